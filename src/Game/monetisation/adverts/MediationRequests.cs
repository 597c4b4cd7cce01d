using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>The two steps of a mediated advert, a request and then a show by its response id, with their lines for the log.</summary>
public static class MediationRequests
{
    extension(Component caller)
    {
        /// <summary>The id of the latest response to this class of component, or null before the first.</summary>
        public string? ResponseId => caller.Object.Scene.App.Shared<KeptAdverts>()[caller]._responseId;

        public void RequestMediated(
            string zone, AdvertKind kind, Action? arrived = null, Action? missed = null, string logPrefix = "on response ")
        {
            var app = caller.Object.Scene.App;
            app.Adverts.Mediation.Request(zone, kind, new AdvertListener(caller)
            {
                Available = advert =>
                {
                    app.Log.Info(logPrefix + advert.ResponseId);
                    app.Shared<KeptAdverts>()[caller]._responseId = advert.ResponseId;
                    arrived?.Invoke();
                },
                Failed = failure =>
                {
                    app.Log.Info($"Error {failure.Message}");
                    missed?.Invoke();
                },
            });
        }

        public void ShowMediatedBanner(BannerSpot spot) =>
            caller.Object.Scene.App.Adverts.Mediation.ShowBannerResponse(caller.ResponseId, spot, Logging(caller));

        /// <param name="ended">Runs when the video has been closed, or could not be shown.</param>
        public void ShowMediatedVideo(Action rewarded, Action ended) =>
            caller.Object.Scene.App.Adverts.Mediation.ShowResponse(caller.ResponseId, Logging(caller, rewarded, ended));
    }

    private static AdvertListener Logging(Component caller, Action? rewarded = null, Action? ended = null)
    {
        return new AdvertListener(caller)
        {
            Opened = advert => Note($"onOpenAd {advert.Zone}", null),
            Rewarded = advert => Note($"onReward {advert.Zone}", rewarded),
            Closed = result => Note($"onCloseAd {result.Zone}", ended),
            Failed = failure => Note($"onError {failure.Message}", ended),
        };

        void Note(string line, Action? then)
        {
            caller.Object.Scene.App.Log.Info(line);
            then?.Invoke();
        }
    }
}
