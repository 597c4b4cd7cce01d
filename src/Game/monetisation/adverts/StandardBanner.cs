using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Shows the second network's banner at the bottom while its object is shown.</summary>
public sealed class StandardBanner : Component
{
    private string bannerPlacement => App.Settings[Setting.BannerPlacement];

    protected override void OnEnable()
    {
        App.Adverts.Second.RequestBanner(bannerPlacement, BannerSpot.Bottom, new AdvertListener(this));
        App.Adverts.Second.ShowBanner(bannerPlacement);
    }

    protected override void OnDisable() => App.Adverts.Second.HideBanner(bannerPlacement);
}
