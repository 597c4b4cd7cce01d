namespace Quennoby.Engine;

/// <param name="Color">An <see cref="Rgba.Packed"/>.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

/// <summary>Triangles, three indices each. A triangle shows from the side on which its corners run clockwise.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        MarkChanged();
    }

    public string? Name { get; init; }

    /// <summary>Call <see cref="MarkChanged"/> after writing to these or to the indices.</summary>
    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Box3 Bounds { get; private set; }
    public int Version { get; private set; }

    public Mesh Copy() => new([.. Vertices], [.. Indices]);

    public void MarkChanged()
    {
        var bounds = Vertices.Length == 0 ? default : Box3.Empty;
        foreach (ref readonly var vertex in Vertices.AsSpan()) bounds = bounds.With(vertex.Position);
        MarkChanged(bounds);
    }

    /// <summary>For a mesh that changes often and whose owner knows its bounds.</summary>
    public void MarkChanged(Box3 bounds) => (Bounds, Version) = (bounds, Version + 1);

    /// <summary>Gives each vertex the mean direction of the triangles that use it.</summary>
    public void RecomputeNormals()
    {
        SmoothNormals(Vertices, Indices, firstVertex: 0);
        MarkChanged();
    }

    internal static void SmoothNormals(Span<Vertex> vertices, ReadOnlySpan<int> indices, int firstVertex)
    {
        foreach (ref var vertex in vertices[firstVertex..]) vertex.Normal = Vector3.Zero;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]].Position;
            var face = Vector3.Cross(vertices[indices[i + 1]].Position - corner, vertices[indices[i + 2]].Position - corner);
            foreach (var index in indices.Slice(i, 3)) vertices[index].Normal += face;
        }
        foreach (ref var vertex in vertices[firstVertex..])
            vertex.Normal = vertex.Normal == Vector3.Zero ? Vector3.UnitY : vertex.Normal.Unit();
    }
}
