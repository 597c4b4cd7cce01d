/*
 * Holds the street grids, building looks, sites and race loops of three cities. Each method builds
 * a new plan on every call, then adds to it through chained calls. A map has one letter per gap
 * between grid lines, so 10 columns need 9 letters, and its first string is the northernmost: the
 * F in Main's sixth of eight strings is cell (7, 2), where the freight lots open. Race corners are
 * junction indices, and neighbours share a column or a row, as do the last and the first.
 */
namespace Quennoby.Art;

/// <summary>The three cities. Cells and junctions are counted from the south-west, as (column, row).</summary>
public static class CityPlans
{
    /// <summary>The old capital: brick and stone round a square, with a river to the east and the freight yard beyond it.</summary>
    public static StreetPlan Main() => new StreetPlan(
            new CityLook(Seed: 1, Facades: 0..20, Tallness: 1, Palms: false, Kerb: Rgba.Hex(0x2f8f5b), Paving: Rgba.Hex(0xf2e6d4)),
            columns: [Wide(-480), Lane(-360), Avenue(-230), Wide(-85), Avenue(0), Wide(85), Wide(215), Lane(310), Lane(395), Wide(490)],
            rows: [Wide(-470), Lane(-345), Wide(-215), Wide(-85), Avenue(0), Wide(85), Lane(215), Wide(340), Wide(470)],
            map:
            [
                "WHH<HHRH<",
                "HHPSSHRHH",
                "HS^SSD^S^",
                "SSSQ<S^SH",
                "HSS^^SRSS",
                "HSTSSS^F<",
                "H<SSSHR^^",
                "HHHH<H^WW",
            ])
        .Mark(SiteKind.Start, new Site(new Vector3(-225.8f, 0, -325), 0))
        .Mark(SiteKind.Bridge, new Site(new Vector3(264, 0, 0), 90))
        .Open(SiteKind.FreightStart, 7, 2, Side.North, along: 45).Open(SiteKind.FreightStart, 7, 2, Side.West, along: -55)
        .Open(SiteKind.Delivery, 0, 3, Side.North).Open(SiteKind.Delivery, 0, 7, Side.South)
        .Open(SiteKind.ParkingStart, 4, 2, Side.West, along: -12).Open(SiteKind.ParkingStart, 2, 4, Side.South)
        .Open(SiteKind.ParkingStart, 4, 5, Side.West).Open(SiteKind.ParkingStart, 5, 4, Side.South)
        .Open(SiteKind.Parking, 7, 7, Side.South).Open(SiteKind.Parking, 5, 0, Side.North)
        .Open(SiteKind.Parking, 1, 2, Side.East).Open(SiteKind.Parking, 1, 0, Side.North)
        .Open(SiteKind.FillingStation, 4, 1, Side.West).Open(SiteKind.FillingStation, 1, 5, Side.East)
        .Open(SiteKind.Helipad, 2, 2, Side.East)
        .Open(SiteKind.RaceZone, 5, 2, Side.North)
        .Open(SiteKind.Ramp, 3, 0, Side.North)
        .Race((4, 2), (6, 2), (6, 7), (3, 7), (3, 2))
        .Race((3, 0), (0, 0), (0, 5), (3, 5), (3, 3), (5, 3), (5, 0));

    /// <summary>A low, sandy town of wide streets, laid out for racing. Both loops start on the long southern straight.</summary>
    public static StreetPlan RaceCity() => new StreetPlan(
            new CityLook(Seed: 2, Facades: 12..28, Tallness: 0.8f, Palms: false, Kerb: Rgba.Hex(0xc8372d), Paving: Rgba.Hex(0xffe2bd))
            {
                Mountains = new(0, Height: 220) { Foot = Rgba.Hex(0xb59f70), Slope = Rgba.Hex(0xa8704c), Peak = Rgba.Hex(0xd19a6a) },
            },
            columns: [Wide(-440), Wide(-300), Wide(-160), Avenue(-20), Wide(120), Wide(270), Wide(430)],
            rows: [Wide(-390), Wide(-260), Wide(-130), Wide(0), Wide(130), Avenue(260), Wide(390)],
            map:
            [
                "HHHH<W",
                "HDSSHH",
                "SSP<SH",
                "HSSSTS",
                "WSSTSH",
                "S<SS<S",
            ])
        .Mark(SiteKind.Start, new Site(new Vector3(-15.8f, 0, -340), 0))
        .Open(SiteKind.FillingStation, 3, 0, Side.West).Open(SiteKind.RaceZone, 2, 1, Side.East).Open(SiteKind.Ramp, 0, 0, Side.North)
        .Open(SiteKind.Parking, 2, 4, Side.East)
        .Race((2, 0), (6, 0), (6, 2), (4, 2), (4, 3), (1, 3), (1, 1), (0, 1), (0, 0))
        .Race((2, 0), (5, 0), (5, 4), (2, 4), (2, 2), (0, 2), (0, 0));

    /// <summary>Glass towers and palms on the shore of a lake.</summary>
    public static StreetPlan NewCity() => new StreetPlan(
            new CityLook(Seed: 3, Facades: 26..35, Tallness: 1.5f, Palms: true, Kerb: Rgba.Hex(0x2a7fc1), Paving: Rgba.Hex(0xf4f8ff)),
            columns: [Wide(-500), Wide(-370), Avenue(-240), Wide(-110), Avenue(30), Wide(160), Lane(270), Wide(380), Wide(500)],
            rows: [Wide(-360), Wide(-250), Avenue(-120), Lane(0), Wide(120), Avenue(250), Wide(380)],
            map:
            [
                "H<HSSH<W",
                "HSTTTSHH",
                "HST<TSP<",
                "S^STT^^^",
                "HSTT<TSH",
                "ST<PTT<S",
            ],
            southEdge: District.Waterfront)
        .Mark(SiteKind.Start, new Site(new Vector3(-440, 0, -124.2f), 90))
        .Open(SiteKind.FillingStation, 1, 1, Side.East).Open(SiteKind.FillingStation, 5, 4, Side.North)
        .Open(SiteKind.RaceZone, 4, 0, Side.South).Open(SiteKind.Helipad, 3, 1, Side.South).Open(SiteKind.Ramp, 6, 2, Side.South)
        .Race((3, 0), (8, 0), (8, 4), (5, 4), (5, 1), (1, 1), (1, 0))
        .Race((2, 0), (0, 0), (0, 4), (5, 4), (5, 0));

    /// <summary>
    /// A grid line of the Side kind, at an x for a column or a z for a row. Lines are listed in
    /// ascending order and referred to by index, so inserting one shifts the later cells and
    /// junctions that Open and Race name, and the map needs another letter or string.
    /// </summary>
    private static GridLine Lane(float at) => new(at, StreetKind.Side);

    /// <summary>
    /// The outermost lines of all three cities are of this kind. The position is the street's
    /// centre line, as the start marks show by their offset from an avenue's.
    /// </summary>
    private static GridLine Wide(float at) => new(at, StreetKind.Wide);

    /// <summary>
    /// Marks hold world positions and do not follow the grid. Each city's start lies 4.2 to the
    /// right of an avenue's centre line, seen in the direction of its yaw: Main has the avenue at
    /// -230 and the start at x = -225.8, facing north. Moving that avenue means moving the mark
    /// too.
    /// </summary>
    private static GridLine Avenue(float at) => new(at, StreetKind.Avenue);
}
