/*
 * Builds the near and far meshes of a design and projects decals onto the near ones.
 */
namespace Quennoby.Art;

/// <summary>The meshes and measurements that all cars of a design share.</summary>
internal sealed class CarShape
{
    private CarShape(CarDesign design)
    {
        var near = new Coachwork(design, fine: true);
        // Measuring must come before Finish, which works from the layout. The far body reuses it,
        // so that parts keep their places at both levels of detail.
        Layout = new CarLayout(design, near.Form);
        Near = near.Finish(Layout);
        Far = new Coachwork(design, fine: false).Finish(Layout);
    }

    public CarLayout Layout { get; }
    public CarMeshes Near { get; }
    public CarMeshes Far { get; }

    public static CarShape Of(Resources resources, CarDesign design) => resources.Keep(design.Name, () => new CarShape(design));

    public Mesh Sticker(DecalSlot slot)
    {
        var (place, size) = Layout.Decal(slot);
        // The tail slot lies on the cabin's wall, so glass is joined to the paint as a surface;
        // the windscreen slot takes the glass alone.
        var surface = slot == DecalSlot.Windscreen ? Near.Glass : new MeshBuilder().Add(Near.Paint).Add(Near.Glass).Build();
        return Decal.Project(surface, place.Position, place.Rotation, new Vector3(size, 0.5f));
    }
}

/// <summary>One mesh for each material of a body.</summary>
internal sealed record CarMeshes(
    Mesh Paint, Mesh Trim, Mesh Chrome, Mesh Glass, Mesh Head, Mesh Tail, Mesh Reverse, Mesh LeftIndicators, Mesh RightIndicators,
    Mesh Plates);
