namespace Quennoby.Vehicles;

/// <summary>The recordings that a <see cref="CarAudio"/> plays.</summary>
public sealed record CarSounds
{
    /// <summary>The engine at three speeds, each with the revs that it was made at.</summary>
    public required (Sound Loop, float Rpm) EngineIdle { get; init; }

    public required (Sound Loop, float Rpm) EngineLow { get; init; }
    public required (Sound Loop, float Rpm) EngineHigh { get; init; }
    public required Sound Road { get; init; }
    public required Sound Squeal { get; init; }
    public required Sound Turbo { get; init; }
    public required Sound Nitrous { get; init; }
    public required Sound Backfire { get; init; }
    public required Sound Thud { get; init; }
    public required Sound Crash { get; init; }
    public required Sound Tick { get; init; }
}
