namespace Quennoby.Services;

/// <summary>The advert networks. None is really contacted: all of them show the game's own adverts, in turn.</summary>
public sealed class Adverts : Component
{
    private const double SecondsBetweenInterstitials = 180;

    private readonly IReadOnlyList<HouseAdvert> house;
    private readonly AdvertNetwork[] networks;
    private readonly Queue<(long Frame, Component? Owner, Action Call)> answers = new();
    private double lastCardAt = double.NegativeInfinity;
    private AdvertCard? card;
    private int turn;

    internal Adverts(IReadOnlyList<HouseAdvert> house)
    {
        this.house = house;
        networks =
        [
            MobileAds = new(this, "Mobile ads"), Classic = new(this, "Classic"), Mediation = new(this, "Mediation"),
            Second = new(this, "Second network"), VideoService = new(this, "Video service"),
        ];
    }

    public AdvertNetwork MobileAds { get; }
    public AdvertNetwork Classic { get; }
    public AdvertNetwork Mediation { get; }
    public AdvertNetwork Second { get; }
    public AdvertNetwork VideoService { get; }

    /// <summary>When set, every request is answered with this instead of an advert.</summary>
    public AdvertProblem? Outage { get; set; }

    public bool IsCardOpen => card is { IsRunning: true };

    internal double Now => Clock.RealTime;

    internal AdvertProblem? ProblemWith(AdvertKind kind) =>
        Outage ?? (kind == AdvertKind.Interstitial && Now - lastCardAt < SecondsBetweenInterstitials ? AdvertProblem.NoAdvert : null);

    internal HouseAdvert NextHouseAdvert() => house[turn++ % house.Count];

    /// <summary>Runs the call in a later frame, unless it has an owner and that has gone by then.</summary>
    internal void Later(Component? owner, Action call) => answers.Enqueue((Clock.Frame, owner, call));

    internal void Tell<T>(Component? owner, Action<T>? handler, T news)
    {
        if (handler is not null) Later(owner, () => handler(news));
    }

    internal void OpenCard(AdvertKind kind, Action<bool> closed)
    {
        lastCardAt = Now;
        foreach (var network in networks) network.DropInterstitials();
        card = AdvertCard.Open(Scene, NextHouseAdvert(), kind == AdvertKind.Rewarded, closed);
    }

    protected override void OnFrame()
    {
        while (answers.TryPeek(out var answer) && answer.Frame < Clock.Frame)
        {
            answers.Dequeue();
            if (answer.Owner is not { IsRemoved: true }) answer.Call();
        }
        foreach (var network in networks) network.Tidy();
    }
}
