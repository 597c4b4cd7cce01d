namespace Quennoby.Game.Shell;

/// <summary>Circles a target at a metre a second, facing it.</summary>
public sealed class RotateAroundObject : Component
{
    public required SceneObject target { get; init; }

    public void rotateAroundCar()
    {
        Object.LookAt(target.Position);
        Object.Position += Object.Right * Clock.Delta;
    }

    protected override void OnFrame() => rotateAroundCar();
}
