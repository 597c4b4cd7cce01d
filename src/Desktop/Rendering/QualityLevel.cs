namespace Quennoby.Desktop;

/// <summary>What one <see cref="Quality"/> buys.</summary>
/// <param name="Distance">Scales the distances at which models are simplified or dropped.</param>
/// <param name="ShadowSize">The side of the sun's shadow map; 0 for no shadows.</param>
/// <param name="Lamps">How many point and spot lights shine at once.</param>
/// <param name="TargetInterval">Cameras that draw into textures do so every that many frames.</param>
internal sealed record QualityLevel(
    float Distance, int ShadowSize, float ShadowReach, int Lamps, int Samples, int TextureFilter, int Anisotropy, int TargetInterval,
    Features Extras)
{
    private static readonly QualityLevel[] Levels =
    [
        new(0.36f, ShadowSize: 0, ShadowReach: 0, Lamps: 4, Samples: 1, Gl.NearestMip, Anisotropy: 1, TargetInterval: 8, Features.None),
        new(0.7f, 2048, 50, 6, 1, Gl.NearestMip, 1, 4, Features.SmoothEdges),
        new(0.85f, 2048, 70, 8, 1, Gl.BlendedMips, 1, 3, Features.SmoothEdges | Features.SoftShadows),
        new(1, 3072, 90, 12, 4, Gl.BlendedMips, 4, 2, Features.SoftShadows),
        new(1.3f, 4096, 120, ViewUniforms.MostLamps, 8, Gl.BlendedMips, 16, 1, Features.SoftShadows),
    ];

    public static QualityLevel Of(Quality quality) => Levels[(int)quality];
}
