namespace Quennoby.Art;

/// <summary>Spreads plants and rocks over a site, in full detail only where a driver comes close to them.</summary>
internal static class Planting
{
    private const float DetailReach = 110;
    private const float NearRoad = 45;

    /// <summary>Tries that many spots beside the road, up to that far behind the barriers.</summary>
    public static void Line(this Site site, int count, float depth, Func<Vector3, Growth?> kindAt, float least = 0.85f, float most = 1.3f)
    {
        for (var i = 0; i < count; i++)
        {
            var offset = (site.Reach + site.Random.Between(3, depth)) * (i % 2 * 2 - 1);
            site.Sow(site.Course.PointAt(site.Random.Between(0, site.Course.Length), offset), kindAt, site.Random.Between(least, most));
        }
    }

    /// <summary>Tries that many spots all over the land.</summary>
    public static void Scatter(this Site site, int count, Func<Vector3, Growth?> kindAt, float least = 1, float most = 1.6f) =>
        site.Scatter(count, default, site.Terrain.Radius - 25, kindAt, least, most);

    public static void Scatter(this Site site, int count, Vector3 centre, float radius, Func<Vector3, Growth?> kindAt, float least, float most)
    {
        for (var i = 0; i < count; i++)
        {
            var spoke = Vector3.Transform(Vector3.UnitZ * radius * MathF.Sqrt(site.Random.NextSingle()), Turn.Yaw(site.Random.Between(0, 360)));
            site.Sow(centre + spoke, kindAt, site.Random.Between(least, most));
        }
    }

    /// <summary>An even row along one side of the road.</summary>
    public static void Row(this Site site, Growth kind, float from, float to, float offset, float spacing)
    {
        foreach (var distance in Site.Every(spacing, from, to)) site.Sow(site.Course.PointAt(distance, offset), _ => kind, site.Random.Between(1, 1.2f));
    }

    public static void Sow(this Site site, Vector3 place, Func<Vector3, Growth?> kindAt, float scale)
    {
        var at = site.Terrain.Drop(place);
        if (kindAt(at) is not { } kind || !site.IsFree(at)) return;
        var fromRoad = site.FromRoad(at) - site.Reach;
        if (fromRoad < 1 + scale * 1.3f) return;

        var variant = site.Random.Next(Flora.Variants);
        var plant = site.Root.Add(kind.ToString(), at, site.Random.Between(0, 360));
        plant.LocalScale = new Vector3(scale);
        var isLow = kind >= Growth.Bush && scale < 3;
        if (isLow || fromRoad < NearRoad) Show(simple: false, 0, isLow ? DetailReach * 2 : DetailReach);
        if (!isLow) Show(simple: true, fromRoad < NearRoad ? DetailReach : 0, float.PositiveInfinity);

        void Show(bool simple, float from, float upTo) => plant.Add(new Model(Flora.MeshOf(site.Resources, kind, variant, simple), site.Matt)
        {
            IsScenery = true,
            CastsShadow = !simple,
            DrawnFrom = from,
            DrawnUpTo = upTo,
        });
    }
}
