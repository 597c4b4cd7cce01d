namespace Quennoby.Vehicles;

/// <summary>
/// The engine: its revs and torque curve, and the turbo, nitrous, rev limiter and exhaust flame that can be fitted to it.
/// </summary>
public sealed class Motor
{
    public const float FullBoost = 30;
    public const float FullNitrous = 100;

    public static readonly Limits TorqueLimits = new(0, 10_000);

    private const float TurboGain = 0.25f;
    private const float NitrousGain = 0.9f;
    private const float OverRev = 1.08f;
    private const float FlameSeconds = 0.3f;

    private float cutLeft;
    private float flameLeft;
    private float lastThrottle;
    private bool nitrousSpent;

    /// <summary>The peak of the torque curve, in newton metres.</summary>
    public float MaxTorque { get; set => field = TorqueLimits.Hold(value); } = 175;
    public float IdleRpm => RedlineRpm * 0.13f;
    public float RedlineRpm { get; set; } = 6500;
    public bool Running { get; set; } = true;

    public bool HasTurbo { get; set; }
    public bool HasNitrous { get; set; }
    public bool HasRevLimiter { get; set; } = true;
    public bool HasExhaustFlame { get; set; }

    public float Rpm { get; private set; }

    /// <summary>How hard the engine is working, from 0 to 1.</summary>
    public float Load { get; private set; }

    /// <summary>From 0 to <see cref="FullBoost"/>.</summary>
    public float Boost { get; private set; }

    /// <summary>What is left in the bottle, from 0 to <see cref="FullNitrous"/>. It refills slowly.</summary>
    public float Nitrous { get; private set; } = FullNitrous;
    public bool NitrousActive { get; private set; }

    /// <summary>The rev limiter is cutting the fuel.</summary>
    public bool LimiterActive => cutLeft > 0;

    /// <summary>Flames are coming out of the exhaust.</summary>
    public bool Flaming => NitrousActive || (HasExhaustFlame && (flameLeft > 0 || LimiterActive));

    /// <summary>The torque with the throttle wide open, without turbo or nitrous.</summary>
    internal float TorqueAt(float rpm)
    {
        var fromPeak = rpm / RedlineRpm - 0.65f;
        return MaxTorque * (1 - 1.25f * fromPeak * fromPeak) * (1 - Maths.Fraction(rpm, RedlineRpm * 1.02f, RedlineRpm * OverRev));
    }

    /// <summary>Runs for one step and gives the torque at the crank.</summary>
    /// <param name="shaftRpm">What the wheels turn the engine at, or null with the clutch out.</param>
    internal float Step(float throttle, bool nitrous, float? shaftRpm)
    {
        if (!Running) throttle = 0;
        cutLeft = HasRevLimiter && Rpm >= RedlineRpm && !LimiterActive ? 0.06f : cutLeft - Clock.Step;
        Load = LimiterActive ? 0 : throttle;
        Rev(shaftRpm);
        Charge(throttle, nitrous && shaftRpm is not null);

        flameLeft = lastThrottle > 0.5f && throttle <= 0.5f && Rpm > RedlineRpm * 0.6f ? FlameSeconds : flameLeft - Clock.Step;
        lastThrottle = throttle;
        return Load * TorqueAt(Rpm) * (1 + TurboGain * Boost / FullBoost + (NitrousActive ? NitrousGain : 0));
    }

    private void Rev(float? shaftRpm)
    {
        var highest = RedlineRpm * OverRev;

        // The clutch slips until the wheels catch up with the revs that the car pulls away at.
        var (wanted, rate) = !Running ? (0, 4)
            : shaftRpm is { } shaft ? (Math.Clamp(shaft, float.Lerp(IdleRpm, RedlineRpm * 0.42f, Load), highest), 22)
            : (float.Lerp(IdleRpm, highest, Load), Load > 0 ? 4 : 2);
        Rpm = float.Lerp(Rpm, wanted, Maths.Ease(rate, Clock.Step));
    }

    private void Charge(float throttle, bool nitrous)
    {
        var boost = HasTurbo ? FullBoost * throttle * Maths.Smooth(Rpm / RedlineRpm, 0.25f, 0.7f) : 0;
        Boost = Maths.Approach(Boost, boost, (boost > Boost ? 30 : 70) * Clock.Step);

        // An empty bottle stays shut until the button is let go, or it would stutter on each drop that comes back.
        nitrousSpent = nitrous && (nitrousSpent || Nitrous <= 0);
        NitrousActive = HasNitrous && nitrous && !nitrousSpent && throttle > 0.5f;
        Nitrous = Math.Clamp(Nitrous + (NitrousActive ? -20 : 4) * Clock.Step, 0, FullNitrous);
    }
}
