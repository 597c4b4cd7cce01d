namespace Quennoby.Engine;

/// <summary>
/// A shape in its object's space. Below a <see cref="Engine.Body"/> it is part of that body; anywhere else it is scenery, which
/// nothing can push but which follows its object.
/// </summary>
public sealed class Collider : Component
{
    private readonly Action unsettle;
    private Vector3[] points = Convex.UnitCube;

    internal Collider(ColliderShape shape, Vector3 size, Vector3 centre)
    {
        (Shape, Size, Centre) = (shape, size, centre);
        unsettle = () =>
        {
            // A body moves all the time, and looks after its own colliders.
            if (Placement?.Body is null) Scene.Physics.Unsettle(this);
        };
    }

    public ColliderShape Shape { get; }

    /// <summary>Of the box around the shape, before the object's scale.</summary>
    public Vector3 Size { get; }
    public Vector3 Centre { get; }
    public bool IsTrigger { get; internal init; }

    /// <summary>
    /// Scenery that stops nothing and that only a query which asks for it meets, as a camera does: the leaves of a tree.
    /// </summary>
    public bool IsSightOnly { get; private init; }

    /// <summary>Whether bodies meet it.</summary>
    internal bool IsSolid => !IsTrigger && !IsSightOnly;

    /// <summary>How well tyres hold on this surface; 1 is dry asphalt.</summary>
    public float Grip { get; set; } = 1;

    /// <summary>The nearest running body on this object or above it.</summary>
    public Body? Body
    {
        get
        {
            var node = Object;
            while (node is { Body: null }) node = node.Parent;
            return node?.Body;
        }
    }

    internal TriangleTree? Triangles { get; private init; }

    /// <summary>Where the world has filed the collider; null while it is out of the world.</summary>
    internal Placement? Placement { get; set; }

    /// <summary>The world that has yet to catch up with the collider, if any.</summary>
    internal PhysicsWorld? UnsettledIn { get; set; }

    protected internal override bool IsPassive => true;

    public static Collider Box(Vector3 size, Vector3 centre = default) => new(ColliderShape.Box, size, centre);

    public static Collider Sphere(float radius, Vector3 centre = default) => new(ColliderShape.Sphere, new Vector3(2 * radius), centre);

    /// <summary>Scenery made of a mesh's triangles, solid from both sides. Below a body it acts as the box around them.</summary>
    public static Collider Mesh(Mesh mesh) =>
        new(ColliderShape.Mesh, mesh.Bounds.Size, mesh.Bounds.Centre) { Triangles = new TriangleTree(mesh) };

    /// <summary>The smallest convex solid that holds the points.</summary>
    public static Collider Hull(IEnumerable<Vector3> points) => HullOf(points, sightOnly: false);

    /// <summary>The smallest convex solid that holds the points, met by sight alone: see <see cref="IsSightOnly"/>.</summary>
    public static Collider SightHull(IEnumerable<Vector3> points) => HullOf(points, sightOnly: true);

    private static Collider HullOf(IEnumerable<Vector3> points, bool sightOnly)
    {
        Vector3[] corners = [.. points];
        var bounds = corners.Aggregate(Box3.Empty, (box, point) => box.With(point));
        return new Collider(ColliderShape.Hull, bounds.Size, bounds.Centre) { points = corners, IsSightOnly = sightOnly };
    }

    /// <summary>The shape, once the object's space has been taken to another by that matrix.</summary>
    internal Convex Solid(in Matrix4x4 place)
    {
        if (Shape == ColliderShape.Hull) return new Convex(points, place);
        var centre = Vector3.Transform(Centre, place);
        if (Shape == ColliderShape.Sphere)
        {
            return Convex.Ball(centre, Size.X / 2 * MathF.Max(place.X.Length(), MathF.Max(place.Y.Length(), place.Z.Length())));
        }
        var size = Vector3.Max(Size, new Vector3(0.001f));
        return new Convex(points, Matrix4x4.Create(place.X * size.X, place.Y * size.Y, place.Z * size.Z, new Vector4(centre, 1)));
    }

    protected override void OnEnable()
    {
        Object.Moved += unsettle;
        Scene.Physics.Unsettle(this);
    }

    protected override void OnDisable()
    {
        Object.Moved -= unsettle;
        Scene.Physics.Remove(this);
    }
}
