namespace Quennoby.Vehicles;

/// <summary>How hard a computer driver goes.</summary>
/// <param name="TopSpeed">In kilometres an hour. The others are in metres a second squared.</param>
public sealed record Pace(float TopSpeed, float Acceleration, float Cornering, float Braking)
{
    public static Pace Traffic { get; } = new(42, Acceleration: 1.8f, Cornering: 2.6f, Braking: 2.5f);

    /// <summary>A little slower than a saloon that is driven well.</summary>
    public static Pace Racing { get; } = new(140, Acceleration: 2.5f, Cornering: 6, Braking: 5.5f);
}
