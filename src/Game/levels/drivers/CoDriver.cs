/*
 * Refines what CarEngine has just written to the wheels in the same step. It damps the steering,
 * then takes the lower of two speed limits, one from the route's bends and one from cars and the
 * walker ahead, and brakes down to it. A car that BackingOut reports as stuck reverses instead,
 * and one that reaches no waypoint for too long is put back on the line. Without a Route the bend
 * limit, the damping and the rejoining drop out.
 */
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>
/// Sits beside a <see cref="CarEngine"/>, which only steers and accelerates: brakes for bends and for cars ahead, steadies the steering
/// at speed, and gets the car out when it is stuck. It leaves the driver's brake flag and speed cap to the race.
/// It must come after the driver on the car.
/// </summary>
public sealed class CoDriver(CarEngine driver, Chassis chassis) : Component
{
    private const float SteadyFrom = 20;
    private const float SwingDamping = 1.3f;
    private const float Creep = 2.5f;
    private const float QueueingPatience = 4;
    private const float LostAfter = 14;

    private readonly BackingOut backingOut = new();
    /// <summary>
    /// Kept from construction, because SteadyTheWheel overwrites driver.maxSteerAngle each step and
    /// would otherwise scale a value already scaled.
    /// </summary>
    private readonly float fullSteer = driver.maxSteerAngle;
    private Route? line;
    private float[] speeds = [];
    private int at;
    private int lastNode = -1;
    private float sinceWaypoint;
    private float queueing;
    private bool working;

    /// <summary>Setting it also gives the driver the speed cap and the torque to match.</summary>
    public required Pace Pace
    {
        get;
        set
        {
            (field, line) = (value, null);
            driver.maxSpeed = value.TopSpeed;
            // Halved because the driver applies maxMotorTorque to each of the two front wheels.
            driver.maxMotorTorque = TorqueFor(value.Acceleration) / 2;
        }
    }

    protected override void OnStep()
    {
        var wasWorking = working;
        working = driver is { IsRunning: true, Waypoint: not null };
        if (!working)
        {
            // Parks once, as the driver stops, and not if a running CarController has taken the
            // car over.
            if (wasWorking && Object.Find<CarController>() is not { IsRunning: true }) chassis.Park();
            return;
        }
        if (!wasWorking || line is null) ReadPath();

        var speed = chassis.ForwardSpeed;
        SteadyTheWheel(speed);
        var allowed = MathF.Min(BendSpeed(speed), FollowingSpeed(speed));
        var wantsToGo = !driver.isBraking && driver.maxSpeed > 0;
        // Slow adds to the brake torque, so the front must start from zero or it would build up
        // step by step. The driver's Braking has already rewritten the rear.
        chassis.FrontLeft.BrakeTorque = chassis.FrontRight.BrakeTorque = 0;
        // An allowed speed of 1 or less means waiting for something ahead, which must not pass for
        // being stuck.
        if (backingOut.Update(speed, wantsToGo && allowed > 1, Clock.Step)) Reverse();
        else if (speed > allowed || allowed == 0) Slow(allowed == 0 ? 1 : Maths.Clamp01((speed - allowed) / 2));

        // Time spent braked or capped at zero, as before a start, does not count towards being
        // lost.
        sinceWaypoint = wantsToGo && driver.currectNode == lastNode ? sinceWaypoint + Clock.Step : 0;
        lastNode = driver.currectNode;
        if (sinceWaypoint > LostAfter) Rejoin();
    }

    private float TorqueFor(float acceleration) => chassis.Body.Mass * acceleration * chassis.FrontLeft.Radius;

    private void ReadPath()
    {
        line = driver.path?.Find<Path>()?.Line;
        if (line is not null) (speeds, at) = (line.Speeds(Pace), line.Nearest(Object.Position));
    }

    // The driver steers as hard at any speed and pulls as hard in any bend, which would make a fast car weave and run wide.
    private void SteadyTheWheel(float speed)
    {
        // Full lock up to a speed of 20, half of it at 40. The driver uses the new limit in its
        // next step.
        driver.maxSteerAngle = fullSteer * MathF.Min(1, SteadyFrom / MathF.Max(1, speed));
        var most = Steering.LockAt(speed, chassis.Wheelbase);
        var yawRate = chassis.Body.AngularVelocity.Y;
        // Compares the actual turning rate with the one the line's curvature asks for at this
        // speed; the excess is steered against.
        var swing = line is null ? 0 : (yawRate - speed * line.CurvatureAt(at)) * Maths.Fraction(speed, 8, 16);
        var angle = chassis.FrontLeft.SteerAngle - swing * SwingDamping * chassis.Wheelbase;
        chassis.FrontLeft.SteerAngle = chassis.FrontRight.SteerAngle = Math.Clamp(angle, -most, most);

        // Yaw rate times speed is the sideways acceleration. At 0.3 and 15 it is 4.5, halfway from
        // 3 to 6, so the torque drops to 65 percent.
        var cornering = Maths.Fraction(MathF.Abs(yawRate * speed), 3, 6);
        chassis.FrontLeft.MotorTorque = chassis.FrontRight.MotorTorque *= 1 - 0.7f * cornering;
    }

    private float BendSpeed(float speed)
    {
        if (line is null) return float.MaxValue;
        at = line.Nearest(Object.Position, at);
        var bearing = Turn.Heading(Object.DirectionToLocal(line[at + 8] - Object.Position));
        // A line point over 60 degrees off the nose means the car is turned away, so it goes
        // slowly. Otherwise the limit is read 0.2 seconds ahead: at speed 20 and spacing 2, two
        // points on.
        return MathF.Abs(bearing) > 60 ? 2 * Creep : speeds[line.Hold(at + (int)(0.2f * speed / line.Spacing))];
    }

    // After a wait behind a standing car it creeps on, until the driver's rays see that car and steer round it.
    private float FollowingSpeed(float speed)
    {
        var (position, forward, right, cars) = (Object.Position, Object.Forward, Object.Right, Scene.Vehicles.All);
        var allowed = float.MaxValue;
        for (var i = 0; i < cars.Count; i++)
        {
            var other = cars[i].Chassis;
            var offset = other.Object.Position - position;
            var ahead = Vector3.Dot(offset, forward);
            // The car itself is in the list too; its distance ahead is 0, so the first test drops
            // it.
            if (ahead < 1 || ahead > 15 + 2 * speed || MathF.Abs(Vector3.Dot(offset, right)) > 2.1f || !other.IsRunning) continue;
            var theirs = MathF.Max(0, Vector3.Dot(other.Body.Velocity, forward));
            // Leaves room for both cars' bodies and for the driver's rays, so that the car queues
            // without setting off the avoidance.
            var gap = ahead - 0.85f * (chassis.Wheelbase + other.Wheelbase) - driver.sensorLength - 0.1f * speed;
            // The speed from which it can still slow to the other's within the gap: behind a
            // standing car, a gap of 8 and a Braking of 4 give the root of 64, which is 8.
            allowed = MathF.Min(allowed, MathF.Sqrt(MathF.Max(0, theirs * theirs + 2 * Pace.Braking * gap)));
        }
        if (Scene.Shared<Roads>().Pedestrian is { IsLive: true } walker
            && Object.PointToLocal(walker.Position) is { X: > -2.4f and < 2.4f, Y: < 3, Z: > 0 } spot)
        {
            // Lacks the factor 2 used for cars, so it plans to brake half as hard, and to stand
            // 4.5 short of the walker.
            allowed = MathF.Min(allowed, MathF.Sqrt(MathF.Max(0, Pace.Braking * (spot.Z - 4.5f))));
        }
        queueing = allowed < Creep ? queueing + Clock.Step : 0;
        return queueing > QueueingPatience ? Creep : allowed;
    }

    private void Slow(float pedal)
    {
        foreach (var wheel in chassis.Wheels)
        {
            wheel.MotorTorque = 0;
            wheel.BrakeTorque += pedal * chassis.LockingTorque * (wheel.Axle == chassis.Front ? 1 : 0.4f);
        }
    }

    private void Reverse()
    {
        var bearing = Turn.Heading(Object.DirectionToLocal(driver.Waypoint!.Position - Object.Position));
        // Steers away from the waypoint, because in reverse that swings the nose towards it.
        chassis.FrontLeft.SteerAngle = chassis.FrontRight.SteerAngle = Math.Clamp(-bearing, -Steering.FullLock, Steering.FullLock);
        chassis.FrontLeft.MotorTorque = chassis.FrontRight.MotorTorque = -TorqueFor(2.2f) / 2;
    }

    private void Rejoin()
    {
        var place = driver.Waypoint!.Position;
        // Set before the checks, so that a blocked attempt is repeated after about a second and
        // not at every step.
        sinceWaypoint = LostAfter - 1;
        if (line is null || Scene.Vehicles.All.Any(car => car.Object != Object && Vector3.Distance(car.Object.Position, place) < 7)) return;
        at = line.Nearest(place);
        chassis.Place(place + Vector3.UnitY * 0.3f, Turn.Facing(line.DirectionAt(at)));
        sinceWaypoint = 0;
    }
}
