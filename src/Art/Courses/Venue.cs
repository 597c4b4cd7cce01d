namespace Quennoby.Art;

/// <summary>
/// A closed road in its landscape, fenced all round so that no car can leave it. It brings no sky, cameras or cars. Each instance
/// builds one scene.
/// </summary>
public abstract class Venue
{
    private const float RoadBed = 0.22f;

    protected Venue(string name, Course course, float runOff, float radius) =>
        (Name, Course, Reach, Radius) = (name, course, course.Width / 2 + runOff, radius);

    public string Name { get; }
    public Course Course { get; }

    /// <summary>How far the barriers stand from the centre line.</summary>
    public float Reach { get; }

    private protected float Radius { get; }
    private protected abstract RoadLook Road { get; }
    private protected abstract MountainRing Mountains { get; }
    private protected virtual int[] FencedSides => [-1, 1];

    /// <summary>Adds the venue to a scene in slices, for a <see cref="SceneBuilder"/>, and sets the scene's fog.</summary>
    public IEnumerable<float> Build(Scene scene)
    {
        (scene.Atmosphere.FogStart, scene.Atmosphere.FogEnd) = (90, 1900);
        var grounds = new Grounds(scene.Add(Name), scene.Resources, Course, Reach, new Terrain(Radius, GroundHeight))
        {
            FencedSides = FencedSides,
        };
        yield return 0.15f;
        AddLand(grounds);
        yield return 0.35f;
        grounds.AddRoad(Road, Soil(grounds.Resources), at => GroundColor(at, Vector3.UnitY));
        grounds.AddWalls();
        grounds.AddMap();
        yield return 0.55f;
        Furnish(grounds);
        yield return 0.8f;
        Grow(grounds);
        yield return 1;
    }

    /// <summary>The height of the land as it would be without the road.</summary>
    private protected abstract float WildHeight(Vector2 place);

    private protected abstract Rgba GroundColor(Vector3 at, Vector3 normal);

    /// <summary>Adds barriers, signs and buildings.</summary>
    private protected abstract void Furnish(Grounds grounds);

    /// <summary>Adds plants and rocks to the ground that is still free.</summary>
    private protected abstract void Grow(Grounds grounds);

    private protected virtual Material Soil(Resources resources) => Surfaces.Soil(resources);

    /// <summary>The colour of the crop that grows at a place, if any does.</summary>
    private protected virtual Rgba? Crop(Vector2 place) => null;

    /// <summary>How much level ground there is beyond the barriers at a distance along the road.</summary>
    private protected virtual float Apron(float distance) => 8;

    /// <summary>How far it is to the start line by the shorter way.</summary>
    private protected float FromStart(float distance) =>
        MathF.Abs(Maths.Wrap(distance + Course.Length / 2, Course.Length) - Course.Length / 2);

    private float GroundHeight(Vector2 place)
    {
        var (distance, _) = Course.Locate(place.Raised());
        var road = Course.PointAt(distance).Above(-RoadBed);
        var beyond = Vector2.Distance(place, road.Plan()) - Reach - Apron(distance);
        var wild = WildHeight(place);
        return float.Lerp(road.Y, wild, Maths.Smooth(beyond, 0, wild < road.Y ? 26 : 48));
    }

    private void AddLand(Grounds grounds)
    {
        var land = grounds.Root.Add("Land");
        Add(grounds.Terrain.Tiles(centre => Crop(centre) is null, GroundColor), Soil(grounds.Resources));
        Add(grounds.Terrain.Patches(Crop), Surfaces.Furrows(grounds.Resources));
        grounds.Root.Add(Mountains.Build(grounds.Resources));

        void Add(IEnumerable<Mesh> tiles, Material material)
        {
            foreach (var tile in tiles) land.Add(new Model(tile, material) { IsScenery = true, CastsShadow = false });
        }
    }
}
