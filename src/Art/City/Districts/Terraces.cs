/*
 * Lines a block's streets with adjoining buildings and fills the middle of inner blocks. Build
 * asks for the free stretches of each street side, and Row cuts a stretch into plots that Shop or
 * Home builds on, in a frame where z = 0 is the building line and the plots reach back to Depth.
 * BackYards runs after those frames have closed, because it places things by plan coordinates.
 * Heights come from Floors, whose minimum of 2 Home depends on.
 */
namespace Quennoby.Art;

/// <summary>Unbroken rows of houses or shops along a block's sides, with back yards behind them.</summary>
internal static class Terraces
{
    private const float Depth = 17;

    public static void Build(BlockWorks works)
    {
        works.Pave(Surface.Pavement, Rgba.Grey(0.85f));
        foreach (var side in works.Block.StreetSides)
        {
            var front = Frontage.Of(works.Land, side);
            // North and south rows run right to the corners. On inner blocks the other rows stay
            // Depth away from both ends, or two houses would stand on the same corner.
            var ownsCorners = works.Block.IsOnEdge || side is Side.South or Side.North;
            using var frame = works.Parcel.At(front);
            foreach (var (from, to) in works.FreeStretches(front, Depth, ownsCorners ? 0 : Depth)) Row(works, from, to, front.Length / 2);
        }
        if (!works.Block.IsOnEdge) BackYards(works);
    }

    private static void Row(BlockWorks works, float from, float to, float corner)
    {
        // A stretch too short for a house is closed with a wall instead. The loop below leaves no
        // such scrap, since its last house takes whatever remains.
        if (to - from is > 0.1f and < 6) works.Parcel.BrickWall(new Rect(from, 0, to - from, 0.5f), 2.6f);
        while (to - from >= 6)
        {
            var width = works.Random.Next(4, works.Block.IsOnEdge ? 10 : 7) * Facade.BayWidth;
            // With 30 left and a draw of 22, the 8 over would be too little for another house, so
            // this one takes all 30. A draw wider than the stretch gives a negative rest and is
            // cut to fit in the same way.
            if (to - from - width < 10) width = to - from;
            // Positions count from the middle of the front, so its ends are at -corner and
            // +corner. The 0.1 allows for rounding as widths are added to from.
            Side[] flanks = from < 0.1f - corner ? [Side.West] : from + width > corner - 0.1f ? [Side.East] : [];
            if (works.Block.District == District.Shops) Shop(works, new Rect(from, 0, width, Depth), flanks);
            else Home(works, new Rect(from, 0, width, Depth), onCorner: flanks.Length > 0);
            from += width;
        }
    }

    private static void Shop(BlockWorks works, Rect plot, Side[] flanks)
    {
        var facade = works.Random.Pick(works.Palette);
        var floors = Floors(works, 2, works.Random.Next(5) == 0 ? 10 : 6);
        works.Parcel.House(facade, plot, floors, works.Random, [Side.South, .. flanks]);
        if (flanks.Length > 0 && floors < 4)
            StreetFurniture.Billboard(works.Parcel, new(plot.Centre.X, floors * Facade.FloorHeight + 0.5f, 3), 0, works.Random.Next(4));
        if (facade.WindowShape is WindowShape.Broad or WindowShape.Tall) works.Parcel.Balconies(facade, plot, ShopFronts.Height, floors);
    }

    private static void Home(BlockWorks works, Rect plot, bool onCorner)
    {
        var (parcel, random) = (works.Parcel, works.Random);
        var (facade, floors) = (random.Pick(works.Palette), Floors(works, 2, 5));
        if (onCorner && random.Next(2) == 0)
        {
            // The shop front takes the place of one floor. Floors gives at least 2, so at least
            // one is left above it.
            parcel.House(facade, plot, floors - 1, random, Side.South);
            return;
        }

        var yard = onCorner || random.Next(2) == 0 ? 0 : 5;
        // The back stays at Depth and the front moves in: a yard of 5 leaves a house 12 deep. The
        // gate below stays on the street line, in the yard's wall or in the house itself.
        var house = plot with { Y = yard, Height = Depth - yard };
        parcel.House(facade, house, floors, random);
        if (facade.WindowShape is WindowShape.Broad or WindowShape.Square) parcel.Balconies(facade, house, 0, floors);
        if (yard > 0) parcel.BrickWall(plot with { Height = 0.35f }, 2.2f);
        else parcel.Small.Paint(Rgba.Hex(facade.Wall) * 0.62f).Stand(plot with { Y = -0.08f, Height = 0.08f }, 0, 0.7f);
        var gate = new Vector3(plot.X + Facade.BayWidth * 1.5f, 1.3f, 0);
        // Raised by 0.15, the 2.9 high frame is centred at 1.45 and so stands on the ground. It is
        // 0.1 thinner than the door, which therefore shows in front of it.
        parcel.Small.Paint(CityColors.Stone).Box(gate + Vector3.UnitY * 0.15f, new(3.3f, 2.9f, 0.5f));
        parcel.Small.Paint(Rgba.FromHsv(random.Between(0.3f, 0.65f), 0.55f, 0.45f)).Box(gate, new(2.7f, 2.6f, 0.6f));

        // It stands out of the wall, and a camera held off the wall alone would be inside it.
        parcel.Obstacle(gate + Vector3.UnitY * 0.15f, new(3.3f, 2.9f, 0.6f));
    }

    private static void BackYards(BlockWorks works)
    {
        // Depth clears the rows on all sides, and the 2 more keeps a gap behind them.
        var yards = works.Land.Inset(Depth + 2);
        if (MathF.Min(yards.Width, yards.Height) < 12) return;
        using var frame = works.Parcel.At(Vector3.UnitY * Block.KerbHeight);
        foreach (var plot in yards.Cells(27, 27).Where(works.IsFree))
        {
            if (works.Random.Next(5) < 3)
            {
                var footprint = plot.Inset(works.Random.Between(1.5f, 4));
                works.Parcel.House(works.Random.Pick(works.Palette), footprint, Floors(works, 2, 4), works.Random);
                continue;
            }
            works.Parcel.Plain.Paint(Rgba.Hex(0x6c9c45)).Level(plot.Inset(2), 0.3f);
            works.Parcel.Plant(works.Plan.Look.Palms ? Growth.Palm : Growth.PlaneTree, plot.Centre.OnGround(), 1.4f);
        }
    }

    private static int Floors(BlockWorks works, int least, int most) =>
        Math.Max(2, (int)MathF.Round(works.Random.Between(least, most) * works.Plan.Look.Tallness));
}
