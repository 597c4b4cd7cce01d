/*
 * Builds the yard around the origin as one Room, with the street running along x at positive z.
 * The helpers share a RoomKit: At and AtWall set a local frame until disposed, and parts go into
 * the kit's Solid, Masonry and Marks builders or are attached as objects. Build turns Solid and
 * Masonry into models near its end, so whatever draws into them has to come before. In a wall's
 * frame x runs along the wall and positive z leads away from the yard.
 */
namespace Quennoby.Art;

/// <summary>The yard in front of the tuning garage, on a street of shops. It is lit by whichever sky the scene has.</summary>
public static class Forecourt
{
    /// <summary>On the objects that hold a lamp's light. The posts stay when those are hidden.</summary>
    public const string LampTag = "streetLight";

    /// <summary>
    /// Distances from the origin: the side walls stand at x = 19 and -19, the garage front at z =
    /// -15, and the road fills z from 15 to 26.
    /// </summary>
    private const float YardHalf = 19;
    private const float FacadeZ = -15;
    private const float NearKerb = 15;
    private const float FarKerb = 26;
    private const float Reach = 150;

    private static readonly Rgba Sodium = Rgba.Hex(0xFFD9A0);
    private static readonly Rgba Paving = Rgba.Hex(0xB8B2A6);

    /// <summary>Marked bays along both sides of the yard, and places at the far kerb.</summary>
    public static IReadOnlyList<(Vector3 Position, float Yaw)> ParkingSpots { get; } =
    [
        (new(15.5f, 0, -4.5f), -90), (new(-15.5f, 0, 1.5f), 90), (new(15.5f, 0, 4.5f), -90), (new(-15.5f, 0, -7.5f), 90),
        (new(-7, 0, FarKerb - 1.3f), -90), (new(9, 0, FarKerb - 1.3f), -90),
    ];

    public static Room Build(Resources resources)
    {
        var kit = new RoomKit(resources, "Garage Outside", fill: Rgba.White);
        Ground(kit);
        kit.ShadeCarSpot();
        using (kit.AtWall(180, -FacadeZ)) Facade(kit);
        foreach (var heading in (float[])[90, 270])
        {
            using (kit.AtWall(heading, YardHalf)) YardSide(kit);
        }
        Neighbours(kit);
        foreach (var x in (float[])[-12.5f, 12.5f])
        {
            // The heading of the foot's own position turns the arm back over the yard. The street
            // lamps below use 0, which points it toward negative z, over the road.
            foreach (var z in (float[])[-10.5f, 12.5f]) StreetLamp(kit, new Vector3(x, 0, z), Turn.Heading(new Vector3(x, 0, z)));
        }
        foreach (var x in (float[])[-41, -17, 7, 31]) StreetLamp(kit, new Vector3(x, 0, FarKerb + 0.6f), 0);
        Floodlight(kit, new Vector3(-5, 3, 6), Sodium);
        Floodlight(kit, new Vector3(6, 3, -5), Rgba.Hex(0xB8C8FF));

        kit.Root.Add(new MountainRing(280, Height: 130).Build(resources));
        kit.Show(kit.Solid.Build(), Facets.Matt(resources), castsShadow: true);
        kit.Show(kit.Masonry.Build(), new Material { Texture = Finishes.Bricks(resources) }, castsShadow: true);
        kit.ShowEffects();
        return new Room(kit.Root, Reflection: null, Skies.AmbientOf(Weather.Day));
    }

    private static void Ground(RoomKit kit)
    {
        kit.LayGround(2 * Reach);
        var asphalt = new MeshBuilder().Paint(Rgba.Hex(0x6E7078))
            .Cells(new(-300, 0, -300), Vector3.UnitX * 600, Vector3.UnitZ * 600, 60, tile: 6);
        kit.Show(asphalt.Build(), new Material { Texture = Finishes.Asphalt(kit.Resources) });

        var marks = kit.Marks.Paint(Rgba.White.Faded(0.8f));
        for (var x = -Reach; x < Reach; x += 6) marks.Stripe(new(x, (NearKerb + FarKerb) / 2), new(x + 3, (NearKerb + FarKerb) / 2), 0.18f);
        for (var z = -9f; z <= 9; z += 3) marks.BothSides(() => marks.Stripe(new(13, z), new(18, z), 0.14f));
        marks.Paint(Rgba.Hex(0xFFA51F, 0.85f)).Ring(4.6f, 4.72f, 0.004f);
        for (var skid = 0; skid < 4; skid++)
        {
            // Skids 0 and 1 share one centre, 2 and 3 another; the remainder picks the inner ring
            // or one 1.5 m wider. They lie 2 mm above the orange ring, so that the two don't
            // flicker where they cross.
            using (kit.At(new Vector3(2.5f - skid / 2 * 4, 0, skid / 2 * 1.5f)))
                marks.Paint(Rgba.Black.Faded(0.13f)).Ring(5.6f + skid % 2 * 1.5f, 5.84f + skid % 2 * 1.5f, 0.006f);
        }

        kit.Solid.Paint(Paving).Block(new(0, 0, FarKerb + 2), new(2 * Reach, 0.16f, 4));
        // This near pavement runs from x = 8 to 158 and is mirrored, which leaves a 16 m opening
        // for cars.
        kit.Solid.BothSides(() => kit.Solid.Block(new(Reach / 2 + 8, 0, NearKerb - 1.5f), new(Reach, 0.16f, 3)));
        for (var stone = -40; stone < 40; stone++)
        {
            // The stones cover x from -60 to 60. The colours alternate for negative numbers too,
            // since -1 % 2 is -1 and not 0.
            kit.Solid.Paint(stone % 2 == 0 ? Rgba.White : Rgba.Hex(0x2E8B57))
                .Block(new(stone * 1.5f + 0.75f, 0, FarKerb), new(1.5f, 0.2f, 0.25f));
            if (stone % 8 == 0) kit.Root.Plant(kit.Resources, Growth.PlaneTree, new Vector3(stone * 1.5f - 2, 0, FarKerb + 1.6f), 0.8f);
        }
    }

    private static void Facade(RoomKit kit)
    {
        kit.Masonry.Paint(Rgba.Hex(0xB4B8C6)).Box(new(0, 3.1f, 8), new(2 * YardHalf, 6.2f, 16), tile: 2.6f);
        kit.Solid.Paint(Equipment.Dark).Block(new(0, 4.3f, -0.1f), new(2 * YardHalf + 0.4f, 2, 0.16f));
        kit.Solid.Paint(Rgba.Hex(0xFFA51F)).Block(new(0, 4.15f, -0.4f), new(2 * YardHalf + 0.4f, 0.2f, 1));
        kit.Neon("تیونینگ کوئنوبی", new(0, 5.3f), new(10, 1.3f), Rgba.Hex(0xFF3D9A));
        kit.Shutter(0, new(7.6f, 3.6f), Rgba.Hex(0xE0E4EC));
        foreach (var side in (int[])[-1, 1])
        {
            kit.Shutter(8.6f * side, new(5, 3.6f), Equipment.Red);
            kit.Tube(new(6.5f * side, 5.3f), new(18 * side, 5.3f), Rgba.Hex(0x25C8FF), z: -0.25f);
            // The expression 2 + 2 * side gives 0 and 4, so the two ends ask for different
            // posters.
            kit.Poster(2 + 2 * side, new(15.2f * side, 2.4f), 4.8f);
            // The stack stands in the gap between the middle shutter, which ends at 3.8, and the
            // side one, which starts at 6.1.
            kit.Put(kit => WheelStock.Stack(kit, 4 + side, Rgba.White), 5.05f * side, 0.8f);
            kit.Put(Equipment.Cone, 4 * side, 2.2f);
        }
        kit.Put(Equipment.Drums, 12.4f, 0.8f);
    }

    private static void YardSide(RoomKit kit)
    {
        kit.Masonry.Paint(Rgba.Hex(0xE0B884)).Box(new(0, 1.1f, 0.2f), new(30, 2.2f, 0.4f), tile: 2.6f);
        kit.Solid.Paint(Paving).Block(new(0, 2.2f, 0.2f), new(30.2f, 0.14f, 0.55f));
        kit.Sign("پارکینگ مشتریان", new(0, 1.45f), new(3.6f, 0.8f), Equipment.Blue, Rgba.White);
        for (var x = -12; x <= 12; x += 4)
        {
            // Plants are added to the root and not through the wall's frame, so their place is
            // worked out in room coordinates here. A z of 2.5 puts them behind the wall.
            var bed = Vector3.Transform(new Vector3(x, 0, 2.5f), kit.Frame);
            kit.Root.Plant(kit.Resources, x % 8 == 0 ? Growth.PlaneTree : Growth.Cypress, bed, 0.85f);
        }
    }

    private static void Neighbours(RoomKit kit)
    {
        var terrace = new Terrace(kit);
        using (kit.AtWall(0, FarKerb + 4)) terrace.Row(-110, 110, shops: true);
        foreach (var heading in (float[])[90, 270])
        {
            // Facing walls run their x in opposite directions, so mirrored limits make both rows
            // cover the same stretch, which stops at z = 12, short of the road.
            using (kit.AtWall(heading, YardHalf + 9)) terrace.Row(heading == 90 ? -12 : -36, heading == 90 ? 36 : 12, shops: false);
            using (kit.AtWall(heading, 110)) terrace.Row(-42, 42, shops: false);
        }
        terrace.Show();
    }

    // Low and to either side, so that they light the car's flanks and leave the ground dark enough for neon.
    private static void Floodlight(RoomKit kit, Vector3 position, Rgba color) =>
        kit.Attach(new SceneObject("Floodlight") { Tag = LampTag }, position)
            .Add(new Light(LightKind.Point) { Color = color, Range = 15, Intensity = 1.15f });

    private static void StreetLamp(RoomKit kit, Vector3 foot, float heading)
    {
        var head = new Vector3(0, 6.5f, -1.7f);
        using var placed = kit.At(foot, heading);
        kit.Solid.Paint(Rgba.Hex(0x39414B)).Cylinder(default, new(0, 6.2f, 0), 0.12f, 0.07f, 6)
            .Cylinder(default, Vector3.UnitY, 0.18f, sides: 6);
        kit.Solid.Beam(new(0, 6.15f, 0), head, 0.09f, 0.09f).Box(head + Vector3.UnitY * 0.06f, new(0.42f, 0.14f, 1));

        var light = kit.Attach(new SceneObject("Street Light") { Tag = LampTag }, default);
        var material = kit.Resources.Keep("rooms/lamplight", () => new Material { Unlit = true, Blend = Blend.Additive, Overlay = 2 });
        // The lamps share one kept mesh, so Lamplight may use the local head position but not foot
        // or heading, which differ from lamp to lamp.
        light.Add(new Model(kit.Resources.Keep("rooms/lamplight", Lamplight), material) { CastsShadow = false });

        Mesh Lamplight()
        {
            var mesh = new MeshBuilder().Paint(Sodium).Ellipsoid(head - Vector3.UnitY * 0.06f, new(0.24f, 0.14f, 0.5f), 8);
            using var below = mesh.At(head.Flat());
            // Opacity falls from 0.3 to 0.17 at 2.2 m and to nothing at 5.5 m; the two rings meet
            // at the same value, so no seam shows.
            return mesh.Paint(Sodium.Faded(0.3f)).Ring(0, 2.2f, 0.02f, Sodium.Faded(0.17f), 20)
                .Paint(Sodium.Faded(0.17f)).Ring(2.2f, 5.5f, 0.02f, Sodium.Faded(0), 20).Build();
        }
    }
}
