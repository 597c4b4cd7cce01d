namespace Quennoby.Game.Levels;

/// <summary>The start of the first race level, in which every rival takes part.</summary>
public sealed class LevelOneStart(IReadOnlyList<CarEngine> rivals) : RaceStarter(delay: 2)
{
    protected override void OnCreate() => HoldTheGrid();

    protected override void StartOpponents()
    {
        foreach (var driver in rivals) driver.Enabled = true;
    }
}
