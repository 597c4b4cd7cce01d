/*
 * Gathers quad corners and uploads them with matching indices. The order is Clear, Add four times
 * per quad, Upload, then a draw of IndexCount indices.
 */
using System.Runtime.InteropServices;

namespace Quennoby.Desktop;

/// <summary>Quads that are made afresh for every picture.</summary>
internal sealed class QuadStream : IDisposable
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public GpuMesh Mesh { get; } = new();

    public int IndexCount => IndicesFor(vertices.Count);

    public static int IndicesFor(int vertexCount) => vertexCount / 4 * 6;

    public void Clear() => vertices.Clear();

    /// <summary>Every four corners make a quad.</summary>
    public void Add(in Vertex corner) => vertices.Add(corner);

    public void Upload()
    {
        if (vertices.Count == 0) return;
        // Indices depend only on position, so they outlive Clear and only grow. With 6 present,
        // the next quad adds 4, 5, 6, 4, 6, 7.
        for (var first = indices.Count / 6 * 4; first < vertices.Count; first += 4)
            indices.AddRange((ReadOnlySpan<int>)[first, first + 1, first + 2, first, first + 2, first + 3]);
        Mesh.Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices)[..IndexCount]);
    }

    public void Dispose() => Mesh.Dispose();
}
