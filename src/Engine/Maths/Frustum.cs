/*
 * Tests a box against six planes, taken from a matrix, whose normals point inward.
 */
namespace Quennoby.Engine;

/// <summary>The space that a view and projection matrix show, for depths from 0 to 1.</summary>
public readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Clip coordinates come from the matrix's columns; transposing makes them rows that can be
        // added.
        var m = Matrix4x4.Transpose(viewProjection);
        (left, right, bottom, top, near, far) = (m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z);
    }

    public bool Touches(Box3 box)
    {
        var centre = new Vector4(box.Centre, 1);
        var reach = new Vector4(box.Size / 2, 0);
        return Inside(left) && Inside(right) && Inside(near) && Inside(far) && Inside(bottom) && Inside(top);

        // Reach leads from the centre to the corner furthest inward; if even that is behind the
        // plane, the whole box is.
        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
