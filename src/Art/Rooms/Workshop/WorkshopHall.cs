/*
 * Builds the square repair shop and returns it as a Room. Build takes the four sides in turn, and
 * inside each wall's own coordinates BareWall lays the brick, posts and windows before the
 * matching entry of Walls furnishes it. Along a wall x runs sideways, and the second number given
 * to kit.Put is the distance out into the room. MarkFloor works from the centre of the hall once
 * the walls are done. The kit gathers all this, and ShowBaked comes last, when no more shapes are
 * to be added.
 */
namespace Quennoby.Art;

/// <summary>An old brick repair shop by daylight, with tall windows, a stained concrete floor and a samovar on the boil.</summary>
public static class WorkshopHall
{
    private const float Half = 13;
    private const float Height = 8.5f;

    private static readonly Rgba Teal = Rgba.Hex(0x2F8C86);
    private static readonly Rgba Cream = Rgba.Hex(0xFFF3D6);
    private static readonly Rgba Navy = Rgba.Hex(0x1D3F7A);
    /// <summary>
    /// The position is the side number: it sets the wall's angle as side * 90, and BareWall lets
    /// sun in on even sides. Reordering the list moves the furniture, not the sunlight.
    /// </summary>
    private static readonly Action<RoomKit>[] Walls = [DoorWall, PlateWall, BenchWall, StockWall];

    public static Room Build(Resources resources)
    {
        var kit = new RoomKit(resources, "Workshop Hall", fill: new Rgba(0.94f, 0.92f, 0.9f));
        foreach (var (side, furnish) in Walls.Index())
        {
            using var wall = kit.AtWall(side * 90, Half);
            BareWall(kit, side);
            furnish(kit);
        }
        MarkFloor(kit);
        kit.ShadeCarSpot();
        var floor = new Material { Texture = Finishes.Concrete(resources), Color = Rgba.Hex(0xB0ACA5) };
        kit.Enclose(Half, Height, floor, tile: 4.33f, Rgba.Hex(0x3A332E), edgeLevel: 0.52f);
        kit.ShowBaked(Finishes.Bricks(resources));
        var reflection = StudioSky.Make(Rgba.Hex(0x5A4034), Rgba.Hex(0x55524C), Rgba.Hex(0xFFFAF0), band: Rgba.Hex(0xCFE6F5));
        return new Room(kit.Root, reflection, Ambient: new Rgba(0.8f, 0.78f, 0.76f));
    }

    private static void BareWall(RoomKit kit, int side)
    {
        var across = Vector3.UnitX * 2 * Half;
        kit.Masonry.Paint(Teal).Cells(new(-Half, 0, 0), across, Vector3.UnitY * 1.73f, 0.9f, tile: 2.6f);
        kit.Masonry.Paint(Rgba.Hex(0xBC8464)).Cells(new(-Half, 1.73f, 0), across, Vector3.UnitY * (Height - 1.73f), 0.9f, tile: 2.6f);
        // Covers the seam at 1.73 between the painted and the bare brick, standing 0.02 in front
        // of it.
        kit.Solid.Paint(Cream).Cells(new(-Half, 1.68f, -0.02f), across, Vector3.UnitY * 0.12f, 2);
        kit.Solid.Paint(Equipment.Yellow).Block(new(0, 6.7f, -0.4f), new(2 * Half, 0.45f, 0.3f));
        // Only the left end gets a corner post, since the next wall's own left post serves the
        // other corner.
        foreach (var x in (float[])[-Half + 0.2f, -5, 5])
        {
            kit.Solid.Paint(Rgba.Hex(0x3C4A52)).Block(new(x, 0, -0.15f), new(0.5f, Height, 0.4f));
            kit.Solid.Paint(Equipment.Yellow).Block(new(x, 0, -0.15f), new(0.58f, 1.1f, 0.48f));
        }
        // One window on each of two opposite walls throws sun on the floor.
        foreach (var x in (float[])[-8.9f, 8.9f]) Window(kit, x, sunny: x > 0 && side % 2 == 0);
        kit.Put(Equipment.Extinguisher, 5, 0.5f);
    }

    private static void Window(RoomKit kit, float along, bool sunny)
    {
        var (daylight, frame) = (Rgba.Hex(0xFFF4DC), new Rect(along - 2.75f, 3.4f, 5.5f, 2.8f));
        kit.Solid.Paint(Rgba.Hex(0x2B3338)).Panel(frame.Inset(-0.1f), -0.03f);
        kit.Solid.Paint(Cream).Block(new(along, frame.Y - 0.22f, -0.1f), new(frame.Width + 0.4f, 0.14f, 0.3f));
        for (var pane = 0; pane < 18; pane++)
        {
            // Gives three rows of six panes: pane 8 is row 1, column 2. Insetting each by 0.045
            // lets the dark backing show as bars 0.09 wide.
            var (row, column) = Math.DivRem(pane, 6);
            var area = new Rect(frame.X + column * frame.Width / 6, frame.Y + row * frame.Height / 3, frame.Width / 6, frame.Height / 3);
            // A pane ends in the tone the row above begins with, so the sky blends from warm to
            // blue over the whole window.
            kit.Glow.Paint(Tone(row)).Panel(area.Inset(0.045f), -0.06f, Tone(row + 1));
            if (sunny) SunPatch(kit, area.Centre, daylight);
        }
        kit.Haze.Paint(daylight.Faded(0.14f))
            .Blur(new Vector3(frame.Centre, -0.3f), Vector3.UnitX * frame.Width, Vector3.UnitY * frame.Height, 0.9f);
        kit.Lamp(new(along, 2.5f, -3), daylight * 0.55f, 7);

        Rgba Tone(int row) => Rgba.Lerp(daylight, Rgba.Hex(0x7FB8E6), row / 3f);
    }

    /// <summary>
    /// Slides a pane's centre down the sunbeam to the floor, 1.35 into the room and 0.35 sideways
    /// for each unit of height. The lowest row, at about 3.87, lands 5.2 from the wall and the top
    /// row, at 5.73, lands 7.7. The patch's long side leans by the same ratio, so keep the two in
    /// step. It lies at 0.01 to clear the floor.
    /// </summary>
    private static void SunPatch(RoomKit kit, Vector2 pane, Rgba daylight) => kit.Haze.Paint(daylight.Faded(0.17f))
        .Blur(new(pane.X - 0.35f * pane.Y, 0.01f, -1.35f * pane.Y), Vector3.UnitX * 0.68f, new(0.25f, 0, 0.96f), margin: 0.14f);

    private static void BenchWall(RoomKit kit)
    {
        // The sign reads "Quennoby workshop".
        kit.Sign("کارگاه کوئنوبی", new(0, 4.7f), new(7.4f, 1.8f), Navy, Cream);
        kit.Lamp(new(0, 5.5f, -2), Cream * 0.7f, 6);
        kit.Put(kit => Equipment.Workbench(kit, Teal), -0.8f);
        kit.Put(kit => Equipment.ToolChest(kit, Equipment.Red), 2.9f);
        kit.Put(kit => WheelStock.Stack(kit, 4), -3.8f, 0.7f);
        kit.Put(kit => WheelStock.Rack(kit, Equipment.Blue), 7.6f);
        kit.Put(Equipment.Drums, 10.8f, 0.9f);
        kit.Put(kit => Equipment.Lift(kit, Equipment.Blue, CarDesigns.Hare), -10.2f, 2.6f, yaw: -20);
        // Stands 0.7 along and 0.6 out from the middle of the lift, between its posts and below
        // the raised car.
        kit.Put(kit => Furniture.Bystander(kit, Outfit.Mechanic, Stance.Working), -10.9f, 3.2f, yaw: -120);
    }

    private static void StockWall(RoomKit kit)
    {
        // The sign reads "spare parts"; the smaller one further on reads "oil change".
        kit.Sign("لوازم یدکی", new(0, 4.5f), new(5, 1.3f), Equipment.Yellow, Equipment.Dark);
        // The lambda shares the loop's single i, so it relies on Put running it at once; run
        // later, it would see the final value. Seeds 9, 10 and 11 give three different loads, and
        // steps of 3.12 leave a small gap between units 3.08 wide.
        for (var i = -1; i <= 1; i++) kit.Put(kit => Equipment.Shelves(kit, Equipment.Blue, 10 + i), i * 3.12f);
        kit.Put(Equipment.Compressor, -7);
        kit.Put(kit => Equipment.ToolChest(kit, Equipment.Blue), -9.4f);
        kit.Sign("تعویض روغن", new(8.9f, 2.6f), new(3.2f, 0.75f), Equipment.Red, Rgba.White);
        foreach (var x in (float[])[7, 8.9f]) kit.Put(Equipment.Drums, x, 0.6f);
        kit.Put(kit => WheelStock.Stack(kit, 6), 11, 0.9f);
    }

    private static void DoorWall(RoomKit kit)
    {
        kit.Shutter(0, new(7.6f, 4.5f), Rgba.Hex(0x4F93C9));
        // The sign reads "drive slowly".
        kit.Sign("آهسته برانید", new(0, 5.7f), new(4, 0.9f), Cream, Equipment.Red);
        kit.Put(kit => Furniture.Lockers(kit, Rgba.Hex(0x9FB0B8)), -7);
        kit.Put(kit => Equipment.Workbench(kit, Equipment.Red), 8.4f);
        // The band colour reaches only the second and fourth of the five tyres.
        kit.Put(kit => WheelStock.Stack(kit, 5, Equipment.Yellow), -10, 0.8f);
        kit.Put(kit => WheelStock.Stack(kit, 2), -10.9f, 1.3f);
        // The cones flank the shutter, whose edges are at -3.8 and 3.8.
        foreach (var x in (float[])[-4.2f, -3.4f, 4.2f]) kit.Put(Equipment.Cone, x, 1.2f);
    }

    private static void PlateWall(RoomKit kit)
    {
        // The sign offers bodywork, painting and number plate fitting.
        kit.Sign("صافکاری، نقاشی، نصب پلاک", new(0, 5.5f), new(7.6f, 1.1f), Teal, Cream);
        // Posters 2 and 3 follow on from 0 and 1 in the showroom, so no picture appears twice
        // between the halls.
        kit.Poster(2, new(-2.2f, 3.4f), 3.8f);
        kit.Poster(3, new(2.2f, 3.4f), 3.8f);
        kit.Put(kit => Furniture.Sofa(kit, Rgba.Hex(0xA8643A)), -1.6f, 0.7f);
        kit.Put(Furniture.TeaTable, 1, 0.7f);
        kit.Put(kit => Furniture.Plant(kit, Rgba.Hex(0x2AA6C4)), 3.2f, 1);
        kit.Put(kit => WheelStock.Rack(kit, Equipment.Red), -7.6f);
        kit.Put(kit => Equipment.ToolChest(kit, Equipment.Yellow), -10.8f);
        // The smaller scale brings posts of 3.2 down to 2.88, below the window sill at 3.18.
        kit.Put(kit => Equipment.Shelves(kit, Teal, 3), 7.2f, scale: 0.9f);
    }

    private static void MarkFloor(RoomKit kit)
    {
        var marks = kit.Marks;
        // The fixed seed puts the stains in the same places each time.
        var random = new Random(9);
        marks.Paint(Rgba.Hex(0x3F5F6B, 0.5f)).Stripe(new(0, -5.2f), new(0, 5.2f), 6);
        marks.Paint(Equipment.Yellow.Faded(0.85f)).BothSides(() => marks.Stripe(new(3.1f, -5.2f), new(3.1f, 5.2f), 0.2f));
        for (var block = 0; block < 32; block++)
        {
            // Whole-number division pairs the blocks, one at each end of the bay. Block 5 is in
            // column 2: x = 2 * 0.4 - 3.2 = -2.4, z = 5.4, yellow. Sixteen columns reach from -3.2
            // to 3.2, the outer edges of the side lines.
            var (x, z) = (block / 2 * 0.4f - 3.2f, block % 2 == 0 ? -5.4f : 5.4f);
            marks.Paint((block / 2 % 2 == 0 ? Equipment.Yellow : Equipment.Dark).Faded(0.85f)).Stripe(new(x, z), new(x + 0.4f, z), 0.4f);
        }
        for (var side = 0; side < 4; side++)
        {
            using (kit.At(default, side * 90)) marks.Paint(Cream.Faded(0.6f)).Stripe(new(-6.5f, 10.6f), new(6.5f, 10.6f), 0.16f);
        }
        for (var stain = 0; stain < 16; stain++)
        {
            // A random turn with a random distance from 4.5 to 10 scatters the stains round the
            // car, leaving the middle of the floor bare.
            using var turned = kit.At(default, random.Between(0, 360));
            marks.Paint(Rgba.Hex(0x241C14, random.Between(0.15f, 0.4f)));
            marks.Blur(new(0, 0.006f, random.Between(4.5f, 10)), Vector3.UnitX * random.Between(0.1f, 0.6f), Vector3.UnitZ * 0.15f, 0.5f);
        }
    }
}
