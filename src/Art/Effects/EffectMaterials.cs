/*
 * Paints small white textures whose opacity comes from a function of the place within them. Each
 * material is kept in the resources under its name, so every name must stay unique.
 */
namespace Quennoby.Art;

/// <summary>White, soft-edged materials for particles and marks, which take their colour from whatever shows them.</summary>
public static class EffectMaterials
{
    public static Material Smoke(Resources resources) =>
        resources.Keep("effects/smoke", () => new Material { Texture = Veil(64, Puff), Blend = Blend.Transparent });

    public static Material Flame(Resources resources) =>
        resources.Keep("effects/flame", () => new Material { Texture = Veil(32, Spot), Blend = Blend.Additive, Unlit = true });

    /// <summary>A tyre's tread runs down the texture.</summary>
    public static Material SkidMark(Resources resources) =>
        resources.Keep("effects/skid mark", () => new Material { Texture = Veil(32, Tread), Blend = Blend.Transparent, Overlay = 4 });

    /// <summary>
    /// Samples at pixel centres: at size 32, pixel 33 is column 1, row 1, and is sampled at 1.5 /
    /// 32 both ways.
    /// </summary>
    private static Texture Veil(int size, Func<float, float, float> opacity) =>
        Painter.Texture(size, size, painter =>
        {
            for (var i = 0; i < size * size; i++)
                painter.Pixels[i] = Rgba.White.Faded(opacity((i % size + 0.5f) / size, (i / size + 0.5f) / size)).Packed;
        }, repeats: false);

    /// <summary>
    /// Clear from 0.48 out, just short of the edge at 0.5, so no square border shows.
    /// </summary>
    private static float Spot(float x, float y) => Maths.Smooth(new Vector2(x - 0.5f, y - 0.5f).Length(), 0.48f, 0);

    private static float Puff(float x, float y) => Spot(x, y) * (0.35f + 1.1f * Maths.Smooth(Noise.Fractal(4 * x, 4 * y, 3), 0.25f, 0.75f));

    /// <summary>
    /// The cosine makes four ribs across the width, with opacity between 0.64 and 1 before the
    /// sides fade.
    /// </summary>
    private static float Tread(float x, float _) => Maths.Smooth(MathF.Abs(x - 0.5f), 0.5f, 0.36f) * (0.82f + 0.18f * float.CosPi(8 * x));
}
