namespace Quennoby.Game.Levels;

/// <summary>A panel that owns its scene's time scale.</summary>
public abstract class PausingPanel : Component
{
    public bool paused { get; protected set; }

    public void resetLevel() => Scenes.Reload();

    protected override void OnLateFrame() => Clock.Scale = paused ? 0 : 1;

    protected override void OnRemove() => Clock.Scale = 1;
}
