namespace Quennoby.Game.Shell;

/// <summary>Notes in the log, on every frame, that the game aims for more than thirty frames a second.</summary>
public sealed class CustomFPS : Component
{
    protected override void OnLateFrame()
    {
        if (Clock.FrameRate > 30) Log.Info("kond ast");
    }
}
