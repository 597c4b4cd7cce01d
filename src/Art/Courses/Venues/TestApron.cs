/*
 * Lays a paved field and sets test stations on it. Add makes one paint material for all the
 * markings, lays the paving, then places each station as a scene object of its own, and the
 * helpers build meshes and colliders relative to that object. Whatever a car should drive on goes
 * through MakeGround; the wall gets a plain collider and the cones get none.
 */
namespace Quennoby.Art;

/// <summary>The paved field beside the proving ground's straight: a skid pad, a slalom, a one-in-ten slope, a kerb and a wall.</summary>
internal static class TestApron
{
    private const float Level = 0.01f;
    private const float PadRadius = 40;

    private static readonly Vector3 Size = new(140, 0, 260);
    /// <summary>
    /// The near edge lies 7 from the middle of the straight: -150 + 7 + 70 puts the centre at x =
    /// -73, and the paving runs from -143 to -3.
    /// </summary>
    private static readonly Vector3 Centre = new(ProvingGround.StraightX + 7 + Size.X / 2, Level, 0);
    private static readonly Rgba Concrete = Rgba.Hex(0xBDBBB2);
    private static readonly Rgba Yellow = Rgba.Hex(0xF2C230);

    public static void Add(Grounds grounds)
    {
        var paint = new Material { Overlay = 2 };
        AddPaving(grounds, paint);
        AddSkidPad(grounds, Station(grounds, "Skid Pad", new(-72, Level, 65)), paint);
        AddSlope(grounds, Station(grounds, "Slope", new(-22, Level, -60)), paint);
        AddKerb(grounds, Station(grounds, "Kerb", new(-48, Level, -75)));
        AddWall(grounds, Station(grounds, "Wall", new(-122, Level, 112)));
        // Seven cones, 18 apart, from z = -92 to 16 in the world.
        AddCones(grounds, Station(grounds, "Slalom", new(-122, Level, -92)), Grounds.Every(18, 0, 108).Select(z => Vector3.UnitZ * z));
    }

    private static SceneObject Station(Grounds grounds, string name, Vector3 at) => grounds.Root.Add(name, at);

    private static void AddPaving(Grounds grounds, Material paint)
    {
        // Copied because Overlay is changed next, and that must not reach other users of the
        // asphalt. It gets 1, under the paint's 2.
        var asphalt = Surfaces.Asphalt(grounds.Resources).Copy();
        asphalt.Overlay = 1;
        var apron = Station(grounds, "Apron", Centre);
        // Centred 0.2 down and 0.4 thick, so the top is at the station's own height and the bottom
        // is below the lawn, leaving no gap under the edge.
        var slab = new MeshBuilder().Paint(Rgba.Hex(0x666970)).Box(new(0, -0.2f, 0), Size with { Y = 0.4f }, tile: 7);
        apron.Show(slab, asphalt, shadow: false);

        // The sides slope down to the lawn, so that a car can drive back on.
        MakeGround(apron, Collider.Hull(Corners(Size / 2).Concat(Corners(Size / 2 + new Vector3(1, -0.4f, 1)))));

        var lines = new MeshBuilder().Paint(Roadway.White);
        foreach (var end in new[] { -1, 1 }) lines.Stripe(new(0, 0, end * (Size.Z / 2 - 1)), Size.X - 2, 0.3f);
        // Only the far side gets a line; the side by the straight stays open. Paint holds for what
        // follows, so the white stripes come before the yellow dashes.
        lines.Stripe(new(Size.X / 2 - 1, 0, 0), 0.3f, Size.Z - 2);
        foreach (var z in Grounds.Every(10, -120, 110)) lines.Paint(Yellow).Stripe(new(-Size.X / 2 + 9, 0, z), 0.2f, 4);
        apron.Show(lines, paint, shadow: false);

        static IEnumerable<Vector3> Corners(Vector3 corner) =>
            [corner, corner with { X = -corner.X }, corner with { Z = -corner.Z }, new(-corner.X, corner.Y, -corner.Z)];
    }

    private static void AddSkidPad(Grounds grounds, SceneObject pad, Material paint)
    {
        var rings = new MeshBuilder();
        Ring(Rgba.Hex(0x3B6FA8), PadRadius - 10.3f, PadRadius - 0.3f);
        Ring(Roadway.White, PadRadius - 0.3f, PadRadius);
        Ring(Roadway.White, PadRadius - 10.6f, PadRadius - 10.3f);
        Ring(Yellow, 12, 12.3f);
        pad.Show(rings, paint, shadow: false);
        // The cones stand on a circle of radius 28, between the yellow ring and the blue band.
        // Steps of 15 degrees make 24 of them, about 7.3 apart; 360 is left out as it would repeat
        // 0.
        var spoke = Vector3.UnitZ * (PadRadius - 12);
        AddCones(grounds, pad, Grounds.Every(15, 0, 345).Select(angle => Vector3.Transform(spoke, Turn.Yaw(angle))));

        void Ring(Rgba color, float inner, float outer) => rings.Paint(color).Lathe([new(outer, 0.01f), new(inner, 0.01f)], 64);
    }

    /// <summary>The station is halfway up. The road climbs toward +z, runs level, and comes down again.</summary>
    private static void AddSlope(Grounds grounds, SceneObject slope, Material paint)
    {
        const float width = 10;
        // Points are (distance along z, height). A rise of 3 over 30 makes the one in ten, and at
        // 0 the road is 1.5 up.
        Vector2[] profile = [new(-15, 0), new(15, 3), new(27, 3), new(57, 0)];
        var mesh = new MeshBuilder().Paint(Concrete);
        using (mesh.At(default, Turn.Yaw(-90))) mesh.Prism(profile, -width / 2, width / 2);
        // Pairs each profile point with x = -5 and x = 5, giving eight corners. A hull fits only
        // while the profile is convex; a dip in it would be bridged over.
        MakeGround(slope, Collider.Hull(profile.SelectMany(_ => new[] { -width, width }, (at, x) => new Vector3(x / 2, at.Y, at.X))));
        slope.Show(mesh, grounds.Matt);

        var edges = new MeshBuilder().Paint(Yellow);
        foreach (var (from, to) in profile.Zip(profile.Skip(1)))
            edges.BothSides(() => edges.Beam(new(width / 2 - 0.4f, from.Y, from.X), new(width / 2 - 0.4f, to.Y, to.X), 0.3f, 0.02f));
        slope.Show(edges, paint, shadow: false);
    }

    private static void AddKerb(Grounds grounds, SceneObject kerb)
    {
        Vector3 size = new(16, 0.15f, 24), middle = new(0, size.Y / 2, 0);
        // The box is 0.8 short in z, which leaves 0.4 at each end for the striped blocks, so no
        // faces coincide. Sixteen blocks, centred from -7.5 to 7.5, fill the width of 16.
        var mesh = new MeshBuilder().Paint(Concrete).Box(middle, size - new Vector3(0, 0, 0.8f));
        foreach (var (i, x) in Grounds.Every(1, -7.5f, 7.5f).Index())
        {
            mesh.Paint(i % 2 == 0 ? Yellow : Prop.Dark);
            foreach (var end in new[] { -1, 1 }) mesh.Box(middle + new Vector3(x, 0, end * (size.Z / 2 - 0.2f)), new(1, size.Y, 0.4f));
        }
        MakeGround(kerb, Collider.Box(size, middle));
        kerb.Show(mesh, grounds.Matt);
    }

    /// <summary>The station is just in front of the wall, which faces -z.</summary>
    private static void AddWall(Grounds grounds, SceneObject wall)
    {
        Vector3 size = new(18, 3, 1.5f), middle = new(0, size.Y / 2, 8);
        var mesh = new MeshBuilder().Paint(Concrete).Box(middle, size);
        for (var i = 0; i < 2 * size.X; i++)
        {
            // Two rows of 18 squares. For i = 19, row 1 and column 1 give an even sum, so yellow,
            // at x = -7.5 and y = 2. The rows cover heights 0.5 to 2.5, and each square stands
            // 0.02 proud of the wall to stay visible.
            var (row, column) = Math.DivRem(i, (int)size.X);
            var at = middle + new Vector3(column + 0.5f - size.X / 2, row - 0.5f, -size.Z / 2);
            mesh.Paint((row + column) % 2 == 0 ? Yellow : Prop.Dark).Box(at, new(1, 1, 0.04f));
        }
        wall.Add(Collider.Box(size, middle));
        wall.Show(mesh, grounds.Matt);
    }

    /// <summary>
    /// All the places go into one mesh, so a station's cones are shown as a single thing.
    /// </summary>
    private static void AddCones(Grounds grounds, SceneObject station, IEnumerable<Vector3> places)
    {
        var cones = new MeshBuilder();
        foreach (var at in places)
        {
            cones.Paint(Rgba.Hex(0xF26A1B)).Box(at, new(0.5f, 0.08f, 0.5f)).Cylinder(at, at.Above(0.7f), 0.2f, 0.04f, sides: 8);
            // At these heights the cone's radius is about 0.131 and 0.097, so the band sits just
            // outside it.
            cones.Paint(Roadway.White).Cylinder(at.Above(0.3f), at.Above(0.45f), 0.14f, 0.105f, sides: 8);
        }
        station.Show(cones, grounds.Matt, upTo: 200);
    }

    private static void MakeGround(SceneObject thing, Collider collider)
    {
        (thing.Layer, thing.Tag) = (Layers.Ground, "Terrain");
        thing.Add(collider);
    }

    private static void Stripe(this MeshBuilder mesh, Vector3 centre, float width, float length) =>
        mesh.Plate(centre.Above(0.01f), Vector3.UnitX * width, Vector3.UnitZ * length);
}
