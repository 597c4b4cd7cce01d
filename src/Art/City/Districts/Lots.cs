/*
 * Builds the forecourt of a lot, with paving, walls, a lamp, a light and the props of its kind of
 * site. Build paves in the parcel's coordinates, then opens a frame at the lot's front that all
 * the later steps rely on: x runs along the street from the middle of the front, z runs from the
 * street into the lot, and paint lies at height 0. The site itself is at x = 0 and z = Site, so
 * props are placed around that point.
 */
namespace Quennoby.Art;

/// <summary>
/// The forecourts that a level's sites lie on. Each is built with its street toward -z, and keeps the way to its site
/// clear.
/// </summary>
internal static class Lots
{
    private const float Site = Lot.SiteDepth;

    public static void Build(Parcel parcel, Lot lot, Random random)
    {
        parcel.Pave(Surface.Asphalt, lot.Area, Block.KerbHeight);
        using var frame = parcel.At(lot.Front);
        // The lot in the frame's coordinates: a front of 40 m and a depth of 30 m give x from -20
        // to 20 and z from 0 to 30.
        var area = new Rect(-lot.Front.Length / 2, 0, lot.Front.Length, lot.Depth);
        // The freight start stays unwalled, and its gantry spans the whole front instead.
        if (lot.Kind != SiteKind.FreightStart) Enclose(parcel, area);
        StreetFurniture.PlaceLamp(parcel, new(area.X + 1.2f, 0, 2), -90);
        parcel.LightPool(new(0, 0, Site), 16, Rgba.White.Faded(0.3f));
        switch (lot.Kind)
        {
            case SiteKind.FillingStation: FillingStation(parcel, random); break;
            case SiteKind.Parking: CarPark(parcel, area, random); break;
            case SiteKind.ParkingStart: parcel.Gantry(Sign.Parking, new(0, 0, area.Top - 1.5f), span: 10, height: 3); break;
            case SiteKind.FreightStart: parcel.Gantry(Sign.Freight, new(0, 0, 0.2f), area.Width, height: 6); break;
            case SiteKind.Delivery: Depot(parcel, random); break;
            case SiteKind.Helipad: Helipad(parcel); break;
            case SiteKind.RaceZone: RaceZone(parcel, random); break;
            // Any kind without a case of its own gets the ramp.
            default: Ramp(parcel); break;
        }
    }

    public static void Chequer(Parcel parcel, Rect area, float height)
    {
        var across = (int)MathF.Round(area.Width);
        // Adding row and column makes the colours alternate both ways. On a strip 24 squares wide,
        // square 24 is column 0 of row 1 and comes out dark, below the white square 0; its index
        // alone would give plain stripes. This relies on Cells going row by row, with as many
        // squares in a row as the rounded width.
        foreach (var (index, square) in area.Cells(1, 1).Index())
            parcel.RoadPaint.Paint((index % across + index / across) % 2 == 0 ? CityColors.White : Rgba.Grey(0.1f)).Level(square, height);
    }

    private static void Enclose(Parcel parcel, Rect area)
    {
        // The strip left out must be the one along the street, or the way in is walled up, so this
        // depends on the order in which Without returns the strips.
        foreach (var wall in area.Without(area.Inset(0.4f))[1..]) parcel.BrickWall(wall, 2.2f);
    }

    private static void FillingStation(Parcel parcel, Random random)
    {
        parcel.Plain.Paint(CityColors.White).Box(new(0, 6, Site), new(24, 0.5f, 13));
        parcel.Plain.Paint(CityColors.Red).Walls(Rect.Around(new(0, Site), new(24.2f, 13.2f)).Corners(), 5.6f, 6.9f);
        // The same red band with its corners reversed and 5 cm further in, so that it also shows
        // from under the canopy.
        parcel.Plain.Walls(Rect.Around(new(0, Site), new(24.1f, 13.1f)).Corners().Reverse(), 5.6f, 6.9f);
        parcel.Obstacle(new(0, 6.2f, Site), new(24, 1, 13));
        parcel.Signboard(Sign.Fuel, new(0, 6.5f, Site - 6.7f), 13);
        foreach (var x in new[] { -6.5f, 6.5f })
        {
            parcel.Solid(CityColors.Yellow, new(x, 0.15f, Site), new(1.4f, 0.3f, 8));
            // The column is 6 m high and ends inside the roof slab, which spans 5.75 to 6.25 m.
            parcel.Solid(CityColors.White, new(x, 3, Site), new(0.5f, 6, 0.5f));
            foreach (var z in new[] { Site - 2.4f, Site + 2.4f })
            {
                parcel.Solid(CityColors.Red, new(x, 1.2f, z), new(0.7f, 1.8f, 1.1f));
                // Each box is a little wider than the one it sits in, so its sides stand clear of
                // the pump's instead of lying in the same plane.
                parcel.Small.Paint(CityColors.White).Box(new(x, 1.6f, z), new(0.76f, 0.6f, 0.9f));
                parcel.Small.Paint(CityColors.Iron).Box(new(x, 1.65f, z), new(0.8f, 0.25f, 0.6f));
                parcel.Small.Post(new(x, 0.6f, z - 0.62f), 0.08f, 1.1f);
            }
        }
        parcel.House(Facades.Houses[6], new Rect(-8, 21.5f, 16, 6), floors: 0, random, Side.South);
    }

    private static void CarPark(Parcel parcel, Rect area, Random random)
    {
        const float Bay = 4;
        parcel.Gantry(Sign.Parking, new(0, 0, area.Top - 1.5f), span: 14, height: 4);
        foreach (var x in GroundPlane.Spread(8 * Bay, Bay))
        {
            // Cars stand at multiples of Bay, so the lines between them belong at odd multiples of
            // 2 m. Only those at -2 and 2 are closer to the middle than Bay, which marks the
            // site's own bay in yellow.
            var paint = parcel.RoadPaint.Paint(MathF.Abs(x) < Bay ? CityColors.Yellow : CityColors.White);
            paint.Level(Rect.Around(new(x, Site), new(0.18f, 7)), 0).Level(Rect.Around(new(x, area.Top - 5), new(0.18f, 6)), 0);
        }
        parcel.RoadPaint.Paint(CityColors.Yellow).Level(Rect.Around(new(0, Site + 3.5f), new(Bay, 0.18f)), 0);
        parcel.Park(CarDesigns.Finch, new(-Bay, 0, Site), 0);
        parcel.Park(CarDesigns.Swallow, new(Bay, 0, Site), 180);
        parcel.Park(CarDesigns.Sparrow, new(3 * Bay, 0, area.Top - 5), 0);
        // Skips -1 and 1, where the two fixed cars stand, and 0, which is the site and must stay
        // free. The back row below skips 3 for the same reason as the first two.
        foreach (var x in new[] { -3, -2, 2, 3 }) ParkedCars.Park(parcel, random, new(x * Bay, 0, Site), 0);
        foreach (var x in new[] { -3, -2, -1, 0, 1, 2 }) ParkedCars.Park(parcel, random, new(x * Bay, 0, area.Top - 5), 0);
    }

    private static void Depot(Parcel parcel, Random random)
    {
        parcel.Shed(new Rect(-14, 19.5f, 28, 8), 7, Rgba.Hex(0x4f7fa8));
        parcel.Signboard(Sign.Warehouse, new(0, 5.6f, 19.3f), 12);
        Freight.Cartons(parcel, new(-12, 0, 15), random);
        Freight.Cartons(parcel, new(-13, 0, 9), random);
        parcel.Place(random.Pick(Freight.Containers).Path, new(14.5f, 0, 10));
        Outline(parcel, Rect.Around(new(0, Site), new(8, 12)));
    }

    private static void Helipad(Parcel parcel)
    {
        var centre = new Vector2(0, Site);
        parcel.RoadPaint.Paint(CityColors.Yellow);
        // Pairs the edges of two rings to make the flat pieces of a circle 0.8 m wide. Both rings
        // need the same number of sides, or the edges would no longer match.
        foreach (var (outer, inner) in CityShapes.Ring(centre, 9, 24).Edges().Zip(CityShapes.Ring(centre, 8.2f, 24).Edges()))
            parcel.RoadPaint.Level([outer.From, outer.To, inner.To, inner.From], 0);
        parcel.RoadPaint.Paint(CityColors.White).Level(Rect.Around(centre, new(4, 1)), 0);
        // The uprights are 1 m wide, so their inner edges at -2 and 2 meet the ends of the 4 m
        // crossbar without overlapping it.
        foreach (var x in new[] { -2.5f, 2.5f }) parcel.RoadPaint.Level(Rect.Around(new(x, Site), new(1, 8)), 0);
        parcel.Gantry(Sign.Helipad, new(0, 0, 26.5f), span: 12, height: 2.6f);
        parcel.Small.Paint(CityColors.White).Post(new(15, 0, 25), 0.12f, 6);
        parcel.Small.Paint(Rgba.Hex(0xf2701e)).Limb(new(15, 5.8f, 25), new(13, 5.4f, 24), 0.4f, 0.15f);
    }

    private static void RaceZone(Parcel parcel, Random random)
    {
        parcel.Gantry(Sign.Race, new(0, 0, 2), span: 24, height: 5);
        Chequer(parcel, Rect.Around(new(0, 2), new(24, 3)), height: 0);
        Outline(parcel, Rect.Around(new(0, Site), new(10, 10)));
        StreetFurniture.Billboard(parcel, new(-11.5f, 0, 23), -20, poster: 0);
        StreetFurniture.Billboard(parcel, new(11.5f, 0, 23), 20, poster: 3);
        foreach (var x in GroundPlane.Spread(33, 1.1f))
        {
            var color = random.Pick([CityColors.Red, CityColors.White, Rgba.Grey(0.12f)]);
            // The upper bound of Next is excluded, so a stack is 2 to 4 steps of 0.3 m, or 0.6 to
            // 1.2 m high. A radius of 0.5 m on a spacing of 1.1 m leaves 10 cm between stacks.
            parcel.Small.Paint(color).Cylinder(new(x, 0, 27), new(x, random.Next(2, 5) * 0.3f, 27), 0.5f, sides: 7);
        }
    }

    private static void Ramp(Parcel parcel)
    {
        // The ramp runs along x, sideways to the street, and climbs 2.4 m over 13 m, about 10
        // degrees. It is 8 m wide, centred on Site.
        Vector3 foot = new(-4, 0, Site - 4), lip = new(9, 2.4f, Site - 4), across = Vector3.UnitZ * 8;
        Vector2[] wedge = [new(foot.X, 0), new(lip.X, lip.Y), new(lip.X, 0)];
        parcel.Walls(Surface.Cement.Path).Prism(wedge, foot.Z, foot.Z + across.Z);
        // Builds the collision shape from the same wedge as the visible one, so the two must
        // change together.
        parcel.Ground(Collider.Mesh(new MeshBuilder().Prism(wedge, foot.Z, foot.Z + across.Z).Build()));
        for (var band = 0; band < 8; band++)
        {
            // The bands cover the last tenth of the slope, and each is 1 m of the ramp's 8 m
            // width.
            Vector3 from = Vector3.Lerp(foot, lip, 0.9f) + across * band / 8, to = lip + across * band / 8;
            parcel.RoadPaint.Paint(band % 2 == 0 ? CityColors.Yellow : Rgba.Grey(0.1f)).Face(from, from + across / 8, to + across / 8, to);
        }
        // Five arrowheads, from x = -34 to -10, point toward the foot of the ramp and mark the
        // run-up.
        for (var x = -34; x < -8; x += 6)
            parcel.RoadPaint.Paint(CityColors.Yellow).Level([new(x, Site - 1.5f), new(x, Site + 1.5f), new(x + 2.5f, Site)], 0);
    }

    private static void Outline(Parcel parcel, Rect area)
    {
        // The strips lie inside the area, so the line's outer edge is the area's own.
        foreach (var line in area.Without(area.Inset(0.25f))) parcel.RoadPaint.Paint(CityColors.Yellow).Level(line, 0);
    }
}
