namespace Quennoby.Game.Levels;

/// <summary>Throws a picture from its object's camera onto the materials of some receivers.</summary>
public sealed class ImageProjector : Component
{
    public Texture? ProjectionTexture { get; init; }
    public SceneObject[] ProjectionReceivers { get; init; } = [];
    public float Angle { get; set; }

    protected override void OnFrame()
    {
        if (ProjectionTexture is null) return;
        var lens = Object.Get<Camera>();
        var projection = new Projection(lens.View * Perspective(lens), Angle);
        foreach (var receiver in ProjectionReceivers)
        {
            if (receiver.Find<Model>()?.Material is not { } material) continue;
            ProjectionTexture.Repeats = false;
            (material.GlowTexture, material.Projection) = (ProjectionTexture, projection);
        }
    }

    // Laid out for column vectors, but applied to rows. The picture therefore lands upside down, as a slide does, and fills the
    // field of view when the near distance is half a metre.
    private static Matrix4x4 Perspective(Camera lens)
    {
        float zoom = 1 / MathF.Tan(Maths.Radians(lens.FieldOfView / 2)), depth = lens.Near - lens.Far;
        return new Matrix4x4
        {
            M11 = zoom,
            M22 = zoom,
            M33 = (lens.Far + lens.Near) / depth,
            M34 = 2 * lens.Far * lens.Near / depth,
            M43 = -1,
        };
    }
}
