/*
 * Models seats, plants, counters, lockers and people for both halls, mainly as simple shapes in
 * kit.Solid. Each public method claims its footprint and then draws round a local origin on the
 * floor, its front toward -Z, leaving the final place to the caller. Plant builds its crown by
 * turning the mesh for each leaf and handing it to Frond. Counter also writes to kit.Glow, which
 * is kept apart from the solid surfaces.
 */
namespace Quennoby.Art;

/// <summary>What customers and staff sit on, lean on and look at.</summary>
internal static class Furniture
{
    public static void Sofa(RoomKit kit, Rgba color)
    {
        var mesh = kit.Solid;
        kit.Footprint(2.5f, 0.9f);
        mesh.Paint(color * 0.7f).Block(new(0, 0.08f, 0), new(2.4f, 0.22f, 0.9f)).Block(new(0, 0.08f, 0.38f), new(2.4f, 0.8f, 0.2f));
        // The arms are drawn before the cushions change the paint, so they share the darker shade
        // of the frame.
        mesh.BothSides(() => mesh.Block(new(1.25f, 0.08f, 0), new(0.22f, 0.6f, 0.95f)));
        for (var seat = -1; seat <= 1; seat++)
            mesh.Paint(color).Block(new(seat * 0.76f, 0.3f, -0.08f), new(0.72f, 0.17f, 0.8f))
                .Block(new(seat * 0.76f, 0.47f, 0.22f), new(0.72f, 0.5f, 0.18f));
    }

    /// <summary>A palm in a tall pot.</summary>
    public static void Plant(RoomKit kit, Rgba pot)
    {
        var mesh = kit.Solid;
        kit.Footprint(0.3f, 0.3f);
        // The last point drops from the rim at 0.85 to radius 0 at 0.8, which closes the pot with
        // a slightly sunken top where the trunk begins.
        mesh.Paint(pot).Lathe([new(0.24f, 0), new(0.38f, 0.55f), new(0.33f, 0.85f), new(0, 0.8f)], 10);
        mesh.Paint(Rgba.Hex(0x6B4A2E)).Lathe([new(0.07f, 0.8f), new(0.04f, 1.7f)], 5);
        for (var leaf = 0; leaf < 15; leaf++)
        {
            var green = Rgba.Lerp(Rgba.Hex(0x2C7A3F), Rgba.Hex(0x7CC25A), leaf / 14f);
            // A turn of 137.5 degrees, the golden angle, keeps leaves from lining up above one
            // another. From first to last they climb from 1.2 to 1.69, just under the trunk's top,
            // and their tilt grows from 20 to 70.4 degrees.
            using (mesh.At(new Vector3(0, 1.2f + 0.035f * leaf, 0), Turn.Euler(-20 - 3.6f * leaf, 137.5f * leaf, 0)))
                Frond(mesh.Paint(green));
        }
    }

    public static void Counter(RoomKit kit, Rgba color, Rgba light)
    {
        kit.Footprint(3.2f, 0.7f);
        kit.Solid.Paint(color).Block(new(0, 0.12f, 0), new(3.2f, 0.92f, 0.7f));
        kit.Solid.Paint(Equipment.Dark).Block(new(0, 1.04f, 0), new(3.35f, 0.06f, 0.85f))
            .Block(new(0.9f, 1.16f, 0), new(0.62f, 0.38f, 0.05f));
        // The lit base fills the 0.12 left open under the body and is a little smaller than it, so
        // the light sits back beneath the edge.
        kit.Glow.Paint(light).Block(default, new(3.1f, 0.12f, 0.62f));
    }

    public static void Lockers(RoomKit kit, Rgba color)
    {
        kit.Footprint(2.4f, 0.5f);
        for (var i = 0; i < 4; i++)
        {
            var x = (i - 1.5f) * 0.62f;
            kit.Solid.Paint(color).Block(new(x, 0, 0), new(0.58f, 2.1f, 0.55f));
            kit.Solid.Paint(color * 0.4f).Panel(new Rect(x - 0.18f, 1.7f, 0.36f, 0.18f), -0.285f)
                .Panel(new Rect(x + 0.16f, 0.95f, 0.05f, 0.22f), -0.285f);
        }
    }

    /// <summary>A low table with a brass samovar and glasses of tea.</summary>
    public static void TeaTable(RoomKit kit)
    {
        var mesh = kit.Solid;
        kit.Footprint(1.1f, 0.6f);
        mesh.Paint(Rgba.Hex(0x8A5A34)).Block(new(0, 0.68f, 0), new(1.3f, 0.07f, 0.7f))
            .BothSides(() => mesh.Block(new(0.55f, 0, 0), new(0.07f, 0.7f, 0.6f)));
        // Moves the origin to the table top, 0.68 + 0.07 = 0.75, so the profile's heights count
        // from there.
        using (mesh.At(new Vector3(-0.25f, 0.75f, 0)))
        {
            mesh.Paint(Rgba.Hex(0xEDBB4A))
                .Lathe([new(0.16f, 0), new(0.06f, 0.1f), new(0.2f, 0.25f), new(0.21f, 0.5f), new(0.07f, 0.62f)], 8);
            mesh.Paint(Rgba.White).Sphere(new(0, 0.7f, 0), 0.11f, 6);
        }
        for (var i = 0; i < 3; i++) mesh.Paint(Rgba.Hex(0xB8481C)).Block(new(0.15f + 0.15f * i, 0.75f, -0.1f), new(0.07f, 0.12f, 0.07f));
    }

    public static void Bystander(RoomKit kit, Outfit outfit, Stance stance)
    {
        kit.Footprint(0.2f, 0.1f);
        // The figure is built from the hip, so the origin rises by the hip height to bring the
        // feet to the floor. The half turn makes it face the room.
        using (kit.Solid.At(Vector3.UnitY * Figure.HipHeight, Turn.Yaw(180))) kit.Solid.Person(outfit, stance);
    }

    private static void Frond(MeshBuilder mesh)
    {
        Vector3 left = new(-0.15f, 0.03f, 0.6f), right = new(0.15f, 0.03f, 0.6f), tip = new(0, -0.3f, 1.25f);
        // Two triangles make the leaf, and each is repeated with its corners in reverse order so
        // that it shows from above and below.
        mesh.Face(default, left, right).Face(left, tip, right).Face(default, right, left).Face(left, right, tip);
    }
}
