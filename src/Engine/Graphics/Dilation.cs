namespace Quennoby.Engine;

/// <summary>Spreads the drawn parts of a picture over its background, so that no background bleeds in at their seams.</summary>
public sealed class Dilation
{
    public Rgba BackgroundColor { get; set; }

    /// <summary>In pixels.</summary>
    public int Reach { get; init; } = 3;

    public Texture Apply(Texture picture)
    {
        var (pixels, width, background) = (picture.Pixels, picture.Width, BackgroundColor.Packed);
        for (var pass = 0; pass < Reach; pass++)
        {
            uint[] grown = [.. pixels];
            for (var i = 0; i < grown.Length; i++)
            {
                if (grown[i] == background && i % width > 0) grown[i] = pixels[i - 1];
                if (grown[i] == background && i % width < width - 1) grown[i] = pixels[i + 1];
                if (grown[i] == background && i >= width) grown[i] = pixels[i - width];
                if (grown[i] == background && i + width < grown.Length) grown[i] = pixels[i + width];
            }
            pixels = grown;
        }
        return new Texture(width, picture.Height, pixels) { Repeats = false };
    }
}
