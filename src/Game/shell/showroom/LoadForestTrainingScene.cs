using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>Puts up the caption that stays on screen while a free ride loads.</summary>
public sealed class LoadForestTrainingScene : Component
{
    private const int LastCarWithCaption = 9;

    public required Label waitText { get; init; }
    public required ManagerScript managerScript { get; init; }

    public void waitTextMethod()
    {
        Store.Set(LevelModeKeys.FreeRide, true);
        if (managerScript.carSelected is { Number: <= LastCarWithCaption } car && car.IsOwned(Store)) waitText.Say("در حال بارگذاری  ...");
    }
}
