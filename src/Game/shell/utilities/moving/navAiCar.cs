namespace Quennoby.Game.Shell;

/// <summary>Sends its object's <see cref="Wayfinder"/> after a target, wherever that goes.</summary>
public sealed class navAiCar : Component
{
    public required SceneObject target { get; init; }

    private Wayfinder naveMeshAgent => field ??= Object.Get<Wayfinder>();

    protected override void OnFrame() => naveMeshAgent.Destination = target.Position;
}
