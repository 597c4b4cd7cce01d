/*
 * Streams the whole draw list into one quad buffer, then draws it batch by batch in list order, so
 * that later batches blend over earlier ones.
 */
namespace Quennoby.Desktop;

/// <summary>Draws the widgets over the world.</summary>
internal sealed unsafe class WidgetPass(Device device) : IDisposable
{
    private readonly QuadStream quads = new();

    public void Draw(DrawList list, Vector2 windowSize)
    {
        quads.Clear();
        foreach (var corner in list.Vertices) quads.Add(new Vertex(new Vector3(corner.Position, 0), default, corner.Uv, corner.Color));
        quads.Upload();

        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blending);
        // Colours count as already multiplied by their alpha, and the alpha of what lies beneath
        // is kept.
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.Zero, Gl.One);
        device.Use("widgets").Set(new Vector4(windowSize, 0, 0));
        foreach (var batch in list.Batches)
        {
            device.CopyOf(batch.Texture).Bind(Sampler.Picture);
            // Batches are measured in vertices but drawn by indices, so both numbers are
            // converted.
            device.Draw(QuadStream.IndicesFor(batch.FirstVertex), QuadStream.IndicesFor(batch.VertexCount));
        }
    }

    public void Dispose() => quads.Dispose();
}
