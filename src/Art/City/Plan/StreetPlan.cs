namespace Quennoby.Art;

/// <summary>A city as plain data: streets on a grid, the blocks between them and the sites that a level needs.</summary>
public sealed partial class StreetPlan
{
    private const float EdgeDepth = 46;
    private static readonly Side[] AllSides = Enum.GetValues<Side>();

    private readonly GridLine[] columns;
    private readonly GridLine[] rows;
    private readonly List<(Block Block, Junction SouthWest, Junction NorthEast)> cells = [];
    private readonly List<Lot> lots = [];
    private readonly List<(SiteKind Kind, Site Site)> sites = [];
    private readonly List<StreetRace> races = [];
    private readonly ILookup<Junction, Street> leaving;

    /// <param name="map">
    /// A <see cref="District"/>'s letter for each cell, north at the top. A "&lt;" joins a cell to the block on its left and a "^"
    /// to the one above, leaving out the street between.
    /// </param>
    /// <param name="southEdge">What lies beyond the southernmost street. Houses close the other sides.</param>
    internal StreetPlan(CityLook look, GridLine[] columns, GridLine[] rows, string[] map, District southEdge = District.Houses)
    {
        (Look, this.columns, this.rows) = (look, columns, rows);
        ReadMap(map);
        Streets = [.. cells.SelectMany(cell => Through(Corners(cell.SouthWest, cell.NorthEast)))
            .SelectMany(street => new[] { street, Between(street.To, street.From) }).Distinct()];
        leaving = Streets.ToLookup(street => street.From);
        var ring = AreaBetween(default, new(columns.Length - 1, rows.Length - 1), inward: -1);
        Bounds = ring.Inset(-EdgeDepth);
        Blocks = [.. cells.Select(cell => cell.Block), .. EdgeBlocks(ring, southEdge)];
        TrafficLoops = [.. TrafficRounds().Select(LaneLoop)];
        if (Pool is { } pool) Mark(SiteKind.PoolSide, new Site(new Vector3(pool.Right + 8, Block.KerbHeight, pool.Centre.Y), 90));
    }

    public CityLook Look { get; }

    /// <summary>The whole town, in x and z. Nothing can leave it.</summary>
    public Rect Bounds { get; }

    /// <summary>Each street is here twice, once for each direction.</summary>
    public IReadOnlyList<Street> Streets { get; }
    public IReadOnlyList<Block> Blocks { get; }
    public IReadOnlyList<Lot> Lots => lots;
    public IReadOnlyList<StreetRace> Races => races;
    public IEnumerable<Junction> Junctions => leaving.Select(group => group.Key);

    /// <summary>Closed kerb-lane loops of which no two meet or cross, those nearest the middle of town first.</summary>
    public IReadOnlyList<StreetLine> TrafficLoops { get; }

    /// <summary>The sunken pool of the square, if there is one.</summary>
    public Rect? Pool => Blocks.FirstOrDefault(block => block.District == District.Square) is { } square
        ? Rect.Around(square.Area.Centre - new Vector2(0, 38), new Vector2(18, 34))
        : null;

    public IReadOnlyList<Site> Sites(SiteKind kind) => [.. sites.Where(entry => entry.Kind == kind).Select(entry => entry.Site)];

    public IEnumerable<Street> Leaving(Junction junction) => leaving[junction];

    public Vector3 PositionOf(Junction junction) => new(columns[junction.Column].At, 0, rows[junction.Row].At);

    /// <summary>The tarmac that the two lines through a junction share.</summary>
    public Rect AreaOf(Junction junction) => AreaBetween(junction, junction, inward: -1);

    /// <summary>How far from a junction's centre a street leaves that tarmac.</summary>
    public float MouthOf(Street street, Junction junction) =>
        MathF.Abs(Vector2.Dot(AreaOf(junction).Size / 2, street.Direction.FromAbove()));

    internal StreetPlan Mark(SiteKind kind, Site site)
    {
        sites.Add((kind, site));
        return this;
    }

    /// <summary>Opens a lot on a side of the block that covers a cell, that far to the right of the side's middle.</summary>
    internal StreetPlan Open(SiteKind kind, int column, int row, Side side, float along = 0)
    {
        var inCell = AreaBetween(new(column, row), new(column + 1, row + 1), inward: 1).Centre;
        var front = Frontage.Of(Blocks.First(block => block.Area.Contains(inCell)).Inner, side);
        lots.Add(new Lot(kind, new Frontage(front.PointAt(along, 0), front.Yaw, Lot.WidthOf(kind))));
        return Mark(kind, lots[^1].Site);
    }

    private void ReadMap(string[] map)
    {
        for (var line = 0; line < map.Length; line++)
        {
            for (var column = 0; column < map[line].Length; column++)
            {
                if (map[line][column] is '<' or '^') continue;
                var width = 1 + map[line].Skip(column + 1).TakeWhile(letter => letter == '<').Count();
                var depth = 1 + map.Skip(line + 1).TakeWhile(below => below[column] == '^').Count();
                Junction southWest = new(column, map.Length - line - depth), northEast = new(column + width, map.Length - line);
                var block = new Block((District)map[line][column], AreaBetween(southWest, northEast, inward: 1), AllSides);
                cells.Add((block, southWest, northEast));
            }
        }
    }

    private Rect AreaBetween(Junction southWest, Junction northEast, int inward)
    {
        float west = Kerb(columns[southWest.Column], inward), south = Kerb(rows[southWest.Row], inward);
        return new Rect(west, south, Kerb(columns[northEast.Column], -inward) - west, Kerb(rows[northEast.Row], -inward) - south);

        static float Kerb(GridLine line, int side) => line.At + side * line.Kind.HalfWidth;
    }

    private IEnumerable<Block> EdgeBlocks(Rect ring, District southEdge)
    {
        var strips = Bounds.Without(ring);
        Block[] ends = [new(southEdge, strips[0], [Side.North]), new(District.Houses, strips[1], [Side.South])];
        Block[] flanks = [new(District.Houses, strips[2], [Side.East]), new(District.Houses, strips[3], [Side.West])];
        if (cells.Find(cell => cell.Block.District == District.River).Block is not { Area: var river }) return [.. ends, .. flanks];
        return [.. flanks, .. ends.SelectMany(end => new[]
        {
            end with { Area = end.Area with { Width = river.X - end.Area.X } },
            end with { Area = end.Area with { X = river.X, Width = river.Width }, District = District.River },
            end with { Area = end.Area with { X = river.Right, Width = end.Area.Right - river.Right } },
        })];
    }

    private Street Between(Junction from, Junction to) =>
        new(from, to, PositionOf(from), PositionOf(to), from.Column == to.Column ? columns[from.Column].Kind : rows[from.Row].Kind);
}
