namespace Quennoby.Engine;

/// <summary>A picture. Its rows run from the top down, and texture coordinates start at its bottom left.</summary>
public sealed class Texture
{
    private readonly Lazy<uint[]> pixels;

    public Texture(int width, int height, uint[] pixels) : this(width, height, () => pixels) { }

    /// <summary>The pixels are made when first needed, perhaps on another thread, and without a window perhaps never.</summary>
    public Texture(int width, int height, Func<uint[]> make) => (Width, Height, pixels) = (width, height, new Lazy<uint[]>(make));

    public int Width { get; }
    public int Height { get; }

    /// <summary>Each is an <see cref="Rgba.Packed"/>. Call <see cref="MarkChanged"/> after writing to them.</summary>
    public uint[] Pixels => pixels.Value;

    /// <summary>Tiles beyond its edges; otherwise the edge pixels stretch on. Settle it before the picture is first drawn.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Gets smaller copies for the distance. Not needed by a picture that is always shown at its own size.</summary>
    public bool Mipmapped { get; init; } = true;

    public int Version { get; private set; }

    public Rgba this[int x, int y] => Rgba.Unpack(Pixels[y * Width + x]);

    /// <summary>A clear picture, for instance for a <see cref="Camera.Target"/>.</summary>
    public static Texture Blank(int width, int height) =>
        new(width, height, () => new uint[width * height]) { Repeats = false, Mipmapped = false };

    /// <summary>The pixel at a pair of texture coordinates.</summary>
    public Rgba At(Vector2 uv) => this[Index(uv.X, Width), Height - 1 - Index(uv.Y, Height)];

    public void MarkChanged() => Version++;

    private int Index(float share, int count)
    {
        var index = (int)MathF.Floor(share * count);
        return Repeats ? Maths.Wrap(index, count) : Math.Clamp(index, 0, count - 1);
    }
}
