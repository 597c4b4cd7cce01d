namespace Quennoby.Art;

internal static class StreetTree
{
    public const string Path = "tree/tree one";
    private const float SimpleFrom = Parcel.Near;
    private const float DrawnUpTo = 700;

    /// <summary>
    /// A tree with a solid trunk and leaves that only a camera meets, simpler from afar. Its variant and its turn follow from
    /// its place.
    /// </summary>
    public static SceneObject Build(Resources resources, Growth kind, Vector3 at, float scale)
    {
        var luck = (int)(Noise.Hash((int)at.X, (int)at.Z) * 3600);
        var tree = new SceneObject("Tree") { LocalPosition = at };
        var crown = tree.Add("Crown", yaw: luck);
        crown.LocalScale = new Vector3(scale);
        crown.Add(new Model(Flora.MeshOf(resources, kind, luck), Facets.Matt(resources)) { IsScenery = true, DrawnUpTo = SimpleFrom });
        crown.Add(new Model(Flora.MeshOf(resources, kind, luck, simple: true), Facets.Matt(resources))
        {
            IsScenery = true,
            DrawnFrom = SimpleFrom,
            DrawnUpTo = DrawnUpTo,
        });
        tree.Add(Collider.Box(new(0.45f, 3, 0.45f), new(0, 1.5f, 0)));

        // A camera that went into the leaves would show them from inside.
        if (Flora.FoliageOf(resources, kind, luck) is { Length: > 3 } leaves) crown.Add(Collider.SightHull(leaves));
        return tree;
    }
}
