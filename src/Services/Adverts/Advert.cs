namespace Quennoby.Services;

public enum AdvertKind { Interstitial, Rewarded, Banner }

/// <summary>An advert that has arrived and can be shown once.</summary>
public sealed record Advert(string ResponseId, string Zone, AdvertKind Kind);

/// <summary>How a full-screen advert ended.</summary>
/// <param name="Completed">It was watched to its end.</param>
/// <param name="Rewarded">It was watched to its end, and was of the kind that earns a reward.</param>
public sealed record AdvertResult(string Zone, bool Completed, bool Rewarded);
