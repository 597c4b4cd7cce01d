/*
 * Extends the shared city manager with a helicopter, with borrowing a car from the traffic, and
 * with the places where the car stands after a mission. The base OnStart calls Open once the
 * player's car exists, and Open uses up the one-shot keys that the last load left in the store, so
 * the next load does not act on them again. Helipad's buttons call enableHelicopterOptions and
 * changeToTpsCharacterInHelicopterOptions, which trade the walker for the helicopter and back.
 */
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>The manager of the main city, which welcomes the player back from a mission and has a helicopter.</summary>
public sealed class MainManagerLevel(CityParts parts) : CityLevelManager(parts)
{
    public required Helipad Helicopter { get; init; }
    public required Rect Bounds { get; init; }
    public required SceneObject positionForFinishFreightLevel { get; init; }
    public required SceneObject positionForFailedFreightLevel { get; init; }

    public bool CanBorrow => IsInOwnCar && !IsOnMission && Parts.Traffic.IsRunning;

    protected override bool OffersWayBack => true;

    public void enableHelicopterOptions()
    {
        ShowSplash();
        Parts.OnFoot.Hide();
        Helicopter.IsFlown = true;
    }

    public void changeToTpsCharacterInHelicopterOptions()
    {
        ShowSplash();
        StepOut(ClearOfWalls(Helicopter.helicopterFollowCamera.Position + Vector3.UnitX * 10));
        Helicopter.IsFlown = false;
    }

    /// <summary>Swaps the player's own car for one from the traffic, without the walk.</summary>
    public void Borrow(MainSpawner spawner)
    {
        // The car changes hands inside newSpawnTwo, so CanBorrow is tested first. If either
        // refuses, no key has been written and the fuel keeps its state.
        if (!CanBorrow || !spawner.newSpawnTwo()) return;
        Store.Set(RideKeys.OutOfOwnCar, true);
        Store.Set(RideKeys.TakingCar, true);
        Parts.Fuel.Enabled = false;
        ShowSplash();
    }

    protected override void Open()
    {
        Helicopter.Bind(this);
        if (!IsFreeRide) return;
        Store.Set(RideKeys.Duel, false);
        Parts.Traffic.Enabled = !GarageKeys.Traffic.IsSet(Store, 0, absent: true);
        ShowScore();

        // Only a success or a payment goes on to the success panel. A failure moves the car and is
        // otherwise silent, which is why its result is dropped.
        var moved = MoveIf(RideKeys.MoveAfterSuccess, positionForFinishFreightLevel);
        MoveIf(RideKeys.MoveAfterFailure, positionForFailedFreightLevel);
        if (!moved && !Store.Flag(RideKeys.Paid)) return;
        Store.Set(RideKeys.Paid, false);
        Screens.freightSuccess.Visible = true;
        After(7, () => Screens.freightSuccess.Visible = false);
    }

    private bool MoveIf(string key, SceneObject place)
    {
        if (!Store.Flag(key)) return false;
        Store.Set(key, false);
        currentVehicle.Chassis.Place(place.Position, currentVehicle.Object.Rotation);
        return true;
    }

    // On top of whatever stands there, and inside the city's boundary.
    private Vector3 ClearOfWalls(Vector3 point)
    {
        // The ray runs from 400 down to -400. A point at height 12 over a roof at 20 comes out at
        // 20.5; with nothing hit the ground counts as 0, so the result is at least 0.5. Bounds is
        // flat, and its Y axis is the world's Z.
        const float Sky = 400;
        var inside = Bounds.Inset(4);
        var above = new Vector3(Math.Clamp(point.X, inside.X, inside.Right), Sky, Math.Clamp(point.Z, inside.Y, inside.Top));
        var top = Scene.Physics.Raycast(new Ray(above, -Vector3.UnitY), 2 * Sky, out var hit) ? hit.Point.Y : 0;
        return above with { Y = MathF.Max(point.Y, top + 0.5f) };
    }
}
