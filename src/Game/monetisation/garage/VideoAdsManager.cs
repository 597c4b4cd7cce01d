/*
 * Turns the outcomes of the garage's short videos into garage messages and rewards. The base class
 * drives loading and showing and calls the overrides here; a completed video is the only outcome
 * that pays.
 */
using Quennoby.Game.Selection;
using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>The garage's video-service videos. It tells the player how each went, through the garage's messages.</summary>
public sealed class VideoAdsManager : VideoServiceRewards
{
    public const int Gift = 400;

    public required NewCarSelection newCarSelection { get; init; }

    /// <summary>
    /// Initialises on creation, before the garage's buttons are wired to this manager.
    /// </summary>
    protected override void OnCreate() => Initialize();

    protected override void OnLoaded()
    {
        base.OnLoaded();
        newCarSelection.Raise(GarageMessage.checkLoadinVideoAdsVideoMessage);
    }

    protected override void OnLoadFailed(AdvertFailure error)
    {
        newCarSelection.Raise(GarageMessage.checkFailedVideoAdsMessage);
        base.OnLoadFailed(error);
    }

    protected override void OnShowFailed(AdvertFailure error)
    {
        base.OnShowFailed(error);
        newCarSelection.Raise(GarageMessage.checkFailedVideoAdsMessage);
    }

    /// <summary>
    /// Both grants are tried after one video. When a click has named both, as the Welcome offer
    /// does, the player gets a full tank and 400 points.
    /// </summary>
    protected override void OnShowComplete()
    {
        newCarSelection.Raise(GarageMessage.checkSuccessVideoAdsMessage);
        GrantRefill(newCarSelection.GiveRefill);
        GrantGift(() => newCarSelection.GiveGift(Gift));
    }
}
