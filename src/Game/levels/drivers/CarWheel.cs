using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Makes a wheel's mesh follow the wheel.</summary>
public sealed class CarWheel : Component
{
    public required Wheel targetWheel { get; init; }

    protected override void OnFrame() => Object.SetPose(targetWheel.Position, targetWheel.Rotation);
}
