namespace Quennoby.Vehicles;

/// <summary>
/// A wheel's spin and its grip on the road. Driving, braking and cornering share one budget of grip, which peaks at a little slip
/// and falls off in a slide.
/// </summary>
/// <remarks>
/// The tyre is solved as a damper between tread and road whose strength follows the slip curve, for the speeds at the end of the
/// slice. That cannot overshoot however stiff the damper gets, so it holds a standing car as well as it corners a fast one.
/// </remarks>
public sealed class Tyre
{
    private const float RollingResistance = 0.012f;
    private const float SlowestRoll = 0.1f;
    private const float FullSlide = 5;
    private const float StrainRate = 4;

    private readonly float peakSlip;
    private Vector2 strain;

    internal Tyre(float peakSlip) => this.peakSlip = peakSlip;

    /// <summary>The best grip, as a share of the load.</summary>
    public float Grip { get; set; } = 1;

    /// <summary>The share of the grip that is left in a full slide.</summary>
    public float SlideGrip { get; set; } = 0.75f;

    /// <summary>How far the brake may slow the tread below the road's speed, in peak slips. Null lets the wheel lock.</summary>
    public float? BrakeSlipLimit { get; set; } = 0.9f;

    /// <summary>How far the motor may spin the tread beyond the road's speed, in peak slips. Null lets the wheel spin.</summary>
    public float? DriveSlipLimit { get; set; } = 0.9f;

    /// <summary>Radians a second.</summary>
    public float Spin { get; internal set; }

    /// <summary>How fast the tread slides over the road, in metres a second.</summary>
    public float SlideSpeed { get; private set; }

    /// <summary>The slip in peak slips: above 1 the tyre has let go.</summary>
    public float Slip { get; private set; }

    internal float Skid => Maths.Fraction(Slip, 1.1f, 2.6f) * Maths.Fraction(SlideSpeed, 1, 4);
    internal bool BrakeWasEased { get; private set; }
    internal bool DriveWasEased { get; private set; }
    internal float OwnInertia { get; set; } = 1;

    /// <summary>The engine's inertia, as this wheel feels it through the gears.</summary>
    internal float DriveInertia { get; set; }

    /// <summary>The last slice's push on the car, forward and sideways.</summary>
    internal Vector2 Impulse { get; private set; }

    internal float Inertia => OwnInertia + DriveInertia;

    /// <summary>
    /// A damper alone would let a parked car creep, so a standing tyre remembers how far it has been pushed and pushes back.
    /// </summary>
    internal void Strain(Vector2 roadSpeed)
    {
        var standing = roadSpeed.Length() < SlowestRoll && Slip < 1;
        strain = standing ? strain + roadSpeed * Clock.Step : default;
        if (Spin != 0) strain.X = 0;
    }

    internal void SpinFreely(Wheel wheel, float seconds)
    {
        (Impulse, SlideSpeed, Slip, BrakeWasEased, DriveWasEased) = (default, 0, 0, false, false);
        var drive = DriveSlipLimit is null ? wheel.MotorTorque : 0;
        Spin = Maths.Approach(Spin + drive * seconds / Inertia, 0, (wheel.BrakeTorque + OwnInertia) * seconds / Inertia);
    }

    internal void Roll(Wheel wheel, ref Motion motion, in Patch patch, float seconds)
    {
        var (radius, inertia) = (wheel.Radius, Inertia);
        var road = new Vector2(motion.SpeedAlong(patch.Forward, patch.Arm), motion.SpeedAlong(patch.Side, patch.Arm));
        road += strain * StrainRate;
        var give = new Vector2(motion.Give(patch.Forward, patch.Arm), motion.Give(patch.Side, patch.Arm));

        var peakSpeed = peakSlip * MathF.Max(MathF.Abs(road.X), SlowestRoll);
        SlideSpeed = new Vector2(Spin * radius - road.X, road.Y).Length();
        Slip = SlideSpeed / peakSpeed;
        var budget = Friction(wheel) * wheel.Load * seconds;
        var damping = budget / peakSpeed * (Slip < 1 ? 2 - Slip : float.Lerp(1, SlideGrip, Maths.Smooth(Slip, 1, FullSlide)) / Slip);

        var momentum = Spin * inertia + Drive(wheel, road.X, seconds);
        var brake = Brake(wheel, road.X, seconds) + RollingResistance * wheel.Load * radius * seconds;
        var unpushed = road - Impulse * give;
        var impulse = -unpushed * damping / (Vector2.One + give * damping);

        var toHold = momentum - Math.Clamp(impulse.X, -budget, budget) * radius;
        var held = MathF.Abs(toHold) <= brake;
        if (!held)
        {
            momentum -= MathF.CopySign(brake, toHold);
            impulse.X = (momentum / inertia * radius - unpushed.X) * damping / (1 + (give.X + radius * radius / inertia) * damping);
        }

        var size = impulse.Length();
        if (size > budget) impulse *= budget / size;
        Spin = held ? 0 : (momentum - impulse.X * radius) / inertia;
        motion.Push(patch.Along(impulse - Impulse), patch.Arm);
        Impulse = impulse;
    }

    // Grip grows more slowly than load, so an axle that leans hard on one wheel holds less.
    private float Friction(Wheel wheel) =>
        Grip * wheel.GroundGrip * wheel.Axle.CamberGrip * MathF.Max(0.7f, 1.08f - 0.08f * wheel.Load / wheel.Axle.RestLoad);

    private float Drive(Wheel wheel, float roadSpeed, float seconds)
    {
        var (wanted, way) = (MathF.Abs(wheel.MotorTorque) * seconds, MathF.Sign(wheel.MotorTorque));
        DriveWasEased = false;
        if (way == 0 || DriveSlipLimit is not { } limit) return wanted * way;

        var fastest = MathF.Max(0, roadSpeed * way) + limit * peakSlip * MathF.Max(MathF.Abs(roadSpeed), 4);
        var room = (fastest / wheel.Radius - Spin * way) * Inertia + Impulse.X * way * wheel.Radius;
        DriveWasEased = room < wanted;
        return Math.Clamp(room, 0, wanted) * way;
    }

    private float Brake(Wheel wheel, float roadSpeed, float seconds)
    {
        var (wanted, way) = (MathF.Max(0, wheel.BrakeTorque) * seconds, MathF.Sign(roadSpeed));
        BrakeWasEased = false;
        if (wanted == 0 || MathF.Abs(roadSpeed) < 1 || BrakeSlipLimit is not { } limit) return wanted;

        var slowest = MathF.Abs(roadSpeed) * (1 - limit * peakSlip);
        var room = (Spin * way - slowest / wheel.Radius) * Inertia + (wheel.MotorTorque * seconds - Impulse.X * wheel.Radius) * way;
        BrakeWasEased = room < wanted;
        return Math.Clamp(room, 0, wanted);
    }
}
