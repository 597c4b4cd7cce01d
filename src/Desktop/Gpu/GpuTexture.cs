namespace Quennoby.Desktop;

/// <summary>The texture units, each named as its sampler is in the shaders.</summary>
internal enum Sampler { Picture, GlowPicture, SkyCube, SunDepth, WorldDepth, Loading }

/// <summary>A flat texture or a cube of six on the graphics card.</summary>
internal sealed unsafe class GpuTexture(int kind = Gl.Texture2D) : IDisposable
{
    public uint Name { get; } = Gl.Make(Gl.GenTextures);

    /// <summary>The <see cref="Texture.Version"/> that it holds.</summary>
    public int Version { get; set; } = -1;

    /// <summary>Room to draw into.</summary>
    public static GpuTexture Empty(int width, int height, int format, int samples = 1)
    {
        var texture = new GpuTexture(samples > 1 ? Gl.TextureMultisample : Gl.Texture2D);
        texture.Bind(Sampler.Loading);
        if (samples > 1)
        {
            Gl.TexImage2DMultisample(Gl.TextureMultisample, samples, format, width, height, 1);
            return texture;
        }
        Gl.TexImage2D(Gl.Texture2D, 0, format, width, height, 0, format == Gl.Color8 ? Gl.Channels : Gl.Depth, Gl.UnsignedByte, null);
        texture.Filter(format == Gl.Depth24 ? Gl.Nearest : Gl.Linear, repeats: false);
        return texture;
    }

    public void Bind(Sampler sampler)
    {
        Gl.ActiveTexture(Gl.FirstUnit + (int)sampler);
        Gl.BindTexture(kind, Name);
    }

    /// <summary>Fills the texture, or one face of a cube, and with <paramref name="mipmapped"/> its smaller copies too.</summary>
    public void Upload(int width, int height, uint[] pixels, bool mipmapped, int face = Gl.Texture2D)
    {
        Bind(Sampler.Loading);
        Fill(face, 0, width, height, pixels);
        if (!mipmapped) return;
        var level = 0;
        foreach (var (levelWidth, levelHeight, levelPixels) in MipChain.Below(width, height, pixels))
            Fill(face, ++level, levelWidth, levelHeight, levelPixels);
    }

    /// <summary>Sets how it is read. A filter that reads smaller copies needs a texture filled with them.</summary>
    public void Filter(int filter, bool repeats)
    {
        Set(Gl.MinFilter, filter);
        Set(Gl.MagFilter, filter == Gl.Nearest ? Gl.Nearest : Gl.Linear);
        Set(Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Set(Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    public void Set(int parameter, int value)
    {
        Bind(Sampler.Loading);
        Gl.TexParameteri(kind, parameter, value);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Name);

    private static void Fill(int face, int level, int width, int height, uint[] pixels)
    {
        // A picture with fewer pixels than its size claims stops here rather than letting the driver read past its end.
        fixed (uint* first = pixels.AsSpan(0, width * height))
            Gl.TexImage2D(face, level, Gl.Color8, width, height, 0, Gl.Channels, Gl.UnsignedByte, first);
    }
}
