/*
 * Puts roadside furniture along a stretch of course, given as distances along the road and a side,
 * 1 for the right and -1 for the left. The extension methods step through the stretch with
 * Grounds.Every, build an object with Signpost, Flag or Lamp or straight into a mesh, and place it
 * at an offset from the barrier line, Reach. Some also call Take to reserve ground, so they belong
 * before the planting, which uses what is still free.
 */
namespace Quennoby.Art;

/// <summary>Signs, lamps and flags along a road.</summary>
internal static class Trackside
{
    /// <summary>
    /// Flags wrap round this list, but the venues index it directly for their tents, up to five in
    /// a row, so it must not get shorter than that.
    /// </summary>
    public static readonly Rgba[] Bright =
        [.. new[] { 0xD6352B, 0xF5B71E, 0x1F6FD0, 0xF3F3EE, 0x1F9A55, 0xE8641E, 0x18A8B5 }.Select(color => Rgba.Hex(color))];

    private static readonly Rgba Pole = Rgba.Hex(0x8A9199);

    /// <summary>Arrow boards round the outside of each corner, turned toward the cars that come.</summary>
    public static void AddChevrons(this Grounds grounds)
    {
        foreach (var (from, to, side) in grounds.Course.Corners(110))
        {
            var prop = new Prop(grounds.Resources, "Chevrons");
            foreach (var distance in Grounds.Every(15, from + 8, to + 8))
            {
                var at = grounds.Course.PointAt(distance, -side * (grounds.Reach + 1.3f));
                var facing = Turn.Facing((at - grounds.Course.PointAt(distance - 40)).Flat());
                grounds.Take(at, 4);
                using (prop.Signs.At(at, facing)) prop.Signs.Chevron(new(0, 2.1f, -0.07f), 1.2f, side);
                using (prop.Body.At(at, facing)) Stand(prop.Body, 2.5f, 1.3f, 2.1f);
            }
            grounds.Root.Add(prop.Build());
        }
    }

    /// <summary>A run of adverts above the barrier.</summary>
    public static void AddHoardings(this Grounds grounds, float from, float to, int side)
    {
        foreach (var (i, distance) in Grounds.Every(10, from, to).Index())
        {
            // Two neighbours share an advert, and the start of the run picks the first: from = 8
            // gives 8 % 5 = 3, so Brakes twice, then Paint. Abs keeps the index from going
            // negative for a run that starts before the line.
            var slogan = Signboards.Adverts[(i / 2 + (int)MathF.Abs(from)) % Signboards.Adverts.Length];
            grounds.Beside(Signpost(grounds.Resources, slogan, 9.6f, 1.95f), distance, side * (grounds.Reach + 1), room: 6);
        }
    }

    /// <summary>A sign on the right that faces the cars that come.</summary>
    public static void AddSign(this Grounds grounds, Slogan slogan, float distance)
    {
        grounds.Across(Signpost(grounds.Resources, slogan, 8, 2.8f), distance, grounds.Reach + 5);
        // The reserved circle is centred 8 before the sign, so that plants don't hide it from the
        // coming cars.
        grounds.Take(grounds.Course.PointAt(distance - 8, grounds.Reach + 5), 13);
    }

    public static void AddFlags(this Grounds grounds, float from, float to, int side)
    {
        foreach (var (i, distance) in Grounds.Every(12, from, to).Index())
            grounds.Across(Flag(grounds.Resources, Bright[i % Bright.Length]), distance, side * (grounds.Reach + 1.4f));
    }

    public static void AddLamps(this Grounds grounds, float from, float to, int side)
    {
        const int Spokes = 12;
        var pools = new MeshBuilder();
        foreach (var distance in Grounds.Every(45, from, to))
        {
            grounds.Beside(Lamp(grounds.Resources), distance, side * (grounds.Reach + 1.8f), room: 3);
            // Ring 0 is the rim and ring 3 the centre, since the share is 1 - ring / 3. The points
            // are taken along the course, so the pool of light follows its bends and slopes.
            pools.Sheet(Spokes, 4, (spoke, ring) => Lit(distance, float.SinCosPi(2f * spoke / Spokes), 1 - ring / 3f), closed: true,
                (_, ring) => Rgba.Black.Faded(Maths.Smooth(ring, 0, 3.4f)));
        }
        grounds.Root.Add("Lamplight").Show(pools, Surfaces.Lamplight(grounds.Resources), shadow: false, upTo: 260);

        Vector3 Lit(float distance, (float Sin, float Cos) way, float share) => grounds.Course
            .PointAt(distance + way.Sin * share * 17, side * (grounds.Reach - 7) + way.Cos * share * 11).Above(0.08f);
    }

    /// <summary>Wooden poles, with wires that sag between them.</summary>
    public static void AddPowerLine(this Grounds grounds, float from, float to, int side)
    {
        // Empty at the first pole, so Zip yields no pairs and no wire is drawn. Each later pole
        // carries the wires back to the one before.
        Vector3[] last = [];
        foreach (var distance in Grounds.Every(36, from, to))
        {
            var (mesh, right) = (new MeshBuilder(), grounds.Course.RightAt(distance));
            var foot = grounds.Course.PointAt(distance, side * (grounds.Reach + 3));
            Vector3[] ends = [foot.Above(8.3f) - right, foot.Above(8.3f) + right];
            mesh.Paint(Rgba.Hex(0x6B5138)).Limb(foot.Above(-1), foot.Above(9), 0.18f, 0.12f).Beam(ends[0], ends[1], 0.14f, 0.14f)
                .Paint(Prop.Dark);
            foreach (var (a, b) in last.Zip(ends))
            {
                for (var part = 0; part < 4; part++)
                    mesh.Limb(Wire(a, b, part / 4f), Wire(a, b, (part + 1) / 4f), 0.025f, 0.025f, sides: 3);
            }
            grounds.Root.Add("Pole").Show(mesh, grounds.Matt, upTo: 320);
            grounds.Take(foot, 4);
            last = ends;
        }

        // The sag is 0 at the poles, 0.75 at a quarter of the way and 1 in the middle.
        static Vector3 Wire(Vector3 a, Vector3 b, float share) => Vector3.Lerp(a, b, share).Above(-4 * share * (1 - share));
    }

    public static SceneObject Signpost(Resources resources, Slogan slogan, float width, float height)
    {
        var prop = new Prop(resources, "Sign");
        Stand(prop.Body, width + 0.1f, width / Signboards.Aspect + 0.1f, height);
        prop.Signs.Board(slogan, new(0, height, -0.07f), width);
        return prop.Build();
    }

    public static SceneObject Flag(Resources resources, Rgba color)
    {
        var prop = new Prop(resources, "Flag");
        prop.Body.Paint(Pole).Limb(new(0, -0.5f, 0), new(0, 6.4f, 0), 0.06f, 0.04f, sides: 4).Paint(color);
        // The second sheet runs its rows the other way, which turns its faces round, so the cloth
        // shows from both sides.
        prop.Body.Sheet(5, 2, Cloth).Sheet(5, 2, (column, row) => Cloth(column, 1 - row));
        return prop.Build();

        static Vector3 Cloth(int column, int row) =>
            new(column * 0.45f, 5.1f + row * 1.2f - column * 0.07f, MathF.Sin(column * 1.7f) * 0.18f);
    }

    public static SceneObject Lamp(Resources resources)
    {
        var prop = new Prop(resources, "Lamp");
        prop.Body.Paint(Pole).Limb(new(0, -0.5f, 0), new(0, 9, 0), 0.14f, 0.08f)
            .Limb(new(0, 8.95f, 0), new(0, 9.6f, -2.4f), 0.07f, 0.05f, sides: 4);
        prop.Body.Box(new(0, 9.66f, -2.9f), new(0.5f, 0.14f, 1.3f));
        prop.Lit.Paint(Roadway.White).Box(new(0, 9.53f, -2.9f), new(0.4f, 0.14f, 1.1f));
        return prop.Build();
    }

    private static void Stand(MeshBuilder mesh, float width, float height, float centre)
    {
        // The centre is the height of the panel's middle, not of its top. The legs stand 0.08
        // behind it, so with a radius of 0.07 they don't come through the front, and they go 0.8
        // into the ground.
        mesh.Paint(Pole).Box(new(0, centre, 0), new(width, height, 0.06f));
        mesh.BothSides(() => mesh.Limb(new(width * 0.36f, -0.8f, 0.08f), new(width * 0.36f, centre, 0.08f), 0.07f, 0.07f, sides: 4));
    }
}
