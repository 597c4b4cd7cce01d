/*
 * Builds the traffic light as a template and finds its parts again in a copy. Build takes post,
 * housing and collider from StreetFurniture.Prop, then adds a parent with one object for each
 * lamp, so that each can be switched by its Active flag. Of goes by the order of children alone,
 * so it depends on the order in which Build adds them.
 */
namespace Quennoby.Art;

/// <summary>The parts of a traffic light that a level switches. It stands on the right-hand kerb and faces -z. Green starts lit.</summary>
/// <param name="Lamps">The parent of the three lamps.</param>
public sealed record TrafficLight(SceneObject Root, SceneObject Lamps, SceneObject Red, SceneObject Yellow, SceneObject Green)
{
    public const string Path = "traffic light/TrafficLight";

    private static readonly Vector3 Head = new(-4.2f, 5.6f, 0);
    /// <summary>
    /// The order sets three things at once: height from top to bottom, the child index that Of
    /// reads, and which lamp starts lit, namely the last.
    /// </summary>
    private static readonly (string Name, int Color)[] Lenses = [("Red", 0xff3b2e), ("Yellow", 0xffc62e), ("Green", 0x2eff7e)];

    /// <summary>Finds the parts of a copy of the template.</summary>
    public static TrafficLight Of(SceneObject copy)
    {
        var lamps = copy.Children[0];
        return new TrafficLight(copy, lamps, lamps.Children[0], lamps.Children[1], lamps.Children[2]);
    }

    internal static SceneObject Build(Resources resources)
    {
        var light = StreetFurniture.Prop(resources, "Traffic light", Parcel.Middling, new(0.3f, 6, 0.3f), Housing);
        var lamps = light.Add("Lamps");
        foreach (var (index, (name, color)) in Lenses.Index())
        {
            var lens = resources.Keep($"city/{name} lens", () => Lens(new MeshBuilder().Paint(Rgba.Hex(color)), default, 0.2f).Build());
            // Hangs 0.03 in front of the dim lens that Housing paints and is a little larger, 0.2
            // against 0.18, so a lit lamp hides it and an unlit one reveals it.
            var lamp = lamps.Add(name, LensAt(index) - Vector3.UnitZ * 0.03f);
            lamp.Add(new Model(lens, CityMaterials.Unlit(resources)) { DrawnUpTo = Parcel.Near, CastsShadow = false });
            lamp.Active = index == Lenses.Length - 1;
        }
        return light;
    }

    /// <summary>
    /// Indexes 0, 1 and 2 give heights of 6.06, 5.6 and 5.14. The -0.2 clears the front of the head
    /// box, which lies at -0.17.
    /// </summary>
    private static Vector3 LensAt(int index) => Head + new Vector3(0, 0.46f * (1 - index), -0.2f);

    private static MeshBuilder Lens(MeshBuilder mesh, Vector3 centre, float radius) =>
        mesh.Face([.. CityShapes.Ring(default, radius, 10).Select(point => centre + new Vector3(point, 0))]);

    private static void Housing(MeshBuilder mesh)
    {
        mesh.Paint(CityColors.Yellow).Post(default, 0.28f, 1.4f).Box(Head + Vector3.UnitZ * 0.1f, new(0.8f, 1.7f, 0.06f));
        mesh.Paint(CityColors.Iron).Post(default, 0.18f, 6.2f).Beam(new(0, 5.9f, 0.2f), Head + new Vector3(0, 0.3f, 0.2f), 0.12f, 0.12f);
        mesh.Paint(Rgba.Grey(0.1f)).Box(Head, new(0.54f, 1.45f, 0.34f));
        foreach (var (index, lens) in Lenses.Index()) Lens(mesh.Paint(Rgba.Hex(lens.Color) * 0.25f), LensAt(index), 0.18f);
    }
}
