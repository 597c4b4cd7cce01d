using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>A waypoint container: the objects below it are the waypoints of a closed loop.</summary>
public sealed class Path(Route line) : Component
{
    private const float ClosestWaypoints = 4;
    private const float FurthestWaypoints = 24;

    /// <summary>The smooth line that the waypoints were laid on.</summary>
    public Route Line { get; } = line;

    protected override bool IsPassive => true;

    /// <summary>Lays waypoints round a loop of points, close together in the bends and far apart on the straights.</summary>
    /// <param name="beside">Moves the loop that many metres to the right, to give each car a lane.</param>
    /// <param name="from">Where the car starts; the first waypoint is a little way ahead of it. By default, the loop's first point.</param>
    public static SceneObject Lay(string name, IEnumerable<Vector3> loop, float beside = 0, Vector3? from = null)
    {
        var line = new Route(loop, closed: true).Beside(beside);
        var container = new SceneObject(name);
        container.Add(new Path(line));

        var first = (from is { } start ? line.Nearest(start) : 0) + (int)(3 * ClosestWaypoints / line.Spacing);
        for (var at = first; at < first + line.Count - 1; at += Stride(line, at))
            container.Add($"Waypoint {container.Children.Length}", line[at]);
        return container;
    }

    // The longest leg whose chord strays only a hand's breadth from the tightest bend along it.
    private static int Stride(Route line, int from)
    {
        var (stride, radius) = (1, line.RadiusAt(from));
        for (; ; stride++)
        {
            radius = MathF.Min(radius, line.RadiusAt(from + stride));
            if (stride * line.Spacing >= Math.Clamp(MathF.Sqrt(2 * radius), ClosestWaypoints, FurthestWaypoints)) return stride;
        }
    }
}
