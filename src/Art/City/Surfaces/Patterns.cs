namespace Quennoby.Art;

/// <summary>The brushwork that a city's textures share. Each pattern tiles.</summary>
internal static class Patterns
{
    /// <summary>
    /// Bricks or slabs of that size in pixels, each row shifted by half. The joints are the colour times <paramref
    /// name="joint"/>.
    /// </summary>
    public static Painter Courses(this Painter painter, Rgba color, float joint, int width, int height) => painter.Tone(color, (x, y) =>
    {
        var row = y / height;
        var shifted = (x + row % 2 * width / 2) % painter.Width;
        return y % height == 0 || shifted % width == 0 ? joint : 0.965f + 0.07f * Noise.Hash(shifted / width, row);
    });

    /// <summary>Soft patches and a fine grain, each as a share of the colour.</summary>
    public static Painter Mottle(this Painter painter, Rgba color, float patches, float grain) => painter.Tone(color, (x, y) =>
        1 + patches * (Noise.Fractal(4f * x / painter.Width, 4f * y / painter.Height, 2, period: 4) - 0.5f)
        + grain * (Noise.Hash(x, y) - 0.5f));

    /// <summary>A pointed arch that fills an area.</summary>
    public static Outline Arch(Rect area) => Outline.Parse("M 0 100 V 42 C 0 16 34 14 50 0 C 66 14 100 16 100 42 V 100 Z")
        .Transformed(Matrix3x2.CreateScale(area.Size / 100) * Matrix3x2.CreateTranslation(area.Corner));

    private static Painter Tone(this Painter painter, Rgba color, Func<int, int, float> brightness)
    {
        for (var i = 0; i < painter.Pixels.Length; i++)
            painter.Pixels[i] = (color * brightness(i % painter.Width, i / painter.Width)).Packed;
        return painter;
    }
}
