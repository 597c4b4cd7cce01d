namespace Quennoby.Art;

/// <summary>The pool of coloured light that neon tubes throw on the road under a car.</summary>
public static class NeonGlow
{
    /// <summary>It shows once it has a material.</summary>
    public static Model Under(Box3 car)
    {
        var mesh = new MeshBuilder()
            .Plate(car.Centre with { Y = 0.02f }, Vector3.UnitX * (car.Size.X + 2.2f), Vector3.UnitZ * (car.Size.Z + 1.5f));
        return new Model(mesh.Build(), null) { CastsShadow = false };
    }

    public static Material Of(Resources resources, Rgba color) => resources.Keep($"neon {color.ToHex()}", () => new Material
    {
        Color = color,
        Texture = resources.Keep("neon pool", () => Painter.Texture(64, 64, painter => painter.Shade(Pool), repeats: false)),
        Blend = Blend.Additive,
        Unlit = true,
        Overlay = 3,
    });

    private static Rgba Pool(float u, float v)
    {
        var outside = Vector2.Max(new(MathF.Abs(u - 0.5f) - 0.2f, (MathF.Abs(v - 0.5f) - 0.3f) * 1.5f), Vector2.Zero);
        return Rgba.White.Faded(MathF.Pow(Maths.Fraction(outside.Length(), 0.3f, 0), 1.6f));
    }
}
