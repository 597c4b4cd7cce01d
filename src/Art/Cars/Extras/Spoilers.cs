namespace Quennoby.Art;

public enum SpoilerStyle { Lip, Hoop, Wing, Double, SwanNeck }

/// <summary>The five spoilers, made to a car's width. Each stands on <see cref="CarMounts.Spoiler"/>.</summary>
public static class Spoilers
{
    private static readonly Rgba Stay = Rgba.Grey(0.16f);

    /// <summary>The blade takes the material's colour, and the stays are dark.</summary>
    public static SceneObject Build(Resources resources, CarDesign design, SpoilerStyle style, Material material)
    {
        var spoiler = new SceneObject($"Spoiler {style}") { Layer = Layers.Vehicle };
        spoiler.Add(new Model(resources.Keep($"spoiler {design.Name} {style}", () => Shape(design, style)), material));
        return spoiler;
    }

    private static Mesh Shape(CarDesign design, SpoilerStyle style)
    {
        var mesh = new MeshBuilder();
        var half = design.Width * (design.Kind is CarKind.Saloon or CarKind.Coupe ? 0.43f : 0.36f);
        switch (style)
        {
            case SpoilerStyle.Lip:
                Blade(mesh, half * 0.92f, height: 0.025f, z: -0.12f, chord: 0.26f, pitch: 26, droop: 0.035f);
                break;
            case SpoilerStyle.Hoop:
                Blade(mesh, half, height: 0.15f, z: -0.08f, chord: 0.22f, pitch: 8, droop: 0.03f);
                mesh.BothSides(() => mesh.Pad(new(half - 0.04f, 0.03f, -0.06f), new(0.08f, 0.2f, 0.24f), 0.025f));
                break;
            case SpoilerStyle.Wing:
                Blade(mesh, half, height: 0.25f, z: -0.12f, chord: 0.28f, pitch: 10);
                EndPlates(mesh, half, new(0.25f, -0.12f), new(0.13f, 0.33f));
                Stays(mesh, half * 0.55f, new(-0.04f, 0), new(0.24f, -0.1f));
                break;
            case SpoilerStyle.Double:
                Blade(mesh, half, height: 0.13f, z: -0.06f, chord: 0.22f, pitch: 6);
                Blade(mesh, half, height: 0.29f, z: -0.15f, chord: 0.22f, pitch: 16);
                EndPlates(mesh, half, new(0.15f, -0.1f), new(0.42f, 0.32f));
                break;
            default:
                Blade(mesh, half * 1.12f, height: 0.35f, z: -0.2f, chord: 0.36f, pitch: 13, droop: -0.04f);
                EndPlates(mesh, half * 1.12f, new(0.38f, -0.2f), new(0.24f, 0.44f));
                Stays(mesh, half * 0.4f, new(-0.04f, 0.1f), new(0.42f, 0.03f), new(0.45f, -0.12f), new(0.36f, -0.19f));
                break;
        }
        return mesh.Build();
    }

    private static void Blade(MeshBuilder mesh, float half, float height, float z, float chord, float pitch, float droop = 0)
    {
        const int Sides = 8, Stations = 9;
        var tilt = Turn.Euler(pitch, 0, 0);
        mesh.Paint(Rgba.White).Sheet(Sides, Stations, Point, closed: true);

        // The first and last stations shrink to nothing, which closes the tips.
        Vector3 Point(int side, int station)
        {
            var across = Math.Clamp((station - 4) / 3f, -1, 1);
            var (sin, cos) = float.SinCosPi(2f * side / Sides);
            var section = new Vector3(0, cos * (0.02f + 0.008f * sin), sin * chord / 2) * (station is 0 or Stations - 1 ? 0 : 1);
            return new Vector3(-across * half, height - droop * across * across, z) + Vector3.Transform(section, tilt);
        }
    }

    /// <summary>
    /// Plates in the blade's colour, swept back along their top and rounded at the nose, each set in a dark rim that is a little larger.
    /// </summary>
    /// <param name="centre">Up and forward, like <paramref name="size"/>.</param>
    private static void EndPlates(MeshBuilder mesh, float half, Vector2 centre, Vector2 size)
    {
        // Forward and up, as shares of the size, clockwise as seen from outside.
        Vector2[] outline = [new(-0.5f, -0.5f), new(0.36f, -0.5f), new(0.5f, -0.2f), new(0.5f, 0.12f), new(0.28f, 0.5f), new(-0.5f, 0.62f)];
        var across = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        mesh.BothSides(() =>
        {
            using (mesh.At(new Vector3(half, centre.X, centre.Y), across))
            {
                mesh.Paint(Stay).Prism(Shape(0.016f), -0.008f, 0.008f);
                mesh.Paint(Rgba.White).Prism(Shape(0), -0.013f, 0.013f);
            }
        });

        // In the plate's own frame x runs backward, so the outline is turned over to stay clockwise.
        Vector2[] Shape(float rim) =>
            [.. outline.Select(point => new Vector2(-(point.X * size.Y + MathF.Sign(point.X) * rim), point.Y * size.X + MathF.Sign(point.Y) * rim))];
    }

    private static void Stays(MeshBuilder mesh, float x, params Vector2[] upAndForward) => mesh.Paint(Stay).BothSides(() =>
    {
        foreach (var (from, to) in upAndForward.Zip(upAndForward.Skip(1)))
            mesh.Beam(new(x, from.X, from.Y), new(x, to.X, to.Y), 0.022f, 0.07f);
    });
}
