/*
 * Registers what cities are dressed with: materials for surfaces, facades and smoke, and templates
 * for street furniture, trees, freight and buildings. Entries pair a path with a function that
 * builds the object, and the templates' functions take the same Resources, through which they can
 * use other entries. Buildings go through Raise, which supplies the parcel that their build
 * actions fill.
 */
namespace Quennoby.Art;

/// <summary>The materials and templates that cities are dressed with.</summary>
public static class CityResources
{
    public const string SmokePath = "material/smoke";

    public static void Register(Resources resources)
    {
        foreach (var surface in Surface.All) resources.Add(surface.Path, surface.Build);
        foreach (var facade in Facades.Houses.Concat([Facades.BlueGlass, Facades.GreenGlass])) resources.Add(facade.Path, facade.Build);
        resources.Add(SmokePath, CityMaterials.Smoke);

        resources.AddTemplate(TrafficLight.Path, () => TrafficLight.Build(resources));
        resources.AddTemplate(StreetFurniture.LampPath, () => StreetFurniture.Lamp(resources));
        resources.AddTemplate(StreetFurniture.BenchPath, () => StreetFurniture.Bench(resources));
        resources.AddTemplate(StreetTree.Path, () => StreetTree.Build(resources, Growth.PlaneTree, default, scale: 1));
        foreach (var (path, color) in Freight.Containers)
            resources.AddTemplate(path, () => Freight.Container(resources, path, Rgba.Hex(color)));
        foreach (var (path, load) in Freight.Trailers) resources.AddTemplate(path, () => Freight.Trailer(resources, path, load));
        foreach (var (path, build) in BuildingTemplates.All) resources.AddTemplate(path, () => Raise(resources, path, build));
    }

    /// <summary>
    /// Runs a building's action on a parcel of its own and returns the finished object. The fixed
    /// seed restarts the same sequence of random numbers for each building, so its result does not
    /// depend on which others were built before it.
    /// </summary>
    private static SceneObject Raise(Resources resources, string name, Action<Parcel, Random> build)
    {
        var parcel = new Parcel(resources, name);
        build(parcel, new Random(1));
        return parcel.Finish();
    }
}
