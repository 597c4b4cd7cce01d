namespace Quennoby.Art;

/// <summary>
/// A piece of a city in the making, about a block in size: a mesh for each material, with colliders and spots. All of them are
/// placed in the frame that <see cref="At(Vector3, float)"/> sets.
/// </summary>
internal sealed class Parcel(Resources resources, string name)
{
    public const float Near = 150;
    public const float Middling = 300;

    private readonly Dictionary<Coat, Draft> drafts = [];
    private readonly List<Spot> spots = [];
    private readonly SceneObject root = new(name);
    private Site frame;
    private SceneObject? ground;

    private enum Group { Always, Details, StreetLights }

    /// <summary>Vertex-coloured shapes that show from any distance.</summary>
    public MeshBuilder Plain => Mesh(new Coat(Facets.Matt(resources)));

    /// <summary>Vertex-coloured shapes too small to matter from afar.</summary>
    public MeshBuilder Small => Mesh(new Coat(Facets.Matt(resources), DrawnUpTo: Near));

    /// <summary>Pavement furniture that the player may switch off.</summary>
    public MeshBuilder Details => Mesh(new Coat(Facets.Matt(resources), DrawnUpTo: Near, Group: Group.Details));

    public MeshBuilder RoadPaint => Mesh(new Coat(CityMaterials.RoadPaint(resources), DrawnUpTo: Middling, Flat: true));
    public MeshBuilder Water => Mesh(new Coat(CityMaterials.Water(resources), Flat: true));
    public MeshBuilder Shops => Mesh(new Coat(ShopFronts.Material(resources), Flat: true));
    public MeshBuilder Signs => Mesh(new Coat(SignBoards.Material(resources), Flat: true));

    /// <summary>Soft patches of light that show with the street lights.</summary>
    public MeshBuilder Glow => Mesh(new Coat(CityMaterials.LightPool(resources), Flat: true, Group: Group.StreetLights));

    public MeshBuilder Walls(string path) => Mesh(new Coat(null, path));

    public MeshBuilder Floor(Surface surface) => Mesh(new Coat(null, surface.Path, Flat: true));

    /// <summary>Until the result is disposed, everything is moved and turned so.</summary>
    public Framing At(Vector3 position, float yaw = 0)
    {
        var outer = new Framing(this, frame);
        frame = new Site(ToWorld(position), frame.Yaw + yaw);
        return outer;
    }

    public Framing At(Frontage front) => At(front.Middle, front.Yaw);

    public Vector3 ToWorld(Vector3 local) => frame.Position + Vector3.Transform(local, frame.Rotation);

    public void Pave(Surface surface, Rect area, float height, Rgba? tint = null) =>
        Floor(surface).Paint(tint ?? Rgba.White).Level(area, height, surface.Tile);

    public void Obstacle(Vector3 centre, Vector3 size) => Add("Obstacle", centre).Add(Collider.Box(size));

    /// <summary>An obstacle in the shape of a beam from one point to another, as the mesh builder draws one.</summary>
    public void Obstacle(Vector3 from, Vector3 to, float width, float height)
    {
        var (turn, half) = (Turn.Facing(to - from), new Vector3(width, height, Vector3.Distance(from, to)) / 2);
        var corners = Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One);
        Add("Obstacle", default).Add(Collider.Hull(corners.Select(corner => (from + to) / 2 + Vector3.Transform(corner * half, turn))));
    }

    /// <summary>A sheet of water at that height, with the depth below it tagged as water for a car that drives in.</summary>
    public void Flood(Rect area, float level)
    {
        Water.Level(area, level, Waterside.WaveSize);
        WaterVolumes.Under(root, ToWorld(area.Centre.OnGround(level)), area.Size, frame.Yaw);
    }

    /// <summary>A plain box that also stops a car.</summary>
    public void Solid(Rgba color, Vector3 centre, Vector3 size)
    {
        Plain.Paint(color).Box(centre, size);
        Obstacle(centre, size);
    }

    /// <summary>Makes an area drivable at that height.</summary>
    public void Ground(Rect area, float height, float thickness = 2) =>
        Ground(Collider.Box(area.Size.OnGround(thickness)), area.Centre.OnGround(height - thickness / 2));

    public void Ground(Collider collider, Vector3 at = default)
    {
        ground ??= root.Add("Ground");
        ground.Add(new SceneObject("Ground") { Layer = Layers.Ground, Tag = "Terrain" }, ToWorld(at), frame.Yaw).Add(collider);
    }

    public void Plant(Growth kind, Vector3 at, float scale = 1) => root.Add(StreetTree.Build(resources, kind, ToWorld(at), scale));

    public void Park(CarDesign design, Vector3 at, float yaw)
    {
        var car = CarBuilder.Build(resources, design);
        root.Add(car.Root, ToWorld(at), frame.Yaw + yaw);
        using (At(at, yaw)) Obstacle(car.Bounds.Centre, car.Bounds.Size);
    }

    public void Place(string template, Vector3 at, float yaw = 0) => Leave(SpotKind.Template, template, at, yaw);

    public SceneObject Leave(SpotKind kind, string path, Vector3 at = default, float yaw = 0)
    {
        spots.Add(new Spot(kind, path, Add(path, at, yaw)));
        return spots[^1].Object;
    }

    /// <summary>Hands everything over to a city, with the spots still bare.</summary>
    public void Finish(CityScenery city)
    {
        foreach (var (coat, draft) in drafts)
        {
            var owner = coat.Group switch { Group.Details => city.Details, Group.StreetLights => city.StreetLights, _ => root };
            (coat.Path is null ? owner : Leave(SpotKind.Material, coat.Path)).Add(coat.Model(draft.Mesh, coat.Material));
        }
        city.Add(root, spots);
    }

    /// <summary>Finishes a parcel that stands alone, as a template does, with its materials in place.</summary>
    public SceneObject Finish()
    {
        foreach (var (coat, draft) in drafts) root.Add(coat.Model(draft.Mesh, coat.Material ?? resources.Get<Material>(coat.Path!)));
        return root;
    }

    private SceneObject Add(string childName, Vector3 at, float yaw = 0) => root.Add(childName, ToWorld(at), frame.Yaw + yaw);

    private MeshBuilder Mesh(Coat coat)
    {
        if (!drafts.TryGetValue(coat, out var draft)) drafts[coat] = draft = new Draft();
        return draft.In(frame);
    }

    public readonly struct Framing(Parcel parcel, Site outer) : IDisposable
    {
        public void Dispose() => parcel.frame = outer;
    }

    private readonly record struct Coat(
        Material? Material, string? Path = null, float DrawnUpTo = float.PositiveInfinity, bool Flat = false, Group Group = Group.Always)
    {
        public Model Model(MeshBuilder mesh, Material? material) =>
            new(mesh.Build(), material) { IsScenery = true, DrawnUpTo = DrawnUpTo, CastsShadow = !Flat };
    }

    private sealed class Draft
    {
        private Site frame;
        private MeshBuilder.Placement? placement;

        public MeshBuilder Mesh { get; } = new();

        public MeshBuilder In(Site wanted)
        {
            if (wanted == frame) return Mesh;
            placement?.Dispose();
            (frame, placement) = (wanted, Mesh.At(wanted.Position, wanted.Rotation));
            return Mesh;
        }
    }
}
