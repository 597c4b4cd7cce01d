/*
 * Bakes the models' meshes into one vertex array in world space and one index list where each
 * cell's triangles lie together. The constructor places a model's vertices before sorting its
 * triangles, because cells are chosen from world positions. After the last model, each cell's
 * indices are appended to Indices and recorded as a run.
 */
using System.Runtime.InteropServices;

namespace Quennoby.Desktop;

/// <summary>Models joined into one mesh in the world's axes, with its triangles ordered by cell so that each cell can be culled.</summary>
internal sealed class MergedScenery
{
    private readonly Dictionary<SceneryCell, List<int>> cells = [];

    public MergedScenery(IReadOnlyCollection<Model> models)
    {
        Vertices = new Vertex[models.Sum(model => model.Mesh.Vertices.Length)];
        var firstVertex = 0;
        foreach (var model in models)
        {
            PlaceVertices(model, firstVertex);
            SortTriangles(model, firstVertex);
            firstVertex += model.Mesh.Vertices.Length;
        }

        foreach (var (cell, indices) in cells)
        {
            // Measured from the vertices used, since triangles may reach beyond the cell they are
            // filed under.
            var bounds = Box3.Empty;
            foreach (var index in indices) bounds = bounds.With(Vertices[index].Position);
            Runs.Add(new SceneryRun(cell, bounds, Indices.Count, indices.Count));
            Indices.AddRange(indices);
        }
    }

    public Vertex[] Vertices { get; }
    public List<int> Indices { get; } = [];
    public List<SceneryRun> Runs { get; } = [];

    private void PlaceVertices(Model model, int next)
    {
        var toWorld = model.Object.ToWorld;
        var forNormals = DrawItem.NormalMatrix(toWorld);
        foreach (var vertex in model.Mesh.Vertices)
        {
            Vertices[next++] = vertex with
            {
                Position = Vector3.Transform(vertex.Position, toWorld),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Unit(),
            };
        }
    }

    private void SortTriangles(Model model, int firstVertex)
    {
        var (indices, bounds) = (model.Mesh.Indices, model.Bounds);
        // A mirroring transform reverses the winding, so corners 0, 1, 2 are stored as 0, 2, 1 to
        // undo that.
        var (second, third) = model.Object.ToWorld.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        // A model narrower than a cell goes whole into the cell at its centre; others are split by
        // each triangle's centroid.
        var whole = MathF.Max(bounds.Size.X, bounds.Size.Z) < SceneryCell.Side ? IndicesAt(bounds.Centre, model) : null;
        for (var i = 0; i < indices.Length; i += 3)
        {
            int a = firstVertex + indices[i], b = firstVertex + indices[i + second], c = firstVertex + indices[i + third];
            var cell = whole ?? IndicesAt((Vertices[a].Position + Vertices[b].Position + Vertices[c].Position) / 3, model);
            cell.AddRange((ReadOnlySpan<int>)[a, b, c]);
        }
        // The lookup above adds a list even for a mesh without triangles, which would otherwise
        // become an empty run.
        if (whole is { Count: 0 }) cells.Remove(SceneryCell.At(bounds.Centre, model));
    }

    private List<int> IndicesAt(Vector3 point, Model model) =>
        CollectionsMarshal.GetValueRefOrAddDefault(cells, SceneryCell.At(point, model), out _) ??= [];
}
