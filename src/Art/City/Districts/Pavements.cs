/*
 * Lays the strip between a block's streets and its buildable land. Build walks the street sides,
 * paves the strip, rounds a corner for inner blocks, then opens a frame on the kerb in which Kerb
 * and Furnish work. In that frame x runs along the kerb from 0 at its middle, z runs in from the
 * street, and y = 0 is the kerb's top. Furnish and Tree draw from the block's seeded random, so an
 * added or moved draw changes what follows in that block.
 */
namespace Quennoby.Art;

/// <summary>The pavement round a block, with its kerb, lamps and trees.</summary>
internal static class Pavements
{
    private const float Width = Block.PavementWidth;
    private const float Height = Block.KerbHeight;
    private const float KerbWidth = 0.3f;
    private const int CornerSteps = 4;

    /// <summary>How far from the kerb the middle of a car parked on the pavement stands.</summary>
    private const float ParkedOut = 2.2f;

    public static Rect LandOf(Block block)
    {
        if (!block.IsOnEdge) return block.Inner;
        var front = Frontage.Of(block.Area, block.StreetSides[0]);
        // Area over front length gives the block's depth whichever way the front faces: 100 by 60
        // with a front of 100 is 6000 / 100 = 60. The plot starts behind the pavement, so that
        // width comes off the depth.
        return front.Plot(0, front.Length, block.Area.Width * block.Area.Height / front.Length - Width, Width);
    }

    public static void Build(BlockWorks works)
    {
        var (parcel, block) = (works.Parcel, works.Block);
        foreach (var side in block.StreetSides)
        {
            var whole = Frontage.Of(block.Area, side);
            // An inner block's kerb gives up one pavement width at either end, which leaves square
            // corners for Corner to round.
            var kerb = block.IsOnEdge ? whole : whole with { Length = whole.Length - 2 * Width };
            parcel.Pave(Surface.Pavement, kerb.Plot(0, kerb.Length, Width - KerbWidth, KerbWidth), Height, works.Plan.Look.Paving);
            parcel.Ground(kerb.Plot(0, kerb.Length, Width), Height);
            if (!block.IsOnEdge) Corner(works, kerb.PointAt(kerb.Length / 2, Width).FromAbove(), kerb.Yaw + 90);
            using (parcel.At(kerb))
            {
                Kerb(parcel, kerb.Length, works.Plan.Look.Kerb);
                Furnish(works, kerb);
            }
        }
    }

    private static void Kerb(Parcel parcel, float length, Rgba color)
    {
        var kerb = Rect.Around(new(0, KerbWidth / 2), new(length, KerbWidth));
        Stone(parcel.Plain.Paint(CityColors.White * 0.92f), kerb);
        foreach (var stone in kerb.Cells(2, KerbWidth).Where((_, index) => index % 2 == 0)) Stone(parcel.RoadPaint.Paint(color), stone);

        static void Stone(MeshBuilder mesh, Rect area) => mesh.Level(area, 0).Wall(area.Corner, new(area.Right, 0), -Height, 0);
    }

    private static void Corner(BlockWorks works, Vector2 centre, float fromYaw)
    {
        var parcel = works.Parcel;
        Vector2[] outer = Arc(Width), inner = Arc(Width - KerbWidth);
        parcel.Floor(Surface.Pavement).Paint(works.Plan.Look.Paving).Level([centre, .. inner], Height, Surface.Pavement.Tile);
        // Fills the gap between the arc and the square corner with road. The shape isn't convex,
        // but a fan from the square corner still covers it, and Reverse keeps the points clockwise
        // so that it faces up.
        parcel.Floor(Surface.Road).Level([outer[0] + outer[^1] - centre, .. outer.Reverse()], 0, Surface.Road.Tile);
        for (var i = 0; i < CornerSteps; i++)
        {
            parcel.Plain.Paint(i % 2 == 0 ? works.Plan.Look.Kerb : CityColors.White).Wall(outer[i + 1], outer[i], 0, Height);
            // The top has no Paint of its own: it takes the colour just set for the wall below it.
            parcel.Plain.Level([outer[i], outer[i + 1], inner[i + 1], inner[i]], Height);
        }
        // Turned halfway round the quarter circle, +z points at the junction. This frame starts at
        // road level, so heights in it need Height added, unlike those in Furnish.
        using var frame = parcel.At(centre.OnGround(), fromYaw + 45);
        parcel.Ground(Rect.Around(new(0, 2.3f), new(7.4f, 4.6f)), Height);

        // Two opposite corners are enough to light a junction.
        if (fromYaw % 180 == 0) StreetFurniture.PlaceLamp(parcel, new(0, Height, 3.5f), 180);

        Vector2[] Arc(float radius) =>
            [.. Enumerable.Range(0, CornerSteps + 1).Select(i => centre + CityShapes.Toward(fromYaw + 90f * i / CornerSteps) * radius)];
    }

    private static void Furnish(BlockWorks works, Frontage kerb)
    {
        var (parcel, random) = (works.Parcel, works.Random);
        var keepsViewOpen = works.Block.District is District.Square or District.Dome
            || (works.Block.District == District.River && kerb.Yaw % 180 == 0);
        foreach (var (index, x) in GroundPlane.Spread(kerb.Length, 10).Index())
        {
            if (!works.IsFree(kerb.Plot(x, 3, Width))) continue;
            if (index % 4 == 1) StreetFurniture.PlaceLamp(parcel, new(x, 0, 0.9f));
            else if (keepsViewOpen) continue;
            else if (index % 4 == 3 || (index % 4 == 2 && works.Block.District != District.Shops && random.Next(2) == 0)) Tree(works, x);
            else if (index % 2 == 0 && random.Next(3) > 0) ParkedCars.Park(parcel, random, new(x, 0, ParkedOut), 90);
            else if (random.Next(6) == 0) parcel.Place(StreetFurniture.BenchPath, new(x, 0, 4.6f));
            else if (random.Next(2) == 0)
            {
                using (parcel.At(new Vector3(x, 0, 1.2f))) StreetFurniture.Oddment(parcel, random);
            }
        }
    }

    private static void Tree(BlockWorks works, float x)
    {
        var foot = new Vector3(x, 0, 1.7f);
        works.Parcel.Details.Paint(Rgba.Hex(0x5e4a36)).Level(Rect.Around(foot.FromAbove(), new(1.5f)), 0.02f);
        if (works.Plan.Look.Palms) works.Parcel.Plant(Growth.Palm, foot);
        else if (works.Random.Next(3) == 0) works.Parcel.Place(StreetTree.Path, foot, works.Random.Next(360));
        else works.Parcel.Plant(works.Random.Next(7) == 0 ? Growth.AutumnTree : Growth.PlaneTree, foot, works.Random.Between(0.8f, 1.05f));
    }
}
