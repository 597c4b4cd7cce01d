using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>A computer driver that works a car controller's pedals and steering. It sets off once the car is controllable.</summary>
public sealed class RouteDriver(CarController car) : Component
{
    private const float LostAfter = 12;

    private Pilot? pilot;

    /// <summary>A waypoint container made by <see cref="Path.Lay"/>.</summary>
    public SceneObject? Waypoints { get; set => (field, pilot) = (value, null); }
    public Pace Pace { get; set => (field, pilot) = (value, null); } = Pace.Racing;

    protected override void OnEnable() => car.Enabled = car.ExternallyDriven = true;

    protected override void OnDisable() => (car.ExternallyDriven, car.Controls) = (false, default);

    protected override void OnStep()
    {
        if (!car.Controllable || Waypoints is null) return;
        pilot ??= new Pilot(car, Waypoints.Get<Path>().Line, Pace);
        car.Controls = pilot.Drive(Clock.Step);
        if (pilot.SecondsWithoutProgress > LostAfter) pilot.Rejoin();
    }
}
