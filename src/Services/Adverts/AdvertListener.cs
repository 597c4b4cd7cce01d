namespace Quennoby.Services;

/// <summary>What a component wants to hear of an advert. It hears in a later frame, and not at all once it has been removed.</summary>
public sealed record AdvertListener(Component Owner)
{
    public Action<Advert>? Available { get; init; }

    /// <summary>The request or the show came to nothing.</summary>
    public Action<AdvertFailure>? Failed { get; init; }

    /// <summary>The advert has waited too long to be shown, and is gone.</summary>
    public Action<Advert>? Expiring { get; init; }

    public Action<Advert>? Opened { get; init; }

    /// <summary>Always before <see cref="Closed"/>.</summary>
    public Action<Advert>? Rewarded { get; init; }

    public Action<AdvertResult>? Closed { get; init; }

    /// <summary>A banner that was showing has been hidden.</summary>
    public Action<Advert>? Hidden { get; init; }
}
