using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Lays out a city's traffic, and passes its cars between their drivers and the player.</summary>
public static class CityTraffic
{
    /// <summary>Adds a spawner, disabled, with a spawn point and a path on each of the plan's loops.</summary>
    public static LoadCityAiCars Add(Scene scene, StreetPlan plan, bool isMain)
    {
        var spawner = isMain ? new LoadCityAiCars() : new LoadCityAiCarsTwo();
        var group = scene.Add("cityAiCars");
        foreach (var row in spawner.Table)
        {
            var loop = plan.TrafficLoops[row.Path];
            spawner.aiCarPosition[row.Point] = group.Add($"Spawn Point {row.Point}", loop.At(0).Position - row.Offset, loop.At(0).Yaw);
            spawner.pathObjects[row.Path] = group.Add(Path.Lay($"Traffic Path {row.Path}", loop.Points));
        }
        spawner.Enabled = false;
        return group.Add(spawner);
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
