namespace Quennoby.Vehicles;

public enum HandlingPreset
{
    Simulator,
    Racing,
    Drift,
    Arcade,
    Fun,
}

/// <summary>What a <see cref="HandlingPreset"/> does to a car.</summary>
/// <param name="SlideGrip">The share of grip that a sliding tyre keeps.</param>
/// <param name="Power">Multiplies the engine's torque.</param>
/// <param name="SteerRate">Multiplies how fast the steering follows the driver.</param>
/// <param name="SlideAllowed">The angle of a slide, in degrees, beyond which an unseen hand straightens the car.</param>
/// <param name="Straightening">The strength of that hand.</param>
/// <param name="Slides">The car is meant to go sideways: it is driven at the rear, and the aids that would stop a slide stand back.</param>
internal sealed record Handling(
    float FrontGrip, float RearGrip, float SlideGrip, float Power, float SteerRate,
    float SlideAllowed, float Straightening, bool Slides = false)
{
    private static readonly Handling[] Presets =
    [
        new(1.00f, Chassis.RearGripMargin, SlideGrip: 0.75f, Power: 1.00f, SteerRate: 1.0f, SlideAllowed: 25, Straightening: 3),
        new(1.25f, 1.42f, SlideGrip: 0.80f, Power: 1.15f, SteerRate: 1.2f, SlideAllowed: 12, Straightening: 8),
        new(1.00f, 0.86f, SlideGrip: 0.88f, Power: 1.70f, SteerRate: 1.5f, SlideAllowed: 22, Straightening: 22, Slides: true),
        new(1.45f, 1.65f, SlideGrip: 0.92f, Power: 1.40f, SteerRate: 1.5f, SlideAllowed: 8, Straightening: 18),
        new(1.70f, 1.85f, SlideGrip: 0.97f, Power: 2.00f, SteerRate: 1.9f, SlideAllowed: 15, Straightening: 25),
    ];

    public static Handling Of(HandlingPreset preset) => Presets[Enum.IsDefined(preset) ? (int)preset : 0];
}
