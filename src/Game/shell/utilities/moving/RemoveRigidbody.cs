namespace Quennoby.Game.Shell;

/// <summary>Takes its object's body away after nine seconds, which leaves the object wherever it has got to.</summary>
public sealed class RemoveRigidbody : Component
{
    protected override void OnCreate() => After(9, removeAction);

    private void removeAction() => Object.Find<Body>()?.Remove();
}
