namespace Quennoby.Art;

/// <summary>Records a wave, given the time in seconds and a sample of white noise, at a steady peak level.</summary>
internal static class Synth
{
    public delegate float Wave(float time, float noise);

    /// <summary>A sound that ends in silence.</summary>
    public static Sound Shot(float seconds, Wave wave) =>
        new(seconds, () => Record(seconds, (time, noise) => wave(time, noise) * Maths.Fraction(time, seconds, seconds * 0.8f), passes: 1));

    /// <summary>
    /// A second that joins itself, provided that every frequency in the wave is a whole number. It is played through twice, so that
    /// its filters already ring at the start with what they heard at the end.
    /// </summary>
    public static Sound Loop(Wave wave) => new(1, () => Record(1, wave, passes: 2));

    public static float Sine(float cycles) => float.SinPi(2 * cycles);

    public static float Decay(float time, float rate) => time < 0 ? 0 : MathF.Exp(-rate * time);

    private static float[] Record(float seconds, Wave wave, int passes)
    {
        var samples = new float[(int)(seconds * Sound.SampleRate)];
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < samples.Length; i++) samples[i] = wave(i / (float)Sound.SampleRate, 2 * Noise.Hash(i, 0) - 1);
        }
        var gain = 0.9f / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
        return samples;
    }
}
