namespace Quennoby.Art;

/// <summary>
/// One car, ready to add to a scene. Its origin is on the ground under the middle of the wheelbase, at rest, and it faces +z.
/// Meshes are shared between all cars of a design, so copy one before denting it. Materials belong to this car alone.
/// </summary>
public sealed class CarModel
{
    public required CarDesign Design { get; init; }
    public required SceneObject Root { get; init; }

    public required CarSurface Paint { get; init; }
    public required CarSurface Glass { get; init; }

    /// <summary>A lamp is lit by giving its material a <see cref="Material.Glow"/>.</summary>
    public required CarSurface HeadLamps { get; init; }
    public required CarSurface TailLamps { get; init; }
    public required CarSurface ReverseLamps { get; init; }
    public required CarSurface LeftIndicators { get; init; }
    public required CarSurface RightIndicators { get; init; }
    public required CarSurface Rims { get; init; }

    /// <summary>Front left, front right, rear left, rear right. Each pivots at its hub, with its axle along x.</summary>
    public required IReadOnlyList<SceneObject> Wheels { get; init; }

    /// <summary>Turns about its own z axis, from an identity local rotation: a negative angle is a turn to the right.</summary>
    public required SceneObject SteeringWheel { get; init; }

    /// <summary>The near models of the bodywork. Their meshes are in the root's space.</summary>
    public required IReadOnlyList<Model> Dentable { get; init; }

    /// <summary>What collides, in the root's space: the lower body first, then what stands on it.</summary>
    public required IReadOnlyList<Box3> Boxes { get; init; }

    public required CarMounts Mounts { get; init; }

    /// <summary>Both number plates. See <see cref="NumberPlate"/> for the blank one.</summary>
    public required Model Plates { get; init; }

    internal Resources Resources { get; }

    internal CarModel(Resources resources) => Resources = resources;

    public float WheelRadius => Design.WheelRadius;
    public float WheelWidth => Design.WheelWidth;

    /// <summary>Around all of <see cref="Boxes"/>.</summary>
    public Box3 Bounds => Boxes.Aggregate((all, box) => all.With(box));

    /// <summary>The fitted rims. Setting the same ones again costs nothing.</summary>
    public required RimSet RimSet
    {
        get;
        set
        {
            if (field == value) return;
            var firstFitting = field is null;
            field = value;
            if (firstFitting) return;
            foreach (var model in Rims.Models) model.Mesh = WheelMeshes.Rim(Resources, Design, value);
        }
    }

    /// <summary>Gives the car a sticker that follows its body at a slot. It shows once it has a material.</summary>
    public Model AddDecal(DecalSlot slot)
    {
        var mesh = Resources.Keep($"car decal {Design.Name} {slot}", () => CarShape.Of(Resources, Design).Sticker(slot));
        return Root.Add($"Decal {slot}").Add(new Model(mesh, null) { CastsShadow = false, DrawnUpTo = CarBuilder.NearRange });
    }
}
