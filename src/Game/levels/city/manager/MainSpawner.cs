using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Puts the chosen vehicle at its own pose for a free ride, or frozen on the start line of the one-against-one race.</summary>
public sealed class MainSpawner : Component
{
    public const string FourthCarTag = "AiCityCarFour";

    public required SceneObject transformForTwoCarsRacing { get; init; }
    public required SceneObject twoCarsRacingLevelObject { get; init; }
    public required SceneObject cityAiCars { get; init; }
    public required IReadOnlyList<SceneObject> FreeRideOnly { get; init; }

    /// <summary>Hands the player the fourth traffic car. False when there is none.</summary>
    public bool newSpawnTwo()
    {
        if (Scene.FindTagged(FourthCarTag)?.FindAbove<CarController>() is not { } car) return false;
        Scene.Vehicles.Release();
        CityTraffic.HandOver(car);
        return true;
    }

    protected override void OnStart()
    {
        var isFree = Store.Flag(RideKeys.FreeRide, fallback: true);
        var isRace = !isFree && Store.Flag(RideKeys.Duel, fallback: true);
        Store.Set("finishRacing", false);
        (twoCarsRacingLevelObject.Active, cityAiCars.Active) = (isRace, isFree);
        foreach (var part in FreeRideOnly) part.Active = isFree;

        var at = isRace && RideKeys.Route.First(Store) is not null ? transformForTwoCarsRacing : Object;
        Scene.SpawnVehicle(GarageKeys.Driven(App), at, asPlayer: true, controllable: isFree, engineRunning: isFree);
    }
}
