/*
 * Collects the geometry of one body in a builder for each material, then turns the builders into
 * meshes. Fascia, BodyDetails and the other helpers find their places on Form and add to the
 * builders, often through Lay, which raises a piece off the skin by its layer. Finish runs the
 * helpers in order, lays the bare skins last and builds, so it is called once for each Coachwork.
 */
namespace Quennoby.Art;

/// <summary>
/// A body being built. Its meshes hold the right half only and are mirrored at the end; what is not symmetrical goes in
/// <see cref="WholeTrim"/> and <see cref="WholeChrome"/>. The coarse body has no glass, chrome or small parts.
/// </summary>
internal sealed class Coachwork(CarDesign design, bool fine)
{
    /// <summary>
    /// Stays empty on the coarse body, where Chrome hands out Trim instead.
    /// </summary>
    private readonly MeshBuilder chrome = new();

    public CarDesign Design => design;
    public bool Fine => fine;
    public BodyForm Form { get; } = new(design, fine);

    public MeshBuilder Paint { get; } = new();
    public MeshBuilder Trim { get; } = new();
    public MeshBuilder Glass { get; } = new();
    public MeshBuilder Head { get; } = new();
    public MeshBuilder Tail { get; } = new();
    public MeshBuilder Reverse { get; } = new();
    public MeshBuilder Indicator { get; } = new();
    public MeshBuilder WholeTrim { get; } = new();
    public MeshBuilder WholeChrome { get; } = new();
    public MeshBuilder Chrome => fine ? chrome : Trim;

    /// <summary>Lays a piece of skin over the body. Higher layers cover lower ones.</summary>
    public void Lay(Skin skin, MeshBuilder mesh, Rgba color, int layer = 1, Vector2 uv = default) =>
        skin.AddTo(mesh.Paint(color), layer * (fine ? 0.003f : 0.012f), uv: uv);

    public CarMeshes Finish(CarLayout layout)
    {
        new Fascia(this).Add();
        if (fine) BodyDetails.Add(this, layout);
        if (design.IsTruck) TruckChassis.Add(this, layout);
        if (design.Kind == CarKind.Pickup) LoadBed.Add(this);
        if (design.Kind == CarKind.Army) FieldKit.Add(this);
        WheelArches.Add(this);
        Glazing.Add(this);
        if (fine) Interior.Add(this, layout);
        Lay(Form.Cabin.Top, Paint, Rgba.Grey(design.Has(Fittings.DarkRoof) ? 0.1f : 1), 0);
        // This waits until WheelArches has cut its openings, since the skins are laid as they now
        // stand. Layer 0 keeps them under the pieces laid at 1 or above.
        foreach (var skin in new[] { Form.Tub.Wall, Form.Tub.Top }) Lay(skin, Paint, Rgba.White, 0);

        return new CarMeshes(
            Whole(Paint), Whole(Trim, WholeTrim), Whole(Chrome, WholeChrome), Whole(Glass), Whole(Head), Whole(Tail), Whole(Reverse),
            Mirrored(Indicator), Indicator.Build(), Plates(layout));
    }

    private static Mesh Whole(MeshBuilder half, MeshBuilder? rest = null)
    {
        var (whole, side) = (new MeshBuilder(), half.Build());
        // The rest goes in outside BothSides, so it appears once while the half appears on both
        // sides.
        if (rest is not null) whole.Add(rest.Build());
        return whole.BothSides(() => whole.Add(side)).Build();
    }

    /// <summary>
    /// Only the indicators use this: the left and right ones stay separate meshes, so that one side
    /// can be lit alone.
    /// </summary>
    private static Mesh Mirrored(MeshBuilder half)
    {
        var other = new MeshBuilder();
        using (other.At(default, scale: new(-1, 1, 1))) return other.Add(half.Build()).Build();
    }

    private static Mesh Plates(CarLayout layout)
    {
        var mesh = new MeshBuilder();
        foreach (var place in new[] { layout.FrontPlate, layout.RearPlate })
        {
            using (mesh.At(place.Position, place.Rotation))
                mesh.Plate(new(0, 0, 0.003f), Vector3.UnitX * NumberPlate.Size.X, Vector3.UnitY * NumberPlate.Size.Y);
        }
        return mesh.Build();
    }
}
