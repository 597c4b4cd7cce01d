/*
 * Paints a glowing backdrop in layers, each a little nearer the viewer: sky at z = 0, mountains at
 * -0.05, towers at -0.1 and their lit windows at -0.13. Add walks from left to right placing
 * towers and calls AddWindows for each. Both draw from one seeded sequence, so a seed repeats its
 * view and an added draw alters the rest of it.
 */
namespace Quennoby.Art;

/// <summary>The city at dusk as it shows through one window: flat layers of sky, mountains and towers.</summary>
internal static class DuskView
{
    public static void Add(MeshBuilder mesh, float width, int seed)
    {
        var random = new Random(seed);
        for (var x = -width / 2; x < width / 2;)
        {
            var tower = new Rect(x, 0, random.Between(0.35f, 0.7f), random.Between(0.8f, 2.1f));
            AddWindows(mesh, tower, random);
            mesh.Paint(Rgba.Hex(0x2A2250)).Panel(tower, -0.1f, Rgba.Hex(0x47346E) * random.Between(0.85f, 1.15f));
            x = tower.Right + random.Between(0, 0.08f);
        }
        // Row 0 lies on the ground and row 1 on the crest, so 25 columns of two points make one
        // ridge line.
        mesh.Sheet(25, 2, (step, row) => new Vector3(width * (step / 24f - 0.5f), row * Crest(step), -0.05f),
            color: (_, row) => Rgba.Hex(row == 0 ? 0xFFA070 : 0xA9588A));
        // Each band of sky ends in the colour the next one starts with, so no seam shows at 2.2 or
        // 3.8.
        mesh.Paint(Rgba.Hex(0xFFD98C)).Panel(new Rect(-width / 2, 0, width, 2.2f), 0, Rgba.Hex(0xFFC078));
        mesh.Paint(Rgba.Hex(0xFFC078)).Panel(new Rect(-width / 2, 2.2f, width, 1.6f), 0, Rgba.Hex(0xE0708A));
        mesh.Paint(Rgba.Hex(0xE0708A)).Panel(new Rect(-width / 2, 3.8f, width, 2.2f), 0, Rgba.Hex(0x4A3C8E));

        float Crest(int step) => 0.4f + 3.8f * Noise.Fractal(step / 9f, 0.3f, 3, seed);
    }

    private static void AddWindows(MeshBuilder mesh, Rect tower, Random random)
    {
        for (var y = 0.4f; y < tower.Top - 0.15f; y += 0.18f)
        {
            for (var x = tower.X + 0.06f; x < tower.Right - 0.1f; x += 0.14f)
            {
                if (random.Next(3) == 0)
                    mesh.Paint(Rgba.Hex(0xFFD98A) * random.Between(0.6f, 1)).Panel(new Rect(x, y, 0.07f, 0.08f), -0.13f);
            }
        }
    }
}
