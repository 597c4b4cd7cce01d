/*
 * Makes materials in code and, except for Smoke, keeps them in Resources under fixed keys, so that
 * callers share one instance and its texture is painted once.
 */
namespace Quennoby.Art;

/// <summary>The city's own materials, which have no packaged path.</summary>
internal static class CityMaterials
{
    public static readonly Rgba Lamplight = Rgba.Hex(0xffce88);

    public static Material RoadPaint(Resources resources) => resources.Keep("city/road paint", () => new Material { Overlay = 1 });

    public static Material Unlit(Resources resources) => resources.Keep("city/unlit", () => new Material { Unlit = true });

    /// <summary>A soft round patch of light.</summary>
    public static Material LightPool(Resources resources) => resources.Keep("city/light pool", () => new Material
    {
        Texture = Painter.Texture(64, 64, painter => painter.Shade((x, y) => Rgba.White.Faded(Falloff(x, y))), repeats: false),
        Blend = Blend.Additive,
        Unlit = true,
        DoubleSided = true,
        Overlay = 2,
    });

    public static Material Water(Resources resources) => resources.Keep("city/water", () => new Material
    {
        Texture = Painter.Texture(128, 128, painter => painter.Mottle(Rgba.Hex(0x2b8fae), 0.25f, 0.03f)),
        Smoothness = 0.75f,
    });

    /// <summary>
    /// Not cached: each call paints a new texture and returns a material that the caller alone
    /// holds.
    /// </summary>
    public static Material Smoke() => new()
    {
        Texture = Painter.Texture(64, 64, repeats: false, paint: painter =>
            painter.Shade((x, y) => Rgba.White.Faded(Falloff(x, y) * (0.4f + Noise.Fractal(x * 5, y * 5, 2))))),
        Blend = Blend.Transparent,
    };

    /// <summary>
    /// The limits run backwards, from 0.5 to 0, so the value is 1 in the middle and 0 at half the
    /// width, which leaves the square's corners empty. The power pulls the fade inwards: 0.5
    /// becomes about 0.41.
    /// </summary>
    private static float Falloff(float x, float y) => MathF.Pow(Maths.Smooth(float.Hypot(x - 0.5f, y - 0.5f), 0.5f, 0), 1.3f);
}
