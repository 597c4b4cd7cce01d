using System.Runtime.InteropServices;

namespace Quennoby.Engine;

/// <param name="Color">An <see cref="Rgba.Packed"/>, which multiplies the texture.</param>
public record struct ScreenVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of quads that share a texture.</summary>
public record struct DrawBatch(Texture Texture, int FirstVertex, int VertexCount);

/// <summary>The widgets of one frame as blended quads in window pixels, four vertices each, back to front.</summary>
public sealed class DrawList
{
    private readonly List<ScreenVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];

    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Adds a quad with its corners in order round it.</summary>
    public void Add(Texture texture, ScreenVertex a, ScreenVertex b, ScreenVertex c, ScreenVertex d)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture) batches.Add(new DrawBatch(texture, vertices.Count, 0));
        vertices.AddRange((ReadOnlySpan<ScreenVertex>)[a, b, c, d]);
        CollectionsMarshal.AsSpan(batches)[^1].VertexCount += 4;
    }
}
