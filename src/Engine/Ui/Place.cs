namespace Quennoby.Engine;

/// <summary>
/// Where a widget sits in its parent: two corners, each a share of the parent plus an offset in design units. In the factories,
/// x and y are gaps from the edges named, or shifts to the right and up along an axis that is centred.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    public static Place TopRight(float x, float y, float width, float height) => Pinned(1, 1, -x, -y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => Pinned(0, 1, x, -y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => Pinned(1, 0, -x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => Pinned(0, 0, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => Pinned(0.5f, 1, x, -y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => Pinned(0.5f, 0, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => Pinned(1, 0.5f, -x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => Pinned(0, 0.5f, x, y, width, height);

    public static Place Centre(float x, float y, float width, float height) => Pinned(0.5f, 0.5f, x, y, width, height);

    /// <summary>That size, in the middle of the parent or of its cell in a <see cref="Stack"/>.</summary>
    public static Place Sized(float width, float height) => Centre(0, 0, width, height);

    /// <summary>That height and the full width: an item of a column.</summary>
    public static Place Tall(float height) => TopStrip(0, height);

    /// <summary>That width and the full height: an item of a row.</summary>
    public static Place Wide(float width) => new(Vector2.UnitX, Vector2.One, new(-width, 0), Vector2.Zero);

    public static Place TopStrip(float y, float height, float sides = 0) =>
        new(Vector2.UnitY, Vector2.One, new(sides, -y - height), new(-sides, -y));

    public static Place BottomStrip(float y, float height, float sides = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(sides, y), new(-sides, y + height));

    /// <summary>All of the parent but a margin. In a <see cref="Stack"/>, an equal share of the room that is left.</summary>
    public static Place Fill(float margin = 0) => Inset(margin, margin, margin, margin);

    public static Place Inset(float top = 0, float right = 0, float bottom = 0, float left = 0) =>
        new(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

    public Place Moved(Vector2 by) => this with { OffsetMin = OffsetMin + by, OffsetMax = OffsetMax + by };

    public Rect Within(Rect parent)
    {
        var min = parent.Corner + parent.Size * AnchorMin + OffsetMin;
        var size = parent.Corner + parent.Size * AnchorMax + OffsetMax - min;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    private static Place Pinned(float across, float up, float x, float y, float width, float height)
    {
        Vector2 anchor = new(across, up), size = new(width, height);
        var min = new Vector2(x, y) - anchor * size;
        return new Place(anchor, anchor, min, min + size);
    }
}
