namespace Quennoby.Art;

/// <summary>Builds one block: its pavement, its lots, and whatever its district puts behind them.</summary>
internal sealed class BlockWorks(Parcel parcel, StreetPlan plan, Block block, Random random)
{
    public Parcel Parcel { get; } = parcel;
    public StreetPlan Plan { get; } = plan;
    public Block Block { get; } = block;
    public Random Random { get; } = random;
    public IReadOnlyList<Lot> Lots { get; } = [.. plan.Lots.Where(lot => block.Area.Contains(lot.Area.Centre))];

    /// <summary>A few of the city's facades, so that a block hangs together.</summary>
    public Facade[] Palette { get; } = random.GetItems(Facades.Houses[plan.Look.Facades], 5);

    /// <summary>The land to fill. On the edge of town it runs up to the boundary.</summary>
    public Rect Land { get; } = Pavements.LandOf(block);

    public void Build()
    {
        Pavements.Build(this);
        foreach (var lot in Lots) Art.Lots.Build(Parcel, lot, Random);
        Action<BlockWorks> fill = Block.District switch
        {
            District.Houses or District.Shops => Terraces.Build,
            District.Towers => Towers.Build,
            District.Square => Gardens.Square,
            District.Park => Gardens.Park,
            District.Dome => Gardens.Courtyard,
            District.River => Waterside.River,
            District.Waterfront => Waterside.Promenade,
            District.FreightYard => Yards.FreightYard,
            _ => Yards.Works,
        };
        fill(this);
    }

    public bool IsFree(Rect area) => !Lots.Any(lot => lot.Access.Overlaps(area.Inset(0.01f)));

    /// <summary>Paves the land round the lots, and makes all of it drivable.</summary>
    public void Pave(Surface surface, Rgba? tint = null)
    {
        foreach (var part in Land.Without(Lots.Select(lot => lot.Area))) Parcel.Pave(surface, part, Block.KerbHeight, tint);
        Parcel.Ground(Land, Block.KerbHeight);
    }

    /// <summary>The stretches of a side that no lot takes up to that depth, measured from the side's middle.</summary>
    public IEnumerable<(float From, float To)> FreeStretches(Frontage front, float depth, float margin = 0)
    {
        var right = front.PointAt(1, 0) - front.Middle;
        var taken = Lots.Where(lot => lot.Area.Overlaps(front.Plot(0, front.Length, depth)))
            .Select(lot => lot.Area.Corners().Select(corner => Vector3.Dot(corner.OnGround() - front.Middle, right)).ToArray());
        float from = margin - front.Length / 2, end = front.Length / 2 - margin;
        foreach (var lot in taken.OrderBy(lot => lot.Min()))
        {
            if (lot.Min() > from) yield return (from, MathF.Min(lot.Min(), end));
            from = MathF.Max(from, lot.Max());
        }
        if (from < end) yield return (from, end);
    }
}
