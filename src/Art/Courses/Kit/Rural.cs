/*
 * Models buildings and props from painted primitives and returns them as finished SceneObjects for
 * a venue to place. Cottage and Cabin only choose sizes and colours for House, which adds its
 * windows through Window. A Prop gathers separate meshes, Body for the solid parts and Lit for the
 * panes, and Build comes last, once both are filled. Paint sets the colour of the shapes after it,
 * so the order of the chained calls matters.
 */
namespace Quennoby.Art;

/// <summary>The buildings of the countryside and the forest.</summary>
internal static class Rural
{
    private static readonly Rgba Wood = Rgba.Hex(0x7A5636);
    private static readonly Rgba[] Walls = [Rgba.Hex(0xF3EBD8), Rgba.Hex(0xEAD3A6), Rgba.Hex(0xF1DCC8), Rgba.Hex(0xDCE4E0)];
    private static readonly Rgba[] Roofs = [Rgba.Hex(0xC24E32), Rgba.Hex(0xA83C2E), Rgba.Hex(0xD9742F), Rgba.Hex(0x3F7396)];

    /// <summary>
    /// The arguments are evaluated from left to right and draw on the caller's Random, so
    /// reordering them changes the houses that a seed yields. One cottage in three has two storeys.
    /// </summary>
    public static SceneObject Cottage(Resources resources, Random random) =>
        House(resources, random.Between(8, 11), random.Next(3) == 0 ? 2 : 1, random.Pick(Walls), random.Pick(Roofs));

    public static SceneObject Cabin(Resources resources) => House(resources, 9, 1, Wood * 1.25f, Roofs[1]);

    public static SceneObject Mosque(Resources resources)
    {
        var (prop, tile) = (new Prop(resources, "Mosque"), Rgba.Hex(0x22A9B5));
        var mesh = prop.Body;
        // The portal's front lies at z = -7.7; the tiled arch at -7.75 and the wooden one at -7.8
        // step forward so that the surfaces don't coincide.
        mesh.Paint(Walls[1]).Box(new(0, 2.5f, 0), new(14, 7, 14)).Box(new(0, 3.5f, -7), new(6.4f, 9, 1.4f))
            .Cylinder(new(0, 6, 0), new(0, 8.5f, 0), 4.2f);
        Adobe.Dome(mesh.Paint(tile).Arch(new(0, 0, -7.75f), 4.6f, 7), new(0, 8.5f, 0), 4.5f);
        mesh.Paint(Wood).Arch(new(0, 0, -7.8f), 2.6f, 4.2f).BothSides(() =>
        {
            mesh.Paint(Walls[1]).Cylinder(new(7.4f, -1, -7), new(7.4f, 17, -7), 1, 0.65f, sides: 8);
            Adobe.Dome(
                mesh.Paint(tile).Cylinder(new(7.4f, 13.4f, -7), new(7.4f, 14.5f, -7), 0.9f, 1.4f, sides: 8), new(7.4f, 17, -7), 0.9f);
        });
        prop.Lit.BothSides(() => prop.Lit.Arch(new(4.9f, 1.6f, -7.05f), 1.4f, 2.8f));
        return prop.Build();
    }

    public static SceneObject HayBale(Resources resources)
    {
        var bale = new SceneObject("Hay bale");
        var mesh = new MeshBuilder().Paint(Rgba.Hex(0xD9B54E)).Cylinder(new(-0.8f, 0.8f, 0), new(0.8f, 0.8f, 0), 0.9f, sides: 8);
        bale.Show(mesh, Facets.Matt(resources), upTo: 220);
        return bale;
    }

    /// <summary>A landing stage that runs out along z, with a boat beside it. Its origin is at the water's level.</summary>
    public static SceneObject Jetty(Resources resources)
    {
        var prop = new Prop(resources, "Jetty");
        var mesh = prop.Body.Paint(Wood * 1.3f).Box(new(0, 0.7f, 9), new(2.6f, 0.16f, 24)).Paint(Wood);
        foreach (var z in Grounds.Every(4, 0, 20)) mesh.BothSides(() => mesh.Limb(new(1.3f, -2, z), new(1.3f, 1.4f, z), 0.14f, 0.14f));
        // The scale of 0.4 along x squeezes a round bowl, 5.2 across, into a hull about 2.1 wide.
        using (mesh.At(new(3.4f, -0.1f, 17), Turn.Yaw(12), new(0.4f, 1, 1)))
            mesh.Paint(Roadway.Red).Lathe([new(2, 0), new(2.6f, 0.7f)], 8)
                .Paint(Roadway.White).Lathe([new(2.6f, 0.7f), new(2, 0.25f), new(0, 0.25f)], 8);
        return prop.Build();
    }

    private static SceneObject House(Resources resources, float width, int storeys, Rgba wall, Rgba roof)
    {
        var (prop, height) = (new Prop(resources, "House"), 0.5f + storeys * 2.9f);
        var mesh = prop.Body;
        mesh.Paint(Rgba.Hex(0x968D7C)).Box(new(0, -0.8f, 0), new(width + 0.2f, 3, 7.2f))
            .Box(new(width / 4, height + 1.8f, 1), new(0.8f, 2.2f, 0.8f));
        using (mesh.At(default, Turn.Yaw(90)))
        {
            mesh.Paint(wall).Prism(
                [new(-3.5f, 0), new(-3.5f, height), new(0, height + 2.2f), new(3.5f, height), new(3.5f, 0)], -width / 2, width / 2);
            // The roof drops 2.7 over 4.3, nearly the same slope as the gable's 2.2 over 3.5, so
            // it lies parallel to it and juts out 0.8 at the eaves.
            mesh.Paint(roof).BothSides(() => mesh.Beam(new(0, height + 2.32f, 0), new(4.3f, height - 0.38f, 0), width + 1.2f, 0.22f));
        }
        mesh.Paint(Wood * 0.8f).Box(new(0, 1.5f, -3.55f), new(1.2f, 2.4f, 0.2f))
            .Paint(roof).Beam(new(0, 3.05f, -3.5f), new(0, 2.7f, -4.8f), 2.4f, 0.12f);
        // One storey makes height 3.4, so the limit of 2.4 leaves one row at y = 2; two make it
        // 6.3 and give rows at 2 and 4.9.
        foreach (var y in Grounds.Every(2.9f, 2, height - 1))
        {
            Window(prop, new(-width * 0.3f, y, -3.5f), 0);
            Window(prop, new(width * 0.3f, y, -3.5f), 0);
            Window(prop, new(-width / 2, y, 0), 90);
            Window(prop, new(width / 2, y, 0), -90);
        }
        return prop.Build();
    }

    /// <summary>
    /// Body and Lit are moved separately, so both need the same place and turn. The pane sits 0.04
    /// in front of the frame, or the two would flicker.
    /// </summary>
    private static void Window(Prop prop, Vector3 at, float yaw)
    {
        using (prop.Body.At(at, Turn.Yaw(yaw))) prop.Body.Paint(Wood).Plate(new(0, 0, -0.04f), Vector3.UnitX * 2.1f, Vector3.UnitY * 1.4f);
        using (prop.Lit.At(at, Turn.Yaw(yaw))) prop.Lit.Plate(new(0, 0, -0.08f), Vector3.UnitX * 1.15f, Vector3.UnitY * 1.2f);
    }
}
