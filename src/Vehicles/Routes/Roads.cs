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

    /// <summary>For a scene whose only road is one course: every way follows it, forwards.</summary>
    public void Follow(Route course) => Way = (from, to, _) =>
    {
        var (first, last) = (course.Nearest(from), course.Nearest(to));
        var count = course.Closed ? Maths.Wrap(last - first, course.Count) : Math.Max(0, last - first);
        return [from, .. Enumerable.Range(first, count).Skip(4).Select(index => course[index]), to];
    };
}
