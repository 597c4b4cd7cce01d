namespace Quennoby.Art;

/// <summary>Between a plan, whose y is north, and the world, whose z is.</summary>
public static class GroundPlane
{
    public static Vector3 OnGround(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static Vector2 FromAbove(this Vector3 point) => new(point.X, point.Z);

    /// <summary>The strips to the south, north, west and east of a hole in an area. A strip with no room is empty.</summary>
    public static Rect[] Without(this Rect area, Rect hole)
    {
        hole = hole.Within(area);
        return
        [
            area with { Height = hole.Y - area.Y }, area with { Y = hole.Top, Height = area.Top - hole.Top },
            hole with { X = area.X, Width = hole.X - area.X }, hole with { X = hole.Right, Width = area.Right - hole.Right },
        ];
    }

    /// <summary>What is left of an area once all the holes are cut from it.</summary>
    public static IEnumerable<Rect> Without(this Rect area, IEnumerable<Rect> holes) =>
        holes.Aggregate<Rect, Rect[]>([area], (parts, hole) => [.. parts.SelectMany(part => part.Without(hole)).Where(HasRoom)]);

    public static Rect Within(this Rect area, Rect limits)
    {
        Vector2 end = limits.Corner + limits.Size, from = Vector2.Clamp(area.Corner, limits.Corner, end);
        var size = Vector2.Clamp(area.Corner + area.Size, limits.Corner, end) - from;
        return new Rect(from.X, from.Y, size.X, size.Y);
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
