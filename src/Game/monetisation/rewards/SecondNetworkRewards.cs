/*
 * Takes a rewarded video of the second network from request to grant. Watch in the base class
 * leads to requestSecondNetworkVideo, and the listener reports arrival or failure back to the
 * base. An arrival that Watch asked for leads to ShowRewardedAd, and a rewarded close to the
 * subclass's Grant.
 */
using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Rewards for the second network's videos. One that is closed early earns nothing and leaves the flags raised.</summary>
public abstract class SecondNetworkRewards : RewardManager
{
    public const int Gift = 900;

    public AdvertListener? listener { get; private set; }

    private string PLACEMENT_ID => App.Settings[Setting.RewardedPlacement];

    public override void LoadRewardedAd() => requestSecondNetworkVideo();

    public override void ShowRewardedAd()
    {
        if (App.Adverts.Second.IsLoaded(PLACEMENT_ID)) App.Adverts.Second.Show(PLACEMENT_ID);
    }

    public void requestSecondNetworkVideo()
    {
        // This listener also handles the close, since Show is given none.
        listener = new AdvertListener(this) { Available = _ => VideoArrived(), Failed = _ => VideoMissed(), Closed = OnRewardedClosed };
        App.Adverts.Second.Request(PLACEMENT_ID, AdvertKind.Rewarded, listener);
    }

    protected abstract void Grant();

    private void OnRewardedClosed(AdvertResult reward)
    {
        if (reward.Rewarded) Grant();
    }
}
