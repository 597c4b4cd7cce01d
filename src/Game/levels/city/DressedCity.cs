using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>
/// A city in a scene, with a loader on each of its bare spots. Build it first, so that it is dressed before anything else
/// starts.
/// </summary>
public sealed class DressedCity(Scene scene, StreetPlan plan)
{
    /// <summary>A camera's far distance that reaches the mountains from anywhere in town.</summary>
    public const float ViewDistance = 2200;

    public StreetPlan Plan { get; } = plan;
    public CityScenery Scenery { get; } = new(scene.Resources, plan);

    /// <summary>Called for each traffic light as the scene starts, for the level to add what switches it.</summary>
    public Action<TrafficLight>? TrafficLightPlaced { get; init; }

    /// <summary>Yields how far it has come, from 0 to 1. The sky and the sun are left to the level.</summary>
    public IEnumerable<float> Build()
    {
        foreach (var progress in Scenery.Build()) yield return progress;
        foreach (var spot in Scenery.Spots) spot.Object.Add(LoaderFor(spot));
        scene.Add(Scenery.Root);
        scene.Shared<Roads>().Nearest = (point, heading) =>
        {
            var street = Plan.StreetNear(point, heading);
            return (street.LanePointNear(point), street.Yaw);
        };
        DeepWater.Fill(scene);
        (scene.Atmosphere.FogStart, scene.Atmosphere.FogEnd) = (120, 2200);
    }

    private ResourceLoader LoaderFor(Spot spot) => spot.Kind switch
    {
        SpotKind.Material => new MaterialLoader(MaterialLoader.Table.For(spot.Path)),
        SpotKind.Picture => new BoardLoader(BoardLoader.Table.For(spot.Path)),
        SpotKind.Smoke => new LoadTextureForDoodza(),
        _ => new TemplateLoader(TemplateLoader.Table.For(spot.Path))
        {
            Placed = spot.Path == TrafficLight.Path ? copy => TrafficLightPlaced?.Invoke(TrafficLight.Of(copy)) : null,
        },
    };
}
