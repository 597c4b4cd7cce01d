namespace Quennoby.Art;

/// <summary>The soft patch under a car, which sets it on the ground in the shade, at night and at every quality level.</summary>
public static class ContactShadow
{
    public static SceneObject Under(Resources resources, Box3 car)
    {
        var material = resources.Keep("contact shadow", static () => new Material
        {
            Texture = Painter.Texture(64, 64, Paint, repeats: false),
            Blend = Blend.Transparent,
            Unlit = true,
            Overlay = 2,
        });
        var size = car.Size * new Vector3(1.4f, 0, 1.22f);
        var mesh = new MeshBuilder().Plate(car.Centre with { Y = 0.015f }, Vector3.UnitX * size.X, Vector3.UnitZ * size.Z);
        var shadow = new SceneObject("Contact shadow");
        shadow.Add(new Model(mesh.Build(), material) { CastsShadow = false, DrawnUpTo = 2 * CarBuilder.NearRange });
        return shadow;
    }

    private static void Paint(Painter painter) => painter.Shade((u, v) => Rgba.Black.Faded(0.62f * Fade(u) * Fade(v)));

    private static float Fade(float across) => Maths.Smooth(MathF.Abs(across - 0.5f), 0.5f, 0.26f);
}
