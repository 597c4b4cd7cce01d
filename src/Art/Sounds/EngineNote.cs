namespace Quennoby.Art;

/// <summary>The voice of a kind of engine: each firing sends a puff down an exhaust pipe, which rings.</summary>
/// <param name="Pipe">The exhaust's lowest resonance, in hertz.</param>
/// <param name="Lope">How unevenly the cylinders fire.</param>
/// <param name="Rasp">How much of the pipe's upper resonances is heard.</param>
/// <param name="Clatter">How loudly the valves and injectors tick.</param>
public sealed record EngineNote(string Name, int Cylinders, float Pipe, float Lope, float Rasp, float Clatter)
{
    // Each is a whole number of four-stroke cycles a second, so that the loops join.
    public const float IdleRpm = 840;
    public const float LowRpm = 1440;
    public const float HighRpm = 4320;

    public static readonly EngineNote Petrol = new("petrol", Cylinders: 4, Pipe: 125, Lope: 0.3f, Rasp: 0.7f, Clatter: 0.1f);
    public static readonly EngineNote Sporty = new("sporty", Cylinders: 6, Pipe: 160, Lope: 0.55f, Rasp: 1.5f, Clatter: 0.06f);
    public static readonly EngineNote Diesel = new("diesel", Cylinders: 6, Pipe: 85, Lope: 0.4f, Rasp: 0.45f, Clatter: 0.45f);

    public string IdlePath => $"sounds/engine/{Name} idle";
    public string LowPath => $"sounds/engine/{Name} low";
    public string HighPath => $"sounds/engine/{Name} high";

    internal Sound At(float rpm)
    {
        Resonator boom = new(Pipe, 1.6f), growl = new(Pipe * 2.7f, 2.5f), bark = new(Pipe * 6.1f, 3), tick = new(2400, 2);
        var firingsPerSecond = rpm / 120 * Cylinders;
        return Synth.Loop((time, noise) =>
        {
            var firing = (int)(time * firingsPerSecond);
            var since = time * firingsPerSecond - firing;
            var strength = 1 - Lope * Noise.Hash(firing % Cylinders, 1) - 0.12f * Noise.Hash(firing, 2);
            var puff = strength * Synth.Decay(since, 6) * (1 + 0.6f * noise);
            var exhaust = boom.Next(puff) + Rasp * (growl.Next(puff) + 0.7f * bark.Next(puff));
            return MathF.Tanh(2.5f * exhaust) + 3 * Clatter * tick.Next(noise * Synth.Decay(since, 12));
        });
    }
}
