namespace Quennoby.Engine;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>Square to the face, and as long as twice its area.</summary>
    public Vector3 Face => Vector3.Cross(B - A, C - A);
    public Box3 Bounds => new(Vector3.MinNative(A, Vector3.MinNative(B, C)), Vector3.MaxNative(A, Vector3.MaxNative(B, C)));
    public Convex Solid => Convex.Triangle(A, B, C);

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    /// <summary>Whether the point lies over the face, with a little slack so that nothing slips between neighbours.</summary>
    public bool Covers(Vector3 point)
    {
        var face = Face;
        var slack = -1e-4f * face.LengthSquared();
        return Vector3.Dot(Vector3.Cross(B - A, point - A), face) >= slack
            && Vector3.Dot(Vector3.Cross(C - B, point - B), face) >= slack
            && Vector3.Dot(Vector3.Cross(A - C, point - C), face) >= slack;
    }
}
