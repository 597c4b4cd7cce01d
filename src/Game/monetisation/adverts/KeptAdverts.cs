using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>What each class of advert component remembers, for all its instances and across scenes.</summary>
public sealed class KeptAdverts
{
    private readonly Dictionary<Type, Kept> byClass = [];

    public Kept this[Component component] =>
        byClass.TryGetValue(component.GetType(), out var kept) ? kept : byClass[component.GetType()] = new Kept();

    public sealed class Kept
    {
        public Advert? ad { get; set; }
        public string? _responseId { get; set; }
    }
}
