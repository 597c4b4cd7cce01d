using Quennoby.Game.Levels;

namespace Quennoby.Game.Monetisation;

/// <summary>A city's video-service videos: a full tank, or the gift after a race.</summary>
public sealed class VideoAdsManagerTwo : VideoServiceRewards
{
    public const int Gift = 250;

    public required DisplayFuelConsumption displayFuelConsumption { get; init; }
    public required UiManager uiManager { get; init; }

    protected override void OnShowComplete()
    {
        GrantRefill(() => displayFuelConsumption.GiveRefill(uiManager));
        GrantGift(() => App.GiveRaceGift(Gift));
    }
}
