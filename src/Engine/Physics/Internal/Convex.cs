using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quennoby.Engine;

/// <summary>The hull of some points, placed by a matrix and grown by a radius: a box, a ball, a hull or a triangle.</summary>
internal readonly record struct Convex(Vector3[] Points, Matrix4x4 Place, float Radius = 0) : ISupportMappable
{
    public static readonly Vector3[] UnitCube =
        [.. Enumerable.Range(0, 8).Select(corner => new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f))];

    private static readonly Vector3[] Origin = [Vector3.Zero];
    private static readonly Vector3[] UnitTriangle = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];

    public Box3 Bounds
    {
        get
        {
            if (Points == UnitCube) return Box3.Around(default, Vector3.One).Transformed(Place);
            var bounds = Box3.Empty;
            foreach (var point in Points) bounds = bounds.With(Vector3.Transform(point, Place));
            return bounds.Grown(Radius);
        }
    }

    public static Convex Ball(Vector3 centre, float radius) => new(Origin, Matrix4x4.CreateTranslation(centre), radius);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) =>
        new(UnitTriangle, Matrix4x4.Create(new Vector4(b - a, 0), new Vector4(c - a, 0), Vector4.Zero, new Vector4(a, 1)));

    public Convex Moved(Vector3 by) => this with { Place = Place with { Translation = Place.Translation + by } };

    public Convex Shrunk(float share) => new(Points, Place * Matrix4x4.CreateScale(share, Bounds.Centre), Radius * share);

    /// <summary>The point of the solid that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var along = new Vector4(direction, 0);
        var local = new Vector3(Vector4.Dot(Place.X, along), Vector4.Dot(Place.Y, along), Vector4.Dot(Place.Z, along));
        var (best, farthest) = (Points[0], float.MinValue);
        foreach (var point in Points)
        {
            var reach = Vector3.Dot(point, local);
            if (reach > farthest) (best, farthest) = (point, reach);
        }
        return Vector3.Transform(best, Place) + (Radius > 0 ? direction.Unit() * Radius : default);
    }

    public bool Overlaps(in Convex other)
    {
        var origin = Place.Translation;
        return NarrowPhase.Overlap(Moved(-origin), other.Moved(-origin), JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>Finds where this solid, moving that far, first touches one that it does not touch yet.</summary>
    /// <param name="normal">Of the other's surface.</param>
    public bool Sweep(Vector3 travel, in Convex other, out float fraction, out Vector3 point, out Vector3 normal)
    {
        // Far from the world's origin a float is too coarse for the search, so it runs about this solid.
        var origin = Place.Translation;
        var (standing, moving) = (other.Moved(-origin), Moved(-origin));
        var found = NarrowPhase.Sweep(
            standing, moving, JQuaternion.Identity, JVector.Zero, travel, out var on, out _, out var outward, out fraction);
        (point, normal) = (origin + (Vector3)on, outward);
        return found && fraction is > 0 and <= 1;
    }

    /// <summary>
    /// Whether an edge of either solid shows a gap between them that lasts while this one moves that far. It is quick, and
    /// false means only that they may meet.
    /// </summary>
    public bool StaysClearOf(Vector3 travel, in Convex other)
    {
        // Measured about this solid, since far from the world's origin a float is too coarse for a close gap.
        var (moving, standing) = (Moved(-Place.Translation), other.Moved(-Place.Translation));
        return moving.KeepsApart(travel, standing, Place.X, Place.Y, Place.Z)
            || moving.KeepsApart(travel, standing, other.Place.X, other.Place.Y, other.Place.Z);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    // Across the faces of the solid that those edges span.
    private bool KeepsApart(Vector3 travel, in Convex other, Vector4 x, Vector4 y, Vector4 z)
    {
        var (a, b, c) = (x.AsVector3(), y.AsVector3(), z.AsVector3());
        return Apart(travel, other, Vector3.Cross(b, c)) || Apart(travel, other, Vector3.Cross(c, a)) || Apart(travel, other, Vector3.Cross(a, b));
    }

    private bool Apart(Vector3 travel, in Convex other, Vector3 axis)
    {
        if (axis.LengthSquared() < 1e-12f) return false;
        var shift = Vector3.Dot(travel, axis);
        var (low, high) = Span(axis);
        var (otherLow, otherHigh) = other.Span(axis);
        return high + MathF.Max(0, shift) < otherLow || otherHigh < low + MathF.Min(0, shift);
    }

    private (float Low, float High) Span(Vector3 axis)
    {
        var along = new Vector4(axis, 0);
        var local = new Vector3(Vector4.Dot(Place.X, along), Vector4.Dot(Place.Y, along), Vector4.Dot(Place.Z, along));
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in Points)
        {
            var reach = Vector3.Dot(point, local);
            (low, high) = (MathF.Min(low, reach), MathF.Max(high, reach));
        }
        var (centre, grown) = (Vector3.Dot(Place.Translation, axis), Radius * axis.Length());
        return (low + centre - grown, high + centre + grown);
    }

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in Points) sum += corner;
        point = Vector3.Transform(sum / Points.Length, Place);
    }
}
