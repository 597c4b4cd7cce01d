using System.Runtime.CompilerServices;

namespace Quennoby.Engine;

/// <summary>Paints a picture with smooth edges. Places are in pixels from its top left corner, and it starts clear.</summary>
public sealed class Painter(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>A texture that is painted when first needed, perhaps on another thread.</summary>
    public static Texture Texture(int width, int height, Action<Painter> paint, bool repeats = true) =>
        new(width, height, () =>
        {
            var painter = new Painter(width, height);
            paint(painter);
            return painter.Pixels;
        })
        { Repeats = repeats };

    /// <summary>Sets every pixel, alpha too. A clear colour is the one that a cut-out's edges fade toward.</summary>
    public Painter Clear(Rgba color)
    {
        Array.Fill(Pixels, color.Packed);
        return this;
    }

    /// <summary>Lays a colour over every pixel, given its place from 0 to 1 across and down.</summary>
    public Painter Shade(Func<float, float, Rgba> colorAt)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++) Blend(x, y, colorAt((x + 0.5f) / Width, (y + 0.5f) / Height), 1);
        }
        return this;
    }

    public Painter Fill(Outline shape, Rgba color) => Fill(shape, (_, _) => color);

    /// <summary>Fills with a gradient from the shape's top to its bottom.</summary>
    public Painter Fill(Outline shape, Rgba top, Rgba bottom)
    {
        var (min, max) = shape.Extent;
        return Fill(shape, (_, y) => Rgba.Lerp(top, bottom, Maths.Fraction(y, min.Y, max.Y)));
    }

    /// <summary>Fills with a colour for each pixel's place.</summary>
    public Painter Fill(Outline shape, Func<float, float, Rgba> colorAt)
    {
        Rasteriser.Cover(shape, Width, Height, (y, firstX, coverage) =>
        {
            for (var i = 0; i < coverage.Length; i++)
            {
                if (coverage[i] > 0) Blend(firstX + i, y, colorAt(firstX + i + 0.5f, y + 0.5f), coverage[i]);
            }
        });
        return this;
    }

    public Painter Rectangle(float x, float y, float width, float height, Rgba color, float radius = 0) =>
        Fill(Outline.Rectangle(x, y, width, height, radius), color);

    public Painter Circle(float x, float y, float radius, Rgba color) => Fill(Outline.Circle(x, y, radius), color);

    public Painter Line(float fromX, float fromY, float toX, float toY, float width, Rgba color) =>
        Fill(Outline.Line(new(fromX, fromY), new(toX, toY)).Stroked(width), color);

    /// <summary>One line of text as typed, Persian or not, centred on a point and made smaller if it would be wider than allowed.</summary>
    public Painter Text(string text, float x, float y, float size, Rgba color, float maxWidth = float.MaxValue, Font? font = null)
    {
        var layout = new TextLayout();
        layout.Arrange(ReadingOrder.ToVisual(text), font ?? Font.Bold, float.MaxValue, TextAlign.Centre);
        size = MathF.Min(size, maxWidth / layout.Width);
        foreach (var (glyph, at) in layout.Glyphs) Fill(glyph.Outline.Placed(x + at.X * size, y + at.Y * size, size), color);
        return this;
    }

    // Pictures are painted once, at a load, and would be over before the runtime got round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Blend(int x, int y, Rgba color, float coverage)
    {
        ref var pixel = ref Pixels[y * Width + x];
        var alpha = Maths.Clamp01(color.A * coverage);
        if (alpha > 0.999f)
        {
            pixel = color.Packed;
            return;
        }
        var below = Rgba.Unpack(pixel);
        var total = alpha + below.A * (1 - alpha);
        pixel = (Rgba.Lerp(below, color, total > 0 ? alpha / total : 1) with { A = total }).Packed;
    }
}
