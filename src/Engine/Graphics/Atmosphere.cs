namespace Quennoby.Engine;

/// <summary>A scene's sky, ambient light and fog.</summary>
public sealed class Atmosphere
{
    public SkyMaterial SkyMaterial { get; set; } = new(null);

    /// <summary>What smooth surfaces mirror. When null, the sky itself.</summary>
    public Sky? Reflection { get; set; }

    /// <summary>The colour of a white, upward surface in shadow. Surfaces that face down get less.</summary>
    public Rgba Ambient { get; set; } = new(0.56f, 0.6f, 0.68f);

    public float FogStart { get; set; } = 80;
    public float FogEnd { get; set; } = 1400;

    /// <summary>How far from the camera shadows reach at most. A room gets crisper ones from a short reach.</summary>
    public float ShadowReach { get; set; } = 120;
}
