namespace Quennoby.Game.Shell;

/// <summary>Shows some objects only while a camera sees a certain model.</summary>
public sealed class DisableObjectWhenInvisible : Component
{
    public required Model objectRenderer { get; init; }
    public required SceneObject[] objects { get; init; }

    protected override void OnFrame()
    {
        var seen = Scene.Stage.Sees(objectRenderer.Object);
        foreach (var follower in objects) follower.Active = seen;
    }
}
