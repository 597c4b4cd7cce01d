/*
 * Makes a car's sounds from sine waves and filtered noise, and files each under its path. Register
 * pairs every path with a function that makes the sound: Loop for those that go on, such as the
 * road, and Shot for single events, such as a crash. Resonators remember their last samples, so
 * each maker creates its own outside the wave function and feeds them once per sample, in order of
 * time.
 */
using static Quennoby.Art.Synth;

namespace Quennoby.Art;

/// <summary>The sounds that a car makes.</summary>
public static class CarNoises
{
    public const string Squeal = "sounds/tyre squeal";
    public const string Road = "sounds/road";
    public const string Thud = "sounds/thud";
    public const string Crash = "sounds/crash";
    public const string Turbo = "sounds/turbo";
    public const string Nitrous = "sounds/nitrous";
    public const string Backfire = "sounds/backfire";
    public const string Tick = "sounds/indicator tick";

    public static void Register(Resources resources)
    {
        // Each turn of the loop has its own note, so the functions below keep the right engine.
        foreach (var note in (EngineNote[])[EngineNote.Petrol, EngineNote.Sporty, EngineNote.Diesel])
        {
            resources.Add(note.IdlePath, () => note.At(EngineNote.IdleRpm));
            resources.Add(note.LowPath, () => note.At(EngineNote.LowRpm));
            resources.Add(note.HighPath, () => note.At(EngineNote.HighRpm));
        }
        resources.Add(Squeal, MakeSqueal);
        resources.Add(Road, () => Rush(110, 520, upperShare: 0.35f));
        resources.Add(Nitrous, () => Rush(260, 3200, upperShare: 0.4f));
        resources.Add(Turbo, MakeTurbo);
        resources.Add(Thud, () => Knock(0.35f, metal: 0.15f));
        resources.Add(Crash, () => Knock(0.9f, metal: 1));
        resources.Add(Backfire, MakeBackfire);
        resources.Add(Tick, () => Shot(0.05f, (time, noise) => (Sine(1700 * time) + 0.5f * noise) * Decay(time, 170)));
    }

    private static Sound MakeSqueal()
    {
        Resonator first = new(880, 45), second = new(1310, 45), scrub = new(600, 1);
        return Loop((time, noise) =>
        {
            // Both rates are whole numbers, so the waver joins up when the second repeats. It
            // moves the pitch by at most 4.5 per cent: 880 stays between about 840 and 920 hertz.
            var waver = 1 + 0.025f * Sine(7 * time) + 0.02f * Sine(11 * time);
            (first.Hertz, second.Hertz) = (880 * waver, 1310 * waver);
            return first.Next(noise) + 0.6f * second.Next(noise) + 0.07f * scrub.Next(noise);
        });
    }

    private static Sound Rush(float lowerHertz, float upperHertz, float upperShare)
    {
        Resonator lower = new(lowerHertz, 0.9f), upper = new(upperHertz, 0.9f);
        return Loop((_, noise) => lower.Next(noise) + upperShare * upper.Next(noise));
    }

    private static Sound MakeTurbo()
    {
        var air = new Resonator(2600, 6);
        // The inner sine shifts the phase, which sways the whistle by about 23 hertz either way.
        // Both 2600 and 9 are whole, as Loop needs.
        return Loop((time, noise) => 0.15f * Sine(2600 * time + 0.4f * Sine(9 * time)) + air.Next(noise));
    }

    // A drum that drops in pitch as the body gives, under panels that rattle at pitches with no harmony between them.
    private static Sound Knock(float seconds, float metal)
    {
        Resonator[] panels = [new(310, 14), new(587, 18), new(1130, 20), new(1870, 16), new(3350, 8)];
        var crunch = new Resonator(240, 0.8f);
        return Shot(seconds, (time, noise) =>
        {
            // The rattle's strength changes 70 times a second. Cubing leaves most steps weak and a
            // few strong: a hash of 0.5 gives a factor of about 0.44, and one near 1 gives about
            // 1.75.
            var rattle = noise * Decay(time, 7) * (0.25f + 1.5f * MathF.Pow(Noise.Hash((int)(time * 70), 3), 3));
            // The decaying phase term adds 1.6 * 35 = 56 hertz at the start, so the pitch falls
            // from about 108 to 52.
            var drum = Sine(52 * time + 1.6f * (1 - Decay(time, 35))) * Decay(time, 15);
            // Tanh keeps the sum between -1 and 1, so loud hits flatten instead of dwarfing the
            // tail when Synth levels the peak.
            return MathF.Tanh(drum + 5 * crunch.Next(noise * Decay(time, 22)) + 7 * metal * panels.Sum(panel => panel.Next(rattle)));
        });
    }

    private static Sound MakeBackfire()
    {
        Resonator pipe = new(150, 2), crack = new(1100, 0.8f);
        return Shot(0.32f, (time, noise) =>
        {
            // Three pops, at 0, 0.09 and 0.16 seconds. Decay is 0 for negative times, so the later
            // two stay silent until their turn.
            var pops = Decay(time, 60) + 0.5f * Decay(time - 0.09f, 70) + 0.3f * Decay(time - 0.16f, 70);
            return MathF.Tanh(4 * pipe.Next(pops * (1 + noise)) + 3 * crack.Next(pops * noise));
        });
    }
}
