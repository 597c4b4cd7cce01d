using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Quennoby.Engine;

/// <summary>Colliders that belong to no body, filed by where they are.</summary>
internal sealed class PlacementTree
{
    // Up to this length the box around a ray holds fewer colliders than its endless line does.
    private const float ShortRay = 40;

    private DynamicTree? tree;

    public void Put(Placement placement)
    {
        tree ??= new DynamicTree(static (_, _) => false);
        if (placement.IsInTree) tree.Update(placement);
        else tree.AddProxy(placement, active: false);
        placement.IsInTree = true;
    }

    public void Remove(Placement placement)
    {
        if (placement.IsInTree) tree!.RemoveProxy(placement);
        placement.IsInTree = false;
    }

    public void Within(Box3 box, List<Placement> found)
    {
        var sink = new Sink(found);
        tree?.Query(ref sink, new JBoundingBox(box.Min, box.Max));
    }

    public void Along(Ray ray, float radius, float distance, List<Placement> found)
    {
        var sink = new Sink(found);
        if (radius == 0 && distance > ShortRay) tree?.Query(ref sink, ray.Origin, ray.Direction);
        else Within(new Box3(ray.Origin, ray.Origin).Grown(radius).Swept(ray.Direction * distance), found);
    }

    private readonly struct Sink(List<Placement> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((Placement)item);
    }
}
