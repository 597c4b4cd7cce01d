/*
 * Sorts a mesh's triangles once into a tree of boxes, then answers box searches and ray casts from
 * it. The constructor copies the triangles out and Build halves them again and again, while Split
 * reorders the array so that each leaf holds one unbroken range. The nodes lie in one flat list
 * that both searches walk forward without a stack: a touched node leads to the next entry, a
 * missed one jumps past everything below it. Indices handed out are places in the reordered array,
 * not in the mesh.
 */
using System.Runtime.InteropServices;

namespace Quennoby.Engine;

/// <summary>A mesh's triangles in nested boxes, for finding the few near a ray or a body.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 6;

    private readonly Triangle[] triangles;
    private readonly List<Node> nodes = [];
    /// <summary>
    /// Within refills this list and returns a span straight into it, so a second search overwrites
    /// the first one's answer.
    /// </summary>
    private readonly List<int> found = [];

    public TriangleTree(Mesh mesh)
    {
        triangles = new Triangle[mesh.Indices.Length / 3];
        for (var i = 0; i < triangles.Length; i++) triangles[i] = new Triangle(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        Build(0, triangles.Length, mesh.Bounds);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    public ref readonly Triangle this[int index] => ref triangles[index];

    public ReadOnlySpan<int> Within(Box3 box)
    {
        found.Clear();
        for (var at = 0; at < nodes.Count;)
        {
            var node = nodes[at];
            var touched = node.Bounds.Touches(box);
            // A first child lies right after its parent. An inner node has First equal to End, so
            // the loop below does work for leaves alone.
            at = touched ? at + 1 : node.Next;
            for (var i = node.First; touched && i < node.End; i++)
            {
                if (triangles[i].Bounds.Touches(box)) found.Add(i);
            }
        }
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>Shortens the distance to the nearest face hit, and returns a vector out of that face, or zero for a miss.</summary>
    public Vector3 Cast(Vector3 origin, Vector3 direction, ref float distance)
    {
        var reciprocal = Slabs.Reciprocal(direction);
        var normal = Vector3.Zero;
        for (var at = 0; at < nodes.Count;)
        {
            var node = nodes[at];
            var (enters, leaves) = Slabs.Cross(node.Bounds, origin, reciprocal);
            // The ray meets the box if it enters all three slabs before it leaves any. A box
            // behind the origin is left below zero, and one that starts beyond the nearest hit so
            // far is skipped.
            var touched = Vector3.LessThanOrEqualAll(enters, new Vector3(MathF.Min(leaves, distance))) && leaves >= 0;
            at = touched ? at + 1 : node.Next;
            for (var i = node.First; touched && i < node.End; i++)
            {
                var face = triangles[i].Face;
                var approach = Vector3.Dot(face, direction);
                // The face's length cancels out in this division, so no unit vector is needed. A
                // ray within the plane of the face gives zero over zero, which fails every
                // comparison; hence the negated test below.
                var along = Vector3.Dot(face, triangles[i].A - origin) / approach;
                if (!(along >= 0 && along <= distance) || !triangles[i].Covers(origin + direction * along)) continue;
                (distance, normal) = (along, approach < 0 ? face : -face);
            }
        }
        return normal;
    }

    /// <param name="region">Holds the triangles' centres; it is halved along its longest side.</param>
    private Box3 Build(int first, int end, Box3 region)
    {
        var at = nodes.Count;
        // Holds the parent's place ahead of its children; the node is filled in last, when the end
        // of its subtree is known. Ten triangles split five and five give a root at 0 with Next 3,
        // and leaves at 1 and 2 with Next 2 and 3.
        nodes.Add(default);
        var bounds = Box3.Empty;
        var isLeaf = end - first <= LeafSize;
        if (isLeaf)
        {
            // Gives some depth to the box of a triangle that lies flat along an axis, which a ray
            // would otherwise enter and leave at the same distance.
            for (var i = first; i < end; i++) bounds = bounds.With(triangles[i].Bounds.Grown(0.001f));
        }
        else
        {
            var (middle, lower, upper) = Split(first, end, region);
            bounds = Build(first, middle, lower).With(Build(middle, end, upper));
        }
        nodes[at] = new Node(bounds, first, isLeaf ? end : first, nodes.Count);
        return bounds;
    }

    private (int Middle, Box3 Lower, Box3 Upper) Split(int first, int end, Box3 region)
    {
        var size = region.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y > size.Z ? 1 : 2;
        var cut = region.Centre[axis];
        var (middle, lower, upper) = (first, Box3.Empty, Box3.Empty);
        for (var i = first; i < end; i++)
        {
            var centre = (triangles[i].A + triangles[i].B + triangles[i].C) / 3;
            if (centre[axis] >= cut) upper = upper.With(centre);
            else
            {
                lower = lower.With(centre);
                (triangles[i], triangles[middle]) = (triangles[middle], triangles[i]);
                middle++;
            }
        }
        var all = lower.With(upper);
        // If all centres fall on one side, the range is halved by count instead, 0 to 10 at 5.
        // Without this, triangles with one common centre would be split for ever.
        return middle == first || middle == end ? ((first + end) / 2, all, all) : (middle, lower, upper);
    }

    /// <summary>Nodes lie depth first, and only a leaf has triangles.</summary>
    /// <param name="Next">The node to go on with when this one is missed.</param>
    private readonly record struct Node(Box3 Bounds, int First, int End, int Next);
}
