/*
 * Samples a height function once into a grid and answers from that grid afterwards. Drop reads the
 * surface at a place, while Tiles and Patches turn the wanted cells into meshes. Both go through
 * the private Tiles, which walks the cells and leaves it to a callback to share corners or not.
 * Height and Corner serve them all, so the meshes and Drop rest on the same numbers.
 */
namespace Quennoby.Art;

/// <summary>A disc of land round the origin: heights on a square grid, drawn in tiles.</summary>
internal sealed class Terrain
{
    public const float Cell = 10;
    public const float TextureSize = 14;

    private const int TileCells = 12;

    private readonly float[,] heights;
    private readonly int half;

    public Terrain(float radius, Func<Vector2, float> height)
    {
        Radius = radius;
        // The two spare cells give corners at the rim real neighbours for their normals. A radius
        // of 200 gives 22, a grid of 45 by 45.
        half = (int)(radius / Cell) + 2;
        heights = new float[2 * half + 1, 2 * half + 1];
        // The height function is called from several threads at once and must allow that. Each
        // pass writes only its own x.
        Parallel.For(-half, half + 1, x =>
        {
            for (var z = -half; z <= half; z++) heights[x + half, z + half] = height(new Vector2(x, z) * Cell);
        });
    }

    public float Radius { get; }

    public static Vector2 CellCentre(Vector3 at) => Centre((int)MathF.Floor(at.X / Cell), (int)MathF.Floor(at.Z / Cell));

    /// <summary>The point of the drawn surface above or below a place.</summary>
    public Vector3 Drop(Vector3 at)
    {
        int x = (int)MathF.Floor(at.X / Cell), z = (int)MathF.Floor(at.Z / Cell);
        float u = at.X / Cell - x, v = at.Z / Cell - z;
        var third = u > v ? Height(x + 1, z) : Height(x, z + 1);
        // A cell is two triangles that meet on the diagonal from (x, z) to (x + 1, z + 1), and
        // Join has to split it the same way. The weights add up to 1: u = 0.7 and v = 0.2 give
        // 0.3, 0.5 and 0.2, with (x + 1, z) as the third corner.
        return at with { Y = Height(x, z) * (1 - MathF.Max(u, v)) + third * MathF.Abs(u - v) + Height(x + 1, z + 1) * MathF.Min(u, v) };
    }

    /// <summary>Meshes of the cells whose centres are wanted, a tile each.</summary>
    /// <param name="color">Given a corner and its normal.</param>
    public IEnumerable<Mesh> Tiles(Func<Vector2, bool> wanted, Func<Vector3, Vector3, Rgba> color) =>
        Tiles(wanted, (mesh, corners, x, z) =>
        {
            mesh.Join(Shared(x, z), Shared(x, z + 1), Shared(x + 1, z + 1), Shared(x + 1, z));

            int Shared(int i, int j) => corners.TryGetValue((i, j), out var index) ? index : corners[(i, j)] = Corner(mesh, i, j, color);
        });

    /// <summary>Meshes of the cells that have a colour of their own, with sharp edges between them.</summary>
    public IEnumerable<Mesh> Patches(Func<Vector2, Rgba?> color) => Tiles(centre => color(centre) is not null, (mesh, _, x, z) =>
    {
        // Asked again after the test for null, so the function must give the same answer for the
        // same place.
        var own = color(Centre(x, z)).GetValueOrDefault();
        mesh.Join(Own(x, z), Own(x, z + 1), Own(x + 1, z + 1), Own(x + 1, z));

        int Own(int i, int j) => Corner(mesh, i, j, (_, _) => own);
    });

    private IEnumerable<Mesh> Tiles(Func<Vector2, bool> wanted, Action<MeshBuilder, Dictionary<(int, int), int>, int, int> addCell)
    {
        // Runs lazily, as the caller enumerates. With half at 22, the 44 cells a side split into
        // 12, 12, 12 and 8.
        var spans = Enumerable.Range(-half, 2 * half).Chunk(TileCells).ToList();
        foreach (var (columns, rows) in spans.SelectMany(columns => spans.Select(rows => (columns, rows))))
        {
            var (mesh, corners) = (new MeshBuilder(), new Dictionary<(int, int), int>());
            foreach (var x in columns)
            {
                foreach (var z in rows)
                {
                    if (Centre(x, z).Length() < Radius && wanted(Centre(x, z))) addCell(mesh, corners, x, z);
                }
            }
            if (!mesh.IsEmpty) yield return mesh.Build();
        }
    }

    private int Corner(MeshBuilder mesh, int x, int z, Func<Vector3, Vector3, Rgba> color)
    {
        var at = new Vector3(x * Cell, Height(x, z), z * Cell);
        // Taken from the heights on either side rather than from the triangles, so corners that
        // two tiles both build are shaded alike.
        var normal = new Vector3(Height(x - 1, z) - Height(x + 1, z), 2 * Cell, Height(x, z - 1) - Height(x, z + 1)).Unit();
        return mesh.Vertex(at, normal, at.Plan() / TextureSize, color(at, normal));
    }

    private static Vector2 Centre(int x, int z) => new Vector2(x + 0.5f, z + 0.5f) * Cell;

    private float Height(int x, int z) => heights[Math.Clamp(x + half, 0, 2 * half), Math.Clamp(z + half, 0, 2 * half)];
}
