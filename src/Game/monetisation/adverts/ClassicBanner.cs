/*
 * Puts up a classic network banner as soon as its scene starts: it initialises the network with an
 * app key, requests the zone's banner, then shows it. The sealed classes differ only in their
 * settings and the banner's spot.
 */
using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Shows a banner of the classic network from its scene's start.</summary>
public abstract class ClassicBanner(Setting appKey, Setting zone, BannerSpot spot) : Component
{
    private string ZONE_ID => App.Settings[zone];

    public void RequestBannerAd() => this.RequestClassicBanner(ZONE_ID, spot);

    public void Show() => App.Adverts.Classic.ShowBanner(ZONE_ID);

    public void Hide() => App.Adverts.Classic.HideBanner(ZONE_ID);

    protected override void OnStart()
    {
        App.Adverts.Classic.Initialise(this, App.Settings[appKey]);
        RequestBannerAd();
        // Follows the request at once, without waiting for the listener to report an advert.
        Show();
    }
}

public sealed class showStandardAds() : ClassicBanner(Setting.BottomBannerAppKey, Setting.BottomBannerZone, BannerSpot.Bottom);
public sealed class showTopStandardAds() : ClassicBanner(Setting.TopBannerAppKey, Setting.TopBannerZone, BannerSpot.Top);
