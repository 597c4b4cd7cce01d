namespace Quennoby.Engine;

/// <summary>A shape on an atlas page.</summary>
/// <param name="Area">Its pixels around the shape's own origin, with y up.</param>
internal readonly record struct Stamp(Texture Page, Rect Uv, Rect Area);

/// <summary>Keeps letters and icons as white pictures, each made once for each size at which it is drawn.</summary>
internal sealed class ShapeAtlas(int margin, bool mipmapped)
{
    private const int LargestPage = 4096;
    private const uint ClearWhite = 0x00FFFFFF;

    private readonly Dictionary<(Outline Shape, float Scale), Stamp> stamps = [];
    private Texture? page;
    private int x, y, shelfHeight;

    /// <summary>Wipes the page. Stamps handed out so far are no longer good.</summary>
    public void Clear()
    {
        if (page is null) return;
        Array.Fill(page.Pixels, ClearWhite);
        stamps.Clear();
        (x, y, shelfHeight) = (0, 0, 0);
    }

    public Stamp Get(Outline shape, float scale)
    {
        if (stamps.TryGetValue((shape, scale), out var stamp)) return stamp;
        stamp = Add(shape, scale);
        return stamps[(shape, scale)] = stamp;
    }

    private Stamp Add(Outline shape, float scale)
    {
        var (min, max) = shape.Extent;
        var corner = Vector2.Round(min * scale, MidpointRounding.ToNegativeInfinity) - new Vector2(margin);
        var size = Vector2.Round(max * scale, MidpointRounding.ToPositiveInfinity) + new Vector2(margin) - corner;
        int width = Math.Min((int)size.X, LargestPage), height = Math.Min((int)size.Y, LargestPage);
        var sheet = MakeRoom(width, height);

        Rasteriser.Cover(shape.Placed(-corner.X, -corner.Y, scale), width, height, (row, firstX, coverage) =>
        {
            var pixels = sheet.Pixels.AsSpan((y + row) * sheet.Width + x + firstX);
            for (var i = 0; i < coverage.Length; i++) pixels[i] = Rgba.White.Faded(coverage[i]).Packed;
        });
        sheet.MarkChanged();

        float side = sheet.Width;
        var uv = new Rect(x / side, 1 - (y + height) / side, width / side, height / side);
        x += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return new Stamp(sheet, uv, new Rect(corner.X, -corner.Y - height, width, height));
    }

    private Texture MakeRoom(int width, int height)
    {
        if (page is not null && x + width > page.Width) (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        while (page is null || y + height > page.Height || width > page.Width)
        {
            // A full page is left as it is for whoever still shows it.
            var side = Math.Min(LargestPage, page is null ? 1024 : page.Width * 2);
            page = new Texture(side, side, new uint[side * side]) { Repeats = false, Mipmapped = mipmapped };
            Clear();
        }
        return page;
    }
}
