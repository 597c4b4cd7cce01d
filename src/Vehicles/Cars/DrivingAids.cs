namespace Quennoby.Vehicles;

/// <summary>The electronic helpers: which are switched on, and which are at work just now.</summary>
public sealed class DrivingAids
{
    public static readonly Limits StrengthLimits = new(0, 1);

    // The slide, in degrees, over which the stability program comes in, from nothing to its full hand.
    private const float EspFrom = 5.5f, EspFull = 12;

    // How far traction control lets a driven wheel spin, in peak slips. Going straight, it gets the spin that pulls hardest; in a
    // corner, as the sideways pull grows over the first pair of figures in g, more, so that the nose runs wide or the tail steps out;
    // and a rear wheel, as the slide grows over the second pair, in degrees, less and less, so that the stability program is not left
    // to catch a spin alone.
    private const float StraightSpin = 1.5f, CorneringFrontSpin = 2.5f, CorneringRearSpin = 4, SlidingRearSpin = 0.7f;
    private const float CorneringFrom = 0.3f, CorneringFull = 0.7f, TcsFrom = 10, TcsFull = 20;

    // The front tyres' slip, in peak slips, over which the stability program eases the throttle of a car that runs wide.
    private const float PushFrom = 1.4f, PushFull = 2.5f;

    /// <summary>Anti-lock brakes keep the front wheels turning, so that the car stops sooner and still steers.</summary>
    public bool Abs { get; set; } = true;

    /// <summary>
    /// The stability program answers a sliding tail by braking the outer front wheel and easing the throttle, and front tyres that
    /// have let go by easing the throttle.
    /// </summary>
    public bool Esp { get; set; } = true;

    /// <summary>
    /// Traction control stops the driven wheels from spinning freely. In a corner it lets them slip past their best grip, so that a
    /// front-driven car still runs wide under power and a rear-driven one steps out, and it closes in as the tail slides further.
    /// </summary>
    public bool Tcs { get; set; } = true;

    /// <summary>Traction assist finds the rear tyres more grip as the tail steps out.</summary>
    public bool TractionAssist { get; set; }

    /// <summary>Steering assist steers into a slide: at strength 0 most of the way to where the car is going, at 1 past it.</summary>
    public bool SteeringAssist { get; set; } = true;
    public float SteeringAssistStrength { get; set => field = StrengthLimits.Hold(value); } = 0.6f;

    public bool AbsActive { get; private set; }
    public bool EspActive => correction != 0 || pushing != 0;
    public bool TcsActive { get; private set; }

    /// <summary>How hard the stability program is turning the car, from -1, to the left, to 1.</summary>
    private float correction;

    /// <summary>How hard the stability program is easing the throttle of a car that runs wide, from 0 to 1.</summary>
    private float pushing;

    internal float Countersteer => SteeringAssist ? float.Lerp(0.7f, 1.5f, SteeringAssistStrength) : 0;

    /// <summary>The share of the throttle that the stability program lets through.</summary>
    internal float ThrottleAllowed => (1 - 0.8f * MathF.Abs(correction)) * (1 - 0.5f * pushing);

    /// <summary>The stability program's braking of one front wheel, from 0 to 1.</summary>
    internal float BrakeOn(Wheel front) => 0.6f * Maths.Clamp01(front.IsLeft ? -correction : correction);

    internal void Step(Chassis chassis, Handling handling, float slideAngle, bool handbrake)
    {
        var slide = MathF.Abs(slideAngle);
        var guarding = !handling.Slides && !handbrake;
        correction = Esp && guarding ? MathF.CopySign(Maths.Fraction(slide, EspFrom, EspFull), slideAngle) : 0;
        var (frontSlip, pulling) = (0f, false);
        foreach (var wheel in chassis.Wheels)
        {
            if (wheel.Axle == chassis.Front) frontSlip += wheel.Tyre.Slip / 2;
            pulling |= wheel.MotorTorque > 0;
        }
        pushing = Esp && guarding && pulling ? Maths.Fraction(frontSlip, PushFrom, PushFull) : 0;
        var rearGrip = handling.RearGrip * (TractionAssist && !handbrake ? 1 + 0.25f * Maths.Fraction(slide, 2, 10) : 1);

        var body = chassis.Body;
        var sideways = MathF.Abs(Vector3.Dot(body.AngularVelocity, chassis.Object.Up)) * body.Velocity.Length() / Chassis.Gravity;
        var cornering = Maths.Fraction(sideways, CorneringFrom, CorneringFull);
        var frontSpin = float.Lerp(StraightSpin, CorneringFrontSpin, cornering);
        var rearSpin = float.Lerp(StraightSpin, CorneringRearSpin, cornering);
        rearSpin = float.Lerp(rearSpin, SlidingRearSpin, Maths.Fraction(slide, TcsFrom, TcsFull));

        (AbsActive, TcsActive) = (false, false);
        foreach (var wheel in chassis.Wheels)
        {
            var (tyre, front) = (wheel.Tyre, wheel.Axle == chassis.Front);
            AbsActive |= Abs && front && tyre.BrakeWasEased;
            TcsActive |= tyre.DriveWasEased;
            tyre.Grip = front ? handling.FrontGrip : rearGrip;
            tyre.SlideGrip = handling.SlideGrip;
            tyre.DriveSlipLimit = Tcs && !handling.Slides ? front ? frontSpin : rearSpin : null;

            // Even without anti-lock brakes a valve spares the rear wheels, so a panic stop goes straight on and does not spin.
            tyre.BrakeSlipLimit = front ? Abs ? 0.9f : null : handbrake ? null : 0.5f;
        }
    }
}
