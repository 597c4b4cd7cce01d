/*
 * Owns a vertex array and its two buffers. The constructor records the attribute layout once,
 * Upload refills both buffers, and Bind selects everything for a draw.
 */
namespace Quennoby.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Make(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Make(Gl.GenBuffers);
    /// <summary>
    /// The first upload is hinted as static; a mesh that is uploaded again is treated as changing
    /// from then on.
    /// </summary>
    private int usage = Gl.StaticDraw;

    public GpuMesh()
    {
        Bind();
        // Each attribute captures the array buffer bound at that moment, so this must come first.
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Attribute(0, 3, Gl.Float, offset: 0);
        Attribute(1, 3, Gl.Float, offset: 12);
        Attribute(2, 2, Gl.Float, offset: 24);
        // Bytes are normalised, so 255 reaches the shader as 1.0. Offset 32 follows 12 + 12 + 8
        // bytes.
        Attribute(3, 4, Gl.UnsignedByte, offset: 32);
    }

    /// <summary>The <see cref="Mesh.Version"/> that it holds.</summary>
    public int Version { get; set; } = -1;

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Bind();
        Gl.Fill(Gl.ArrayBuffer, vertexBuffer, vertices, usage);
        Gl.Fill(Gl.ElementBuffer, indexBuffer, indices, usage);
        usage = Gl.StreamDraw;
    }

    public void Bind() => Gl.BindVertexArray(layout);

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }

    private static void Attribute(int location, int size, int type, int offset)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, size, type, type == Gl.Float ? 0 : 1, sizeof(Vertex), offset);
    }
}
