namespace Quennoby.Art;

/// <summary>What cars are made of. Those that take <see cref="Resources"/> are shared; the others are new each time.</summary>
public static class CarMaterials
{
    /// <summary>On <see cref="FarTrim"/>, what has this texture coordinate lights up at night.</summary>
    internal static readonly Vector2 GlowingUv = new(1, 0);

    public static Material Paint(Rgba color, float gloss = 0.8f) => new() { Color = color, Metallic = 0.3f * gloss, Smoothness = gloss };

    public static Material Glass() => new() { Color = Rgba.Hex(0x101C26, 0.62f), Smoothness = 0.95f, Blend = Blend.Transparent };

    public static Material Rim(Rgba color) => new() { Color = color, Metallic = 0.5f, Smoothness = 0.6f };

    internal static Material Lens(Rgba color) => new() { Color = color, Smoothness = 0.85f };

    /// <summary>Rubber, plastic and cloth, coloured by the mesh.</summary>
    internal static Material Trim(Resources resources) => resources.Keep("car trim", () => new Material());

    internal static Material Chrome(Resources resources) =>
        resources.Keep("car chrome", () => new Material { Metallic = 0.55f, Smoothness = 0.8f });

    internal static Material FarTrim(Resources resources) => resources.Keep("far car trim", () => new Material
    {
        Glow = Rgba.Hex(0xFFF4D8),
        GlowsAtNight = true,
        GlowTexture = new Texture(2, 1, [Rgba.Black.Packed, Rgba.White.Packed]) { Repeats = false, Mipmapped = false },
    });
}
