namespace Quennoby.Vehicles;

/// <summary>Takes the engine's torque through the gearbox and the differentials to the driven wheels.</summary>
internal sealed class Transmission(CarController car)
{
    private const float Efficiency = 0.9f;
    private const float EngineBraking = 0.14f;
    private const float NitrousOverspeed = 1.07f;
    private const float ReverseSpeed = 40 / Maths.Kmh;

    private float frontShare;
    private float drag;

    private float TopSpeed => car.TopSpeed / Maths.Kmh;

    /// <summary>The hold of the idling engine on each driven wheel, to be added to its brake.</summary>
    public float Drag(Wheel wheel) => Share(wheel) * drag;

    public void Step(float throttle, bool reverse, bool clutchOut, Handling handling)
    {
        var (motor, gearbox, chassis) = (car.Motor, car.Gearbox, car.Chassis);
        var speed = chassis.Body.Velocity.Length();
        frontShare = car.Drivetrain switch { Drivetrain.FWD => 1, Drivetrain.RWD => 0, Drivetrain.AWD => 0.5f, _ => 0.25f };
        if (handling.Slides) frontShare *= 0.2f;
        gearbox.Step(reverse, speed, throttle, TopSpeed);

        var (ratio, way) = (Ratio(gearbox.Gear), reverse ? -1 : 1);
        var shaftRpm = 0f;
        foreach (var wheel in chassis.Wheels) shaftRpm += wheel.Rpm * way * ratio * Share(wheel);

        var limit = reverse ? MathF.Min(ReverseSpeed, TopSpeed) : TopSpeed * (motor.NitrousActive ? NitrousOverspeed : 1);
        var governor = 1 - Maths.Fraction(speed, limit * 0.99f, limit * 1.01f);
        var crank = motor.Step(gearbox.IsShifting ? 0 : throttle, car.Controls.Nitrous && !reverse, clutchOut ? null : shaftRpm);
        var torque = clutchOut ? 0 : crank * governor * handling.Power * ratio * Efficiency * way;
        drag = clutchOut || throttle > 0 ? 0 : EngineBraking * chassis.LockingTorque * 2 * Maths.Clamp01(shaftRpm / motor.RedlineRpm);

        var inertia = clutchOut ? 0 : chassis.Body.Mass * 1e-4f * ratio * ratio;
        Split(chassis.FrontLeft, chassis.FrontRight, torque, inertia);
        Split(chassis.RearLeft, chassis.RearRight, torque, inertia);
        chassis.Drag = AirDrag();
    }

    private float Ratio(int gear) =>
        car.Motor.RedlineRpm * MathF.Tau / 60 * car.Chassis.RearLeft.Radius / car.Gearbox.Reach(gear, TopSpeed);

    private float Share(Wheel wheel) => (wheel.Axle == car.Chassis.Front ? frontShare : 1 - frontShare) / 2;

    // A limited-slip differential: torque moves from the wheel that spins faster to the one that grips.
    private void Split(Wheel left, Wheel right, float torque, float inertia)
    {
        var each = torque * Share(left);
        left.Tyre.DriveInertia = right.Tyre.DriveInertia = inertia * Share(left);
        var most = MathF.Abs(each) * 0.5f;
        var moved = Math.Clamp((left.Tyre.Spin - right.Tyre.Spin) * left.Tyre.Inertia * 0.15f / Clock.Step, -most, most);
        (left.MotorTorque, right.MotorTorque) = (each - moved, each + moved);
    }

    // The air never takes more than half of the pull in top gear, so a car does reach the top speed that it is tuned to.
    private float AirDrag()
    {
        var torque = car.Motor.TorqueAt(car.Motor.RedlineRpm * Gearbox.CruiseRevs);
        var pull = torque * Ratio(car.Gearbox.Count) * Efficiency / car.Chassis.RearLeft.Radius;
        return MathF.Min(car.Chassis.Body.Mass / 3000, pull / 2 / (TopSpeed * TopSpeed));
    }
}
