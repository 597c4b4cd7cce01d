/*
 * Moves the player between their own car, their feet and a car from the traffic, with a splash
 * image over the change. Flags in the store hold the state, while currentVehicle remains the
 * player's own car even when another is driven. Getting out goes through StepOut. Getting in
 * starts at setCarToAiCar and is settled when the splash ends, where the player gets their own
 * car, keeps the traffic car, or is put back on foot. changeToPlayerCar then matches the buttons
 * to the result.
 */
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

// Getting out, and getting into the player's own car or somebody else's.
public abstract partial class CityLevelManager
{
    private const float SplashSeconds = 1.8f;

    /// <summary>
    /// Added in world axes, not turned with the car: 3 along X and 1 up, whichever way the car
    /// faces.
    /// </summary>
    private static readonly Vector3 BesideTheCar = new(3, 1, 0);

    protected bool IsInOwnCar => !Store.Flag(RideKeys.OutOfOwnCar);
    protected bool IsOnMission => Store.Flag(RideKeys.Armed);

    /// <summary>Whether a button leads from a borrowed car straight back to the player's own.</summary>
    protected abstract bool OffersWayBack { get; }

    public void changeToTpsCharacter()
    {
        // Keeps hold of the vehicle before the release, since its position is needed at the end.
        // Without a vehicle nothing happens, not even the splash.
        if (Scene.Vehicles.Player is not { } left) return;
        ShowSplash();
        Scene.Vehicles.Release();
        CityTraffic.backAiControllerToAiCars(Scene);
        CityTraffic.SwitchBoxes(Scene, CarTags.OwnCar, on: true);
        currentVehicle.Enabled = false;
        // Only the player's own car is stopped here; a borrowed one is left to the AI controllers
        // given back above.
        if (left == currentVehicle) currentVehicle.Chassis.Stop();
        currentVehicle.Object.Get<Car>().Unseat();
        StepOut(left.Object.Position + BesideTheCar);
    }

    public void setCarToAiCar()
    {
        // Set at once, which keeps the button for getting in hidden while the splash is up.
        // Whether the car was really taken is checked only when the splash ends.
        Store.Set(RideKeys.TakingCar, true);
        ShowSplash(then: disableSplashImageForChangeCharacter);
        ShowCar();
    }

    public void setMainCar()
    {
        CityTraffic.backAiControllerToAiCars(Scene);
        Store.ClearCarSwap();
        currentVehicle.Enabled = true;
        Scene.Vehicles.Register(currentVehicle, controllable: true, engineRunning: true);
        FollowTarget.instance(Scene)?.Player = currentVehicle.Object;
        setDriverCharacter();
        ResumeFuel();
        ShowCar();
    }

    public void setDriverCharacter() => currentVehicle.Object.Get<Car>().SeatDriver(Resources);

    public void disableCharacterJumpButton()
    {
        var button = Parts.OnFoot.characterJumpButton.Hidden();
        After(4, () => button.Visible = true);
    }

    protected void StepOut(Vector3 position)
    {
        // The old state is cleared before the new flag is set; in the other order the clearing
        // could wipe the flag.
        Store.ClearCarSwap();
        Store.Set(RideKeys.OutOfOwnCar, true);
        Parts.Fuel.Enabled = Screens.mainUI.Visible = Screens.carCameraObject.Active = false;
        Parts.OnFoot.Show(position);
    }

    protected void ShowSplash(Action? then = null)
    {
        Screens.splashImageForChangeCharacter.Visible = true;
        // The follow-up runs after the image is hidden, 1.8 seconds later, so whatever it checks
        // is the state at that moment and not at the press.
        After(SplashSeconds, () =>
        {
            Screens.splashImageForChangeCharacter.Visible = false;
            then?.Invoke();
        });
    }

    private void ShowCar()
    {
        Screens.mainUI.Visible = Screens.carCameraObject.Active = true;
        Parts.OnFoot.PutControlsAway();
    }

    private void disableSplashImageForChangeCharacter()
    {
        // Hide gives back where the character stood, which is where they reappear if the car has
        // gone. If a traffic car is still the player's vehicle, neither branch runs and the player
        // stays in it.
        var standing = Parts.OnFoot.Hide();
        if (IsInOwnCar) setMainCar();

        // The car drove off in the very frame in which it was asked for.
        else if (Scene.Vehicles.Player is null) StepOut(standing);
    }

    private void showCityAiCarsButton() =>
        Parts.OnFoot.cityAiCarsButton.Visible = Store.Flag(RideKeys.AtCar) && !Store.Flag(RideKeys.TakingCar);

    private void changeToPlayerCar()
    {
        // Most tools belong to the player's own car. In a traffic car on a free ride, only getting
        // out remains, with the way back where the level offers it; on a mission both of those are
        // hidden as well.
        var (tools, own) = (Screens.Tools, IsInOwnCar);
        // The pattern also covers a car without a smoke machine: null fails it, and the button
        // stays hidden.
        tools.backSmokeObject.Visible = own && backSmoke is { Active: true };
        tools.PoliceSirenButton.Visible = own && sirenLights is { Active: true };
        tools.repairObj.Visible = own && !Screens.Pause.otherUiButton.IsOn;
        Screens.Gauges.fuelObject.Visible = own && IsFreeRide && !IsOnMission;
        tools.openWheelOptionsObject.Visible = own && !IsOnMission;
        tools.GetOut.Visible = !IsOnMission;
        tools.changeAiCarToMainPlayer.Visible = OffersWayBack && Store.Flag(RideKeys.InTrafficCar) && !IsOnMission;
    }
}
