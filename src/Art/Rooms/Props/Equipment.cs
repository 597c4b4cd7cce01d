/*
 * Builds garage equipment from painted boxes, cylinders and turned profiles in kit.Solid. A caller
 * chooses the place first, as WorkshopHall does through kit.Put, and the methods then work round a
 * local origin at floor level, with fronts toward -Z. The larger pieces claim a footprint before
 * they draw. Paint stays in force from one shape to the next, so the order of chained calls
 * decides the colours. Lift also attaches a whole car as an object of its own.
 */
namespace Quennoby.Art;

/// <summary>What a mechanic works with.</summary>
internal static class Equipment
{
    public static readonly Rgba Red = Rgba.Hex(0xD8352B);
    public static readonly Rgba Blue = Rgba.Hex(0x2B6CC4);
    public static readonly Rgba Yellow = Rgba.Hex(0xF4B81E);
    public static readonly Rgba Steel = Rgba.Hex(0xC3C9D1);
    public static readonly Rgba Dark = Rgba.Hex(0x24262B);

    /// <summary>
    /// Has to stay below Red, Blue and Yellow: static fields are set in the order they are written,
    /// so a higher place would fill it with unset colours. Workbench counts on indexes 2 to 5.
    /// </summary>
    private static readonly Rgba[] Packaging = [Rgba.Hex(0xC59A62), Rgba.Hex(0xB5854C), Red, Rgba.Hex(0xE9E5DA), Blue, Yellow];

    public static void ToolChest(RoomKit kit, Rgba color)
    {
        var mesh = kit.Solid;
        kit.Footprint(1.4f, 0.6f);
        mesh.Paint(color).Block(new(0, 0.14f, 0), new(1.5f, 1, 0.65f)).Block(new(0, 1.18f, 0.06f), new(1.3f, 0.45f, 0.5f));
        mesh.Paint(Dark).Block(new(0, 1.14f, 0), new(1.56f, 0.04f, 0.7f))
            .BothSides(() => mesh.Block(new(0.6f, 0, 0), new(0.1f, 0.14f, 0.55f)));
        foreach (var y in (float[])[0.42f, 0.66f, 0.84f, 1.02f, 1.32f, 1.5f])
        {
            // The fronts at 1.32 and 1.5 belong to the upper box, whose face lies at 0.06 - 0.25 =
            // -0.19; the lower face is at -0.325. Each z is 0.01 nearer the viewer, or the panel
            // would be buried.
            var (width, z) = y > 1.2f ? (1.16f, -0.2f) : (1.36f, -0.335f);
            mesh.Paint(color * 0.45f).Panel(new Rect(-width / 2, y + 0.04f, width, 0.03f), z);
            mesh.Paint(Steel).Panel(new Rect(-width / 2, y, width, 0.04f), z);
        }
    }

    /// <summary>A bench with cupboards below, and a lit board of spanners above.</summary>
    public static void Workbench(RoomKit kit, Rgba color)
    {
        var mesh = kit.Solid;
        kit.Footprint(4, 0.8f);
        mesh.Paint(Dark).Block(default, new(4, 0.92f, 0.8f));
        mesh.Paint(Rgba.Hex(0xC99A5E)).Block(new(0, 0.92f, 0), new(4.1f, 0.09f, 0.92f));
        mesh.Paint(Rgba.Hex(0x8E949C)).Cells(new(-2, 1, 0.38f), new(4, 0, 0), new(0, 1.4f, 0), 0.7f);
        for (var door = 0; door < 5; door++)
        {
            // Doors 0.74 wide at steps of 0.8 leave gaps of 0.06 and run from -1.97 to 1.97,
            // centred on the bench.
            var x = -1.97f + door * 0.8f;
            mesh.Paint(color).Panel(new Rect(x, 0.12f, 0.74f, 0.76f), -0.41f).Block(new(x + 0.37f, 2.4f, 0.2f), new(0.76f, 0.75f, 0.45f));
            mesh.Paint(Steel).Panel(new Rect(x + 0.12f, 0.76f, 0.5f, 0.04f), -0.42f).Panel(new Rect(x + 0.12f, 2.48f, 0.5f, 0.04f), -0.04f);
        }
        for (var tool = 0; tool < 14; tool++)
        {
            float x = -1.75f + tool * 0.265f, length = 0.3f + 0.07f * (tool % 7);
            // Tools hang from 2.1, between 0.3 and 0.72 long. The first seven are dark; for the
            // others 2 + tool % 4 stays within 2 to 5, which passes over the first two packaging
            // colours.
            mesh.Paint(tool < 7 ? Dark : Packaging[2 + tool % 4]).Panel(new Rect(x - 0.03f, 2.1f - length, 0.06f, length), 0.36f);
            mesh.Paint(Dark).Panel(new Rect(x - 0.07f, 2.08f, 0.14f, 0.1f), 0.36f);
        }
        mesh.Paint(Blue).Block(new(-1.5f, 1, -0.25f), new(0.35f, 0.22f, 0.2f)).Paint(Red).Block(new(1, 1, 0), new(0.6f, 0.28f, 0.3f));
        kit.Tube(new(-1.8f, 2.35f), new(1.8f, 2.35f), Rgba.Hex(0xFFF1D6), z: 0, halo: 0.3f);
        kit.Lamp(new(0, 2, -0.5f), Rgba.Hex(0xFFF1D6), 3.6f);
    }

    public static void Shelves(RoomKit kit, Rgba frame, int seed)
    {
        var mesh = kit.Solid;
        // The seed fixes the whole load, and sizes, colours and gaps share one sequence: an extra
        // draw anywhere changes what follows it.
        var random = new Random(seed);
        kit.Footprint(3, 0.7f);
        mesh.Paint(frame)
            .BothSides(() => mesh.Block(new(1.5f, 0, -0.33f), new(0.08f, 3.2f, 0.08f)).Block(new(1.5f, 0, 0.33f), new(0.08f, 3.2f, 0.08f)));
        for (var y = 0.15f; y < 3; y += 0.85f)
        {
            mesh.Paint(Rgba.Hex(0xE8772A)).Block(new(0, y, 0), new(3, 0.09f, 0.7f));
            // A box starts before 0.9 and is at most 0.6 wide, so it ends within the shelf's edge
            // at 1.5.
            for (var x = -1.38f; x < 0.9f;)
            {
                var size = new Vector3(random.Between(0.25f, 0.6f), random.Between(0.28f, 0.62f), 0.5f);
                mesh.Paint(random.Pick(Packaging)).Block(new(x + size.X / 2, y + 0.09f, 0), size);
                x += size.X + random.Between(0.04f, 0.2f);
            }
        }
    }

    public static void Drums(RoomKit kit)
    {
        kit.Footprint(1.3f, 0.7f);
        foreach (var (foot, color) in new (Vector3, Rgba)[] { (new(-0.4f, 0, 0), Blue), (new(0.36f, 0, 0), Red), (new(0, 1, 0), Yellow) })
        {
            kit.Solid.Paint(color).Cylinder(foot, foot + Vector3.UnitY, 0.34f, sides: 10);
            // Lathe turns its profile round the local upright axis, so the origin moves to the
            // drum's foot. The band's radius of 0.35 keeps it just outside the drum's 0.34.
            using (kit.Solid.At(foot)) kit.Solid.Paint(Rgba.Hex(0xF1EEE6)).Lathe([new(0.35f, 0.38f), new(0.35f, 0.64f)], 10);
        }
    }

    /// <summary>A two-post lift, raised, with a car on its arms.</summary>
    public static void Lift(RoomKit kit, Rgba color, CarDesign car)
    {
        var mesh = kit.Solid;
        kit.Footprint(3.6f, 1.6f);
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Paint(color).Block(new(0, 0, 1.45f * side), new(0.4f, 4.3f, 0.34f));
            mesh.Paint(Yellow).BothSides(() => mesh.Beam(new(0, 2.1f, 1.4f * side), new(0.9f, 2.1f, 0.6f * side), 0.16f, 0.14f));
            mesh.Paint(Dark).BothSides(() => mesh.Cylinder(new(0.9f, 2.18f, 0.6f * side), new(0.9f, 2.24f, 0.6f * side), 0.12f, sides: 10));
        }
        mesh.Paint(color).Block(new(0, 4.3f, 0), new(0.3f, 0.22f, 3.24f));
        // The pads end at 2.24, and the car hangs so that they meet it at 0.6 of its sill height:
        // a sill of 0.3 puts its origin at 2.06.
        kit.Attach(CarBuilder.Build(kit.Resources, car).Root, new(0, 2.24f - car.Profile.Sill * 0.6f, 0), yaw: 90);
    }

    public static void Compressor(RoomKit kit)
    {
        var mesh = kit.Solid;
        kit.Footprint(1.3f, 0.5f);
        mesh.Paint(Red).Cylinder(new(-0.55f, 0.5f, 0), new(0.55f, 0.5f, 0), 0.33f, sides: 10);
        mesh.BothSides(
            () => mesh.Paint(Red).Sphere(new(0.55f, 0.5f, 0), 0.32f, 8).Paint(Dark).Block(new(0.45f, 0, 0), new(0.1f, 0.3f, 0.55f)));
        // Sets no paint for the first block, which takes the colour in force after BothSides.
        mesh.Block(new(-0.25f, 0.8f, 0), new(0.5f, 0.35f, 0.35f)).Paint(Steel).Block(new(0.3f, 0.8f, 0), new(0.3f, 0.45f, 0.3f));
    }

    public static void Cone(RoomKit kit)
    {
        var orange = Rgba.Hex(0xFF6A1F);
        kit.Solid.Paint(orange).Block(default, new(0.44f, 0.04f, 0.44f)).Lathe([new(0.17f, 0), new(0.03f, 0.72f)], 8);
        // At height 0.3 the cone's radius is 0.17 - 0.14 * 0.3 / 0.72 = 0.112, so the band's 0.118
        // lies just outside it. Change both slopes together.
        kit.Solid.Paint(Rgba.White).Lathe([new(0.118f, 0.3f), new(0.085f, 0.47f)], 8);
    }

    public static void Extinguisher(RoomKit kit)
    {
        // Starts at 0.9 because it hangs on a wall and claims no floor; the first point, at radius
        // 0, closes the bottom.
        kit.Solid.Paint(Red).Lathe([new(0, 0.9f), new(0.12f, 0.9f), new(0.12f, 1.45f), new(0.03f, 1.56f)], 8);
        kit.Solid.Paint(Dark).Block(new(0.03f, 1.55f, 0), new(0.2f, 0.08f, 0.05f));
    }
}
