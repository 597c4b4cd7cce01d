/*
 * Paints the room textures from functions of u and v, which run from 0 to 1 over one repeat. Each
 * pattern has to meet itself at opposite edges, since walls and floors repeat it many times.
 */
namespace Quennoby.Art;

/// <summary>The repeating textures of floors and walls.</summary>
internal static class Finishes
{
    /// <summary>Pale, to be tinted: four bricks across and twelve up.</summary>
    public static Texture Bricks(Resources resources) => Make(resources, "bricks", 256, (u, v) =>
    {
        var row = (int)(v * 12);
        // Odd rows shift by half a brick. At u = 0.9 that gives 4.1, brick 4, which the remainder
        // below turns into brick 0, so both halves of a brick cut by the edge get one shade.
        var along = u * 4 + row % 2 * 0.5f;
        var inJoint = along % 1 < 0.04f || v * 12 % 1 < 0.12f;
        return Rgba.Grey(inJoint ? 0.62f : 0.78f + 0.22f * Noise.Hash((int)along % 4, row));
    });

    /// <summary>Two by two ribbed tiles, laid as a chequerboard.</summary>
    public static Texture Tiles(Resources resources) => Make(resources, "tiles", 128, (u, v) =>
    {
        var isLight = u < 0.5f == v < 0.5f;
        // Zero at a tile's edge and 0.5 at its middle, so the sine below makes about four square
        // ridges, one inside another.
        var fromEdge = 0.5f - MathF.Max(MathF.Abs(u * 2 % 1 - 0.5f), MathF.Abs(v * 2 % 1 - 0.5f));
        var rib = fromEdge < 0.016f ? 0.7f : 1 + 0.025f * MathF.Sin(fromEdge * 50);
        return Rgba.Hex(isLight ? 0x777C8A : 0x5F6370) * rib;
    });

    /// <summary>One mottled slab with its joints.</summary>
    public static Texture Concrete(Resources resources) => Make(resources, "concrete", 256, (u, v) =>
        Rgba.Grey((u < 0.006f || v < 0.006f ? 0.62f : 0.8f) + Mottle(u, v, 0.2f)));

    public static Texture Asphalt(Resources resources) => Make(resources, "asphalt", 256, (u, v) => Rgba.Grey(0.86f + Mottle(u, v, 0.16f)));

    /// <summary>
    /// The noise period equals the factor 4, which closes the pattern at the edges. The grain
    /// changes 256 times across, once per pixel at the size both callers use.
    /// </summary>
    private static float Mottle(float u, float v, float depth) =>
        depth * (Noise.Fractal(u * 4, v * 4, 3, period: 4) - 0.5f) + 0.05f * Noise.Hash((int)(u * 256), (int)(v * 256));

    private static Texture Make(Resources resources, string name, int size, Func<float, float, Rgba> colorAt) =>
        resources.Keep($"rooms/{name}", () => Painter.Texture(size, size, painter => painter.Shade(colorAt)));
}
