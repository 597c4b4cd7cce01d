/*
 * Makes three separate parts on the car's freight mount and returns them, so that the caller can
 * handle each by itself. Part wraps each shape in an object and adds its model to the car's paint
 * group, so all three follow the body's material. Surfaces drawn before any Paint call keep the
 * builder's starting colour, and later ones are tinted.
 */
namespace Quennoby.Art;

/// <summary>What stands on a pickup's bed, all in the paint of its body: a glazed canopy, and a tall freight box with its roof.</summary>
public static class PickupBodies
{
    private const float Length = 1.94f;

    public static (SceneObject Canopy, SceneObject Box, SceneObject BoxRoof) Add(Resources resources, CarModel car)
    {
        var width = car.Design.Width - 0.06f;
        // The box is 0.05 wider than the canopy. Its top is at 1.36 and the roof starts at 1.32,
        // so the two overlap without a gap; the roof also reaches forward beyond the box.
        return (Part("cabin", mesh => Canopy(mesh, width)), Part("cabinForFreightLevel", mesh => Box(mesh, width + 0.05f)),
            Part("topCabin", mesh => mesh.Pad(new(0, 1.4f, 0.22f), new(width + 0.12f, 0.16f, Length + 0.56f), 0.06f)));

        SceneObject Part(string name, Action<MeshBuilder> shape)
        {
            var part = car.Mounts.Freight.Add(new SceneObject(name) { Layer = Layers.Vehicle });
            car.Paint.Include(part.Add(new Model(resources.Keep($"pickup {name}", () =>
            {
                var mesh = new MeshBuilder();
                shape(mesh);
                return mesh.Build();
            }), null)));
            return part;
        }
    }

    private static void Canopy(MeshBuilder mesh, float width)
    {
        mesh.Pad(new(0, 0.61f, 0), new(width, 0.68f, Length), 0.08f);
        mesh.Paint(Rgba.Grey(0.07f)).Pad(new(0, 0.66f, -Length / 2), new(width - 0.4f, 0.32f, 0.024f), 0.01f);
        // One dark slab per window pair runs right through the canopy and sticks out 0.012 on each
        // side, which glazes both flanks at once.
        foreach (var z in (float[])[-0.42f, 0.42f]) mesh.Pad(new(0, 0.66f, z), new(width + 0.024f, 0.3f, 0.72f), 0.01f);
    }

    private static void Box(MeshBuilder mesh, float width)
    {
        // Paint comes after the box, so the walls keep the body's colour and only the ribs turn
        // grey.
        mesh.Box(new(0, 0.82f, 0), new(width, 1.08f, Length + 0.05f)).Paint(Rgba.Grey(0.6f));
        // Five ribs stand 0.47 apart, from -0.94 to 0.94, and project 0.02 from each wall.
        for (var rib = -2; rib <= 2; rib++) mesh.Box(new(0, 0.82f, rib * 0.47f), new(width + 0.04f, 1.06f, 0.07f));
        mesh.Paint(Rgba.Grey(0.15f)).Box(new(0, 0.82f, -Length / 2 - 0.02f), new(0.025f, 1, 0.03f));
        mesh.BothSides(() => mesh.Box(new(0.12f, 0.75f, -Length / 2 - 0.03f), new(0.03f, 0.3f, 0.04f)));
    }
}
