namespace Quennoby.Art;

public static class InterfaceNoises
{
    /// <summary>A soft, short blip that falls in pitch.</summary>
    public static Sound Click() =>
        Sound.FromWave(0.07f, time =>
            0.35f * MathF.Sin(MathF.Tau * (950 - 3500 * time) * time) * MathF.Min(1, time * 800) * MathF.Exp(-time * 70));
}
