using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Shows a mediated banner at the bottom left while its object is shown. An answer that comes after that is not shown.</summary>
public sealed class StandardBanner2 : Component
{
    private string ZoneID => App.Settings[Setting.MediationBannerZone];

    protected override void OnEnable() => this.RequestMediated(ZoneID, AdvertKind.Banner, arrived: () =>
    {
        if (IsRunning) this.ShowMediatedBanner(BannerSpot.BottomLeft);
    });

    protected override void OnDisable()
    {
        App.Adverts.Mediation.HideBanner(ZoneID);
        App.Adverts.Mediation.DestroyBanner(this.ResponseId);
    }
}
