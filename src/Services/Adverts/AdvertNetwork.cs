namespace Quennoby.Services;

public enum AdvertConsent { Unknown, Granted, AskedWhenNeeded }

/// <summary>One network's account and stock. A zone, placement or ad unit holds its latest advert until that is shown or expires.</summary>
public sealed partial class AdvertNetwork
{
    private const double ShelfLife = 1800;

    private readonly Adverts adverts;
    private readonly List<Stocked> stock = [];
    private (Component Owner, Action<AdvertResult> Handler)? finished;
    private int responses;

    internal AdvertNetwork(Adverts adverts, string name) => (this.adverts, Name) = (adverts, name);

    public string Name { get; }

    /// <summary>The key of the latest initialisation, or null before the first. The game's own adverts need none.</summary>
    public string? AppKey { get; private set; }

    public bool TestMode { get; set; }
    public AdvertConsent Consent { get; set; }

    /// <param name="ready">Receives the network's name.</param>
    public void Initialise(Component owner, string appKey = "", Action<string>? ready = null, Action<AdvertFailure>? failed = null)
    {
        AppKey = appKey;
        if (adverts.Outage is { } problem and not AdvertProblem.NoAdvert) adverts.Tell(owner, failed, AdvertFailure.Of("", problem));
        else adverts.Tell(owner, ready, Name);
    }

    /// <summary>Fetches an advert. It is stocked even if the listener's scene has closed by then.</summary>
    public void Request(string zone, AdvertKind kind, AdvertListener listener) => adverts.Later(null, () =>
    {
        var heard = !listener.Owner.IsRemoved;
        if (adverts.ProblemWith(kind) is { } problem)
        {
            if (heard) listener.Failed?.Invoke(AdvertFailure.Of(zone, problem));
            return;
        }
        var advert = new Advert($"{zone}-{++responses}", zone, kind);
        stock.RemoveAll(old => old.Advert.Zone == zone);
        stock.Add(new Stocked(advert, listener, adverts.Now + ShelfLife));
        if (heard) listener.Available?.Invoke(advert);
    });

    public bool IsLoaded(string zone) => stock.Exists(stocked => stocked.Advert.Zone == zone);

    /// <summary>Opens the card for a zone's advert. Without a listener, the one that requested the advert hears how it goes.</summary>
    public void Show(string zone, AdvertListener? listener = null) => Show(stocked => stocked.Advert.Zone == zone, zone, listener);

    /// <inheritdoc cref="Show(string, AdvertListener?)"/>
    public void ShowResponse(string? responseId, AdvertListener? listener = null) => Show(WithId(responseId), "", listener);

    /// <summary>Sets the network's one handler for the end of any of its cards. Free to call on every frame with a kept delegate.</summary>
    public void WhenFinished(Component owner, Action<AdvertResult> handler) => finished = (owner, handler);

    // One fetched earlier would otherwise follow straight on the heels of another card.
    internal void DropInterstitials() => stock.RemoveAll(static stocked => stocked.Advert.Kind == AdvertKind.Interstitial);

    // A listener that outstayed its scene would keep all of that scene in memory.
    internal void Tidy()
    {
        if (finished is { Owner.IsRemoved: true }) finished = null;
        for (var i = stock.Count - 1; i >= 0; i--)
        {
            var (advert, listener, expiresAt) = stock[i];
            if (listener is { Owner.IsRemoved: true }) stock[i] = stock[i] with { Listener = null };
            if (adverts.Now < expiresAt) continue;
            stock.RemoveAt(i);
            adverts.Tell(listener?.Owner, listener?.Expiring, advert);
        }
        banners.RemoveAll(static banner => banner.View.IsRemoved);
    }

    private static Predicate<Stocked> WithId(string? responseId) => stocked => stocked.Advert.ResponseId == responseId;

    private void Show(Predicate<Stocked> which, string zone, AdvertListener? listener)
    {
        if (adverts.IsCardOpen) Refuse(listener, zone, "Another advert is showing.");
        else if (Take(which, zone, listener) is { } stocked) OpenCard(stocked.Advert, listener ?? stocked.Listener);
    }

    private Stocked? Take(Predicate<Stocked> which, string zone, AdvertListener? listener)
    {
        var stocked = stock.Find(which);
        if (stocked is null) Refuse(listener, zone, "The advert has not been loaded.");
        else stock.Remove(stocked);
        return stocked;
    }

    private void Refuse(AdvertListener? listener, string zone, string message) =>
        adverts.Tell(listener?.Owner, listener?.Failed, new AdvertFailure(zone, AdvertProblem.Error, message));

    private void OpenCard(Advert advert, AdvertListener? listener)
    {
        adverts.Tell(listener?.Owner, listener?.Opened, advert);
        adverts.OpenCard(advert.Kind, completed =>
        {
            var result = new AdvertResult(advert.Zone, completed, completed && advert.Kind == AdvertKind.Rewarded);
            if (result.Rewarded) adverts.Tell(listener?.Owner, listener?.Rewarded, advert);
            adverts.Tell(finished?.Owner, finished?.Handler, result);
            adverts.Tell(listener?.Owner, listener?.Closed, result);
        });
    }

    private sealed record Stocked(Advert Advert, AdvertListener? Listener, double ExpiresAt);
}
