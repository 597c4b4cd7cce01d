/*
 * Builds the blocks that are mostly water: River a channel between two banks, Promenade a paved
 * walk along a lake. Both flood the water at WaterLevel in plan coordinates, then open frames on
 * the water's edge for Quay and the rest. Those frames start at Top, so a height given from the
 * ground has Top taken off inside them, as in WaterLevel - Top. Both also pick pieces of
 * Rect.Without by position and so depend on the order it returns them in.
 */
namespace Quennoby.Art;

/// <summary>The river between its quays, its bridges, and the lake's promenade. The water holds nothing up.</summary>
internal static class Waterside
{
    public const float WaterLevel = -3.5f;
    public const float WaveSize = 30;
    private const float Top = Block.KerbHeight;

    public static void River(BlockWorks works)
    {
        var (parcel, block) = (works.Parcel, works.Block);
        var channel = works.Land with { X = block.Inner.X, Width = block.Inner.Width };
        parcel.Flood(channel, WaterLevel);
        if (block.IsOnEdge)
        {
            foreach (var quay in works.Land.Without(channel)[2..])
            {
                parcel.Pave(Surface.Pavement, quay, Top, works.Plan.Look.Paving);
                parcel.Ground(quay, Top);
            }
        }
        // The banks get a quay even where no street runs along them, and Union keeps a side that
        // is in both lists from being built twice.
        foreach (var side in block.StreetSides.Union([Side.West, Side.East]))
        {
            var front = Frontage.Of(channel, side);
            using var frame = parcel.At(front);
            Quay(parcel, front.Length);
            if (side is Side.South or Side.North) Arches(parcel, front.Length);
        }
        // A bridge goes to the block that holds a point 20 away from its site, not the site
        // itself.
        foreach (var bridge in works.Plan.Sites(SiteKind.Bridge).Where(site => block.Area.Contains(site.Moved(20, 0).Position.FromAbove())))
        {
            // The bridge is centred on the channel, whatever the x of its site. The last argument
            // of Bows is the distance from the middle of the road to one bow, half of that between
            // the two.
            using (parcel.At(bridge.Position with { X = channel.Centre.X }, bridge.Yaw))
                Bows(parcel, channel.Width, works.Plan.StreetNear(bridge.Position).Kind.HalfWidth + Block.PavementWidth - 0.8f);
        }
    }

    public static void Promenade(BlockWorks works)
    {
        var (parcel, random) = (works.Parcel, works.Random);
        var front = Frontage.Of(works.Land, works.Block.StreetSides[0]);
        var walk = front.Plot(0, front.Length, 14);
        parcel.Pave(Surface.Plaza, walk, Top);
        parcel.Ground(walk, Top);
        parcel.Flood(works.Land.Without(walk)[0], WaterLevel);
        // The origin is the walk's far edge, so benches and billboards on land have negative z and
        // boats positive.
        using var frame = parcel.At(front.PointAt(0, 14), front.Yaw);
        Quay(parcel, front.Length);
        foreach (var (index, x) in GroundPlane.Spread(front.Length, 26).Index())
        {
            parcel.Place(StreetFurniture.BenchPath, new(x, 0, -2.5f), 180);
            if (index % 9 == 4) StreetFurniture.Billboard(parcel, new(x + 8, 0, -2), 0, index);
            if (index % 2 > 0) continue;
            using (parcel.At(new(x, WaterLevel - Top, random.Between(25, 190)), random.Between(0, 360))) Boat(parcel.Plain, random);
        }
    }

    // The water lies toward +z.
    private static void Quay(Parcel parcel, float length)
    {
        var (half, tile) = (length / 2, Surface.Brick.Tile);
        // Seen from the water, +x is on the left, hence the order of the ends. The extra 1 takes
        // the brick below the surface as long as the frame stands less than 1 above the ground.
        parcel.Walls(Surface.Brick.Path).Wall(new(half, 0), new(-half, 0), WaterLevel - 1, 0, new Rect(0, 0, length / tile, 1.5f));
        parcel.Railing(length, CityColors.Turquoise);
    }

    private static void Arches(Parcel parcel, float length)
    {
        foreach (var x in GroundPlane.Spread(length, 12))
        {
            // Half an ellipse from +x over the top to -x, clockwise as seen from the water. It is
            // 9.2 wide and 2.9 high with its flat side on the water, and z = 0.1 below keeps it in
            // front of the quay wall.
            var opening = Enumerable.Range(0, 9).Select(step => CityShapes.Toward(90 - step * 22.5f) * new Vector2(4.6f, 2.9f));
            parcel.Plain.Paint(Rgba.Hex(0x14303c))
                .Face([.. opening.Select(point => new Vector3(x + point.X, WaterLevel - Top + point.Y, 0.1f))]);
        }
    }

    /// <summary>Two steel bows along z, with the deck hung from them.</summary>
    private static void Bows(Parcel parcel, float span, float apart)
    {
        const int Steps = 14;
        const float Hanger = 0.14f;
        var mesh = parcel.Plain;
        for (var step = 0; step < Steps; step++)
        {
            var (from, to) = (Point(step), Point(step + 1));
            mesh.Paint(CityColors.Red).BothSides(() => mesh.Beam(from, to, 1.1f, 1.3f));
            mesh.Paint(CityColors.White).BothSides(() => mesh.Post(to.Flat(), Hanger, to.Y));
            // BothSides mirrors what is drawn; the obstacles are mirrored by hand here and must
            // follow any change to the beams or hangers.
            foreach (var mirror in new[] { Vector3.One, new(-1, 1, 1) })
            {
                parcel.Obstacle(from * mirror, to * mirror, 1.1f, 1.3f);
                parcel.Obstacle((to * mirror) with { Y = to.Y / 2 }, new(Hanger, to.Y, Hanger));
            }
            // Cross-beams join the bows where they are high enough to pass under: step 3 is at
            // 13.5 and gets none, step 4 is at 16.3 and does. One beam spans both bows, so it
            // isn't mirrored.
            if (to.Y > 14) mesh.Paint(CityColors.Red).Beam(to, to with { X = -apart }, 0.5f, 0.5f);
        }

        foreach (var foot in Rect.Around(default, new(2 * apart, span - 1.5f)).Corners())
            parcel.Obstacle(foot.OnGround(1), new(1.1f, 2, 2.5f));

        // A parabola that starts and ends at 0 and peaks at 80 * 0.5 * 0.5 = 20. The parameter has
        // to be a float, or step / Steps would be a whole-number division and give 0 up to the
        // last step.
        Vector3 Point(float step) => new(apart, 80 * step / Steps * (1 - step / Steps), span * (step / Steps - 0.5f));
    }

    private static void Boat(MeshBuilder mesh, Random random)
    {
        Vector2[] deck = [new(-1.3f, -4), new(-1.6f, 1), new(0, 5), new(1.6f, 1), new(1.3f, -4)];
        mesh.Paint(CityColors.White).Walls(deck, 0, 1).Paint(CityColors.Wood).Level(deck, 1).Post(new(0, 1, 1), 0.15f, 10);
        Vector3 head = new(0, 11, 0.9f), tack = new(0, 2, 0.9f), clew = new(0.8f, 2, -4);
        // The sail is drawn twice with its corners in opposite order, so that it shows from both
        // sides.
        mesh.Paint(random.Next(2) == 0 ? CityColors.White : random.Pick(CityColors.Flowers)).Face(head, tack, clew).Face(head, clew, tack);
    }
}
