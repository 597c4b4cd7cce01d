using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>What the managers of both cities share. This file has the start, the frame, and the ways out of the scene.</summary>
public abstract partial class CityLevelManager(CityParts parts) : Component
{
    private const int GarageIndex = 1;

    public CarController currentVehicle { get => field ?? throw new InvalidOperationException("No car was spawned."); private set; }

    /// <summary>The race's, which it sets when it is built.</summary>
    public Widget? CanvasForSelectTypeTwoCarsRacing { get; set; }

    protected CityParts Parts { get; } = parts;
    protected CityScreens Screens => Parts.Screens;
    protected bool IsFreeRide => Store.Flag(RideKeys.FreeRide);

    /// <summary>Reloads whichever scene is open, to open on the choice of a race.</summary>
    public static void resetToRaceSelection(App app)
    {
        app.Scenes.Reload();
        app.Store.Clear(RideKeys.FreeRide, RideKeys.Duel);
        RideKeys.Route.Clear(app.Store);
        app.Store.Set(RideKeys.RaceSelection, true);
    }

    public static void resetToFreeRidingMode(App app)
    {
        app.Scenes.Reload();
        app.Store.ChooseFreeRide();
        app.Store.ClearCarSwap();
    }

    public void openScene() => Scenes.Load(GarageIndex);

    public void openStorePanelAlarm()
    {
        Store.Set(GarageKeys.StorePanel, true);
        openScene();
    }

    /// <summary>Lets the car burn fuel again, unless the ride was paid for with a video.</summary>
    public void ResumeFuel() => Parts.Fuel.Enabled = IsFreeRide && !Store.Flag(GarageKeys.FreeRideWithAds) && IsInOwnCar;

    /// <summary>What this city does about the keys that the last load left.</summary>
    protected abstract void Open();

    protected void ShowScore()
    {
        if (!Store.Flag(RideKeys.ShowScore)) return;
        Screens.scoreObject.Visible = true;
        After(9, disableScore);
    }

    protected override void OnCreate()
    {
        Clock.Scale = 1;
        Store.ClearMission();
        Store.ClearCarSwap();
    }

    protected override void OnStart()
    {
        currentVehicle = Scene.Vehicles.Player!;
        currentVehicle.Object.Add(new ChangePlayerAction(currentVehicle));
        currentVehicle.LoadStats();
        setDriverCharacter();
        Store.Set(DuelManager.carSelectedKey, 0);
        RideKeys.Route.Clear(Store);
        Store.Set(RideKeys.InLevel, true);
        ResumeFuel();
        if (Store.Flag(RideKeys.RaceSelection)) OpenRaceSelection();
        Open();

        // Only a delivery whose reward was never taken is still standing: it moves nothing and is not announced.
        Store.Set(RideKeys.Delivered, false);

        Screens.ShowBalance(Store.Balance());
        Screens.Wheels.Fit(currentVehicle);
        changeRenderSettings();
        After(0.2f, enablePoliceSirenButton);
        After(0.2f, enableBackSmokeObject);
        After(0.4f, setLightOff);
    }

    protected override void OnFrame()
    {
        checkTurbo();
        headlightsAction();
        showCityAiCarsButton();
        if (Store.TakeBalanceChange()) Screens.ShowBalance(Store.Balance());
        changeToPlayerCar();
        if (Clock.Scale > 0) Clock.Scale = Screens.Pause.slowMotionToggle.IsOn ? SlowMotion : 1;
    }

    protected override void OnLateFrame() => Screens.ShowNotices(CanvasForSelectTypeTwoCarsRacing);

    protected override void OnRemove() => Clock.Scale = 1;

    protected override void OnQuit()
    {
        Store.ChooseFreeRide();
        Store.ClearMission();
        Store.ClearCarSwap();
        Store.Set(GarageKeys.SelectedVehicle, 0);
        Store.Set(GarageKeys.FreeRideWithAds, false);
    }

    private void OpenRaceSelection()
    {
        Store.Set(RideKeys.RaceSelection, false);
        if (IsFreeRide || CanvasForSelectTypeTwoCarsRacing is not { } choice) return;
        (Screens.mainCanvas.Visible, choice.Visible) = (false, true);
    }

    private void disableScore()
    {
        Screens.scoreObject.Visible = false;
        Store.Set(RideKeys.ShowScore, false);
    }

    private void changeRenderSettings()
    {
        foreach (var mode in TimeOfDay.Stored(Store))
        {
            TimeOfDay.Show(mode, Scene.Atmosphere.SkyMaterial, Parts.Sun, Skies.AmbientOf(mode));
            if (mode == Weather.Rain) TimeOfDay.StartRain(Scene);
            if (mode is not (Weather.Sunset or Weather.Night)) continue;
            foreach (var lamps in Scene.AllTagged("streetLight", includeHidden: true)) lamps.Active = true;
        }
    }
}
