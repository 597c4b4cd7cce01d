using Quennoby.Art;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>All that a city needs for the one-against-one race. Hand it to a manager, and add that with <see cref="Run"/>.</summary>
public sealed class DuelStage
{
    private readonly Scene scene;

    /// <param name="canvas">The level's driving controls and gauges.</param>
    public DuelStage(SceneObject root, StreetPlan plan, int routes, Widget canvas, CarCamera camera)
    {
        (scene, twoCarsRacingObject, mainCamera, root.Active) = (root.Scene, root, camera, false);
        aiCarsParent = twoCarsRacingObject.Add(nameof(aiCarsParent));
        TwoCarsRacingLevelCamera = OpponentCamera.Add(twoCarsRacingObject);
        Routes = [.. plan.Races.Take(routes).Select((_, index) => new DuelRoute(twoCarsRacingObject, plan, index))];

        Results = new DuelResults(scene);
        Hud = new DuelHud(canvas, timeUp: Results.ShowTimeUp);
        OpponentChoice = new OpponentChoice(scene);
        RouteChoice = new RouteChoice(scene, plan, Routes);
    }

    public CarCamera mainCamera { get; }
    public SceneObject twoCarsRacingObject { get; }
    public SceneObject aiCarsParent { get; }
    public OpponentCamera TwoCarsRacingLevelCamera { get; }
    public IReadOnlyList<DuelRoute> Routes { get; }
    public DuelHud Hud { get; }
    public RouteChoice RouteChoice { get; }
    public OpponentChoice OpponentChoice { get; }
    public DuelResults Results { get; }

    /// <summary>Adds the manager to the scene, and binds the gates and the buttons to it.</summary>
    public DuelManager Run(DuelManager manager)
    {
        scene.Add(manager);
        foreach (var route in Routes) route.AddGates(manager);
        RouteChoice.Bind(manager);
        OpponentChoice.Bind(manager);
        Results.Bind(manager);
        return manager;
    }
}
