namespace Quennoby.Art;

/// <summary>A round shadow, darkest in the middle and gone at its rim, for someone or something that stands on the ground.</summary>
public static class SoftShadow
{
    public static SceneObject Disc(Resources resources, float diameter)
    {
        var material = resources.Keep("soft shadow", static () => new Material
        {
            Texture = Painter.Texture(64, 64, painter => painter.Shade(Shade), repeats: false),
            Blend = Blend.Transparent,
            Unlit = true,
            Overlay = 2,
        });
        var mesh = new MeshBuilder().Plate(new Vector3(0, 0.015f, 0), Vector3.UnitX * diameter, Vector3.UnitZ * diameter);
        var shadow = new SceneObject("Soft shadow");
        shadow.Add(new Model(mesh.Build(), material) { CastsShadow = false });
        return shadow;
    }

    private static Rgba Shade(float u, float v)
    {
        var fromMiddle = 2 * Vector2.Distance(new Vector2(u, v), new Vector2(0.5f));
        return Rgba.Black.Faded(0.5f * Maths.Smooth(fromMiddle, 1, 0.15f));
    }
}
