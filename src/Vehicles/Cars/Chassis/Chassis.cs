namespace Quennoby.Vehicles;

/// <summary>
/// The four wheels under a body. It always runs, whether the car controller, a waypoint driver or nobody works the wheels.
/// The car's origin is on the ground under the middle of its wheelbase.
/// </summary>
public sealed class Chassis : Component
{
    /// <summary>How much more the rear tyres grip, so that a car pushed too hard runs wide instead of spinning.</summary>
    public const float RearGripMargin = 1.14f;

    public static readonly float Gravity = PhysicsWorld.Gravity.Length();

    private const int Slices = 4;
    private const float FrontPeakSlip = 0.13f;
    private const float RearPeakSlip = 0.1f;

    private readonly Wheel[] wheels;
    private readonly RayHit[] ground = new RayHit[4];

    /// <summary>Also gives the body the balance of a car of this size: a little nose-heavy, and too low to tip over.</summary>
    public Chassis(Body body, float wheelbase, float track, float wheelRadius)
    {
        (Body, Wheelbase) = (body, wheelbase);
        body.CentreOfMass = new Vector3(0, track * 0.31f, wheelbase * 0.04f);
        body.Inertia = body.Mass * new Vector3(0.23f * wheelbase * wheelbase, 0.25f * wheelbase * wheelbase, 0.2f * track * track);
        wheels = [Fit(-1, 1), Fit(1, 1), Fit(-1, -1), Fit(1, -1)];

        Wheel Fit(int side, int end)
        {
            var hub = new Vector3(side * track / 2, wheelRadius, end * wheelbase / 2);
            var wheel = end > 0 ? new Wheel(this, hub, Front, FrontPeakSlip) : new Wheel(this, hub, Rear, RearPeakSlip);
            wheel.Tyre.Grip = end > 0 ? 1 : RearGripMargin;
            wheel.Tyre.OwnInertia = body.Mass * 0.01f * wheelRadius * wheelRadius;
            return wheel;
        }
    }

    public Body Body { get; }
    public float Wheelbase { get; }
    public Axle Front { get; } = new();
    public Axle Rear { get; } = new();

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public ReadOnlySpan<Wheel> Wheels => wheels;
    public Wheel FrontLeft => wheels[0];
    public Wheel FrontRight => wheels[1];
    public Wheel RearLeft => wheels[2];
    public Wheel RearRight => wheels[3];

    /// <summary>In metres a second; negative when the car rolls backwards.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Object.Forward);

    public bool IsGrounded => FrontLeft.IsGrounded || FrontRight.IsGrounded || RearLeft.IsGrounded || RearRight.IsGrounded;

    /// <summary>Air resistance in newtons, over the square of the speed.</summary>
    public float Drag { get; set; } = 0.4f;

    /// <summary>The brake torque that just locks a front wheel in a hard stop.</summary>
    public float LockingTorque => Body.Mass * Gravity * 0.38f * FrontLeft.Radius;

    internal float StepBlend => Clock.StepBlend;

    /// <summary>Leaves the car standing: no drive, wheels straight, rear brakes on, tyres as they were built.</summary>
    public void Park()
    {
        foreach (var wheel in wheels)
        {
            var front = wheel.Axle == Front;
            (wheel.MotorTorque, wheel.SteerAngle, wheel.BrakeTorque) = (0, 0, front ? 0 : LockingTorque);
            (wheel.Tyre.DriveInertia, wheel.Tyre.DriveSlipLimit, wheel.Tyre.BrakeSlipLimit) = (0, 0.9f, front ? 0.9f : 0.5f);
            wheel.Tyre.Grip = front ? 1 : RearGripMargin;
        }
    }

    /// <summary>Parks the car and locks the front wheels as well, so that a car left rolling stops in a few lengths.</summary>
    public void Stop()
    {
        Park();
        foreach (var wheel in wheels) wheel.BrakeTorque = LockingTorque * 1.5f;
    }

    /// <summary>Puts the car somewhere else, rolling straight ahead at that many metres a second.</summary>
    public void Place(Vector3 position, Quaternion rotation, float speed = 0)
    {
        Body.Teleport(position, rotation);
        (Body.Velocity, Body.AngularVelocity) = (Vector3.Transform(Vector3.UnitZ, rotation) * speed, Vector3.Zero);
        foreach (var wheel in wheels) wheel.Tyre.Spin = speed / wheel.Radius;
    }

    protected override void OnStep()
    {
        if (Body.Kinematic) return;
        var frontShare = Math.Clamp(0.5f + Body.CentreOfMass.Z / Wheelbase, 0.2f, 0.8f);
        Front.RestLoad = Body.Mass * Gravity * frontShare / 2;
        Rear.RestLoad = Body.Mass * Gravity * (1 - frontShare) / 2;
        FeelForGround();

        const float slice = Clock.Step / Slices;
        var motion = new Motion(Object, Body);
        var fall = Object.DirectionToLocal(-Vector3.UnitY) * (Gravity * slice);
        for (var pass = 0; pass < Slices; pass++)
        {
            motion.Fall(fall);
            for (var i = 0; i < wheels.Length; i++) wheels[i].Support(ref motion, wheels[i ^ 1], slice);

            // Taking the wheels in a different order each time keeps the first from doing all the work and steering the car.
            for (var i = 0; i < wheels.Length; i++) wheels[i ^ pass].Grip(ref motion, slice);
        }

        Body.AddForce(Object.DirectionToWorld(motion.Impulse) / Clock.Step - Body.Velocity * (Body.Velocity.Length() * Drag));
        Body.AddTorque(Object.DirectionToWorld(motion.AngularImpulse) / Clock.Step);
    }

    private void FeelForGround()
    {
        Span<Ray> rays = stackalloc Ray[4];
        Span<float> lengths = stackalloc float[4];
        for (var i = 0; i < wheels.Length; i++) (rays[i], lengths[i]) = wheels[i].GroundProbe(Object);
        Scene.Physics.Raycast(rays, lengths, ground, Wheel.Solid, ignore: Body);
        for (var i = 0; i < wheels.Length; i++) wheels[i].FindGround(Object, Body, ground[i]);
    }
}
