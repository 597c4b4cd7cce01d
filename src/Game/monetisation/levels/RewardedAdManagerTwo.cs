using Quennoby.Game.Levels;

namespace Quennoby.Game.Monetisation;

/// <summary>A city's second-network videos: a full tank, the gift after a race, or the gift after a mission.</summary>
public sealed class RewardedAdManagerTwo : SecondNetworkRewards
{
    public required DisplayFuelConsumption displayFuelConsumption { get; init; }
    public required UiManager uiManager { get; init; }
    public bool freightGiftState { get; private set; }

    public void freightGiftClicked() => freightGiftState = true;

    public void showReward() => this.ShowMediatedVideo(GrantRefillAndGift, LowerFlags);

    protected override void Grant()
    {
        GrantRefillAndGift();
        if (freightGiftState) App.GiveFreightGift(Gift);
        freightGiftState = false;
    }

    private void GrantRefillAndGift()
    {
        GrantRefill(() => displayFuelConsumption.GiveRefill(uiManager));
        GrantGift(() => App.GiveRaceGift(Gift));
    }
}
