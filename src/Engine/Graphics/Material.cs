namespace Quennoby.Engine;

public enum Blend
{
    Opaque,

    /// <summary>Opaque where the alpha is over a half, and absent elsewhere.</summary>
    Cutout,

    /// <summary>See-through by its alpha. Reflections keep their strength, as on glass.</summary>
    Transparent,

    /// <summary>Adds its light to what lies behind, scaled by its alpha.</summary>
    Additive,

    /// <summary>
    /// See-through by its alpha as one solid thing: only its nearest faces show, each evenly, however its parts overlap.
    /// </summary>
    Faded,
}

/// <summary>How a surface looks. Its colour is <see cref="Color"/> times the texture times the mesh's vertex colour.</summary>
public sealed class Material
{
    public Rgba Color { get; set; } = Rgba.White;
    public Texture? Texture { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;
    public float Metallic { get; set; }

    /// <summary>From 0, matt and cheapest to draw, to 1, a mirror finish.</summary>
    public float Smoothness { get; set; }

    /// <summary>Light of the surface's own, times <see cref="GlowTexture"/> when there is one.</summary>
    public Rgba Glow { get; set; } = Rgba.Black;
    public Texture? GlowTexture { get; set; }

    /// <summary>The glow follows <see cref="Sky.Darkness"/>, like windows and street lamps.</summary>
    public bool GlowsAtNight { get; set; }

    public Blend Blend { get; set; }
    public bool Unlit { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>For what lies flat on another surface, such as lane marks and decals: the higher number shows on top.</summary>
    public int Overlay { get; set; }

    /// <summary>How a projector throws the <see cref="GlowTexture"/>, for a <see cref="ProjectionScreen"/> to follow.</summary>
    public Projection? Projection { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
