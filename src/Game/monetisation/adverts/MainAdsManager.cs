/*
 * Initialises three advert networks at its scene's start, then leaves the rest to its callers. The
 * interstitial runs on the second network by placement; the native banner runs on mediation, where
 * a request stores a response id and the show reads it back. Both therefore need a load or request
 * well before the show.
 */
using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Brings up the advert networks when its scene starts, and offers an interstitial and a native banner.</summary>
public sealed class MainAdsManager : Component
{
    public AdvertListener? listener { get; private set; }

    private string PLACEMENT_ID => App.Settings[Setting.InterstitialPlacement];

    /// <summary>
    /// Each load makes a new listener, which replaces the one kept in the property.
    /// </summary>
    public void LoadInterstitialAd() =>
        App.Adverts.Second.Request(PLACEMENT_ID, AdvertKind.Interstitial, listener = new AdvertListener(this) { Failed = OnError });

    public void ShowInterstitialAd()
    {
        // With nothing loaded the call does nothing, so a button can call it unconditionally.
        if (App.Adverts.Second.IsLoaded(PLACEMENT_ID)) App.Adverts.Second.Show(PLACEMENT_ID);
    }

    public void RequestNativeBannerAd() =>
        this.RequestMediated(App.Settings[Setting.NativeBannerZone], AdvertKind.Banner, logPrefix: "On Response ");

    /// <summary>
    /// Shows by the latest response id kept for this class, which is null until a first request has
    /// been answered. Hiding goes by zone instead.
    /// </summary>
    public void ShowNativeBannerAd() => this.ShowMediatedBanner(BannerSpot.Bottom);

    public void HideNativeBannerAd() => App.Adverts.Mediation.HideBanner(App.Settings[Setting.NativeBannerZone]);

    protected override void OnStart()
    {
        var adverts = App.Adverts;
        adverts.MobileAds.Initialise(this);
        adverts.Mediation.Initialise(
            this, App.Settings[Setting.MediationAppKey],
            name => Log.Info($"{name} Initialized Successfully."), failure => Log.Info(failure.Message));
        // Set directly after Initialise; the code does not wait for the callbacks above, which
        // only write to the log.
        adverts.Mediation.Consent = AdvertConsent.Granted;
        adverts.Second.Initialise(this, App.Settings[Setting.SecondNetworkAppId]);
        adverts.Second.Consent = AdvertConsent.AskedWhenNeeded;
    }

    private void OnError(AdvertFailure error) => Log.Info($"placement: {error.Zone} error: {error.Message}");
}
