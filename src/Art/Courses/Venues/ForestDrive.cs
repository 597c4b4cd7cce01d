/*
 * Builds a road circuit round a lake. The constructor gives the course its bends and takes the
 * road's height from Lie, and WildHeight starts its hills from the same Lie, so road and land rise
 * together. Ashore bends the shoreline for the land's shape, while WaterLevel ties the lake bed,
 * sand, pool, jetty and planting limit to one height.
 */
namespace Quennoby.Art;

/// <summary>A quiet road round a lake, through hills of pines and autumn trees.</summary>
public sealed class ForestDrive() : Venue("Forest", new Course(new(-210, -20), Plan, 12, Lie), runOff: 3.5f, radius: 480)
{
    private const float WaterLevel = 4.4f;
    private const float LakeRadius = 112;

    private static readonly Vector2 Lake = new(-85, 5);

    private static readonly Bend[] Plan =
    [
        new(-210, 150, 70), new(-90, 255, 60), new(30, 160, 60), new(175, 225, 50), new(265, 60, 70), new(150, -50, 60), new(175, -215, 50),
        new(0, -165, 70), new(-210, -225, 58),
    ];

    private protected override RoadLook Road => new(Rgba.Hex(0x5F6166), Rgba.Hex(0x8F7B58), Rgba.Hex(0xF2C230));

    private protected override MountainRing Mountains =>
        new(Radius - 50, Depth: 500, Height: 300) { Seed = 12, Foot = Rgba.Hex(0x37663F), Slope = Rgba.Hex(0x63788A) };

    private protected override float WildHeight(Vector2 place)
    {
        var hills = Lie(place) + 3 + place.Swell(140, 9) * float.Lerp(18, 46, Maths.Smooth(place.Length(), 240, 420));
        // The bed lies at 0.4, four below the water, until 18 short of the shoreline, then climbs
        // to 6.4 by 8 beyond it. The next line fades the hills in from the shoreline outward, so
        // they can't fill the lake.
        var shore = float.Lerp(WaterLevel - 4, WaterLevel + 2, Maths.Smooth(Ashore(place), -18, 8));
        return float.Lerp(shore, hills, Maths.Smooth(Ashore(place), 0, 70));
    }

    private protected override Rgba GroundColor(Vector3 at, Vector3 normal) => Rgba.Lerp(
        Rgba.Hex(0xC9B888), Land.Grass(at, normal, Rgba.Hex(0x467C3A), Rgba.Hex(0x7F9C45)),
            Maths.Smooth(at.Y, WaterLevel, WaterLevel + 1.2f));

    private protected override float Apron(float distance) => 6;

    private protected override void Furnish(Grounds grounds)
    {
        grounds.AddChevrons();
        grounds.AddTimberGate(Slogan.Forest, 18);
        grounds.AddBarriers((distance, side) => Course.IsOutsideOfCorner(distance, side) ? Barriers.GuardRail : Barriers.Fence);
        // The pool reaches 25 past the nominal radius because Ashore pushes the shoreline in and
        // out. Higher ground hides the surplus.
        grounds.AddPool(Lake.Raised(WaterLevel), LakeRadius + 25, Rgba.Hex(0x2C7F9C));
        grounds.Root.Add(Rural.Jetty(grounds.Resources), Course.PointAt(55, Reach + 18) with { Y = WaterLevel }, 90);
        grounds.AddSign(Slogan.Slow, 640);
        foreach (var (distance, side) in new[] { (42, -1), (62, -1), (520, 1), (1010, -1), (1330, 1) })
            grounds.Beside(Rural.Cabin(grounds.Resources), distance, side * (Reach + 9), room: 12);
        // The spots are 15 apart and 24 is more than that, so they overlap into one unbroken strip
        // on the lake's side.
        foreach (var distance in Grounds.Every(15, -40, 90)) grounds.Take(Course.PointAt(distance, Reach + 14), 24);
    }

    private protected override void Grow(Grounds grounds)
    {
        grounds.Line(1250, 36, Tree, 0.9f, 1.6f);
        grounds.Line(420, 9, at => OnLand(at, Growth.Bush), 0.7f, 1.4f);
        grounds.Line(130, 12, at => OnLand(at, Growth.Rock), 0.6f, 2.2f);
        grounds.Scatter(3000, Tree, 1.4f, 2.2f);

        // The swell groups the kinds into patches and the random part blurs their edges: a swell
        // of 0.6 gives a plane tree at +0.1 but a pine at -0.1. The higher limit must be tested
        // first.
        Growth? Tree(Vector3 at) => OnLand(at, (at.Plan().Swell(80, 4) + grounds.Random.Between(-0.25f, 0.25f)) switch
        {
            > 0.8f => Growth.AutumnTree,
            > 0.64f => Growth.PlaneTree,
            _ => Growth.Pine,
        });
    }

    /// <summary>
    /// Static, since it is passed to the base constructor. Within 130 of the lake's centre it stays
    /// at 6.4, two above the water.
    /// </summary>
    private static float Lie(Vector2 place) =>
        WaterLevel + 2 + Maths.Smooth(Vector2.Distance(place, Lake), 130, 420) * (9 + place.Swell(300, 3) * 9);

    /// <summary>About how far a place is from the lake's shore, and negative in the water.</summary>
    private static float Ashore(Vector2 place) => Vector2.Distance(place, Lake) - LakeRadius + place.Swell(70, 2) * 14;

    private static Growth? OnLand(Vector3 at, Growth kind) => at.Y > WaterLevel + 0.8f ? kind : null;
}
