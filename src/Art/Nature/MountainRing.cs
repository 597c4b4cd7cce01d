namespace Quennoby.Art;

/// <summary>A range of mountains all round the origin, which hides the edge of the world. Its foot lies just below y = 0.</summary>
public sealed record MountainRing(float InnerRadius, float Depth = 380, float Height = 210)
{
    private const int Sectors = 8;
    private const int Columns = 144;
    private const int Rows = 9;

    public Rgba Foot { get; init; } = Rgba.Hex(0x7C8A55);
    public Rgba Slope { get; init; } = Rgba.Hex(0x857B72);
    public Rgba Peak { get; init; } = Rgba.Hex(0xF4F6FA);

    /// <summary>The share of the height above which the slopes take the peaks' colour.</summary>
    public float SnowLine { get; init; } = 0.68f;
    public int Seed { get; init; }

    public SceneObject Build(Resources resources)
    {
        var ring = new SceneObject("Mountains");
        var points = new Vector3[Columns + 1, Rows + 1];
        for (var column = 0; column <= Columns; column++)
        {
            for (var row = 0; row <= Rows; row++) points[column, row] = Point(column % Columns, row);
        }
        foreach (var sector in Enumerable.Range(0, Columns).Chunk(Columns / Sectors))
        {
            var mesh = new MeshBuilder();
            foreach (var column in sector)
            {
                for (var row = 0; row < Rows; row++)
                {
                    Facet(mesh, points[column, row], points[column, row + 1], points[column + 1, row + 1]);
                    Facet(mesh, points[column, row], points[column + 1, row + 1], points[column + 1, row]);
                }
            }
            ring.Add(new Model(mesh.Build(), Facets.Matt(resources)) { IsScenery = true, CastsShadow = false });
        }
        return ring;
    }

    private Vector3 Point(int column, int row)
    {
        var outward = (row + (row > 0 ? Noise.Hash(column, row, Seed) * 0.6f - 0.3f : 0)) / Rows;
        var (sin, cos) = float.SinCosPi(2 * (column + Noise.Hash(row, column, Seed) * 0.6f) / Columns);
        var at = new Vector2(sin, cos) * (InnerRadius + Depth * outward);
        var sample = at / (Depth * 0.7f);
        var ridge = 1 - MathF.Abs(Noise.Fractal(sample.X, sample.Y, 3, Seed) - 0.5f) * 4;
        var massif = Maths.Smooth(Noise.Perlin(sample.X * 0.45f, sample.Y * 0.45f, Seed + 7), 0.3f, 0.7f);
        var rise = MathF.Sin(MathF.Pow(outward, 1.25f) * MathF.PI * 0.72f);
        return new Vector3(at.X, Height * rise * (0.35f + 0.65f * ridge * MathF.Abs(ridge)) * (0.55f + 0.5f * massif) - 2, at.Y);
    }

    private void Facet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        var level = (a.Y + b.Y + c.Y) / 3 / Height + (Noise.Hash((int)c.X, (int)b.Z) - 0.5f) * 0.08f;
        mesh.Paint(level > SnowLine ? Peak : Rgba.Lerp(Foot, Slope, Maths.Smooth(level, 0.05f, 0.4f))).Face(a, b, c);
    }
}
