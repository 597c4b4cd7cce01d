namespace Quennoby.Vehicles;

/// <summary>The electronic helpers: which are switched on, and which are at work just now.</summary>
public sealed class DrivingAids
{
    public static readonly Limits StrengthLimits = new(0, 1);

    /// <summary>Anti-lock brakes keep the front wheels turning, so that the car stops sooner and still steers.</summary>
    public bool Abs { get; set; } = true;

    /// <summary>The stability program answers a sliding tail by braking the outer front wheel and easing the throttle.</summary>
    public bool Esp { get; set; } = true;

    /// <summary>Traction control stops the driven wheels from spinning.</summary>
    public bool Tcs { get; set; } = true;

    /// <summary>Traction assist finds the rear tyres more grip as the tail steps out.</summary>
    public bool TractionAssist { get; set; }

    /// <summary>Steering assist steers into a slide.</summary>
    public bool SteeringAssist { get; set; } = true;
    public float SteeringAssistStrength { get; set => field = StrengthLimits.Hold(value); } = 0.6f;

    public bool AbsActive { get; private set; }
    public bool EspActive => correction != 0;
    public bool TcsActive { get; private set; }

    /// <summary>How hard the stability program is turning the car, from -1, to the left, to 1.</summary>
    private float correction;

    internal float Countersteer => SteeringAssist ? SteeringAssistStrength * 1.5f : 0;

    /// <summary>The share of the throttle that the stability program lets through.</summary>
    internal float ThrottleAllowed => 1 - 0.8f * MathF.Abs(correction);

    /// <summary>The stability program's braking of one front wheel, from 0 to 1.</summary>
    internal float BrakeOn(Wheel front) => 0.6f * Maths.Clamp01(front.IsLeft ? -correction : correction);

    internal void Step(Chassis chassis, Handling handling, float slideAngle, bool handbrake)
    {
        var slide = MathF.Abs(slideAngle);
        var guarding = !handling.Slides && !handbrake;
        correction = Esp && guarding ? MathF.CopySign(Maths.Fraction(slide, 5, 11), slideAngle) : 0;
        var rearGrip = handling.RearGrip * (TractionAssist && !handbrake ? 1 + 0.25f * Maths.Fraction(slide, 2, 10) : 1);

        (AbsActive, TcsActive) = (false, false);
        foreach (var wheel in chassis.Wheels)
        {
            var (tyre, front) = (wheel.Tyre, wheel.Axle == chassis.Front);
            AbsActive |= Abs && front && tyre.BrakeWasEased;
            TcsActive |= tyre.DriveWasEased;
            tyre.Grip = front ? handling.FrontGrip : rearGrip;
            tyre.SlideGrip = handling.SlideGrip;
            tyre.DriveSlipLimit = Tcs && !handling.Slides ? front ? 0.9f : 0.7f : null;

            // Even without anti-lock brakes a valve spares the rear wheels, so a panic stop goes straight on and does not spin.
            tyre.BrakeSlipLimit = front ? Abs ? 0.9f : null : handbrake ? null : 0.5f;
        }
    }
}
