/*
 * Carries one mission from its armed zone to the scene reload that ends it. MissionStartZone
 * writes the clock and the keys; OnFrame then fills the start prompt, and Begin opens the target
 * and draws the route. After that Guide updates distance and time until the target's collider sets
 * Delivered, which stops the clock, or until the time runs out and Fail shows the other result.
 * The target field is null until Begin and so tells the two phases apart.
 */
using System.Globalization;
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>
/// Starts the mission that a zone has armed, runs its clock, and pays for it or fails it. Either way the city then reloads.
/// </summary>
public sealed class ManageFreight : Component
{
    public const int rewarded = 400;

    private SceneObject? target;
    /// <summary>
    /// No real reading starts at -1, so the first frame fills both labels. Afterwards a text is
    /// rebuilt only when its number changes.
    /// </summary>
    private int shownSeconds = -1, shownDecimetres = -1;

    public required MissionScreen Screen { get; init; }
    public required StreetPlan Plan { get; init; }
    public required IReadOnlyDictionary<Mission, SceneObject> Targets { get; init; }
    public required Component displayFuelConsumption { get; init; }
    public required IReadOnlyList<SceneObject> objectsForDisable { get; init; }
    public int minuteCount { get; set; }
    public float secondsCount { get; set; }

    /// <summary>
    /// Runs when the reward button is pressed, and is the only place here that pays, so arriving at
    /// the target earns nothing by itself.
    /// </summary>
    public void finishFreighActionForCars()
    {
        Screen.canvasForfreightSuccess.Visible = false;
        Store.Earn(rewarded);
        Store.SettleDelivery();
        Scenes.Reload();
    }

    public void freightFailedActionForFreightCars() => Leave();

    /// <summary>
    /// The failure panel's button comes here. The key must be set before the reload, because
    /// MainManagerLevel.Open reads it to move the car; the automatic exit after six seconds leaves
    /// it unset.
    /// </summary>
    public void freightFailedAction()
    {
        Store.Set(RideKeys.MoveAfterFailure, true);
        Leave();
    }

    protected override void OnFrame()
    {
        if (Clock.IsPaused) return;
        if (Scene.Vehicles.Player is not { } car || !Store.Flag(RideKeys.Armed)) Screen.Start.Reset();
        else if (target is not null) Guide(car.Object.Position, target.Position);
        else if (Screen.Start.Fill()) Begin(Mission.All.First(mission => mission.IsChosen(Store)), car.Object);
        else Screen.Prompt(isFreight: Store.Flag(RideKeys.FreightPrompt));
    }

    private void Begin(Mission mission, SceneObject car)
    {
        target = Targets[mission];
        target.Active = true;
        Store.Set(mission.RunsKey, true);
        Store.Clear(RideKeys.FreightPrompt, RideKeys.ParkingPrompt);
        displayFuelConsumption.Enabled = false;
        CityTraffic.disableAiCarsBoxColliders(Scene);
        // Missions passes the parent of the start zones here, so they go inactive for the length
        // of the run.
        foreach (var diversion in objectsForDisable) diversion.Active = false;
        Screen.Begin(mission);

        var route = Plan.Route(car.Position, target.Position, car.Forward);
        Scene.Add(StreetMap.Overlay(Resources, route, Theme.Accent));
        Scene.Spawn(Resources.Get<Template>(ArrowModel.Path), car.Position, car.Rotation)
            .Add(new RouteArrow(() => car) { Waypoints = route.Points, Height = car.Get<Car>().Model.Bounds.Max.Y + 1 });
    }

    private void Guide(Vector3 from, Vector3 to)
    {
        // Cutting to tenths keeps the label steady: 12.34 becomes 123 and is shown as 12.3.
        var decimetres = (int)(10 * Vector3.Distance(from, to));
        if (decimetres != shownDecimetres) Screen.distanceText.Text = Fa.Digits((decimetres / 10f).ToString(CultureInfo.InvariantCulture));
        shownDecimetres = decimetres;
        if (!Store.Flag(RideKeys.Delivered)) UpdateTimerUIForFreightCars();
    }

    private void UpdateTimerUIForFreightCars()
    {
        secondsCount -= Clock.Delta;
        var seconds = (int)secondsCount;
        if (seconds != shownSeconds) Screen.timerText.Text = Fa.Digits(ClockFace.Of(minuteCount, seconds));
        shownSeconds = seconds;
        if (secondsCount >= 0) return;
        // From 1 minute and 55 seconds, the first fall below zero gives 0 minutes and 59 seconds,
        // and the second one fails the mission.
        if (minuteCount > 0) (minuteCount, secondsCount) = (minuteCount - 1, 59);
        else Fail();
    }

    private void Fail()
    {
        // The clock stays below zero, so without this the next frame would fail the mission again.
        Enabled = false;
        target?.Remove();
        Scene.FindTagged("mainArrow")?.Remove();
        Screen.End(Screen.freightFailed);
        After(6, freightFailedActionForFreightCars);
    }

    private void Leave()
    {
        RideKeys.Freight.Clear(Store);
        RideKeys.Parking.Clear(Store);
        Scenes.Reload();
    }
}
