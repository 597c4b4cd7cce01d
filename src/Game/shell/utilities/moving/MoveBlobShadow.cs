namespace Quennoby.Game.Shell;

/// <summary>Keeps its object under another, at its own height.</summary>
public sealed class MoveBlobShadow : Component
{
    public required SceneObject player { get; init; }

    protected override void OnFrame() => Object.Position = player.Position with { Y = Object.Position.Y };
}
