namespace Quennoby.Art;

/// <summary>A band-pass filter: it rings at one pitch when struck, and colours noise.</summary>
/// <param name="sharpness">The higher, the narrower the band and the longer the ring.</param>
internal sealed class Resonator(float hertz, float sharpness)
{
    private float low;
    private float band;

    public float Hertz { get; set; } = hertz;

    public float Next(float input)
    {
        var rate = MathF.Tau * Hertz / Sound.SampleRate;
        low += rate * band;
        band += rate * (input - low - band / sharpness);
        return band / sharpness;
    }
}
