namespace Quennoby.Engine;

/// <summary>Plays one sound at a time, from its object's place or from everywhere.</summary>
public sealed class Speaker(Sound? sound = null) : Component
{
    private const double MixerLag = 0.1;

    private double endsAt;

    public Sound? Sound { get; set; } = sound;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>A looping speaker starts by itself whenever it is enabled.</summary>
    public bool Loops { get; init; }

    /// <summary>The distance from the camera at which it can no longer be heard. When null it is equally loud everywhere.</summary>
    public float? Range { get; init; }

    public bool IsPlaying => IsRunning && Clock.RealTime < endsAt;

    /// <summary>The mixer runs only every few frames, and would otherwise miss a click and cut the end off longer sounds.</summary>
    internal bool NeedsMixing => endsAt > 0 && Clock.RealTime < endsAt + MixerLag;

    /// <summary>The mixer's place in the samples.</summary>
    internal double Cursor { get; set; }

    /// <summary>The left and right gain that the mixer ended on, from which it glides to the next.</summary>
    internal Vector2 Gain { get; set; }

    protected internal override bool IsPassive => true;

    public void Play()
    {
        Cursor = 0;
        endsAt = Loops ? double.PositiveInfinity : Clock.RealTime + (Sound?.Seconds ?? 0) / Pitch;
    }

    public void Stop() => endsAt = 0;

    protected override void OnEnable()
    {
        Scene.Stage.Speakers.Add(this);
        if (Loops) Play();
    }

    protected override void OnDisable()
    {
        Scene.Stage.Speakers.Remove(this);
        Stop();
    }
}
