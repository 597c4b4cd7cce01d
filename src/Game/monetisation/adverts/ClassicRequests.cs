using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>The requests to the classic network, whose outcomes every caller writes to the log in the same words.</summary>
public static class ClassicRequests
{
    /// <summary>Requests an advert, and keeps it as the <c>ad</c> of the caller's class.</summary>
    /// <param name="show">Shows it as soon as it arrives. The network's finished handler hears how that ends.</param>
    public static void RequestClassic(this Component caller, string zone, AdvertKind kind, bool show = false)
    {
        var app = caller.Object.Scene.App;
        app.Adverts.Classic.Request(zone, kind, Logging(caller, app.Log) with
        {
            Available = advert =>
            {
                app.Log.Info("on Ad Available");
                app.Shared<KeptAdverts>()[caller].ad = advert;
                if (show) app.Adverts.Classic.Show(zone);
            },
        });
    }

    public static void RequestClassicBanner(this Component caller, string zone, BannerSpot spot)
    {
        var app = caller.Object.Scene.App;
        app.Adverts.Classic.RequestBanner(zone, spot, Logging(caller, app.Log));
    }

    private static AdvertListener Logging(Component caller, Log log) => new(caller)
    {
        Available = _ => log.Info("on Ad Available"),
        Failed = failure => log.Info(failure.Problem switch
        {
            AdvertProblem.NoAdvert => "no Ad Available",
            AdvertProblem.NoNetwork => "no Network",
            _ => failure.Message,
        }),
        Expiring = _ => log.Info("expiring"),
        Opened = _ => log.Info("open"),
        Closed = _ => log.Info("close"),
        Hidden = _ => log.Info("Hide Banner"),
    };
}
