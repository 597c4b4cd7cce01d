using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quennoby.Engine;

/// <summary>What the world knows of a collider from when it is enabled until it is disabled.</summary>
internal sealed class Placement(Collider collider, int serial) : IDynamicTreeProxy
{
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;
    private bool inverted;

    public Collider Collider => collider;
    public int Serial => serial;
    public bool IsCurrent => collider.Placement == this;

    public Body? Body { get; set; }
    public Matrix4x4 OnBody { get; private set; }
    public ConvexShape? Shape { get; set; }

    /// <summary>The immovable rigid body that stands for a piece of scenery in the solver.</summary>
    public RigidBody? Anchor { get; set; }

    /// <summary>In the world, as of the last <see cref="Follow"/>.</summary>
    public Convex Solid { get; private set; }
    public Box3 Bounds { get; private set; }

    public bool IsInTree { get; set; }
    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    private TriangleTree? Triangles => Body is null ? collider.Triangles : null;

    /// <summary>From the world to the space of the triangles, or else of the solid's points.</summary>
    private ref readonly Matrix4x4 ToLocal
    {
        get
        {
            if (!inverted) inverted = Matrix4x4.Invert(Triangles is null ? Solid.Place : toWorld, out toLocal);
            return ref toLocal;
        }
    }

    public void Follow()
    {
        toWorld = collider.Object.ToWorld;
        Solid = collider.Solid(toWorld);
        Bounds = collider.Shape == ColliderShape.Hull ? Box3.Around(collider.Centre, collider.Size).Transformed(toWorld) : Solid.Bounds;
        inverted = false;
    }

    public void MeasureOnBody() => OnBody = PlaceOnBody();

    /// <summary>Whether the collider has moved on its body, or left it.</summary>
    public bool HasShifted() => collider.Body != Body || PlaceOnBody() != OnBody;

    public RigidBody CreateAnchor(World solver)
    {
        Anchor = solver.CreateRigidBody();
        (Anchor.MotionType, Anchor.Friction, Anchor.Tag) = (MotionType.Static, 0, collider);
        return Anchor;
    }

    /// <summary>The mesh's triangles that may reach into a box. The answer lasts until the next search of this mesh.</summary>
    public ReadOnlySpan<int> TrianglesIn(Box3 box) => Triangles!.Within(box.Transformed(ToLocal));

    public Triangle TriangleAt(int index) => Triangles![index].Transformed(toWorld);

    public bool Overlaps(Vector3 centre, float radius)
    {
        var ball = Convex.Ball(centre, radius);
        if (Triangles is null) return ball.Overlaps(Solid);
        foreach (var index in TrianglesIn(ball.Bounds))
        {
            if (ball.Overlaps(TriangleAt(index).Solid)) return true;
        }
        return false;
    }

    public bool Cast(Ray ray, float radius, float distance, out RayHit hit)
    {
        if (radius > 0 || collider.Shape is ColliderShape.Sphere or ColliderShape.Hull) return Sweep(ray, radius, distance, out hit);

        // The direction keeps its stretch, so that distances along the local ray are still the world's.
        var (origin, direction) = (Vector3.Transform(ray.Origin, ToLocal), Vector3.TransformNormal(ray.Direction, ToLocal));
        var found = Triangles?.Cast(origin, direction, ref distance) ?? CastAtUnitCube(origin, direction, ref distance);
        var normal = Vector3.TransformNormal(found, Matrix4x4.Transpose(ToLocal)).Unit();
        hit = new RayHit(collider, ray.At(distance), normal, distance);
        return found != Vector3.Zero;
    }

    private static Vector3 CastAtUnitCube(Vector3 origin, Vector3 direction, ref float distance)
    {
        var (enters, leaves) = Slabs.Cross(Box3.Around(default, Vector3.One), origin, Slabs.Reciprocal(direction));
        var entry = MathF.Max(enters.X, MathF.Max(enters.Y, enters.Z));
        if (!(entry >= 0 && entry <= MathF.Min(distance, leaves))) return Vector3.Zero;
        distance = entry;
        return -direction * (entry == enters.X ? Vector3.UnitX : entry == enters.Y ? Vector3.UnitY : Vector3.UnitZ);
    }

    private bool Sweep(Ray ray, float radius, float distance, out RayHit hit)
    {
        var ball = Convex.Ball(ray.Origin, radius);
        RayHit nearest = default;
        if (Triangles is null) Try(Solid);
        else
        {
            foreach (var index in TrianglesIn(ball.Bounds.Swept(ray.Direction * distance))) Try(TriangleAt(index).Solid);
        }
        hit = nearest;
        return hit.Collider is not null;

        void Try(in Convex target)
        {
            if (!ball.Sweep(ray.Direction * distance, target, out var fraction, out var point, out var normal)) return;
            distance *= fraction;
            nearest = new RayHit(collider, point, normal, distance);
        }
    }

    // Built from local poses alone, so that it comes out exactly the same wherever the body is.
    private Matrix4x4 PlaceOnBody()
    {
        var place = Matrix4x4.Identity;
        var onBody = true;
        for (var node = collider.Object; node is not null; node = node.Parent)
        {
            onBody &= node != Body!.Object;
            if (node.LocalScale != Vector3.One) place *= Matrix4x4.CreateScale(node.LocalScale);
            if (onBody) place *= Matrix4x4.CreateFromQuaternion(node.LocalRotation) with { Translation = node.LocalPosition };
        }
        return place;
    }
}
