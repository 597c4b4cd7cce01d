using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>
/// The one-against-one race. In free ride it takes the choice of a route and an opponent, and reloads the level; the next load
/// finds that choice in the store and opens on the grid.
/// </summary>
public abstract class DuelManager(DuelStage stage, DuelLevel level) : Countdown(delay: 2)
{
    public const string carSelectedKey = "carSelected";

    private readonly List<Car> opponents = [];
    private int route;

    public DuelStage Stage => stage;
    public int selectedCounter { get; private set; }
    public bool IsRacing { get; private set; }
    public Car? Opponent => opponents.ElementAtOrDefault(selectedCounter);

    private DuelRoute Route => stage.Routes[route];

    public void carsRacing(int chosen)
    {
        route = chosen;
        RideKeys.Route.Choose(Store, route);
        createAiCars();
        Clock.Scale = 1;
        After(0.000009f, CarsRacingLevel);
    }

    public void NextCar() => Step(1);

    public void PreviousCar() => Step(-1);

    /// <summary>Starts the chosen race, or the same one again.</summary>
    public void resetToTwoCarsRacingLevel()
    {
        // The level's start has cleared both choices, and the opponent on show may never have been stepped to.
        RideKeys.Route.Choose(Store, route);
        Store.Set(carSelectedKey, selectedCounter);
        Store.Set(RideKeys.Duel, true);
        Store.Set(RideKeys.FreeRide, false);
        if (level.displayFuelConsumption is { } fuel) fuel.initializeResetSceneForResetToTwoCarsRacingLevel();
        else Scenes.Reload();
    }

    public void resetToRaceSelection() => CityLevelManager.resetToRaceSelection(App);

    public void resetToFreeRiding() => CityLevelManager.resetToFreeRidingMode(App);

    /// <summary>Goes on with the ride where it stopped, unless a route has already closed its streets.</summary>
    public void closeRaceSelection()
    {
        if (opponents.Count > 0 || !Store.Flag(RideKeys.FreeRide))
        {
            resetToFreeRiding();
            return;
        }
        (stage.RouteChoice.Root.Visible, stage.Hud.canvas.Visible, Clock.Scale) = (false, true, 1);
        level.ResumeFreeRide();
    }

    public void enableAiController() => Opponent?.Controller.Controllable = true;

    public void disableAiController() => Opponent?.Controller.Controllable = false;

    /// <summary>Stops the clock and the player's car, takes the controls away, and lets the camera circle.</summary>
    public void End()
    {
        stage.Hud.canvas.Visible = stage.Hud.pistTimerScript.Enabled = Route.Arrow.Active = IsRacing = false;
        Scene.Vehicles.Player?.Controllable = false;
        stage.mainCamera.CircleBesideSheet();
    }

    protected override void OnCreate()
    {
        var stored = Store.Int(carSelectedKey);
        selectedCounter = stored >= 0 && stored < CarRosters.Opponents.Count ? stored : 0;
        Store.Set("finishRacing", false);
        if (!Store.Flag(RideKeys.Duel, true) || Store.Flag(RideKeys.FreeRide)) return;

        // A race with no route would have neither an opponent nor a car for the player.
        if (RideKeys.Route.First(Store) is { } chosen && chosen < stage.Routes.Count) startTwoCarsRacing(chosen);
        else if (!Store.Flag(RideKeys.RaceSelection)) Store.ChooseFreeRide();
    }

    protected override void Go()
    {
        textMesh.Text = "Start";
        enableAiController();
        stage.Hud.detailsPanel.Visible = stage.Hud.pistTimerScript.Enabled = true;
        if (Scene.Vehicles.Player is { } car) Route.Arrow.Get<RouteArrow>().Height = car.Body.Bounds.Max.Y + 1.4f;
        // The arrow floats where the start sign stands, so it waits until the word has been read.
        After(StartWordSeconds, () => Route.Arrow.Active = IsRacing);
    }

    protected override void OnQuit()
    {
        Store.Set(carSelectedKey, 0);
        Store.Set(RideKeys.Duel, false);
        RideKeys.Route.Clear(Store);
    }

    private void startTwoCarsRacing(int chosen)
    {
        (route, IsRacing) = (chosen, true);
        ShowRoute();
        createAiCars();
        Route.checkPointForTwoCarsRacing.Active = stage.Hud.canvas.Visible = true;
        level.startTransform.SetPose(Route.PlayerStart.Position, Route.PlayerStart.Rotation);
        Scene.Shared<Roads>().Follow(Route.Field.Track.Line);
        PlaceAheadOf(Route.PlayerStart, textMesh.Object);
        HoldTheGrid();
    }

    private void CarsRacingLevel()
    {
        ShowRoute();
        stage.mainCamera.Object.Active = stage.Hud.canvas.Visible = stage.RouteChoice.Root.Visible = false;
        stage.TwoCarsRacingLevelCamera.Object.Active = stage.OpponentChoice.canvasTwo.Visible = true;
    }

    private void ShowRoute()
    {
        stage.twoCarsRacingObject.Active = true;
        foreach (var each in stage.Routes) each.Root.Active = each == Route;
        level.cityAiCarsGroup.Active = false;
        level.racePointGroup?.Active = false;
        level.displayFuelConsumption?.Enabled = false;
    }

    private void createAiCars()
    {
        foreach (var earlier in opponents) earlier.Object.Remove();
        opponents.Clear();
        var start = Route.twoCarsRacingPlayerTwoPosition;
        foreach (var (index, (path, design)) in CarRosters.Opponents.Index())
        {
            var car = Resources.Get<Template>(path)().Get<Car>();
            OpponentTags.Fit(car, index + 1);
            car.Object.Add(MiniMap.Blip(Resources, Theme.Bad));
            var driver = car.Object.Get<RouteDriver>();
            (driver.Waypoints, driver.Pace, driver.Enabled) = (Route.waypointsContainerTwoCarsRacing, PaceOf(design), true);
            car.Object.Active = false;
            stage.aiCarsParent.Add(car.Object, start.Position, start.Yaw);
            opponents.Add(car);
        }
        activeCars();
    }

    private void activeCars()
    {
        foreach (var car in opponents) car.Object.Active = car == Opponent;
        stage.TwoCarsRacingLevelCamera.Subject = opponents[selectedCounter];
        stage.OpponentChoice.Show(selectedCounter);
    }

    private void Step(int by)
    {
        if (opponents.Count == 0) return;
        selectedCounter = Maths.Wrap(selectedCounter + by, opponents.Count);
        Store.Set(carSelectedKey, selectedCounter);
        activeCars();
    }

    // The faster the car, the bolder its driver: the slow ones lose to a careful player in the first car, the quickest needs tuning.
    private static Pace PaceOf(CarDesign design)
    {
        var form = Maths.Fraction(Performance.Of(design).TopSpeed, 145, 240);
        return Pace.Racing with { TopSpeed = 92 + 50 * form, Cornering = 4 + 2.2f * form, Braking = 4 + 1.6f * form };
    }
}
