/*
 * Assembles the showroom in a RoomKit and returns it as a Room. Build goes round twelve bays,
 * giving every third a FeatureWall and the others an ArchWall, with a Pier at each corner. The
 * finished walls are then copied upside down by Reflect to stand in for a polished floor, and
 * Stage covers the middle. Order matters: lamps and walls must be in place before the copy is
 * shaded, and the stage must come after it.
 */
namespace Quennoby.Art;

/// <summary>A round hall of pointed arches that look out on a city at dusk, with a lit stage set in a polished floor.</summary>
public static class ShowroomHall
{
    public const float StageRadius = 5.4f;

    private const int Bays = 12;
    private const float Radius = 13.4f;
    private const float Height = 9;
    /// <summary>
    /// Follows from the two numbers above: a twelve-sided room whose walls stand 13.4 from the
    /// centre has sides of 2 * 13.4 * tan(15°), about 7.18. Change one and the walls gape or
    /// overlap at the corners.
    /// </summary>
    private const float BayWidth = 7.2f;

    private static readonly Rgba Plaster = Rgba.Hex(0x56648A);
    private static readonly Rgba Polish = Rgba.Hex(0x1B2236);
    private static readonly Rgba Turquoise = Rgba.Hex(0x2FD6E0);
    private static readonly Rgba Warm = Rgba.Hex(0xFFC98A);

    public static Room Build(Resources resources)
    {
        var kit = new RoomKit(resources, "Showroom", fill: new Rgba(0.74f, 0.76f, 0.84f));
        for (var bay = 0; bay < Bays; bay++)
        {
            using var wall = kit.AtWall(bay * 360f / Bays, Radius);
            if (bay % 3 == 0) FeatureWall(kit, bay / 3);
            else ArchWall(kit, bay);
            Pier(kit);
        }
        kit.Solid.Paint(Polish);
        // Turned over so that the ceiling faces down. The extra 3 carries it past the corners,
        // which lie about 13.9 from the centre.
        using (kit.Solid.At(Vector3.UnitY * Height, Turn.Euler(180, 0, 0))) kit.Solid.Ring(0, Radius + 3, 0, sides: Bays);

        // The solid shapes need the lamps' light worked into their colours first, as the copy is
        // drawn unlit; the glowing ones go in as they are.
        Reflect(kit, kit.Light.Shade(kit.Solid.Build()));
        Reflect(kit, kit.Glow.Build());
        // Comes after both reflections, because its glowing rim goes into the same kit.Glow and
        // would otherwise be mirrored too.
        Stage(kit);
        kit.LayGround(2 * Radius);
        kit.ShowBaked();
        var reflection = StudioSky.Make(Rgba.Hex(0x2C3654), Rgba.Hex(0x3C4252), Rgba.White, band: Rgba.Hex(0xF2B48E));
        return new Room(kit.Root, reflection, Ambient: new Rgba(0.74f, 0.75f, 0.8f));
    }

    private static void FeatureWall(RoomKit kit, int index)
    {
        kit.Solid.Paint(Rgba.Hex(0x2A1C14)).Cells(new(-BayWidth / 2, 0, 0), Vector3.UnitX * BayWidth, Vector3.UnitY * Height, 9);
        for (var slat = 0; slat < 20; slat++)
        {
            kit.Solid.Paint(Rgba.Hex(0xB07A48) * (0.88f + 0.2f * Noise.Hash(slat, index)));
            kit.Solid.Cells(new(-3.3f + slat * 0.335f, 0, -0.05f), Vector3.UnitX * 0.26f, Vector3.UnitY * Height, 1);
        }
        foreach (var x in (float[])[-2.2f, 0, 2.2f]) kit.Lamp(new(x, 0.4f, -0.9f), Warm * 0.8f, 4.2f);
        kit.Glow.Paint(Warm).Panel(new Rect(-3.3f, 0, 6.6f, 0.08f), -0.1f);
        // Walls 0 and 2 carry the name with the Persian for "car showroom" below it; walls 1 and 3
        // show posters 0 and 1.
        if (index % 2 == 0)
        {
            kit.Solid.Paint(Polish).Box(new(0, 3.65f, -0.08f), new(5.6f, 2.5f, 0.14f));
            kit.Neon(Pictures.GameName, new(0, 4.05f), new(4.6f, 1.35f), Turquoise);
            kit.Write("نمایشگاه خودرو", new(0, 2.85f, -0.3f), 0.5f, Warm);
        }
        else kit.Poster(index / 2, new(0, 3.3f), 5.2f);

        if (index == 2)
        {
            // The counter is 1.5 out from the wall and the figure 0.7, so the figure stands behind
            // it.
            kit.Put(kit => Furniture.Counter(kit, Rgba.White, Turquoise), 0, 1.5f);
            kit.Put(kit => Furniture.Bystander(kit, Outfit.Suit, Stance.Presenting), -0.5f, 0.7f);
        }
        else kit.Put(kit => Furniture.Sofa(kit, index == 0 ? Rgba.Hex(0xF1E9DA) : Rgba.Hex(0x2AA6B4)), 0, 1);
        foreach (var x in (float[])[-2.7f, 2.7f]) kit.Put(kit => Furniture.Plant(kit, Rgba.White), x, 1.1f);
    }

    private static void ArchWall(RoomKit kit, int bay)
    {
        const int steps = 16;
        const float half = 2.6f;
        // Fills the wall between the arch and the ceiling. Squaring the row puts the points at 0,
        // 1/16, 1/4, 9/16 and 1 of the way up, closest together near the lit arch.
        kit.Solid.Paint(Plaster)
            .Sheet(steps + 1, 5, (step, row) => new Vector3(Arch(step).X, float.Lerp(Arch(step).Y, Height, row * row / 16f), 0));
        kit.Solid.BothSides(() => kit.Solid.Cells(new(half, 0, 0), Vector3.UnitX * (BayWidth / 2 - half), Vector3.UnitY * Height, 0.75f));
        kit.Solid.Block(default, new(2 * half, 0.3f, 0.3f));
        // Adds the two feet to the 17 points of the arch; pairing the list with itself shifted by
        // one then gives 18 beams, including the straight jambs.
        Vector2[] outline = [new(-half, 0.3f), .. Enumerable.Range(0, steps + 1).Select(Arch), new(half, 0.3f)];
        foreach (var (from, to) in outline.Zip(outline.Skip(1)))
            kit.Glow.Paint(Rgba.Lerp(Turquoise, Rgba.White, 0.4f)).Beam(new Vector3(from, 0), new Vector3(to, 0), 0.1f, 0.1f);
        for (var step = 0; step <= steps; step += 4) kit.Lamp(new Vector3(Arch(step), -0.4f), Turquoise * 0.7f, 2.6f);

        kit.Solid.Paint(Polish).Panel(new Rect(-half, 2.85f, 2 * half, 0.07f), 0.1f);
        kit.Solid.BothSides(() => kit.Solid.Panel(new Rect(0.84f, 0, 0.07f, 6), 0.1f));
        // Set back behind the opening and made wider than the bay, so that a slanting look through
        // the arch still meets the city. The bay number as seed gives each window its own skyline.
        using (kit.At(Vector3.UnitZ * 0.6f)) DuskView.Add(kit.Glow, BayWidth + 0.3f, bay);

        static Vector2 Arch(int step)
        {
            var (sin, cos) = float.SinCosPi(step / (float)steps);
            // The absolute value puts a kink at the middle, which makes the point. The curve
            // starts at 2.9 for step 0, passes 4.22 at step 4 and peaks at 2.9 + 1.35 + 1.25 = 5.5
            // at step 8.
            return new Vector2(-half * cos, 2.9f + 1.35f * sin + 1.25f * (1 - MathF.Abs(cos)));
        }
    }

    private static void Pier(RoomKit kit)
    {
        // Half a bay's angle, 15 degrees, turns the pier to face the centre from the corner
        // between two walls.
        using var corner = kit.At(new Vector3(BayWidth / 2, 0, 0), 180f / Bays);
        kit.Solid.Paint(Polish * 1.6f).Block(new(0, 0, -0.1f), new(0.6f, Height, 0.5f));
        kit.Tube(new(0, 0.5f), new(0, 5.5f), Warm, z: -0.37f, halo: 0.3f);
    }

    // There is no floor outside the stage: the hall hangs upside down below it, fading into the colour of the stone.
    private static void Reflect(RoomKit kit, Mesh hall)
    {
        // Writes into the mesh it is given. Half of the hall's colour is left at the floor, a
        // quarter at height 3 and none at 6, where only Polish remains.
        foreach (ref var vertex in hall.Vertices.AsSpan())
            vertex.Color = Rgba.Lerp(Polish, Rgba.Unpack(vertex.Color), 0.5f * (1 - Maths.Fraction(vertex.Position.Y, 0, 6))).Packed;
        var mesh = new MeshBuilder();
        using (mesh.At(default, scale: new Vector3(1, -1, 1))) kit.Show(mesh.Add(hall).Build(), new Material { Unlit = true });
    }

    private static void Stage(RoomKit kit)
    {
        const float turntable = 3.5f;
        var stone = Rgba.Hex(0x9AA3B8);
        var stage = new MeshBuilder().Paint(stone).Ring(0, 1.8f, 0).Ring(1.8f, turntable, 0, stone * 0.78f);
        kit.Show(stage.Paint(stone * 0.5f).Ring(turntable, StageRadius, 0, stone * 0.3f).Build(), new Material());
        kit.Haze.Paint(Warm.Faded(0.7f)).Ring(turntable, turntable + 0.04f, 0);
        kit.Haze.Paint(Warm.Faded(0.16f)).Ring(turntable, turntable + 0.4f, 0, Warm.Faded(0));
        // Seventy-two ticks at 5 degrees close the circle, and each sixth one, at every 30
        // degrees, starts further in.
        for (var tick = 0; tick < 72; tick++)
        {
            using (kit.At(default, tick * 5))
                kit.Haze.Paint(Turquoise.Faded(0.25f)).Stripe(new(0, tick % 6 == 0 ? 4.5f : 4.9f), new(0, 5.15f), 0.05f, height: 0);
        }
        kit.Glow.Paint(Rgba.Lerp(Turquoise, Rgba.White, 0.55f)).Ring(StageRadius, StageRadius + 0.09f, 0);
        kit.Haze.Paint(Turquoise.Faded(0.4f)).Ring(StageRadius + 0.09f, StageRadius + 0.8f, 0, Turquoise.Faded(0));
        kit.Haze.Paint(Rgba.White.Faded(0.07f)).Ring(8, 8.06f, 0).Ring(10.6f, 10.68f, 0);
        // Joints fall every 15 degrees, in line with bay middles and piers by turns. They use the
        // faint white set just before the loop.
        for (var joint = 0; joint < 2 * Bays; joint++)
        {
            using (kit.At(default, joint * 180f / Bays)) kit.Haze.Stripe(new(0, StageRadius), new(0, Radius), 0.04f);
        }
    }
}
