using Quennoby.Vehicles;

namespace Quennoby.Game.Shell;

/// <summary>Marks an arrow that physics leaves alone. It does nothing itself.</summary>
public sealed class DisableRigidBody2dArrow : Component;

/// <summary>Holds a vehicle and a list of others. It does nothing with them.</summary>
public sealed class SwitchToMainController : Component
{
    public CarController? Vehicle { get; init; }
    public List<CarController> Vehicles { get; } = [];
}
