namespace Quennoby.Game.Shell;

/// <summary>Spins the widget that it sits on.</summary>
public sealed class LoadingCircle : Component
{
    private Widget? rectComponent;

    /// <summary>In degrees a second.</summary>
    public float rotateSpeed { get; init; } = 200;

    protected override void OnStart() => rectComponent = Object.Get<Widget>();

    protected override void OnFrame() => rectComponent?.Rotation += rotateSpeed * Clock.Delta;
}
