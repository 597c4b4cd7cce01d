using Quennoby.Game.Common;
using Quennoby.Game.Monetisation;

namespace Quennoby.Game.Levels;

/// <summary>A free ride has no score to save, and can always be paused.</summary>
public sealed class LoadCityLevelOptimized : Component
{
    public SaveScore? saveScore { get; init; }
    public required Widget pauseButtonForFreeRiding { get; init; }

    public void cityLevelManager()
    {
        if (!Store.Flag(LevelModeKeys.FreeRide, true)) return;
        saveScore?.Enabled = false;
        pauseButtonForFreeRiding.Visible = true;
    }

    protected override void OnCreate() => cityLevelManager();
}
