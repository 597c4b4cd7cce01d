/*
 * Builds one mesh of glowing plates for a car, a plate at each tail light, and attaches it to the
 * car as an inactive object. Other components then switch Glows by reading ForwardSpeed.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>The halos round a car's brake or reversing lamps. They start hidden.</summary>
public sealed record LampGlows(Car Car, SceneObject Glows)
{
    public float ForwardSpeed => Car.Controller.Chassis.ForwardSpeed;

    public static LampGlows Brake(Resources resources, Car car) => Fit(resources, car, Rgba.Hex(0xFF2A18, 0.75f), size: 0.7f, inward: 0);

    public static LampGlows Reverse(Resources resources, Car car) => Fit(resources, car, Rgba.White.Faded(0.6f), size: 0.4f, inward: 0.15f);

    private static LampGlows Fit(Resources resources, Car car, Rgba color, float size, float inward)
    {
        var mesh = new MeshBuilder().Paint(color);
        // The sign of X moves each plate towards the car's middle: with inward 0.15, lamps at 0.8
        // and -0.8 get plates at 0.65 and -0.65.
        foreach (var at in car.Model.Mounts.TailLights.Select(lamp => lamp.LocalPosition))
            mesh.Plate(at - new Vector3(MathF.Sign(at.X) * inward, 0, 0.14f), Vector3.UnitX * size, Vector3.UnitY * size * 0.7f);
        var glows = car.Object.Add(new SceneObject("Lamp glows") { Active = false, Layer = Layers.Vehicle });
        // One material serves both kinds of lamp, because the colour is painted into the mesh and
        // the texture is white.
        glows.Add(new Model(mesh.Build(), resources.Keep("lamp glow", Halo)) { CastsShadow = false });
        return new LampGlows(car, glows);
    }

    private static Material Halo() => new()
    {
        Texture = Painter.Texture(32, 32, painter => painter.Shade((u, v) => Rgba.White.Faded(Falloff(u, v))), repeats: false),
        Blend = Blend.Additive,
        Unlit = true,
    };

    private static float Falloff(float u, float v) => MathF.Pow(Maths.Fraction(float.Hypot(u - 0.5f, v - 0.5f), 0.5f, 0), 2);
}
