namespace Quennoby.Art;

/// <summary>One side of a rectangle on the ground, seen from outside: x runs to the right of its middle, and z inward.</summary>
public readonly record struct Frontage(Vector3 Middle, float Yaw, float Length)
{
    public static Frontage Of(Rect area, Side side)
    {
        var (length, depth) = side is Side.South or Side.North ? (area.Width, area.Height) : (area.Height, area.Width);
        var outward = Vector3.Transform(-Vector3.UnitZ, Turn.Yaw((float)side));
        return new Frontage(area.Centre.OnGround(Block.KerbHeight) + outward * depth / 2, (float)side, length);
    }

    public Vector3 PointAt(float along, float inward) => Middle + Vector3.Transform(new Vector3(along, 0, inward), Turn.Yaw(Yaw));

    /// <summary>The ground that a plot on this side covers.</summary>
    public Rect Plot(float along, float width, float depth, float setBack = 0)
    {
        Vector2 a = PointAt(along - width / 2, setBack).FromAbove(), b = PointAt(along + width / 2, setBack + depth).FromAbove();
        return Rect.Around((a + b) / 2, Vector2.Abs(b - a));
    }
}
