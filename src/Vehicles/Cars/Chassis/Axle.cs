namespace Quennoby.Vehicles;

/// <summary>The suspension set-up that a left and a right wheel share. Each value is held to its range.</summary>
public sealed class Axle
{
    public const float StandardDistance = 0.21f;

    public static readonly Limits CamberLimits = new(-20, 20);
    public static readonly Limits DistanceLimits = new(0.05f, 0.5f);
    public static readonly Limits TargetLimits = new(0, 1);
    public static readonly Limits SpringLimits = new(10_000, 100_000);
    public static readonly Limits DamperLimits = new(1000, 10_000);

    // Springs and dampers are rated for a wheel that carries this much, and scaled to the real load, so that one slider
    // suits a hatchback and a lorry.
    private const float RatedLoad = 3000;
    private const float AntiRoll = 5000;
    private const float BumpStop = 250_000;
    private const float StopTravel = 0.015f;
    private const float HardestPush = 7 * RatedLoad;

    /// <summary>In degrees; negative leans the tops of the wheels inward.</summary>
    public float Camber { get; set => field = CamberLimits.Hold(value); }

    /// <summary>The whole travel in metres. More of it raises the car.</summary>
    public float Distance { get; set => field = DistanceLimits.Hold(value); } = StandardDistance;

    /// <summary>Where in its travel the wheel rests: 0 is nearly stretched out and 1 is pressed in.</summary>
    public float Target { get; set => field = TargetLimits.Hold(value); } = 0.5f;
    public float Spring { get; set => field = SpringLimits.Hold(value); } = 30_000;
    public float Damper { get; set => field = DamperLimits.Hold(value); } = 3000;

    /// <summary>What one wheel carries when the car stands level.</summary>
    internal float RestLoad { get; set; } = RatedLoad;

    internal float RestExtension => Distance * float.Lerp(0.85f, 0.35f, Target);

    /// <summary>A little inward lean grips best.</summary>
    internal float CamberGrip => MathF.Max(0.95f, 1 - Camber * (0.012f + Camber * 0.0016f));

    /// <summary>The push on the ground of a wheel at that extension, growing at that rate.</summary>
    internal float Load(float extension, float rate, float oppositeExtension)
    {
        var rated = RatedLoad + Spring * (RestExtension - extension) - Damper * rate + AntiRoll * (oppositeExtension - extension);
        if (extension < StopTravel) rated += (StopTravel - extension) * BumpStop - Math.Min(rate, 0) * DamperLimits.Least * 4;

        // The last of the travel fades the push out, so that a wheel leaves the ground without a jolt.
        var reach = Maths.Clamp01((Distance - extension) / (0.1f * Distance));
        return Math.Clamp(rated, 0, HardestPush) * reach * (RestLoad / RatedLoad);
    }
}
