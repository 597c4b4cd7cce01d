namespace Quennoby.Art;

/// <summary>Between a plan, whose y is north, and the world, whose z is.</summary>
public static class GroundPlane
{
    public static Vector3 OnGround(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static Vector2 FromAbove(this Vector3 point) => new(point.X, point.Z);

    /// <summary>The strips to the south, north, west and east of a hole in an area. A strip with no room is empty.</summary>
    public static Rect[] Without(this Rect area, Rect hole)
    {
        Vector2 end = area.Corner + area.Size, from = Vector2.Clamp(hole.Corner, area.Corner, end);
        var to = Vector2.Clamp(hole.Corner + hole.Size, area.Corner, end);
        return
        [
            area with { Height = from.Y - area.Y }, area with { Y = to.Y, Height = area.Top - to.Y },
            new(area.X, from.Y, from.X - area.X, to.Y - from.Y), new(to.X, from.Y, area.Right - to.X, to.Y - from.Y),
        ];
    }

    public static bool HasRoom(this Rect area) => area.Width > 0.01f && area.Height > 0.01f;

    /// <summary>Evenly spaced places about that far apart on a length that is centred on 0, half a space in from each end.</summary>
    public static IEnumerable<float> Spread(float length, float spacing)
    {
        var count = Math.Max(1, (int)MathF.Round(length / spacing));
        return Enumerable.Range(0, count).Select(i => (i + 0.5f) * length / count - length / 2);
    }

    /// <summary>An area cut into equal cells of about that size.</summary>
    public static IEnumerable<Rect> Cells(this Rect area, float width, float depth)
    {
        float[] across = [.. Spread(area.Width, width)], up = [.. Spread(area.Height, depth)];
        var size = area.Size / new Vector2(across.Length, up.Length);
        return up.SelectMany(y => across.Select(x => Rect.Around(area.Centre + new Vector2(x, y), size)));
    }
}
