/*
 * Builds a walled inn and a small house from boxes, lathed shapes and flat arches. Caravanserai
 * and House each fill a Prop and return its Build(), and the helpers add shapes in a local frame
 * that mesh.At opens and its using closes. The mesh keeps the last Paint, so order matters: Arch
 * and Dome draw in the caller's colour, while Arcade, Tower and WindTower set their own and leave
 * it changed. Outer walls start 2 m below the origin, which hides their foot where the land dips.
 */
namespace Quennoby.Art;

/// <summary>The mud-brick buildings of the desert.</summary>
internal static class Adobe
{
    public static readonly Rgba Clay = Rgba.Hex(0xE6B67E);

    private static readonly Rgba Recess = Rgba.Hex(0x6E4A2E);
    private static readonly Rgba Turquoise = Rgba.Hex(0x22A9B5);

    /// <summary>A walled inn 48 m wide and 36 m deep, with a tall gateway, corner towers, a tiled dome and two wind towers.</summary>
    public static SceneObject Caravanserai(Resources resources)
    {
        var prop = new Prop(resources, "Caravanserai");
        var mesh = prop.Body;
        mesh.Paint(Clay).Box(new(0, 2.5f, 0), new(48, 9, 36)).Paint(Clay * 1.06f).Box(new(0, 5.5f, -18), new(12, 15, 4));
        mesh.Paint(Turquoise).Box(new(0, 11.8f, -18), new(12.2f, 1, 4.2f)).Arch(new(0, 0, -20.05f), 8, 10.6f);
        // The gateway's face is at z -20, and the three arches lie at -20.05, -20.1 and -20.15.
        // Each smaller one needs that small step forward, or it would flicker against the one
        // behind.
        mesh.Paint(Clay * 0.8f).Arch(new(0, 0, -20.1f), 7, 9.8f).Paint(Recess * 0.7f).Arch(new(0, 0, -20.15f), 3.6f, 5.4f);
        mesh.BothSides(() =>
        {
            Arcade(mesh, new(8.6f, 0, -18), 4);
            // The turned frame makes the side wall face local -z, as Arch expects. Eight arches
            // 3.8 m apart from -13.3 end at +13.3, so the row is centred.
            using (mesh.At(new(24, 0, 0), Turn.Yaw(-90))) Arcade(mesh, new(-13.3f, 0, 0), 8);
            Tower(mesh, new(24, 0, -18));
            Tower(mesh, new(24, 0, 18));
            WindTower(mesh, new(14, 7, -9), 10);
        });
        Dome(mesh.Paint(Clay).Cylinder(new(0, 7, 0), new(0, 12, 0), 6.4f).Paint(Turquoise), new(0, 12, 0), 6.6f);
        prop.Lit.Paint(Roadway.White).BothSides(() => prop.Lit.Box(new(5, 4.5f, -20.2f), new(0.4f, 0.7f, 0.4f)));
        return prop.Build();
    }

    /// <summary>A flat-roofed house with a small dome, and on some a wind tower.</summary>
    public static SceneObject House(Resources resources, Random random)
    {
        var (prop, width, height) = (new Prop(resources, "House"), random.Between(8, 12), random.Between(3.6f, 4.8f));
        var mesh = prop.Body.Paint(Clay * random.Between(0.92f, 1.08f));
        mesh.Box(new(0, height / 2 - 1, 0), new(width, height + 2, 8)).Box(new(0, height, 0), new(width + 0.4f, 0.3f, 8.4f));
        Dome(mesh, new(-width / 5, height, 0), 2.6f);
        // Two houses in three get the tower. At height 5 it is 2.1 m wide at the cap, so on the
        // narrowest house, 8 m, it ends at 3.72 and stays on the roof.
        if (random.Next(3) > 0) WindTower(mesh, new(width / 3, height, 1), 5);
        mesh.Paint(Turquoise * 0.8f).Arch(new(0, 0, -4.04f), 1.7f, 2.8f);
        prop.Lit.Paint(Recess).BothSides(() => prop.Lit.Arch(new(width * 0.3f, 1.3f, -4.04f), 1, 1.5f));
        return prop.Build();
    }

    /// <summary>A pointed arch, flat on a wall that faces -z.</summary>
    public static MeshBuilder Arch(this MeshBuilder mesh, Vector3 foot, float width, float height)
    {
        // The outline is drawn 2 wide and 1 high, then scaled. The sides are upright to 0.66 of
        // the height, so a 10 m arch starts to bend at 6.6 m.
        using (mesh.At(foot, scale: new(width / 2, height, 1)))
            return mesh.Face(new(-1, 0, 0), new(-1, 0.66f, 0), new(-0.72f, 0.84f, 0), new(0, 1, 0), new(0.72f, 0.84f, 0), new(1, 0.66f, 0),
                new(1, 0, 0));
    }

    public static void Dome(MeshBuilder mesh, Vector3 foot, float radius)
    {
        using (mesh.At(foot, scale: new(radius)))
            mesh.Lathe([new(0.95f, 0), new(1, 0.25f), new(0.88f, 0.6f), new(0.55f, 0.95f), new(0.15f, 1.17f), new(0, 1.32f)]);
    }

    private static void Arcade(MeshBuilder mesh, Vector3 first, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var foot = first + new Vector3(i * 3.8f, 0.4f, -0.05f);
            mesh.Paint(Recess).Arch(foot, 2.5f, 4.8f).Paint(Clay).Box(foot + new Vector3(0, 7, 0.35f), new(2, 0.9f, 0.6f));
        }
    }

    private static void Tower(MeshBuilder mesh, Vector3 foot)
    {
        using (mesh.At(foot))
            mesh.Paint(Clay * 0.96f).Lathe(
                [new(3.6f, -2), new(2.7f, 9), new(3.2f, 9.3f), new(3.2f, 10.4f), new(3.2f, 10.4f), new(0, 10.4f)], 10);
    }

    private static void WindTower(MeshBuilder mesh, Vector3 foot, float height)
    {
        // The tower is modelled 10 m high and scaled evenly, so a height of 5 halves its width
        // too.
        using (mesh.At(foot, scale: new(height / 10)))
        {
            mesh.Paint(Clay * 1.05f).Box(new(0, 5, 0), new(3.6f, 10, 3.6f)).Box(new(0, 10, 0), new(4.2f, 0.5f, 4.2f))
                .Box(new(0, 5, 0), new(4, 0.3f, 4));
            for (var slot = 0; slot < 12; slot++)
            {
                // Whole division picks the wall and the remainder the column: slot 7 gives wall 2,
                // at 180 degrees, and column 0, the middle.
                using (mesh.At(default, Turn.Yaw(slot / 3 * 90)))
                    mesh.Paint(Recess).Arch(new((slot % 3 - 1) * 1.05f, 5.6f, -1.86f), 0.62f, 3.8f);
            }
        }
    }
}
