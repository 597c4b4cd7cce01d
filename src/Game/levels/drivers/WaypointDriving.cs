using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

public static class WaypointDriving
{
    /// <summary>Gives a car a waypoint driver with values that suit its size and weight, and its co-driver.</summary>
    public static CarEngine AddWaypointDriver(this SceneObject car, Pace pace)
    {
        var chassis = car.Get<Chassis>();
        var driver = car.Add(new CarEngine(chassis)
        {
            maxSteerAngle = MathF.Min(46, 15 * chassis.Wheelbase),
            turnSpeed = 12,
            maxBrakeTorque = chassis.LockingTorque,
            centerOfMass = chassis.Body.CentreOfMass,
            sensorLength = 3,
            frontSensorPosition = new Vector3(0, 0.65f, chassis.Wheelbase * 0.75f),
            frontSideSensorPosition = 0.85f,
            frontSensorAngle = 12,
        });
        car.Add(new CoDriver(driver, chassis) { Pace = pace });
        return driver;
    }
}
