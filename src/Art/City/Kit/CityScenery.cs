namespace Quennoby.Art;

/// <summary>Builds a plan into objects, a slice at a time. What comes from the packaged resources is left as <see cref="Spots"/>.</summary>
public sealed class CityScenery
{
    private const float BoundaryHeight = 600;

    private readonly List<Spot> spots = [];

    public CityScenery(Resources resources, StreetPlan plan)
    {
        (Resources, Plan) = (resources, plan);
        Details = Root.Add("Pavement details");
        StreetLights = Root.Add(new SceneObject("Street lights") { Tag = "streetLight", Active = false });
        Map = Root.Add(StreetMap.Build(resources, plan));
        Surroundings = Root.Add("Surroundings");
    }

    public StreetPlan Plan { get; }
    public SceneObject Root { get; } = new("City");

    /// <summary>Bins, planters and the like. Nothing depends on them, so they may be hidden.</summary>
    public SceneObject Details { get; }

    /// <summary>The light of all the lamps. It starts hidden.</summary>
    public SceneObject StreetLights { get; }

    /// <summary>The flat map for a minimap's camera, just below y = 0.</summary>
    public SceneObject Map { get; }

    /// <summary>The mountains.</summary>
    public SceneObject Surroundings { get; }
    public IReadOnlyList<Spot> Spots => spots;

    internal Resources Resources { get; }

    /// <summary>Yields how far it has come, from 0 to 1.</summary>
    public IEnumerable<float> Build()
    {
        foreach (var junction in Plan.Junctions) Make("Streets", parcel => new Roadworks(parcel, Plan).Build(junction));
        Make("Boundary", Enclose);
        Countryside.Build(this);
        yield return 0.2f;

        foreach (var (index, block) in Plan.Blocks.Index())
        {
            var random = new Random(Plan.Look.Seed * 1000 + index);
            Make(block.District.ToString(), parcel => new BlockWorks(parcel, Plan, block, random).Build());
            if (index % 8 == 7) yield return float.Lerp(0.2f, 1, index / (float)Plan.Blocks.Count);
        }
    }

    internal void Make(string name, Action<Parcel> build)
    {
        var parcel = new Parcel(Resources, name);
        build(parcel);
        parcel.Finish(this);
    }

    internal void Add(SceneObject part, IEnumerable<Spot> bare)
    {
        Root.Add(part);
        spots.AddRange(bare);
    }

    private void Enclose(Parcel parcel)
    {
        foreach (var wall in Plan.Bounds.Inset(-10).Without(Plan.Bounds))
            parcel.Obstacle(wall.Centre.OnGround(BoundaryHeight / 2 - 10), wall.Size.OnGround(BoundaryHeight));
    }
}
