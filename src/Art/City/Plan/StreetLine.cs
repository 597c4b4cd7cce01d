namespace Quennoby.Art;

/// <summary>A line along the streets, with rounded corners and a point at least every <see cref="Spacing"/> metres.</summary>
public sealed class StreetLine
{
    public const float Spacing = 12;
    private const int CornerSteps = 4;

    private readonly List<Vector3> points = [];

    /// <param name="corners">Where the straights would meet. The first is never rounded, so a closed line starts on a straight.</param>
    internal StreetLine(IReadOnlyList<Vector3> corners, float radius, bool closed)
    {
        IsClosed = closed;
        points.Add(corners[0]);
        for (var i = 1; i < corners.Count - (closed ? 0 : 1); i++)
            Round(corners[i], corners[(i + 1) % corners.Count], radius);
        RunTo(closed ? corners[0] : corners[^1]);
        Length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        if (closed) points.RemoveAt(points.Count - 1);
    }

    /// <summary>A closed line does not repeat its first point.</summary>
    public IReadOnlyList<Vector3> Points => points;
    public bool IsClosed { get; }
    public float Length { get; }

    /// <summary>The place that far along, facing onward. A closed line wraps round, backward too.</summary>
    public Site At(float distance)
    {
        var left = IsClosed ? Maths.Wrap(distance, Length) : Math.Clamp(distance, 0, Length);
        for (var i = 0; ; i++)
        {
            var step = points[(i + 1) % points.Count] - points[i];
            if (left <= step.Length() || i >= points.Count - (IsClosed ? 1 : 2))
                return new Site(points[i] + step.Unit() * left, Turn.Heading(step));
            left -= step.Length();
        }
    }

    private void Round(Vector3 corner, Vector3 next, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(Vector3.Distance(points[^1], corner), Vector3.Distance(corner, next) / 2));
        Vector3 entry = Maths.Approach(corner, points[^1], radius), exit = Maths.Approach(corner, next, radius);
        RunTo(entry);
        for (var step = 1; step <= CornerSteps; step++)
        {
            var t = step / (float)CornerSteps;
            RunTo(Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t), t));
        }
    }

    private void RunTo(Vector3 point)
    {
        var from = points[^1];
        var steps = (int)MathF.Ceiling((Vector3.Distance(from, point) - 0.05f) / Spacing);
        for (var step = 1; step <= steps; step++) points.Add(Vector3.Lerp(from, point, step / (float)steps));
    }
}
