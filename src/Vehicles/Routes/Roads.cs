namespace Quennoby.Vehicles;

/// <summary>The way along the roads from one point to another, for a car that faces that way.</summary>
public delegate IEnumerable<Vector3> WayFinder(Vector3 from, Vector3 to, Vector3 heading);

/// <summary>What a scene knows of its roads. Its builder fills in <c>scene.Shared&lt;Roads&gt;()</c>.</summary>
public sealed class Roads
{
    /// <summary>Across open ground unless the scene knows better.</summary>
    public WayFinder Way { get; set; } = (from, to, _) => [from, to];

    /// <summary>The player on foot, for whom the traffic stops while the object shows.</summary>
    public SceneObject? Pedestrian { get; set; }

    /// <summary>
    /// The place on the road nearest a point, and the heading of a car that drives there the way it went. Without a better
    /// idea from the scene, a few metres back the way it came.
    /// </summary>
    public Func<Vector3, Vector3, (Vector3 Position, float Yaw)> Nearest { get; set; } =
        (point, heading) => (point - heading.Flat().Unit() * 8, Turn.Heading(heading));

    /// <summary>For a scene whose only road is one course: every way follows it, forwards.</summary>
    public void Follow(Route course)
    {
        Way = (from, to, _) =>
        {
            var (first, last) = (course.Nearest(from), course.Nearest(to));
            var count = course.Closed ? Maths.Wrap(last - first, course.Count) : Math.Max(0, last - first);
            return [from, .. Enumerable.Range(first, count).Skip(4).Select(index => course[index]), to];
        };
        Nearest = (point, _) =>
        {
            var index = course.Nearest(point);
            return (course[index], Turn.Heading(course.DirectionAt(index)));
        };
    }
}
