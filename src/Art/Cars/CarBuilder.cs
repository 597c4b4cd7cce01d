/*
 * Assembles the scene objects of one car. Build runs the constructor, which fetches the shared
 * shape and makes the root, and then Assemble, which adds near panels, wheels, steering wheel and
 * mounts while it fills in the CarModel. Panel, Surface and Wheel also record what they add in the
 * dentable list or in a CarSurface, and the finished model keeps those same objects. The far
 * version comes after that, as it joins surfaces the model already holds.
 */
namespace Quennoby.Art;

/// <summary>Puts a car together from the shared meshes of its design and materials of its own.</summary>
public sealed class CarBuilder
{
    /// <summary>Beyond this many metres a car is drawn in its simple form.</summary>
    public const float NearRange = 45;

    private const float CloseRange = 18;
    private const float FarRange = 500;
    /// <summary>
    /// The order has to match CarDesign.Hub, since the index picks the hub: 0 gives negative x and
    /// positive z, which is front left.
    /// </summary>
    private static readonly string[] WheelNames = ["Wheel FL", "Wheel FR", "Wheel RL", "Wheel RR"];

    private readonly Resources resources;
    private readonly CarDesign design;
    private readonly CarShape shape;
    private readonly SceneObject root;
    private readonly SceneObject body;
    /// <summary>
    /// Panel alone adds to this, so wheels, steering wheel and far models stay out of
    /// CarModel.Dentable.
    /// </summary>
    private readonly List<Model> dentable = [];

    private CarBuilder(Resources resources, CarDesign design)
    {
        (this.resources, this.design) = (resources, design);
        shape = CarShape.Of(resources, design);
        root = new SceneObject(design.Name);
        body = root.Add("Body");
    }

    public static CarModel Build(Resources resources, CarDesign design) => new CarBuilder(resources, design).Assemble();

    private CarModel Assemble()
    {
        var near = shape.Near;
        // Made ahead of the model because each call to Wheel adds a rim to it, and CarModel.RimSet
        // later swaps the meshes of those models.
        var rims = new CarSurface(CarMaterials.Rim(design.RimColor));
        Panel(near.Trim, CarMaterials.Trim(resources), castsShadow: true);
        Panel(near.Chrome, CarMaterials.Chrome(resources));
        var car = new CarModel(resources)
        {
            Design = design,
            Root = root,
            Paint = Surface(near.Paint, CarMaterials.Paint(design.Paint, design.Gloss), castsShadow: true),
            Glass = Surface(near.Glass, CarMaterials.Glass()),
            HeadLamps = Surface(near.Head, CarMaterials.Lens(CarColors.ClearLens)),
            TailLamps = Surface(near.Tail, CarMaterials.Lens(CarColors.RedLens)),
            ReverseLamps = Surface(near.Reverse, CarMaterials.Lens(CarColors.ReverseLens)),
            LeftIndicators = Surface(near.LeftIndicators, CarMaterials.Lens(CarColors.AmberLens)),
            RightIndicators = Surface(near.RightIndicators, CarMaterials.Lens(CarColors.AmberLens)),
            Plates = Panel(near.Plates, NumberPlate.Numbered(resources, design)),
            Rims = rims,
            Wheels = [.. WheelNames.Select((name, index) => Wheel(name, index, rims))],
            RimSet = design.Rim,
            SteeringWheel = SteeringWheel(),
            Dentable = dentable,
            Boxes = shape.Layout.Boxes,
            Mounts = new CarMounts(root, shape.Layout),
        };
        AddFarVersion(car);
        // Runs last so that the far body and all other nodes under the root get the layer too.
        foreach (var node in root.Subtree()) node.Layer = Layers.Vehicle;
        return car;
    }

    private Model Panel(Mesh mesh, Material material, bool castsShadow = false)
    {
        var model = body.Add(new Model(mesh, material) { DrawnUpTo = NearRange, CastsShadow = castsShadow });
        dentable.Add(model);
        return model;
    }

    private CarSurface Surface(Mesh mesh, Material material, bool castsShadow = false)
    {
        var surface = new CarSurface(material);
        surface.Include(Panel(mesh, material, castsShadow));
        return surface;
    }

    private SceneObject Wheel(string name, int index, CarSurface rims)
    {
        var hub = design.Hub(index);
        var wheel = root.Add(name, hub);
        // The left wheels are turned half round, so one mesh serves both sides with its outer face
        // outwards.
        var face = wheel.Add("Tyre", yaw: hub.X < 0 ? 180 : 0);
        var tyre = WheelMeshes.Tyre(resources, design, twin: design.IsTruck && hub.Z < 0);
        face.Add(new Model(tyre, CarMaterials.Trim(resources)) { DrawnUpTo = NearRange });
        // The material can start as null because Include sets it at once.
        rims.Include(face.Add(new Model(WheelMeshes.Rim(resources, design, design.Rim), null)
        {
            DrawnUpTo = NearRange,
            CastsShadow = false
        }));
        return wheel;
    }

    /// <summary>
    /// The column takes the position and tilt from the layout, which leaves the wheel an identity
    /// local rotation to turn from, as CarModel.SteeringWheel promises.
    /// </summary>
    private SceneObject SteeringWheel()
    {
        var column = root.Add("Steering Column", shape.Layout.SteeringWheel.Position);
        column.LocalRotation = shape.Layout.SteeringWheel.Rotation;
        var wheel = column.Add("Steering Wheel");
        var mesh = resources.Keep("steering wheel", Interior.SteeringWheel);
        wheel.Add(new Model(mesh, CarMaterials.Trim(resources)) { DrawnUpTo = CloseRange, CastsShadow = false });
        return wheel;
    }

    /// <summary>
    /// Paint and tail lamps join the near surfaces, so a new colour or glow shows at both ranges.
    /// The far models take over at NearRange, exactly where the near ones stop.
    /// </summary>
    private void AddFarVersion(CarModel car)
    {
        var far = root.Add("Far Body");
        car.Paint.Include(Add(shape.Far.Paint, null, castsShadow: true));
        car.TailLamps.Include(Add(shape.Far.Tail, null, castsShadow: false));
        Add(shape.Far.Trim, CarMaterials.FarTrim(resources), castsShadow: design.IsTruck);

        Model Add(Mesh mesh, Material? material, bool castsShadow) =>
            far.Add(new Model(mesh, material) { DrawnFrom = NearRange, DrawnUpTo = FarRange, CastsShadow = castsShadow });
    }
}
