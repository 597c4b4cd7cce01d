namespace Quennoby.Art;

/// <summary>A police light bar, to stand on <see cref="CarMounts.Siren"/>. A half is lit by giving its material a glow.</summary>
public sealed class SirenBar
{
    private const float WailSeconds = 2;

    public SirenBar(Resources resources, CarDesign design)
    {
        var half = design.Width * 0.27f;
        var frame = new MeshBuilder().Paint(Rgba.Grey(0.12f)).Pad(new(0, 0.035f, 0), new(2 * half + 0.04f, 0.035f, 0.22f), 0.012f);
        frame.BothSides(() => frame.Box(new(half * 0.8f, -0.005f, 0), new(0.06f, 0.06f, 0.16f)));
        frame.Paint(Rgba.Grey(0.8f)).Pad(new(0, 0.09f, 0), new(0.16f, 0.08f, 0.19f), 0.02f);
        Object.Add(new Model(frame.Build(), CarMaterials.Trim(resources)));
        foreach (var (side, lens) in new[] { (-1, Red), (1, Blue) })
        {
            var mesh = new MeshBuilder().Pad(new(side * (half + 0.09f) / 2, 0.098f, 0), new(half - 0.09f, 0.095f, 0.2f), 0.03f);
            Object.Add(new Model(mesh.Build(), lens));
        }
        Horn = Object.Add(new Speaker(resources.Keep("siren", Wail)) { Loops = true, Range = 150, Enabled = false });
    }

    public SceneObject Object { get; } = new("Siren") { Layer = Layers.Vehicle };
    public Material Red { get; } = CarMaterials.Lens(Rgba.Hex(0xB01018));
    public Material Blue { get; } = CarMaterials.Lens(Rgba.Hex(0x1030B8));
    public Speaker Horn { get; }

    // The pitch swings 300 Hz either side of 900, and a whole number of waves fills the loop.
    private static Sound Wail() => Sound.FromWave(WailSeconds, time =>
    {
        var phase = MathF.Tau * 900 * time - 300 * WailSeconds * MathF.Sin(MathF.Tau * time / WailSeconds);
        return 0.18f * MathF.Sin(phase) + 0.04f * MathF.Sin(3 * phase);
    });
}
