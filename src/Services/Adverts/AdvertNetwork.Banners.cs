namespace Quennoby.Services;

// A banner belongs to the scene of the component that asked for it, so none can follow the player onto the road.
public sealed partial class AdvertNetwork
{
    private readonly List<Banner> banners = [];

    /// <summary>Fetches a banner for a zone, in place of the zone's last. It may be asked to show before it has arrived.</summary>
    public void RequestBanner(string zone, BannerSpot spot, AdvertListener listener)
    {
        var banner = AddBanner(zone, spot, listener);
        Request(zone, AdvertKind.Banner, listener with
        {
            Available = advert =>
            {
                banner.Advert = Take(WithId(advert.ResponseId), zone, null)?.Advert;
                banner.View.Fill(adverts.NextHouseAdvert());
                listener.Available?.Invoke(advert);
            },
        });
    }

    /// <summary>Shows a banner that <see cref="Request"/> has fetched.</summary>
    public void ShowBannerResponse(string? responseId, BannerSpot spot, AdvertListener listener)
    {
        if (Take(WithId(responseId), "", listener) is not { Advert: var advert }) return;
        var banner = AddBanner(advert.Zone, spot, listener);
        banner.Advert = advert;
        banner.View.Fill(adverts.NextHouseAdvert());
        ShowBanner(advert.Zone);
        adverts.Tell(listener.Owner, listener.Opened, advert);
    }

    public void ShowBanner(string zone) => BannerOf(zone)?.View.Enabled = true;

    public void HideBanner(string zone)
    {
        if (BannerOf(zone) is not { View.Enabled: true } banner) return;
        banner.View.Enabled = false;
        if (banner.Advert is { } advert) adverts.Tell(banner.Listener.Owner, banner.Listener.Hidden, advert);
    }

    public void DestroyBanner(string? responseId) =>
        Destroy(banners.Find(banner => banner.Advert is { } advert && advert.ResponseId == responseId));

    private Banner? BannerOf(string zone) => banners.Find(banner => banner.Zone == zone && !banner.View.IsRemoved);

    private Banner AddBanner(string zone, BannerSpot spot, AdvertListener listener)
    {
        Destroy(BannerOf(zone));
        banners.Add(new Banner(zone, BannerView.Add(listener.Owner.Object.Scene, spot), listener));
        return banners[^1];
    }

    private void Destroy(Banner? banner)
    {
        if (banner is null) return;
        banners.Remove(banner);
        banner.View.Enabled = false;
        banner.View.Object.Remove();
    }

    private sealed record Banner(string Zone, BannerView View, AdvertListener Listener)
    {
        public Advert? Advert { get; set; }
    }
}
