namespace Quennoby.Vehicles;

/// <summary>
/// A wheel that feels for the ground with a ray. Whoever drives the car sets its torques and steer angle, which hold until they are
/// set again; the <see cref="Chassis"/> does the rest.
/// </summary>
public sealed class Wheel
{
    // The ray starts well above the hub, so that a hard landing or a kerb cannot put its origin under the road.
    private const float RayLead = 0.35f;
    private const float SteepestGround = 0.4f;
    internal const Layers Solid = Layers.Default | Layers.Ground;

    private readonly Chassis chassis;
    private readonly Vector3 mount;
    private Patch patch;
    private float extensionBefore;
    private float roll;

    /// <param name="hub">Where the hub is on the car at its standard ride height; its height is the radius.</param>
    internal Wheel(Chassis chassis, Vector3 hub, Axle axle, float peakSlip)
    {
        (this.chassis, Axle) = (chassis, axle);
        Radius = hub.Y;
        Tyre = new Tyre(peakSlip);
        Extension = extensionBefore = axle.RestExtension;
        mount = hub + Vector3.UnitY * Extension;
    }

    public Axle Axle { get; }
    public Tyre Tyre { get; }
    public float Radius { get; set; }
    public bool IsLeft => mount.X < 0;

    /// <summary>In newton metres; negative drives backwards.</summary>
    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }

    /// <summary>In degrees; positive turns right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Revolutions a minute; negative backwards.</summary>
    public float Rpm => Tyre.Spin * 60 / MathF.Tau;

    public bool IsGrounded { get; private set; }
    public Vector3 ContactPoint { get; private set; }
    public Vector3 ContactNormal { get; private set; } = Vector3.UnitY;

    /// <summary>The grip of the surface last touched; 1 is dry asphalt.</summary>
    public float GroundGrip { get; private set; } = 1;

    /// <summary>The force that presses the tyre on the ground, in newtons.</summary>
    public float Load { get; private set; }

    /// <summary>0 while the tyre grips, up to 1 when it slides hard enough to squeal, smoke and leave a mark.</summary>
    public float Skid => IsGrounded ? Tyre.Skid : 0;

    /// <summary>How far the hub hangs below its mount.</summary>
    public float Extension { get; private set; }

    /// <summary>The hub in the world, as it is to be drawn in this frame.</summary>
    public Vector3 Position =>
        chassis.Object.PointToWorld(mount - Vector3.UnitY * float.Lerp(extensionBefore, Extension, chassis.StepBlend));

    /// <summary>Steered, leaning and rolled, in the world. The axle is the local x axis on both sides of the car.</summary>
    public Quaternion Rotation =>
        chassis.Object.Rotation * Turn.Euler(0, SteerAngle, IsLeft ? Axle.Camber : -Axle.Camber)
        * Quaternion.CreateFromAxisAngle(Vector3.UnitX, roll + Tyre.Spin * Clock.Step * chassis.StepBlend);

    /// <summary>Where the wheel feels for the ground in this step, and how far.</summary>
    internal (Ray Ray, float Length) GroundProbe(SceneObject car)
    {
        var up = car.Up;
        return (new Ray(car.PointToWorld(mount) + up * RayLead, -up), RayLead + Axle.Distance + Radius);
    }

    /// <summary>Settles the wheel on what its probe found, if anything.</summary>
    internal void FindGround(SceneObject car, Body body, in RayHit hit)
    {
        extensionBefore = Extension;
        roll = Maths.Wrap(roll + Tyre.Spin * Clock.Step, MathF.Tau);
        IsGrounded = hit.Collider is not null && Vector3.Dot(hit.Normal, car.Up) > SteepestGround;
        if (!IsGrounded)
        {
            (Extension, Load) = (Maths.Approach(Extension, Axle.Distance, Clock.Step), 0);
            return;
        }

        (ContactPoint, ContactNormal, GroundGrip) = (hit.Point, hit.Normal, hit.Collider!.Grip);
        Extension = hit.Distance - RayLead - Radius;
        var normal = car.DirectionToLocal(hit.Normal);
        var (sin, cos) = MathF.SinCos(Maths.Radians(SteerAngle));
        var side = Vector3.Cross(normal, new Vector3(sin, 0, cos)).Unit();

        // The leverage of tyre forces neither grows with ride height nor with grip, so no set-up can tip the car over on level ground.
        var arm = (mount - body.CentreOfMass) with { Y = -body.CentreOfMass.Y / MathF.Max(Chassis.RearGripMargin, Tyre.Grip) };
        patch = new Patch(arm, normal, Vector3.Cross(side, normal), side) { Extension = Extension };
        var travel = car.DirectionToLocal(body.VelocityAt(hit.Point));
        Tyre.Strain(new Vector2(Vector3.Dot(travel, patch.Forward), Vector3.Dot(travel, side)));
    }

    /// <summary>Carries the car for one slice of a step, and repeats the tyre's last push as a first guess at the next.</summary>
    internal void Support(ref Motion motion, Wheel opposite, float seconds)
    {
        if (!IsGrounded) return;
        var rate = motion.SpeedAlong(patch.Normal, patch.Arm);
        Load = Axle.Load(patch.Extension, rate, opposite.IsGrounded ? opposite.patch.Extension : patch.Extension);
        patch.Extension += rate * seconds;
        motion.Push(patch.Normal * (Load * seconds) + patch.Along(Tyre.Impulse), patch.Arm);
    }

    internal void Grip(ref Motion motion, float seconds)
    {
        if (IsGrounded) Tyre.Roll(this, ref motion, patch, seconds);
        else Tyre.SpinFreely(this, seconds);
    }
}
