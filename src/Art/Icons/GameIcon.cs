namespace Quennoby.Art;

/// <summary>The game's own icon, for the window and for the desktop: the interface's car on a saffron tile.</summary>
public static class GameIcon
{
    /// <param name="size">Its width and height in pixels; it is painted afresh for each, so small ones stay sharp.</param>
    public static Texture Of(int size)
    {
        var painter = new Painter(size, size);
        var margin = size / 16f;
        var tile = Outline.Rectangle(margin, margin, size - 2 * margin, size - 2 * margin, size * 0.22f);
        painter.Fill(tile, Rgba.Hex(0xFFC654), Rgba.Hex(0xE8931A));
        var scale = (size - 2 * margin) * 0.72f / 24;
        var offset = (size - 24 * scale) / 2;
        painter.Fill(Icons.Car.Placed(offset, offset + scale, scale), Theme.OnAccent);
        return new Texture(size, size, painter.Pixels) { Repeats = false, Mipmapped = false };
    }
}
