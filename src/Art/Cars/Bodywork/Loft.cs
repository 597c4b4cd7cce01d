namespace Quennoby.Art;

/// <summary>Stretches a smooth skin over a stack of plans and closes it on top.</summary>
internal sealed class Loft
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <param name="slices">From the bottom up, each with its level from 0 to 1.</param>
    /// <param name="place">Turns a point of a plan, at a level, into a point of the body.</param>
    /// <param name="unroll">The wall's first unrolled coordinate, from the way round a plan. The second is the level.</param>
    public Loft((float Level, Plan Plan)[] slices, int sideSteps, bool fine, Func<Vector2, float, Vector3> place, Func<float, float> unroll)
    {
        float[] end = fine ? [0, 0.4f, 0.72f, 1, 1.25f, 1.5f, 1.75f] : [0, 1, 1.5f];
        float[] columns = [.. end, .. Enumerable.Range(0, sideSteps + 1).Select(step => 2 + step / (float)sideSteps),
            .. end.Reverse().Select(at => 5 - at)];
        var unrolled = Array.ConvertAll(columns, round => unroll(round));
        foreach (var (level, plan) in slices)
        {
            for (var i = 0; i < columns.Length; i++) Add(place(plan.At(columns[i]), level), new(unrolled[i], level));
        }
        Weave(columns.Length, slices.Length, (column, row) => row * columns.Length + column);
        var wallIndices = indices.Count;
        CloseTop([.. columns.Select(slices[^1].Plan.At)], Array.IndexOf(end, 1.5f), place);

        var mesh = new Mesh([.. vertices], [.. indices]);
        mesh.RecomputeNormals();
        foreach (ref var vertex in mesh.Vertices.AsSpan())
        {
            if (vertex.Position.X == 0) vertex.Normal = (vertex.Normal with { X = 0 }).Unit();
        }
        Wall = Faces(mesh, ..wallIndices);
        Top = Faces(mesh, wallIndices..);
    }

    public Skin Wall { get; }
    public Skin Top { get; }

    private static Skin Faces(Mesh mesh, Range range) =>
        new([.. mesh.Indices[range].Chunk(3).Select(face => Array.ConvertAll(face, index => mesh.Vertices[index]))]);

    // A grid whose front, side and rear edges are the last slice's own vertices, so that the shading runs on over the edge.
    private void CloseTop(Vector2[] rim, int corner, Func<Vector2, float, Vector3> place)
    {
        int first = vertices.Count - rim.Length, last = rim.Length - 1, steps = last - 2 * corner;
        var grid = new int[corner + 1, steps + 1];
        for (var j = 0; j <= steps; j++)
        {
            for (var i = 0; i <= corner; i++)
                grid[i, j] = j == 0 ? first + i : j == steps ? first + last - i : i == corner ? first + corner + j : Inner(i, j);
        }
        Weave(corner + 1, steps + 1, (i, j) => grid[i, j]);

        int Inner(int i, int j)
        {
            var t = j / (float)steps;
            var (edge, corners) = (Vector2.Lerp(rim[i], rim[last - i], t), Vector2.Lerp(rim[corner], rim[last - corner], t));
            var side = rim[corner + j];
            return Add(place(new(side.X * edge.X / corners.X, side.Y + edge.Y - corners.Y), 1), default);
        }
    }

    private int Add(Vector3 position, Vector2 uv)
    {
        vertices.Add(new Vertex(position, default, uv, 0));
        return vertices.Count - 1;
    }

    private void Weave(int columns, int rows, Func<int, int, int> index)
    {
        for (var row = 1; row < rows; row++)
        {
            for (var column = 1; column < columns; column++)
            {
                int start = index(column - 1, row - 1), across = index(column, row);
                indices.AddRange([start, index(column, row - 1), across, start, across, index(column - 1, row)]);
            }
        }
    }
}
