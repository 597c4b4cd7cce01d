/*
 * Surrounds a town with scenery. The four strips between the plan's bounds and a much larger
 * square are sorted into land and water, depending on whether the plan has a waterfront or a river
 * block. Lay then surfaces both lists in one parcel, and Settle scatters building templates over
 * the land in another. The mountain ring is sized from the town's corners.
 */
namespace Quennoby.Art;

/// <summary>What lies beyond the boundary: fields, suburbs, the river or the lake, and mountains all round.</summary>
internal static class Countryside
{
    private const float Reach = 1400;
    private const float LakeReach = 260;
    private const float SuburbDepth = 90;

    public static void Build(CityScenery city)
    {
        var bounds = city.Plan.Bounds;
        var world = Rect.Around(default, new(2 * Reach));
        var strips = world.Without(bounds);
        List<Rect> land = [.. strips], water = [];
        var hasLake = city.Plan.Blocks.Any(block => block.District == District.Waterfront);
        if (hasLake)
        {
            land.RemoveAt(0);
            water.Add(strips[0]);
        }
        else if (city.Plan.Blocks.FirstOrDefault(block => block.District == District.River) is { Inner: var river })
        {
            // Without gives south, north, west, east, so these are the two strips that the river's
            // line crosses. The [2..] below keeps the land west and east of the water.
            water.AddRange(strips[..2].Select(end => end with { X = river.X, Width = river.Width }));
            land = [.. strips[2..], .. strips[..2].Zip(water).SelectMany(pair => pair.First.Without(pair.Second)[2..])];
        }

        city.Make("Countryside", parcel => Lay(parcel, bounds, land, water));
        city.Make("Suburbs", parcel => Settle(parcel, city.Plan, land));
        var centre = new Vector2(0, hasLake ? -LakeReach : 0);
        // Measured from the shifted centre, so that a ring moved towards the lake still clears the
        // town's far corners.
        var foot = bounds.Corners().Max(corner => Vector2.Distance(corner, centre)) + 20;
        var mountains = city.Plan.Look.Mountains with { InnerRadius = foot };
        city.Surroundings.Add(mountains.Build(city.Resources), centre.OnGround());
    }

    private static void Lay(Parcel parcel, Rect town, List<Rect> land, List<Rect> water)
    {
        foreach (var field in land)
        {
            parcel.Pave(Surface.Soil, field, 0);
            parcel.Floor(Surface.Soil).Walls(field.Corners(), Waterside.WaterLevel, 0, Surface.Soil.Tile);
            // Clamping a field to the town grown by 0.6 leaves a strip 0.6 thick where the two
            // touch.
            var townWall = field.Within(town.Inset(-0.6f));
            if (townWall.HasRoom()) parcel.BrickWall(townWall, 3);
        }
        foreach (var stretch in water) parcel.Flood(stretch, Waterside.WaterLevel);
    }

    private static void Settle(Parcel parcel, StreetPlan plan, List<Rect> land)
    {
        var random = new Random(plan.Look.Seed);
        var plots = plan.Bounds.Inset(-SuburbDepth).Without(plan.Bounds).SelectMany(strip => strip.Cells(SuburbDepth, SuburbDepth));
        // Drops plots over water, with 4 units of tolerance at the edges.
        foreach (var plot in plots.Where(plot => land.Exists(field => plot.Inset(4).Corners().All(field.Contains))))
        {
            var group = random.Next(3) == 0 ? BuildingTemplates.Estate : BuildingTemplates.Village;
            parcel.Place(group, plot.Centre.OnGround(), random.Next(4) * 90);
        }
    }
}
