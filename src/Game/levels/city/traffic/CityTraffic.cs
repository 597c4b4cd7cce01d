using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Lays out a city's traffic, and passes its cars between their drivers and the player.</summary>
public static class CityTraffic
{
    /// <summary>The stretch of road ahead of the start along which the traffic is laid out, and how far beside it.</summary>
    private const float NearestAhead = 50, FarthestAhead = 450, Around = 250;

    /// <summary>
    /// Adds a spawner, disabled, with a spawn point and a path on each of the plan's loops that pass nearest the road ahead of the
    /// start, and the car of each near that road, so that the player meets traffic at once. No two loops meet, so no two cars queue.
    /// </summary>
    public static LoadCityAiCars Add(Scene scene, StreetPlan plan, bool isMain)
    {
        var spawner = isMain ? new LoadCityAiCars() : new LoadCityAiCarsTwo();
        var group = scene.Add("cityAiCars");
        var start = plan.Sites(SiteKind.Start)[0];
        var ahead = (From: start.Moved(0, NearestAhead).Position, To: start.Moved(0, FarthestAhead).Position);
        var loops = plan.TrafficLoops.OrderBy(loop => Nearest(loop, ahead).Away).ToList();
        foreach (var row in spawner.Table)
        {
            var loop = loops[row.Path];
            var (along, away) = Nearest(loop, ahead);
            var spawn = loop.At(away < Around ? along : 0);
            spawner.aiCarPosition[row.Point] = group.Add($"Spawn Point {row.Point}", spawn.Position - row.Offset, spawn.Yaw);
            spawner.pathObjects[row.Path] = group.Add(Path.Lay($"Traffic Path {row.Path}", loop.Points, from: spawn.Position));
        }
        spawner.Enabled = false;
        return group.Add(spawner);
    }

    /// <summary>
    /// How far along a loop its point nearest to a stretch of road lies, and how far that point is from the road. Of a loop that
    /// runs beside the road, the point nearest the road's start counts as nearest, so that its car is close in front of the player.
    /// </summary>
    private static (float Along, float Away) Nearest(StreetLine loop, (Vector3 From, Vector3 To) road)
    {
        const float FartherOn = 0.1f;
        var (points, along, best, score) = (loop.Points, 0f, (Along: 0f, Away: float.MaxValue), float.MaxValue);
        var (direction, length) = ((road.To - road.From).Flat().Unit(), Vector3.Distance(road.From, road.To));
        for (var i = 0; i < points.Count; i++)
        {
            var on = Math.Clamp(Vector3.Dot(points[i] - road.From, direction), 0, length);
            var away = Vector3.Distance(points[i].Flat(), (road.From + direction * on).Flat());
            if (away + FartherOn * on < score) (best, score) = ((along, away), away + FartherOn * on);
            along += Vector3.Distance(points[i], points[(i + 1) % points.Count]);
        }
        return best;
    }

    public static void HandOver(CarController car)
    {
        var scene = car.Object.Scene;
        FollowTarget.instance(scene)?.Player = car.Object;
        (car.Object.Get<CarEngine>().Enabled, car.Enabled) = (false, true);
        scene.Vehicles.Register(car, controllable: true, engineRunning: true);
        scene.App.Store.Set(RideKeys.InTrafficCar, true);
        scene.App.Store.Set(RideKeys.AtCar, false);
    }

    /// <summary>Every traffic car drives itself again, and can be taken again.</summary>
    public static void backAiControllerToAiCars(Scene scene)
    {
        enableAiCarsBoxColliders(scene);
        foreach (var box in scene.AllTagged(CarTags.Traffic))
            (box.FindAbove<CarController>()!.Enabled, box.FindAbove<CarEngine>()!.Enabled) = (false, true);
    }

    public static void disableAiCarsBoxColliders(Scene scene) => SwitchBoxes(scene, CarTags.Traffic, on: false);

    public static void enableAiCarsBoxColliders(Scene scene) => SwitchBoxes(scene, CarTags.Traffic, on: true);

    /// <summary>Switches the boxes by which the walker finds cars. The cars stay solid either way.</summary>
    public static void SwitchBoxes(Scene scene, string tag, bool on, SceneObject? except = null)
    {
        foreach (var box in scene.AllTagged(tag).Where(box => box != except)) box.Get<Collider>().Enabled = on;
    }
}
