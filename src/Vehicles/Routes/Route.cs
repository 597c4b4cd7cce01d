namespace Quennoby.Vehicles;

/// <summary>
/// A line to drive along, as evenly spaced points. On a closed route, indexes wrap; on an open one they stop at the ends.
/// </summary>
public sealed class Route
{
    private const float WantedSpacing = 2;
    private const int BendReach = 3;
    private const int SearchWindow = 12;

    private readonly Vector3[] points;

    public Route(IEnumerable<Vector3> line, bool closed)
    {
        List<Vector3> corners = [.. line];
        if (closed) corners.Add(corners[0]);
        Closed = closed;
        Length = corners.Zip(corners.Skip(1), Vector3.Distance).Sum();
        var legs = Math.Max(1, (int)MathF.Round(Length / WantedSpacing));
        Spacing = MathF.Max(Length / legs, 0.01f);
        points = new Vector3[closed ? legs : legs + 1];

        var (at, next) = (corners[0], 0);
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = at;
            var left = Spacing;
            for (; next < corners.Count && Vector3.Distance(at, corners[next]) <= left; at = corners[next++])
                left -= Vector3.Distance(at, corners[next]);
            if (next < corners.Count) at = Maths.Approach(at, corners[next], left);
        }
    }

    public bool Closed { get; }
    public float Length { get; }
    public float Spacing { get; }
    public int Count => points.Length;

    public Vector3 this[int index] => points[Hold(index)];

    public Vector3 DirectionAt(int index) => (this[index + 1] - this[index - 1]).Unit();

    /// <summary>The same route, that many metres to the right.</summary>
    public Route Beside(float metres) =>
        new(points.Select((point, i) => point + Vector3.Cross(Vector3.UnitY, DirectionAt(i)).Unit() * metres), Closed);

    /// <summary>The radius of the bend at a point; very large on a straight.</summary>
    public float RadiusAt(int index)
    {
        Vector3 into = (this[index] - this[index - BendReach]).Unit(), outOf = (this[index + BendReach] - this[index]).Unit();
        var turn = into == default || outOf == default ? 0 : Vector3.Distance(into, outOf);
        return BendReach * Spacing / MathF.Max(turn, 1e-4f);
    }

    /// <summary>One over the radius as seen from above, positive in a right turn.</summary>
    public float CurvatureAt(int index) =>
        Vector3.Cross(DirectionAt(index - BendReach), DirectionAt(index + BendReach)).Y / (2 * BendReach * Spacing);

    public int Nearest(Vector3 position) => NearestOf(position, 0, Count - 1);

    /// <summary>
    /// Looks only around the last answer, so a car keeps its place where the route crosses itself. It counts on past a lap.
    /// </summary>
    public int Nearest(Vector3 position, int last) => Closed
        ? NearestOf(position, last - SearchWindow / 4, last + SearchWindow)
        : NearestOf(position, Hold(last - SearchWindow / 4), Hold(last + SearchWindow));

    /// <summary>The fastest that each point can be passed at a pace, in metres a second, with room to brake for what follows.</summary>
    public float[] Speeds(Pace pace)
    {
        var speeds = new float[Count];
        for (var i = 0; i < Count; i++) speeds[i] = MathF.Sqrt(pace.Cornering * RadiusAt(i));
        if (!Closed) speeds[^1] = 0;
        for (var i = Closed ? 2 * Count : Count - 2; i >= 0; i--)
        {
            var next = speeds[Hold(i + 1)];

            // The grip that a bend takes is not there for braking.
            var cornering = Maths.Clamp01(next * next / RadiusAt(i) / pace.Cornering);
            var braking = pace.Braking * (1 - cornering);
            speeds[Hold(i)] = MathF.Min(speeds[Hold(i)], MathF.Sqrt(next * next + 2 * braking * Spacing));
        }
        return speeds;
    }

    public int Hold(int index) => Closed ? Maths.Wrap(index, Count) : Math.Clamp(index, 0, Count - 1);

    private int NearestOf(Vector3 position, int first, int last)
    {
        var best = first;
        for (var i = first + 1; i <= last; i++)
        {
            if (Vector3.DistanceSquared(this[i], position) < Vector3.DistanceSquared(this[best], position)) best = i;
        }
        return best;
    }
}
