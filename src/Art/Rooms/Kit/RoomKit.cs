namespace Quennoby.Art;

/// <summary>
/// Gathers a place into a few meshes, one for each kind of surface. Props are written standing on the origin with their
/// fronts toward -z, and walls as seen by someone who looks along +z.
/// </summary>
internal sealed partial class RoomKit(Resources resources, string name, Rgba fill)
{
    public Resources Resources { get; } = resources;
    public SceneObject Root { get; } = new(name);
    public BakedLight Light { get; } = new(fill);
    public Matrix4x4 Frame { get; private set; } = Matrix4x4.Identity;

    /// <summary>Plain surfaces.</summary>
    public MeshBuilder Solid { get; } = new();

    /// <summary>Surfaces that show the walls' texture.</summary>
    public MeshBuilder Masonry { get; } = new();

    /// <summary>What shines by itself.</summary>
    public MeshBuilder Glow { get; } = new();

    /// <summary>Light added to what lies behind, round lamps and signs.</summary>
    public MeshBuilder Haze { get; } = new();

    /// <summary>See-through paint and shadows on the floor.</summary>
    public MeshBuilder Marks { get; } = new();

    /// <summary>Until the result is disposed, everything added is turned and moved so.</summary>
    public Placement At(Vector3 position, float yaw = 0, float scale = 1)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Turn.Yaw(yaw)) * Matrix4x4.CreateTranslation(position);
        var placement = new Placement(this, Frame, [.. new[] { Solid, Masonry, Glow, Haze, Marks }.Select(mesh => mesh.At(matrix))]);
        Frame = matrix * Frame;
        return placement;
    }

    /// <summary>Puts the origin at the foot of the wall that lies in that direction from the middle of the room.</summary>
    public Placement AtWall(float heading, float distance) => At(Vector3.Transform(Vector3.UnitZ * distance, Turn.Yaw(heading)), heading);

    /// <summary>Stands a prop that far along the current wall and that far out from it.</summary>
    public void Put(Action<RoomKit> prop, float along, float outward = 0.5f, float yaw = 0, float scale = 1)
    {
        using (At(new Vector3(along, 0, -outward), yaw, scale)) prop(this);
    }

    public SceneObject Attach(SceneObject part, Vector3 position, float yaw = 0) =>
        Root.Add(part, Vector3.Transform(position, Frame), Turn.Heading(Frame.Z.AsVector3()) + yaw);

    public void Lamp(Vector3 position, Rgba color, float range) => Light.Add(Vector3.Transform(position, Frame), color, range);

    /// <summary>The soft shadow under a prop of that width and depth.</summary>
    public void Footprint(float width, float depth) =>
        Marks.Paint(Rgba.Black.Faded(0.55f)).Blur(new(0, 0.008f, 0), Vector3.UnitX * width, Vector3.UnitZ * depth, 0.55f);

    /// <summary>The dark under the smallest car, which keeps any car on the ground when the sun is too weak to.</summary>
    public void ShadeCarSpot() =>
        Marks.Paint(Rgba.Black.Faded(0.6f)).Blur(new(0, 0.008f, 0), Vector3.UnitX * 1.6f, Vector3.UnitZ * 3.6f, 0.9f);

    /// <summary>A lit tube on the current wall, with its halo.</summary>
    public void Tube(Vector2 from, Vector2 to, Rgba color, float z = -0.1f, float halo = 0.45f)
    {
        var along = new Vector3(to - from, 0);
        var across = Vector3.Cross(Vector3.UnitZ, along).Unit();
        Glow.Paint(Rgba.Lerp(color, Rgba.White, 0.6f)).Plate(new Vector3((from + to) / 2, z), along, across * 0.09f);
        Haze.Paint(color.Faded(0.4f)).Blur(new Vector3((from + to) / 2, z - 0.01f), along, across * 0.09f, halo);
    }

    public void Show(Mesh mesh, Material material, bool castsShadow = false)
    {
        if (mesh.Indices.Length > 0) Root.Add(new Model(mesh, material) { IsScenery = true, CastsShadow = castsShadow });
    }

    /// <summary>Shows everything gathered as an interior, which looks the same under any sky.</summary>
    public void ShowBaked(Texture? wallTexture = null)
    {
        Show(Light.Shade(Solid.Build()), new Material { Unlit = true });
        Show(Light.Shade(Masonry.Build()), new Material { Unlit = true, Texture = wallTexture });
        ShowEffects();
    }

    public void ShowEffects()
    {
        Show(Glow.Build(), new Material { Unlit = true });
        Show(Marks.Build(), new Material { Blend = Blend.Transparent, Overlay = 1 });
        Show(Haze.Build(), new Material { Unlit = true, Blend = Blend.Additive, Overlay = 2 });
    }

    public readonly struct Placement(RoomKit kit, Matrix4x4 outer, MeshBuilder.Placement[] meshes) : IDisposable
    {
        public void Dispose()
        {
            kit.Frame = outer;
            foreach (var mesh in meshes) mesh.Dispose();
        }
    }
}
