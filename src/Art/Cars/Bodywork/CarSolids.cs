/*
 * Adds simple solids to a mesh builder and hands a builder back, so that calls can be chained.
 */
namespace Quennoby.Art;

internal static class CarSolids
{
    /// <summary>A box with soft edges.</summary>
    public static MeshBuilder Pad(this MeshBuilder mesh, Vector3 centre, Vector3 size, float bevel)
    {
        var half = size / 2;
        // Eight corners go round in four rows. Rows 1 and 2 have the full outline, and rows 0 and
        // 3 are the edges of the bottom and top, drawn in by 0.7 of the bevel.
        mesh.Sheet(8, 4, Point, closed: true);
        mesh.Face([.. Enumerable.Range(0, 8).Select(corner => Point(corner, 0))]);
        // The corners are taken backwards so that this cap faces the opposite way to the other.
        return mesh.Face([.. Enumerable.Range(0, 8).Select(corner => Point(7 - corner, 3))]);

        Vector3 Point(int corner, int row)
        {
            var onEnd = corner % 4 is 0 or 3;
            var inset = row is 0 or 3 ? bevel * 0.7f : 0;
            return centre + new Vector3(
                (corner is < 2 or > 5 ? 1 : -1) * (half.X - (onEnd ? inset : bevel)),
                (row < 2 ? -1 : 1) * (half.Y - (row is 0 or 3 ? 0 : bevel)),
                (corner < 4 ? 1 : -1) * (half.Z - (onEnd ? bevel : inset)));
        }
    }

    /// <summary>A box between two opposite corners.</summary>
    public static MeshBuilder Between(this MeshBuilder mesh, Vector3 from, Vector3 to) => mesh.Box((from + to) / 2, Vector3.Abs(to - from));

    /// <summary>A thin tube through a run of points.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, float radius, params ReadOnlySpan<Vector3> points)
    {
        // Fewer than two points draw nothing.
        for (var i = 1; i < points.Length; i++) mesh.Cylinder(points[i - 1], points[i], radius, sides: 5);
        return mesh;
    }
}
