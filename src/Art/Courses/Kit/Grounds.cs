namespace Quennoby.Art;

/// <summary>A venue under construction: its road and land, and which ground is taken. The rest of the kit extends it.</summary>
internal sealed class Grounds(SceneObject root, Resources resources, Course course, float reach, Terrain terrain)
{
    private const int StretchSteps = 24;

    private readonly List<(Vector2 Centre, float Radius)> taken = [];

    public SceneObject Root => root;
    public Resources Resources => resources;
    public Course Course => course;
    public Terrain Terrain => terrain;

    /// <summary>How far the barriers stand from the centre line.</summary>
    public float Reach => reach;

    /// <summary>Where barriers stand: 1 for the right of the road and -1 for the left.</summary>
    public required int[] FencedSides { get; init; }

    public Random Random { get; } = new(course.Steps);
    public Material Matt { get; } = Facets.Matt(resources);

    /// <summary>The course's steps, in runs short enough to be culled one by one.</summary>
    public IEnumerable<int[]> Stretches => Enumerable.Range(0, course.Steps).Chunk(StretchSteps);

    /// <summary>Stands something beside the road, with its front, which is its -z side, toward it.</summary>
    /// <param name="room">The radius of ground that it keeps free of plants.</param>
    public SceneObject Beside(SceneObject building, float distance, float offset, float room = 0) =>
        Stand(building, course.PointAt(distance, offset), course.HeadingAt(distance) + 90 * MathF.Sign(offset), room);

    public SceneObject Stand(SceneObject building, Vector3 at, float yaw, float room = 0)
    {
        Take(at, room);
        return root.Add(building, terrain.Drop(at), yaw);
    }

    /// <summary>Puts something on the road, facing the way that cars go.</summary>
    public SceneObject Across(SceneObject thing, float distance, float offset = 0) =>
        root.Add(thing, course.PointAt(distance, offset), course.HeadingAt(distance));

    /// <summary>A round sheet of water.</summary>
    public void AddPool(Vector3 centre, float radius, Rgba color)
    {
        root.Add("Water", centre).Show(
            new MeshBuilder().Paint(color).Lathe([new(radius, 0), new(0, 0)], 20), Surfaces.Water(resources), shadow: false);
        WaterVolumes.Under(root, centre, new Vector2(radius * 1.4f));
    }

    public void Take(Vector3 at, float radius) => taken.Add((at.Plan(), radius));

    public bool IsFree(Vector3 at)
    {
        foreach (var (centre, radius) in taken)
        {
            if (Vector2.DistanceSquared(centre, at.Plan()) < radius * radius) return false;
        }
        return true;
    }

    public float FromRoad(Vector3 at) => (course.PointAt(course.Locate(at).Distance) - at).Flat().Length();

    /// <summary>Distances from one to another, that far apart.</summary>
    public static IEnumerable<float> Every(float spacing, float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / spacing) + 1).Select(i => from + i * spacing);
}
