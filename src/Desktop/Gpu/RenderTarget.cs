/*
 * Wraps a framebuffer with a depth texture and an optional colour texture. Bind directs drawing
 * into it, CopyOut blits it into the current draw target, and Read brings the pixels back to
 * memory.
 */
namespace Quennoby.Desktop;

/// <summary>Textures to draw into. It owns them.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint name = Gl.Make(Gl.GenFramebuffers);

    public RenderTarget(int width, int height, int samples = 1)
        : this(width, height, GpuTexture.Empty(width, height, Gl.Color8, samples), GpuTexture.Empty(width, height, Gl.Depth24, samples)) =>
        Samples = samples;

    public RenderTarget(int width, int height, GpuTexture? color, GpuTexture depth)
    {
        (Width, Height, Color, Depth) = (width, height, color, depth);
        Bind();
        Gl.FramebufferTexture(Gl.Framebuffer, Gl.DepthAttachment, depth.Name, 0);
        Gl.FramebufferTexture(Gl.Framebuffer, Gl.ColorAttachment, color?.Name ?? 0, 0);
        // Without colour, both buffers are set to None, as a depth-only framebuffer has no colour
        // attachment to name.
        Gl.DrawBuffer(color is null ? Gl.None : Gl.ColorAttachment);
        Gl.ReadBuffer(color is null ? Gl.None : Gl.ColorAttachment);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; } = 1;
    public GpuTexture? Color { get; }
    public GpuTexture Depth { get; }

    public static void BindWindow(int width, int height)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, width, height);
    }

    /// <summary>Clears whatever is being drawn into.</summary>
    public static void Clear(Rgba color, int what = Gl.ColorBit | Gl.DepthBit)
    {
        // The depth mask also governs clearing, so depth would survive if writing had been left
        // off. It stays on afterwards.
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(what);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, name);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies into whatever is being drawn into, which has the same size.</summary>
    public void CopyOut(int what)
    {
        // Only the read binding changes, so the current draw target remains the destination.
        Gl.BindFramebuffer(Gl.ReadFramebuffer, name);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, what, Gl.Nearest);
    }

    /// <summary>What was drawn, opaque and with the top row first.</summary>
    public uint[] Read()
    {
        Bind();
        var pixels = new uint[Width * Height];
        fixed (uint* first = pixels) Gl.ReadPixels(0, 0, Width, Height, Gl.Channels, Gl.UnsignedByte, first);
        // OpenGL gives the bottom row first. Reversing everything flips both axes, and reversing
        // each row restores left to right: rows ab, cd become dc, ba, then cd, ab.
        pixels.AsSpan().Reverse();
        for (var row = 0; row < Height; row++) pixels.AsSpan(row * Width, Width).Reverse();
        foreach (ref var pixel in pixels.AsSpan()) pixel |= 0xFF000000;
        return pixels;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, name);
        Color?.Dispose();
        Depth.Dispose();
    }
}
