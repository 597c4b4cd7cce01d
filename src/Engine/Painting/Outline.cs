namespace Quennoby.Engine;

/// <summary>A flat shape made of contours, with y down. A contour that runs the other way round inside another cuts a hole.</summary>
public sealed class Outline(IReadOnlyList<Vector2[]> contours)
{
    public IReadOnlyList<Vector2[]> Contours { get; } = contours;

    public (Vector2 Min, Vector2 Max) Extent
    {
        get
        {
            var points = Contours.SelectMany(contour => contour).DefaultIfEmpty().ToList();
            return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        }
    }

    /// <summary>From path text with the commands M, L, H, V, Q, C and Z; in lower case they are relative. "O x y r" is a circle.</summary>
    public static Outline Parse(string path) => Pen.Follow(path);

    public static Outline Polygon(params Vector2[] corners) => new([[.. corners, corners[0]]]);

    /// <summary>An open line, to be <see cref="Stroked"/>.</summary>
    public static Outline Line(params Vector2[] points) => new([points]);

    public static Outline Rectangle(float x, float y, float width, float height, float radius = 0)
    {
        float right = x + width, bottom = y + height;
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        if (radius <= 0) return Polygon(new(x, y), new(right, y), new(right, bottom), new(x, bottom));
        return Polygon(
        [
            .. Arc(right - radius, y + radius, radius, -90, 0).Contours[0],
            .. Arc(right - radius, bottom - radius, radius, 0, 90).Contours[0],
            .. Arc(x + radius, bottom - radius, radius, 90, 180).Contours[0], .. Arc(x + radius, y + radius, radius, 180, 270).Contours[0],
        ]);
    }

    public static Outline Circle(float x, float y, float radius) => Arc(x, y, radius, 0, 360);

    public static Outline Ellipse(float x, float y, float radiusX, float radiusY) =>
        Circle(0, 0, 1).Transformed(Matrix3x2.CreateScale(radiusX, radiusY) * Matrix3x2.CreateTranslation(x, y));

    /// <summary>An open arc. Angles are in degrees, clockwise from three o'clock.</summary>
    public static Outline Arc(float x, float y, float radius, float from, float to, float degreesPerSide = 6)
    {
        var sides = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / degreesPerSide));
        var turns = Enumerable.Range(0, sides + 1).Select(side => float.SinCosPi(float.Lerp(from, to, side / (float)sides) / 180));
        return Line([.. turns.Select(turn => new Vector2(x + radius * turn.CosPi, y + radius * turn.SinPi))]);
    }

    public static Outline operator +(Outline a, Outline b) => new([.. a.Contours, .. b.Contours]);

    /// <summary>Cuts out a shape that lies inside this one and runs the same way round, as all the ready-made ones do.</summary>
    public Outline Without(Outline hole) => this + new Outline([.. hole.Contours.Select(contour => contour.Reverse().ToArray())]);

    public Outline Transformed(Matrix3x2 matrix) =>
        new([.. Contours.Select(contour => Array.ConvertAll(contour, point => Vector2.Transform(point, matrix)))]);

    public Outline Placed(float x, float y, float scale = 1, float degrees = 0) =>
        Transformed(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(Maths.Radians(degrees)) * Matrix3x2.CreateTranslation(x, y));

    /// <summary>The shape that a round pen of that width draws along the contours.</summary>
    public Outline Stroked(float width)
    {
        var nib = Arc(0, 0, width / 2, 0, 360, degreesPerSide: 20).Contours[0];
        List<Vector2[]> pieces = [];
        foreach (var contour in Contours)
        {
            for (var i = 0; i < contour.Length; i++)
            {
                var point = contour[i];
                pieces.Add(Array.ConvertAll(nib, offset => point + offset));
                if (i == 0 || point == contour[i - 1]) continue;
                var along = Vector2.Normalize(point - contour[i - 1]) * width / 2;
                var side = new Vector2(along.Y, -along.X);
                pieces.Add([contour[i - 1] + side, point + side, point - side, contour[i - 1] - side]);
            }
        }
        return new Outline(pieces);
    }
}
