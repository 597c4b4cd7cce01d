/*
 * Builds the point lists against which Skin clips faces edge by edge, taking the inner side from
 * the points' average, so an outline may run either way round but must be convex.
 */
namespace Quennoby.Art;

/// <summary>Convex outlines to cut or print on a <see cref="Skin"/>.</summary>
internal static class Outlines
{
    public static Vector2[] Box(float x0, float x1, float y0, float y1) => [new(x0, y0), new(x0, y1), new(x1, y1), new(x1, y0)];

    public static Vector2[] Line(Vector2 from, Vector2 to, float width)
    {
        // The line's direction after a quarter turn, half the width long. The ends must differ, as
        // a zero vector cannot be normalised.
        var across = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * width / 2;
        return [from - across, from + across, to + across, to - across];
    }

    /// <summary>Clockwise.</summary>
    public static Vector2[] Ellipse(Vector2 centre, Vector2 radii, int sides = 12) =>
        [.. Enumerable.Range(0,
            sides).Select(side => float.SinCosPi(2f * side / sides)).Select(at => centre + radii * new Vector2(at.SinPi, at.CosPi))];

    /// <summary>Rounds every corner off by a length, where <paramref name="scale"/> is the length of a unit along each axis.</summary>
    public static Vector2[] Rounded(Vector2[] corners, float by, Vector2 scale)
    {
        if (by < 0.008f) return corners;
        var points = new List<Vector2>();
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            Vector2 before = Toward(corner, corners[Maths.Wrap(i - 1, corners.Length)]),
                after = Toward(corner, corners[(i + 1) % corners.Length]);
            points.Add(before);
            // The weights add up to 1 and nearly follow an arc: cuts at (1, 0) and (0, 1) round a
            // corner at 0 give (0.29, 0.29).
            if (by > 0.028f) points.Add(corner * 0.42f + (before + after) * 0.29f);
            points.Add(after);
        }
        return [.. points];

        // The cap keeps the two cuts on one edge apart, leaving at least a tenth of it straight.
        Vector2 Toward(Vector2 from, Vector2 to) => Vector2.Lerp(from, to, MathF.Min(0.45f, by / ((to - from) * scale).Length()));
    }
}
