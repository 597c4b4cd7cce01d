namespace Quennoby.Art;

/// <summary>A corner of a course's plan, rounded off with that radius.</summary>
public readonly record struct Bend(float X, float Z, float Radius);

/// <summary>
/// The closed centre line of a road. Distances are metres along it from the start line and wrap round; offsets are metres to
/// the right of it.
/// </summary>
public sealed class Course
{
    public const int GridSize = 10;

    private const float WantedStep = 4;
    private const int SearchStride = 8;

    private readonly Vector3[] points;

    /// <param name="start">The start line, on the straight from the last bend to the first.</param>
    /// <param name="height">The lie of the land, which the road follows with its bumps evened out.</param>
    public Course(Vector2 start, Bend[] bends, float width, Func<Vector2, float> height)
    {
        Width = width;
        var plan = Evenly(Rounded(start, bends));
        Soften(plan, passes: 4);
        points = [.. plan.Select(point => point with { Y = height(new(point.X, point.Z)) })];
        Step = points.Select((point, i) => (this[i + 1] - point).Flat().Length()).Average();
        LevelGrid();
    }

    public float Width { get; }
    public float Length => Step * Steps;

    /// <summary>The line is made of this many straight pieces, each <see cref="Step"/> long.</summary>
    public int Steps => points.Length;
    public float Step { get; }

    /// <summary>The corners of those pieces, from the start line on.</summary>
    public IReadOnlyList<Vector3> Line => points;

    private Vector3 this[int index] => points[Maths.Wrap(index, points.Length)];

    public Vector3 PointAt(float distance, float offset = 0)
    {
        var index = (int)MathF.Floor(distance / Step);
        var point = Vector3.Lerp(this[index], this[index + 1], distance / Step - index);
        return offset == 0 ? point : point + RightAt(distance) * offset;
    }

    public Vector3 DirectionAt(float distance) => (PointAt(distance + Step) - PointAt(distance - Step)).Unit();

    public Vector3 RightAt(float distance) => Vector3.Cross(Vector3.UnitY, DirectionAt(distance)).Unit();

    public float HeadingAt(float distance) => Turn.Heading(DirectionAt(distance));

    /// <summary>One over the radius, positive in a right turn.</summary>
    public float CurvatureAt(float distance) =>
        Maths.Radians(Turn.Difference(HeadingAt(distance - Step), HeadingAt(distance + Step))) / (2 * Step);

    /// <summary>The distance, from 0 to <see cref="Length"/>, and the offset of a point. Cheap enough for every frame.</summary>
    public (float Distance, float Offset) Locate(Vector3 point)
    {
        var rough = NearestIndex(point, 0, Steps - 1, SearchStride);
        var distance = NearestIndex(point, rough - SearchStride, rough + SearchStride, 1) * Step;
        distance += Math.Clamp(Vector3.Dot(point - PointAt(distance), DirectionAt(distance).Flat()), -Step / 2, Step / 2);
        return (Maths.Wrap(distance, Length), Vector3.Dot(point - PointAt(distance), RightAt(distance)));
    }

    /// <summary>Where a car waits on the road behind the start line. Slot 0 is at the front.</summary>
    public (Vector3 Position, float Yaw) GridSlot(int slot)
    {
        var distance = -8 - slot * 5f;
        return (PointAt(distance, (slot % 2 == 0 ? -1 : 1) * Width * 0.21f), HeadingAt(distance));
    }

    /// <summary>The stretches that turn one way more tightly than that radius. The side is 1 for a right turn and -1 for a left.</summary>
    public IEnumerable<(float From, float To, int Side)> Corners(float radius)
    {
        var (from, side) = (0f, 0);
        for (var i = 0; i <= Steps; i++)
        {
            var curvature = CurvatureAt(i * Step);
            var turning = MathF.Abs(curvature) * radius > 1 ? MathF.Sign(curvature) : 0;
            if (turning == side) continue;
            if (side != 0) yield return (from, i * Step, side);
            (from, side) = (i * Step, turning);
        }
    }

    private int NearestIndex(Vector3 point, int from, int to, int stride)
    {
        var (nearest, least) = (from, float.MaxValue);
        for (var i = from; i <= to; i += stride)
        {
            var candidate = this[i];
            float x = candidate.X - point.X, z = candidate.Z - point.Z;
            if (x * x + z * z < least) (nearest, least) = (i, x * x + z * z);
        }
        return nearest;
    }

    // Waiting cars must not roll, and the buildings round the start need level ground.
    private void LevelGrid()
    {
        var heights = points.Select((point, i) => Vector3.Lerp(points[0], point, Maths.Smooth(Math.Min(i, Steps - i) * Step, 100, 240)))
            .ToArray();
        Soften(heights, passes: 60);
        for (var i = 0; i < Steps; i++) points[i].Y = heights[i].Y;
    }

    private static List<Vector3> Rounded(Vector2 start, Bend[] bends)
    {
        List<Vector3> line = [new(start.X, 0, start.Y)];
        for (var i = 0; i < bends.Length; i++)
        {
            Vector3 arriving = (Corner(i) - Corner(i - 1)).Unit(), leaving = (Corner(i + 1) - Corner(i)).Unit();
            var angle = Turn.Difference(Turn.Heading(arriving), Turn.Heading(leaving));
            var entry = Corner(i) - arriving * bends[i].Radius * MathF.Tan(Maths.Radians(MathF.Abs(angle) / 2));
            var spoke = Vector3.Cross(arriving, Vector3.UnitY) * bends[i].Radius * MathF.Sign(angle);
            for (var part = 0; part <= 32; part++) line.Add(entry - spoke + Vector3.Transform(spoke, Turn.Yaw(angle * part / 32)));
        }
        line.Add(line[0]);
        return line;

        Vector3 Corner(int i) => new(bends[Maths.Wrap(i, bends.Length)].X, 0, bends[Maths.Wrap(i, bends.Length)].Z);
    }

    private static Vector3[] Evenly(List<Vector3> line)
    {
        var lengths = line.Zip(line.Skip(1), Vector3.Distance).ToArray();
        var even = new Vector3[(int)(lengths.Sum() / WantedStep)];
        var step = lengths.Sum() / even.Length;
        var (piece, along) = (0, 0f);
        for (var i = 0; i < even.Length; i++, along += step)
        {
            while (along > lengths[piece]) along -= lengths[piece++];
            even[i] = Vector3.Lerp(line[piece], line[piece + 1], along / lengths[piece]);
        }
        return even;
    }

    private static void Soften(Vector3[] loop, int passes)
    {
        for (var pass = 0; pass < passes; pass++)
        {
            Vector3[] old = [loop[^1], .. loop, loop[0]];
            for (var i = 0; i < loop.Length; i++) loop[i] = (old[i] + old[i + 1] * 2 + old[i + 2]) / 4;
        }
    }
}
