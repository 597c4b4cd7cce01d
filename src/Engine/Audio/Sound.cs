namespace Quennoby.Engine;

/// <summary>A mono recording, with samples from -1 to 1. They are made when it is first heard.</summary>
public sealed class Sound(float seconds, Func<float[]> make)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(make);

    public float Seconds { get; } = seconds;
    public float[] Samples => samples.Value;

    /// <summary>A sound whose wave is a function of the time in seconds, called for each sample in order.</summary>
    public static Sound FromWave(float seconds, Func<float, float> wave) =>
        new(seconds, () => [.. Enumerable.Range(0, (int)(seconds * SampleRate)).Select(i => wave(i / (float)SampleRate))]);
}
