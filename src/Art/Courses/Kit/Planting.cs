/*
 * Picks random or evenly spaced spots and plants one thing at each that passes the tests. Line,
 * Scatter and Row choose the place and scale, and Sow decides whether and how to plant. Spots that
 * fail are not tried again, so counts are upper limits. Buildings must claim their ground through
 * Grounds before planting starts, since Sow checks only what is taken by then.
 */
namespace Quennoby.Art;

/// <summary>Spreads plants and rocks over the grounds, in full detail only where a driver comes close to them.</summary>
internal static class Planting
{
    private const float DetailReach = 110;
    private const float NearRoad = 45;

    /// <summary>Tries that many spots beside the road, up to that far behind the barriers.</summary>
    public static void Line(
        this Grounds grounds, int count, float depth, Func<Vector3, Growth?> kindAt, float least = 0.85f, float most = 1.3f)
    {
        for (var i = 0; i < count; i++)
        {
            // Odd tries go to the right of the road and even ones to the left.
            var offset = (grounds.Reach + grounds.Random.Between(3, depth)) * (i % 2 * 2 - 1);
            grounds.Sow(grounds.Course.PointAt(grounds.Random.Between(0, grounds.Course.Length), offset), kindAt,
                grounds.Random.Between(least, most));
        }
    }

    /// <summary>Tries that many spots all over the land.</summary>
    public static void Scatter(this Grounds grounds, int count, Func<Vector3, Growth?> kindAt, float least = 1, float most = 1.6f) =>
        grounds.Scatter(count, default, grounds.Terrain.Radius - 25, kindAt, least, most);

    public static void Scatter(
        this Grounds grounds, int count, Vector3 centre, float radius, Func<Vector3, Growth?> kindAt, float least, float most)
    {
        for (var i = 0; i < count; i++)
        {
            // The square root spreads spots evenly over the disc: a draw of 0.25 gives half the
            // radius, and that inner circle holds a quarter of the area.
            var spoke = Vector3.Transform(
                Vector3.UnitZ * radius * MathF.Sqrt(grounds.Random.NextSingle()), Turn.Yaw(grounds.Random.Between(0, 360)));
            grounds.Sow(centre + spoke, kindAt, grounds.Random.Between(least, most));
        }
    }

    /// <summary>An even row along one side of the road.</summary>
    public static void Row(this Grounds grounds, Growth kind, float from, float to, float offset, float spacing)
    {
        foreach (var distance in Grounds.Every(spacing, from, to))
            grounds.Sow(grounds.Course.PointAt(distance, offset), _ => kind, grounds.Random.Between(1, 1.2f));
    }

    public static void Sow(this Grounds grounds, Vector3 place, Func<Vector3, Growth?> kindAt, float scale)
    {
        var at = grounds.Terrain.Drop(place);
        if (kindAt(at) is not { } kind || !grounds.IsFree(at)) return;
        var fromRoad = grounds.FromRoad(at) - grounds.Reach;
        // Bigger plants must stand further back: at scale 2, at least 3.6 m behind the barrier.
        if (fromRoad < 1 + scale * 1.3f) return;

        var variant = grounds.Random.Next(Flora.Variants);
        var plant = grounds.Root.Add(kind.ToString(), at, grounds.Random.Between(0, 360));
        plant.LocalScale = new Vector3(scale);
        // This relies on the order of Growth: kinds from Bush onward count as low unless scaled to
        // 3 or more.
        var isLow = kind >= Growth.Bush && scale < 3;
        // Low plants are drawn in detail up to 220 m and then not at all. Tall ones near the road
        // change to the simple shape at 110 m, and tall ones further off have only the simple
        // shape.
        if (isLow || fromRoad < NearRoad) Show(simple: false, 0, isLow ? DetailReach * 2 : DetailReach);
        if (!isLow) Show(simple: true, fromRoad < NearRoad ? DetailReach : 0, float.PositiveInfinity);

        Mesh Shape(bool simple) => Flora.MeshOf(grounds.Resources, kind, variant, simple);

        void Show(bool simple, float from, float upTo) => plant.Add(new Model(Shape(simple), grounds.Matt)
        {
            IsScenery = true,
            CastsShadow = !simple,
            DrawnFrom = from,
            DrawnUpTo = upTo,
        });
    }
}
