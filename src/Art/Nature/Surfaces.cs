namespace Quennoby.Art;

/// <summary>The shared outdoor materials. Their textures hold only light and shade; the colour comes from the vertices.</summary>
internal static class Surfaces
{
    public static Material Soil(Resources resources) => Grained(resources, "soil", (u, v) =>
        0.7f + Noise.Fractal(u * 6, v * 6, 3, period: 6) * 0.26f + Noise.Perlin(u * 96, v * 96, period: 96) * 0.2f);

    public static Material Sand(Resources resources) => Grained(resources, "sand", (u, v) =>
        0.91f + float.SinPi(u * 8 + v * 28 + Noise.Fractal(u * 4, v * 4, 2, period: 4) * 9) * 0.035f + Speckle(u, v) * 0.06f);

    public static Material Furrows(Resources resources) =>
        Grained(resources, "furrows", (u, v) => 0.84f + float.SinPi(u * 10) * 0.11f + Speckle(u, v) * 0.08f);

    public static Material Asphalt(Resources resources) => Grained(resources, "asphalt", (u, v) =>
        0.78f + Noise.Fractal(u * 4, v * 4, 3, period: 4) * 0.16f + Speckle(u, v) * 0.14f);

    public static Material RoadPaint(Resources resources) => resources.Keep("nature/road paint", () => new Material { Overlay = 1 });

    public static Material Water(Resources resources) =>
        resources.Keep("nature/water", () => new Material { Smoothness = 0.9f, Metallic = 0.35f });

    /// <summary>For raindrops and other small things in the air.</summary>
    public static Material Speck(Resources resources) =>
        resources.Keep("nature/speck", () => new Material { Blend = Blend.Transparent, Unlit = true, DoubleSided = true });

    /// <summary>For windows and lamp glass.</summary>
    public static Material Lit(Resources resources) =>
        resources.Keep("nature/lit", () => new Material { Glow = Rgba.Hex(0xFFD48A), GlowsAtNight = true });

    /// <summary>A pool of light on the ground after dark, as strong as its vertices are opaque.</summary>
    public static Material Lamplight(Resources resources) => resources.Keep("nature/lamplight", () =>
        new Material { Blend = Blend.Additive, Unlit = true, Glow = new(0.48f, 0.37f, 0.17f), GlowsAtNight = true, Overlay = 2 });

    /// <summary>A painted sign that stays readable in shade and at night.</summary>
    public static Material Sign(Texture picture) =>
        new() { Texture = picture, Color = Rgba.Grey(0.92f), Unlit = true };

    private static float Speckle(float u, float v) => Noise.Hash((int)(u * 256), (int)(v * 256));

    private static Material Grained(Resources resources, string name, Func<float, float, float> shade) => resources.Keep(
        $"nature/{name}", () =>
            new Material { Texture = Painter.Texture(256, 256, painter => painter.Shade((u, v) => Rgba.Grey(shade(u, v)))) });
}
