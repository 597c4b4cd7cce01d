/*
 * Runs the video service from initialisation to payout, with a banner that can be switched on and
 * off. Initialize runs at scene start. A load reports to OnLoaded or OnLoadFailed, and the base
 * class shows a video that Watch asked for as soon as it arrives. OnShowClosed then calls the
 * subclass's OnShowComplete or lowers the flags.
 */
using System.Runtime.InteropServices;
using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Rewards for the video service's videos. Its gifts are smaller, and a skipped video pays nothing.</summary>
public abstract class VideoServiceRewards : RewardManager
{
    private const string VideoUnit = "Rewarded_Android", BannerUnit = "Banner_Android";
    private const BannerSpot bannerPosition = BannerSpot.Bottom;

    private bool showBanner;

    public event Action<string>? OnDebugLog;

    /// <summary>
    /// Gives the setting until a value is assigned; an assigned empty text counts as a value. A
    /// change reaches the service at the next Initialize.
    /// </summary>
    public string GAME_ID { get => field ?? App.Settings[Setting.VideoGameId]; set; }
    public bool testMode { get; set; }

    private AdvertNetwork Service => App.Adverts.VideoService;

    public void OnGameIDFieldChanged(string newInput) => GAME_ID = newInput;

    public void ToggleTestMode(bool isOn) => testMode = isOn;

    public void Initialize()
    {
        DebugLog($"{RuntimeInformation.RuntimeIdentifier} supported by Advertisement");
        // ToggleTestMode changes only this component's property, so a switch made later takes
        // effect when Initialize runs again.
        Service.TestMode = testMode;
        Service.Initialise(
            this, GAME_ID, _ => DebugLog("Init Success"), error => DebugLog($"Init Failed: [{error.Problem}]: {error.Message}"));
    }

    public void ToggleBanner()
    {
        // Flipped first, so the first call requests and shows the banner, and the second hides it.
        showBanner = !showBanner;
        if (!showBanner)
        {
            Service.HideBanner(BannerUnit);
            return;
        }
        Service.RequestBanner(BannerUnit, bannerPosition, new AdvertListener(this));
        Service.ShowBanner(BannerUnit);
    }

    public override void LoadRewardedAd() =>
        Service.Request(VideoUnit, AdvertKind.Rewarded, new AdvertListener(this) { Available = _ => OnLoaded(), Failed = OnLoadFailed });

    public override void ShowRewardedAd() => Service.Show(VideoUnit, new AdvertListener(this)
    {
        Opened = advert => DebugLog($"Show Started: {advert.Zone}"),
        Failed = OnShowFailed,
        Closed = OnShowClosed,
    });

    public void LoadNonRewardedAd() => LoadRewardedAd();

    public void ShowNonRewardedAd() => ShowRewardedAd();

    protected override void OnStart() => Initialize();

    protected virtual void OnLoaded()
    {
        DebugLog($"Load Success: {VideoUnit}");
        VideoArrived();
    }

    protected virtual void OnLoadFailed(AdvertFailure error)
    {
        DebugLog($"Load Failed: [{error.Problem}:{error.Zone}] {error.Message}");
        // Ends the wait that Watch began; without this, later presses would be ignored.
        VideoMissed();
        LowerFlags();
    }

    protected virtual void OnShowFailed(AdvertFailure error) => DebugLog($"Show Failed: [{error.Problem}]: {error.Message}");

    /// <summary>
    /// Reached from OnShowClosed for a completed video. GrantRefill and GrantGift of the base class
    /// pay by the flags and lower them.
    /// </summary>
    protected abstract void OnShowComplete();

    // A reward for a video closed at once would let the store's gifts be had about once a second. The flags are lowered as
    // well, since one manager serves several buttons, and another button's video must not pay this one's.
    private void OnShowClosed(AdvertResult result)
    {
        if (result.Completed)
        {
            OnShowComplete();
            return;
        }
        DebugLog($"Show Skipped: {result.Zone}");
        LowerFlags();
    }

    private void DebugLog(string message)
    {
        // Subscribers hear the message before it is logged; with none, it is only logged.
        OnDebugLog?.Invoke(message);
        Log.Info(message);
    }
}
