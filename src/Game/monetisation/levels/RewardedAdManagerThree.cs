using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>A city's mediated videos, which pay the gift after a race and nothing else.</summary>
public sealed class RewardedAdManagerThree : SecondNetworkRewards
{
    private string ZONE_ID => App.Settings[Setting.MediationRewardedZone];

    public override void LoadRewardedAd() => this.RequestMediated(ZONE_ID, AdvertKind.Rewarded, VideoArrived, VideoMissed);

    public override void ShowRewardedAd() => showReward();

    public void showReward() => this.ShowMediatedVideo(Grant, LowerFlags);

    protected override void Grant() => GrantGift(() => App.GiveRaceGift(Gift));
}
