/*
 * Builds the hall as a few shared meshes whose lighting is worked into their vertex colours. Build
 * draws each of the four walls in a frame of its own, first the bare shell and then its
 * furnishing, and afterwards paints the floor in the frame of the room. The wall methods only add
 * shapes and lamps to the RoomKit they are handed. Enclose reads the gathered lamps for the floor
 * and ShowBaked reads them for walls and props, so both must follow the last lamp.
 */
namespace Quennoby.Art;

/// <summary>The tuning garage from within: dark brick, neon, a chequered floor and walls full of parts.</summary>
public static class GarageInterior
{
    /// <summary>
    /// From the middle to each wall, so the hall is 26 m square. BakedLight.Pool finishes its
    /// dimming at a fixed 13 m, which does not follow a change made here.
    /// </summary>
    private const float Half = 13;
    private const float Height = 8.5f;

    private static readonly Rgba Pink = Rgba.Hex(0xFF3D9A);
    private static readonly Rgba Cyan = Rgba.Hex(0x25C8FF);
    private static readonly Rgba Amber = Rgba.Hex(0xFFA51F);
    /// <summary>
    /// The place in this list times 90 degrees is the wall's heading: DoorWall comes first and so
    /// lies toward +z, the way the arrows of PaintBay point.
    /// </summary>
    private static readonly Action<RoomKit>[] Walls = [DoorWall, LoungeWall, NameWall, WheelWall];

    public static Room Build(Resources resources)
    {
        var kit = new RoomKit(resources, "Garage Inside", fill: new Rgba(0.86f, 0.86f, 0.94f));
        foreach (var (side, furnish) in Walls.Index())
        {
            using var wall = kit.AtWall(side * 90, Half);
            BareWall(kit);
            furnish(kit);
        }
        PaintBay(kit);
        kit.ShadeCarSpot();
        // Walls and props are shown unlit and ignore this light. It counts for what is lit as it
        // is drawn, such as the floor.
        kit.Root.Add("Ceiling Light", new Vector3(0, 7, 1)).Add(new Light(LightKind.Point) { Range = 17, Intensity = 0.6f });
        kit.Enclose(Half, Height, new Material { Texture = Finishes.Tiles(resources) }, tile: 2, Rgba.Hex(0x14151B), edgeLevel: 0.42f);
        // This builds the meshes from what they hold now, including the ceiling that Enclose put
        // into Glow; shapes added later would not appear.
        kit.ShowBaked(Finishes.Bricks(resources));
        var reflection = StudioSky.Make(Rgba.Hex(0x2A2C38), Rgba.Hex(0x34363E), Rgba.White, band: Rgba.Hex(0x8FB4DC));
        return new Room(kit.Root, reflection, Ambient: new Rgba(0.74f, 0.75f, 0.8f));
    }

    private static void BareWall(RoomKit kit)
    {
        var across = Vector3.UnitX * 2 * Half;
        // Light is worked out only at vertices, so the wall is cut into cells of at most 0.8 m.
        // The texture repeats exactly ten times over 26 m, which ends it on a whole brick pattern
        // at the corners.
        kit.Masonry.Paint(Rgba.Hex(0x6C7080)).Cells(new(-Half, 1.2f, 0), across, Vector3.UnitY * (Height - 1.2f), 0.8f, tile: 2.6f);
        kit.Solid.Paint(Rgba.Hex(0x33363F)).Cells(new(-Half, 0, 0), across, Vector3.UnitY, 1);
        kit.Solid.Paint(Amber).Cells(new(-Half, 1, 0), across, Vector3.UnitY * 0.2f, 1);
        kit.Solid.Paint(Rgba.Hex(0x9096A3)).Cylinder(new(-Half, 6.9f, -0.5f), new(Half, 6.9f, -0.5f), 0.32f, sides: 8);
        // There is a pillar at the left end only, because the right end is the left end of the
        // neighbouring wall. One at both ends would put two in each corner.
        foreach (var x in (float[])[-Half + 0.2f, -5, 5])
        {
            kit.Solid.Paint(Equipment.Dark).Block(new(x, 0, -0.15f), new(0.55f, Height, 0.4f));
            // The pillar's front is at -0.15 - 0.2 = -0.35, so the tube at -0.37 lies just clear
            // of it.
            kit.Tube(new(x, 1.4f), new(x, 5.6f), Rgba.Hex(0xBFE0FF), z: -0.37f, halo: 0.35f);
            kit.Lamp(new(x, 3, -1.2f), Rgba.Hex(0xBFE0FF) * 0.8f, 5);
        }
    }

    private static void NameWall(RoomKit kit)
    {
        kit.Neon("تیونینگ کوئنوبی", new(0, 4.5f), new(8, 1.35f), Pink);
        kit.Put(kit => Equipment.Workbench(kit, Equipment.Red), 0);
        foreach (var side in (int[])[-1, 1])
        {
            kit.Put(kit => Equipment.ToolChest(kit, Equipment.Red), 3.3f * side);
            Honeycomb(kit, new Vector2(8.9f * side, 4), Cyan);
        }
        kit.Put(kit => Equipment.Shelves(kit, Equipment.Dark, 4), -7.6f, scale: 0.72f);
        kit.Put(Equipment.Drums, -11, 1);
        kit.Put(Equipment.Compressor, 7);
        kit.Put(kit => WheelStock.Stack(kit, 5, Rgba.White), 9.6f, 0.8f);
        kit.Put(kit => WheelStock.Stack(kit, 3, Equipment.Red), 10.6f, 1.2f);
    }

    private static void WheelWall(RoomKit kit)
    {
        WheelStock.Display(kit, columns: 7, rows: 3, Amber);
        kit.Neon("رینگ و لاستیک", new(0, 5.6f), new(5, 0.9f), Amber);
        kit.Put(kit => WheelStock.Rack(kit, Equipment.Red), -7.6f);
        kit.Put(kit => WheelStock.Stack(kit, 4), -10.6f, 0.8f);
        kit.Poster(4, new(-8.6f, 4.8f), 4.2f);
        kit.Put(kit => Equipment.Lift(kit, Equipment.Red, CarDesigns.Lark), 10.2f, 2.6f, yaw: 20);
        kit.Put(kit => Furniture.Bystander(kit, Outfit.Mechanic, Stance.Working), 10.9f, 3.2f, yaw: 120);
        // The lift and the mechanic stand well out from the wall, so this lamp hangs farther out
        // still and lights the sides that face the room.
        kit.Lamp(new(8, 4.5f, -5), Rgba.Grey(0.8f), 7);
    }

    private static void DoorWall(RoomKit kit)
    {
        kit.Shutter(0, new(7.6f, 4.5f), Rgba.Hex(0xB9C0CC));
        // The shutter's lintel ends at 4.5 + 0.45 = 4.95, and the framed sign begins at 5.13.
        kit.Sign("خروج", new(0, 5.6f), new(2, 0.8f), Rgba.Hex(0x1FAE5B), Rgba.White);
        kit.Lamp(new(0, 4, -2), Rgba.Grey(0.6f), 7);
        kit.Neon("نیترو", new(-8.8f, 4.6f), new(3, 1.3f), Cyan);
        kit.Put(kit => Equipment.Shelves(kit, Equipment.Blue, 7), -7.4f);
        kit.Put(kit => Equipment.ToolChest(kit, Equipment.Blue), -10.4f);
        kit.Poster(0, new(8.9f, 4.1f), 5);
        kit.Put(kit => Furniture.Lockers(kit, Equipment.Red), 7.2f);
        kit.Put(Equipment.Drums, 10.2f, 0.8f);
        // The striped posts of the shutter reach 3.8 + 0.3 = 4.1 to either side, which leaves the
        // cones just outside them.
        foreach (var x in (float[])[-4.4f, 4.4f]) kit.Put(Equipment.Cone, x, 1.2f);
    }

    private static void LoungeWall(RoomKit kit)
    {
        for (var square = 0; square < 18 * 4; square++)
        {
            // Squares run up each column in turn: square 5 is column 1, row 1, with its corner at
            // x = -4, y = 2, and is white.
            var (column, row) = Math.DivRem(square, 4);
            kit.Solid.Paint((column + row) % 2 == 0 ? Rgba.White : Equipment.Dark)
                .Panel(new Rect(column * 0.5f - 4.5f, 1.5f + row * 0.5f, 0.5f, 0.5f), -0.03f);
        }
        kit.Neon("سلطان جاده", new(0, 4.8f), new(6, 1.35f), Rgba.Hex(0x5CFF8A));
        kit.Put(kit => Furniture.Sofa(kit, Equipment.Red), -1.2f, 0.8f);
        kit.Put(Furniture.TeaTable, 1.5f, 0.8f);
        foreach (var x in (float[])[-3.7f, 3.7f]) kit.Put(kit => Furniture.Plant(kit, Amber), x, 1);
        Honeycomb(kit, new Vector2(8.9f, 4.7f), Pink);
        kit.Put(kit => Equipment.Workbench(kit, Equipment.Blue), 8.6f);
        kit.Put(kit => WheelStock.Rack(kit, Amber), -7.6f);
        kit.Put(kit => Equipment.ToolChest(kit, Equipment.Yellow), -10.8f);
        kit.Neon("رنگ و اسپرت", new(-8.8f, 4.7f), new(4.6f, 1), Amber);
    }

    /// <summary>
    /// Draws five hexagons in a zigzag as glowing tubes, with two lamps that carry their colour to
    /// the wall and the floor.
    /// </summary>
    private static void Honeycomb(RoomKit kit, Vector2 centre, Rgba color)
    {
        const float side = 0.8f;
        for (var cell = -2; cell <= 2; cell++)
        {
            // Centres 1.5 sides apart across and 0.866 apart in height make neighbouring hexagons
            // meet along a whole edge. Even cells sit low and odd ones high.
            var middle = centre + new Vector2(cell * 1.5f * side, (cell % 2 == 0 ? -0.433f : 0.433f) * side);

            // A cell leaves out the edge that it shares with the one before it.
            var shared = cell == -2 ? -1 : cell % 2 == 0 ? 2 : 3;
            // Edge n runs from 60n to 60n + 60 degrees. A low cell's predecessor lies up and to
            // the left, at 150 degrees, hence edge 2; a high cell's lies at 210, hence edge 3.
            // Drawn twice, a shared edge would have a doubled halo, since Haze is additive.
            foreach (var edge in Enumerable.Range(0, 6).Where(edge => edge != shared))
                kit.Tube(middle + Corner(edge), middle + Corner(edge + 1), color, halo: 0.25f);
        }
        kit.Lamp(new Vector3(centre, -1.2f), color, 6.5f);
        // The lamp above hardly reaches the floor: from 4 m up, with range 6.5, its strength there
        // is (1 - 4/6.5)² = 0.15. From 1 m up with range 7 it is 0.73.
        kit.Lamp(new Vector3(centre.X, 1, -2.5f), color * 0.8f, 7);

        static Vector2 Corner(int index) => new Vector2(float.CosPi(index / 3f), float.SinPi(index / 3f)) * side;
    }

    private static void PaintBay(RoomKit kit)
    {
        var marks = kit.Marks.Paint(Amber.Faded(0.75f));
        marks.BothSides(() => marks.Stripe(new(3.07f, -5), new(3.07f, 5), 0.14f));
        // The end lines stop at x = 3, the inner edge of the side line (3.07 - 0.07). Overlapping
        // see-through paint would show as darker corners.
        foreach (var z in (float[])[-4.93f, 4.93f]) marks.Stripe(new(-3, z), new(3, z), 0.14f);
        // Gives four arrows, at 7, 8.2, 9.4 and 10.6. Their tips point to -z as written, so the
        // half turn aims them at the door; the lift of 0.004 keeps them off the floor, as Stripe
        // does for itself.
        for (var z = 7f; z < 11; z += 1.2f)
        {
            using (kit.At(new Vector3(0, 0.004f, z), yaw: 180))
                marks.BothSides(() => marks.Face(default, new(1, 0, 0.7f), new(1, 0, 0.3f), new(0, 0, -0.4f)));
        }
    }
}
