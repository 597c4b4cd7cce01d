using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Tags a traffic car as the player's while the player drives it, so that the zones know it.</summary>
public sealed class ChangeObjectTag(CarController car) : Component
{
    protected override void OnFrame() => Object.Tag = car.Enabled ? CarTags.Player : "race";
}

/// <summary>Switches a traffic car's headlights with the player's. They stay as they are while the player is on foot.</summary>
public sealed class ActiveAICarHeadLights(CarController car) : Component
{
    protected override void OnFrame()
    {
        if (Scene.Vehicles.Player is { } player && player != car)
            (car.Lights.LowBeam, car.Lights.HighBeam) = (player.Lights.AnyBeam, false);
    }
}

/// <summary>Takes away the traffic cars that end up in its volume, but none while the player has one.</summary>
public sealed class TriggerForRemoveAiCars : Component, ITriggerListener
{
    public void OnTriggerStay(Collider other)
    {
        if (other.Object.Tag == CarTags.Traffic && !Store.Flag(RideKeys.TakingCar))
            other.Object.FindAbove<CarController>()?.Object.Remove();
    }
}

/// <summary>Keeps the player's own car registered while the player is in it, and only then.</summary>
public sealed class ChangePlayerAction(CarController car) : Component
{
    protected override void OnFrame()
    {
        if (!Store.Flag(RideKeys.OutOfOwnCar)) Scene.Vehicles.Register(car);
        else if (Scene.Vehicles.Player == car) Scene.Vehicles.Release();
    }
}

/// <summary>Carried by the walker: announces the car within reach, and hands it over once it has been asked for.</summary>
public sealed class ChangeCarToActivePlayer : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (IsCar(other)) CityTraffic.SwitchBoxes(Scene, other.Object.Tag!, on: false, except: other.Object);
    }

    public void OnTriggerStay(Collider other)
    {
        if (!IsCar(other)) return;
        if (!Store.Flag(RideKeys.TakingCar)) Store.Set(RideKeys.AtCar, true);
        else if (other.Object.Tag == CarTags.OwnCar) Store.Set(RideKeys.OutOfOwnCar, false);
        else CityTraffic.HandOver(other.Object.FindAbove<CarController>()!);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!IsCar(other)) return;
        Store.Set(RideKeys.AtCar, false);
        if (!Store.Flag(RideKeys.TakingCar)) CityTraffic.SwitchBoxes(Scene, other.Object.Tag!, on: true);
    }

    private static bool IsCar(Collider other) => other.Object.Tag is CarTags.Traffic or CarTags.OwnCar;
}
