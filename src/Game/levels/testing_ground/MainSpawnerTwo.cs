using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Puts the chosen vehicle at its own pose, ready to drive.</summary>
public sealed class MainSpawnerTwo : Component
{
    protected override void OnCreate() => Scene.SpawnVehicle(GarageKeys.Driven(App), Object).Object.Get<Car>().SeatDriver(Resources);
}
