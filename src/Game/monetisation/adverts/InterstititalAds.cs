using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>A button's request for a classic interstitial. It only requests: nothing is shown.</summary>
/// <param name="appKey">When given, the scene's start initialises the network with it instead of hiding the level banner.</param>
public abstract class InterstititalAds(Setting zone, bool needsHighQuality, Setting? appKey = null) : Component
{
    private string ZONE_ID => App.Settings[zone];
    private string Banner_ZONE_ID => App.Settings[Setting.LevelBannerZone];

    public void InterstititalAdsMethod()
    {
        if (!needsHighQuality || Store.Flag("highQuality", fallback: true)) Request();
    }

    public void Request() => this.RequestClassic(ZONE_ID, AdvertKind.Interstitial);

    protected override void OnStart()
    {
        if (appKey is { } key) App.Adverts.Classic.Initialise(this, App.Settings[key]);
        else App.Adverts.Classic.HideBanner(Banner_ZONE_ID);
    }
}

public sealed class RacingLevelExitInterstititalAds() : InterstititalAds(Setting.RacingLevelExitZone, needsHighQuality: false);
public sealed class SecondInterstititalAds() : InterstititalAds(Setting.SecondInterstitialZone, needsHighQuality: false);
public sealed class SecondRacingLevelExitInterstititalAds() : InterstititalAds(Setting.SecondRacingLevelExitZone, needsHighQuality: true);
public sealed class ThirdInterstititalAds() : InterstititalAds(Setting.ThirdInterstitialZone, needsHighQuality: true);
public sealed class ThirdRacingLevelExitInterstititalAds()
    : InterstititalAds(Setting.ThirdRacingLevelExitZone, needsHighQuality: true, Setting.BottomBannerAppKey);
