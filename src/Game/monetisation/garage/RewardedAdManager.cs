using Quennoby.Game.Selection;

namespace Quennoby.Game.Monetisation;

/// <summary>The garage's second-network videos: a full tank, a gift, or a ride that burns no fuel.</summary>
public sealed class RewardedAdManager : SecondNetworkRewards
{
    public required NewCarSelection newCarSelection { get; init; }
    public bool freeRidingWithAdsMode { get; private set; }

    public void freeRidingWithAdsClicked() => freeRidingWithAdsMode = true;

    public void showReward() => ShowRewardedAd();

    protected override void Grant()
    {
        GrantRefill(newCarSelection.GiveRefill);
        GrantGift(() => newCarSelection.GiveGift(Gift));
        if (freeRidingWithAdsMode) newCarSelection.SelectVehicleForFreeRidingWithAds();
    }
}
