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

    public void Upload(int width, int height, ReadOnlySpan<uint> pixels, int face = Gl.Texture2D)
    {
        Bind(Sampler.Loading);
        fixed (uint* first = pixels[..(width * height)])
            Gl.TexImage2D(face, 0, Gl.Color8, width, height, 0, Gl.Channels, Gl.UnsignedByte, first);
    }

    /// <summary>Sets how it is read, and makes the smaller copies if that filter needs them.</summary>
    public void Filter(int filter, bool repeats)
    {
        Set(Gl.MinFilter, filter);
        Set(Gl.MagFilter, filter == Gl.Nearest ? Gl.Nearest : Gl.Linear);
        Set(Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Set(Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
        if (filter is Gl.NearestMip or Gl.BlendedMips) Gl.GenerateMipmap(kind);
    }

    public void Set(int parameter, int value)
    {
        Bind(Sampler.Loading);
        Gl.TexParameteri(kind, parameter, value);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Name);
}
