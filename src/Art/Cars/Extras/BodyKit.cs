/*
 * Builds add-on parts sized from the car's design, bounds and mounts, and hangs them all on one
 * object under the car's root. Each public method works out a middle, a step and a piece size, and
 * Row turns these into models without a material. A further call adds further models, so callers
 * should keep the arrays they get.
 */
namespace Quennoby.Art;

/// <summary>Bolt-on parts for a saloon. Each comes in sections, which are drawn once they are given a material.</summary>
public sealed class BodyKit(Resources resources, CarModel car)
{
    private const float Sill = 0.22f;
    private const float RackHalfWidth = 0.47f, RackHalfLength = 0.42f;

    private readonly SceneObject kit = car.Root.Add(new SceneObject("Body kit") { Layer = Layers.Vehicle });

    private CarDesign Design => car.Design;
    private Vector3 Roof => car.Mounts.Freight.LocalPosition;

    /// <summary>
    /// The strip is 0.4 deep, so a middle 0.22 behind the nose leaves its front edge 0.02 inside
    /// the car's bounds.
    /// </summary>
    public Model[] FrontLip(int sections) => Across(car.Bounds.Max.Z - 0.22f, sections);

    public Model[] RearValance(int sections) => Across(car.Bounds.Min.Z + 0.26f, sections);

    /// <param name="side">-1 for the left, 1 for the right.</param>
    public Model[] Skirt(int side, int sections)
    {
        // Leaves 1.3 wheel radii free at each axle. With a wheelbase of 2.6, a radius of 0.3 and
        // two sections, each is (2.6 - 0.78) / 2 = 0.91 long.
        var length = (Design.Wheelbase - 2.6f * Design.WheelRadius) / sections;
        return Row(new(side * (Design.Width / 2 - 0.06f), Sill, 0), Vector3.UnitZ * length, new(0.12f, 0.06f, length), sections);
    }

    public Model[] RackSlats(int count) =>
        Row(Roof + Vector3.UnitY * 0.04f, Vector3.UnitZ * (2 * RackHalfLength / count), new(2 * RackHalfWidth, 0.015f, 0.035f), count);

    public Model[] RackRails() => Row(Roof, Vector3.UnitX * 2 * RackHalfWidth, new(0.035f, 0.13f, 2 * RackHalfLength), 2);

    /// <summary>
    /// Wheels 0 and 2 stand for the two axles. Row puts a pair at half the track either side of the
    /// middle, and the offset of 1.25 radii sets them just behind the tyre.
    /// </summary>
    public Model[] MudFlaps() =>
    [
        .. new[] { 0, 2 }.SelectMany(wheel => Row(new(0, Sill, Design.Hub(wheel).Z - 1.25f * Design.WheelRadius),
            Vector3.UnitX * Design.Track, new(Design.WheelWidth, 0.2f, 0.02f), 2)),
    ];

    private Model[] Across(float z, int sections)
    {
        var width = Design.Width * 0.82f / sections;
        return Row(new(0, Sill + 0.03f, z), Vector3.UnitX * width, new(width, 0.04f, 0.4f), sections);
    }

    /// <summary>
    /// Centres the pieces on the middle: a count of 3 gives offsets of -1, 0 and 1 steps, and 2
    /// gives -0.5 and 0.5. A count of 0 gives an empty array. The key must name all that shapes the
    /// mesh, here centre and size.
    /// </summary>
    private Model[] Row(Vector3 middle, Vector3 step, Vector3 size, int count) =>
    [
        .. Enumerable.Range(0, count).Select(index => middle + step * (index - (count - 1) / 2f)).Select(centre =>
            kit.Add(new Model(resources.Keep($"kit {centre} {size}", () => new MeshBuilder().Box(centre, size).Build()), null)
            {
                CastsShadow = false,
                DrawnUpTo = CarBuilder.NearRange,
            })),
    ];
}
