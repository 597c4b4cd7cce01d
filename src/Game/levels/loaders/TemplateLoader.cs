/*
 * Spawns the template named by a LoaderRow at its object's position and rotation, once, since the
 * base class removes the loader after Load. The table pairs each loader name with a resource path,
 * and the row also decides whether the copy is adopted by the object.
 */
namespace Quennoby.Game.Levels;

/// <summary>Copies a packaged template into the scene at its object's pose.</summary>
public sealed class TemplateLoader(LoaderRow row) : ResourceLoader
{
    public static readonly LoaderTable Table = new(
    [
        new("LoadContainerOnePrefab", "container/container 1", KeepsCopy: true),
        new("LoadContainerTwoPrefab", "container/container 2", KeepsCopy: true),
        new("LoadContainerThreePrefab", "container/container 3", KeepsCopy: true),
        new("LoadContainerFourPrefab", "container/container 4"),
        new("LoadTrailerPrefab", "trailer/Trailer"),
        new("LoadTrailerPrefabTwo", "trailer/Trailer 1"),
        new("LoadTrailerPrefabThree", "trailer/Trailer 2"),
        new("LoadTrailerPrefabFour", "trailer/Trailer 3"),
        new("LoadTrafficLightPrefab", "traffic light/TrafficLight"),
        new("LoadTrafficLightTwoPrefab", "traffic light/street lamp"),
        new("LoadTreePrefabOne", "tree/tree one"),
        new("LoadBenchPrefab", "building/bench"),
        new("LoadBuildingPrefabOne", "building/Building One"),
        new("LoadBuildingPrefabTwo", "building/Building Two"),
        new("LoadBuildingPrefabThree", "building/Building Three"),
        new("LoadBuildingPrefabGroup", "building/building group"),
        new("LoadBuildingPrefabGroupTwo", "building/building group two"),
    ]);

    /// <summary>
    /// Runs after any adoption, so the handler sees the copy under its final parent.
    /// </summary>
    public Action<SceneObject>? Placed { get; init; }

    protected override void Load()
    {
        // When no template is found, Load ends quietly: nothing is spawned and Placed is not
        // called.
        if (Resources.Find<Template>(row.Path) is not { } template) return;
        var copy = Scene.Spawn(template, Object.Position, Object.Rotation);
        if (row.KeepsCopy) Object.Adopt(copy);
        Placed?.Invoke(copy);
    }
}
