/*
 * Raises a closed ring of faceted slopes from noise. Build first fills a grid of points, columns
 * round the circle and rows outwards, and then hands two triangles a cell to Facet, which colours
 * them and cuts them at the snow line. Point and AboveSnowLine depend only on their arguments and
 * the record's settings, so equal settings give equal mountains.
 */
namespace Quennoby.Art;

/// <summary>A range of mountains all round the origin, which hides the edge of the world. Its foot lies just below y = 0.</summary>
public sealed record MountainRing(float InnerRadius, float Depth = 380, float Height = 210)
{
    private const int Columns = 120;
    private const int Rows = 12;

    public Rgba Foot { get; init; } = Rgba.Hex(0x7C8A55);
    public Rgba Slope { get; init; } = Rgba.Hex(0x7C8398);
    public Rgba Peak { get; init; } = Rgba.Hex(0xF4F6FA);

    /// <summary>The share of the height above which the slopes take the peaks' colour.</summary>
    public float SnowLine { get; init; } = 0.6f;
    public int Seed { get; init; }

    public SceneObject Build(Resources resources)
    {
        var ring = new SceneObject("Mountains");
        var points = new Vector3[Columns + 1, Rows + 1];
        for (var column = 0; column <= Columns; column++)
        {
            // The last column repeats the first exactly, which closes the ring without a seam.
            for (var row = 0; row <= Rows; row++) points[column, row] = Point(column % Columns, row);
        }
        var mesh = new MeshBuilder();
        for (var cell = 0; cell < Columns * Rows; cell++)
        {
            var (column, row) = Math.DivRem(cell, Rows);
            Facet(mesh, points[column, row], points[column, row + 1], points[column + 1, row + 1]);
            Facet(mesh, points[column, row], points[column + 1, row + 1], points[column + 1, row]);
        }
        ring.Show(mesh, Facets.Matt(resources), shadow: false);
        return ring;
    }

    private Vector3 Point(int column, int row)
    {
        // Row 0 stays exactly on InnerRadius. Other rows shift by up to 0.3 of a step either way,
        // too little for two rows to change places.
        var outward = (row + (row > 0 ? Noise.Hash(column, row, Seed) * 0.6f - 0.3f : 0)) / Rows;
        var (sin, cos) = float.SinCosPi(2 * (column + Noise.Hash(row, column, Seed) * 0.6f) / Columns);
        var at = new Vector2(sin, cos) * (InnerRadius + Depth * outward);
        var sample = at / (Depth * 0.5f);
        var ridge = 1 - MathF.Abs(Noise.Fractal(sample.X, sample.Y, 2, Seed) - 0.5f) * 3.1f;
        var massif = at.Swell(Depth * 0.55f, Seed + 7);
        // Zero at the foot, highest at about 78% of the depth, and back to about 0.81 at the outer
        // edge.
        var rise = MathF.Sin(MathF.Pow(outward, 1.35f) * MathF.PI * 0.7f);
        return at.Raised(Height * rise * (0.3f + 0.7f * ridge * ridge) * (0.45f + 0.65f * massif) - 2);
    }

    // A facet that crosses the snow line is cut along it, or the snow would hang down in long teeth.
    private void Facet(MeshBuilder mesh, params ReadOnlySpan<Vector3> corners)
    {
        List<Vector3> bare = [], snowy = [];
        for (var i = 0; i < 3; i++)
        {
            Vector3 corner = corners[i], next = corners[(i + 1) % 3];
            float here = AboveSnowLine(corner), there = AboveSnowLine(next);
            (here > 0 ? snowy : bare).Add(corner);
            if (here > 0 == there > 0) continue;
            // The heights have opposite signs here, so the divisor is not zero: 0.2 and -0.3 cut
            // the edge at 0.4 of its length. Both pieces get the point, in corner order, and so
            // meet without a gap.
            bare.Add(Vector3.Lerp(corner, next, here / (here - there)));
            snowy.Add(bare[^1]);
        }
        var level = (corners[0].Y + corners[1].Y + corners[2].Y) / 3 / Height;
        if (bare.Count > 0) mesh.Paint(Rgba.Lerp(Foot, Slope, Maths.Smooth(level, 0.1f, 0.45f))).Face([.. bare]);
        if (snowy.Count > 0) mesh.Paint(Peak).Face([.. snowy]);
    }

    /// <summary>
    /// The jitter of up to 0.06 of Height comes from the place alone, so triangles that share a
    /// corner agree on the cut.
    /// </summary>
    private float AboveSnowLine(Vector3 at) => at.Y / Height - SnowLine + (Noise.Hash((int)at.X, (int)at.Z) - 0.5f) * 0.12f;
}
