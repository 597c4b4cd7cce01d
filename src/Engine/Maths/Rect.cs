/*
 * Keeps one corner and a size, and derives the edges, tests and altered copies from them.
 */
namespace Quennoby.Engine;

/// <summary>A rectangle. On the screen, <see cref="Y"/> is its bottom edge.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Corner + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// The left and bottom edges are inside but the right and top are not, so rectangles side by
    /// side never both claim a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    public Rect Inset(float margin) => Inset(margin, margin);

    /// <summary>
    /// The margin comes off both sides: a width of 10 with sides of 3 leaves 4.
    /// </summary>
    public Rect Inset(float sides, float ends) => new(X + sides, Y + ends, Width - 2 * sides, Height - 2 * ends);

    public Rect Moved(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };
}
