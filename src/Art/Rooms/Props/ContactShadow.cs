namespace Quennoby.Art;

/// <summary>The dark, soft patch right under a car, which sets it on the floor at every quality level.</summary>
public static class ContactShadow
{
    public static SceneObject Under(Resources resources, Box3 car)
    {
        var material = resources.Keep("contact shadow", static () => new Material
        {
            Texture = Painter.Texture(64, 64, painter => painter.Shade((u, v) => Rgba.Black.Faded(0.7f * Fade(u) * Fade(v))), repeats: false),
            Blend = Blend.Transparent,
            Unlit = true,
            Overlay = 3,
        });
        var mesh = new MeshBuilder().Plate(car.Centre with { Y = 0.008f }, Vector3.UnitX * car.Size.X * 1.5f, Vector3.UnitZ * car.Size.Z * 1.3f);
        var shadow = new SceneObject("Contact shadow");
        shadow.Add(new Model(mesh.Build(), material) { CastsShadow = false });
        return shadow;

        static float Fade(float across) => Maths.Smooth(MathF.Abs(across - 0.5f), 0.5f, 0.24f);
    }
}
