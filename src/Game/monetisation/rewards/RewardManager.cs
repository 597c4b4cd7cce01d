namespace Quennoby.Game.Monetisation;

/// <summary>Trades a video for rewards: flags say what the next video is for, and its end grants each one that is raised.</summary>
public abstract class RewardManager : Component
{
    private bool showsOnArrival;

    public bool refillState { get; private set; }
    public bool giftState { get; private set; }

    public void RefillButtonClicked() => refillState = true;

    public void GiftButtonClicked() => giftState = true;

    public abstract void LoadRewardedAd();

    public abstract void ShowRewardedAd();

    /// <summary>Loads a video and shows it once it has come. Presses that fall in between ask for no second one.</summary>
    public void Watch()
    {
        if (showsOnArrival) return;
        showsOnArrival = true;
        LoadRewardedAd();
    }

    protected void VideoArrived()
    {
        if (!showsOnArrival) return;
        showsOnArrival = false;
        ShowRewardedAd();
    }

    protected void VideoMissed() => showsOnArrival = false;

    protected void LowerFlags() => refillState = giftState = false;

    protected void GrantRefill(Action refill)
    {
        if (refillState) refill();
        refillState = false;
    }

    protected void GrantGift(Action gift)
    {
        if (giftState) gift();
        giftState = false;
    }
}
