namespace Quennoby.Game.Levels;

/// <summary>The time limit of the first race level.</summary>
public sealed class LevelOneTimerScript() : CountdownClock(470), ISightWatcher
{
    public void OnUnseen() => Enabled = false;
}
