using Quennoby.Game.Common;

namespace Quennoby.Game.GarageShops;

/// <summary>The keys of one kind of item on one car. Items count from 1.</summary>
public sealed class ItemKeys
{
    /// <summary>The free choice of going without, which only spoilers have.</summary>
    public const int None = 0;

    private readonly string[] selected, bought;

    /// <summary>The paint item that the car came in, which it owns without buying.</summary>
    private readonly int factoryPaint = -1;

    public ItemKeys(ShopDescriptor shop, ItemKind kind)
    {
        var isSpoiler = kind == ItemKind.Spoiler;
        var stem = shop.Token + (isSpoiler ? shop.SpoilerWord : kind.Word);
        Count = kind == ItemKind.Rim ? shop.RimSets.Count : kind.Count;
        selected = NumberWords.After("car" + stem, Count);
        bought = [.. NumberWords.After("buyCar" + stem, Count).Select(shop.Respell)];
        NoneKey = isSpoiler ? $"car{shop.Token}No{shop.SpoilerWord}" : null;
        if (kind == ItemKind.Paint) factoryPaint = Array.IndexOf(shop.PaintMap, ShopColors.FactoryPaint) + 1;
    }

    public int Count { get; }
    public string? NoneKey { get; }

    public string SelectedKey(int item) => item == None ? NoneKey! : selected[item - 1];

    public string BoughtKey(int item) => bought[item - 1];

    public bool IsOwned(Store store, int item) => item == None || item == factoryPaint || store.Flag(BoughtKey(item));

    /// <summary>The last item whose flag is up, or null when all are down. Some flags count as up until they are first written.</summary>
    public int? Selected(Store store)
    {
        for (var item = Count; item >= 1; item--)
        {
            if (store.Flag(SelectedKey(item), item is 1 or 2 or 6 or 7)) return item;
        }
        return NoneKey is not null && store.Flag(NoneKey, true) ? None : null;
    }

    /// <summary>Raises one item's flag and lowers those of the other items.</summary>
    public void Choose(Store store, int chosen)
    {
        for (var item = 1; item <= Count; item++) store.Set(SelectedKey(item), item == chosen);
    }

    /// <summary>
    /// Chooses an item that is tried on, with <paramref name="noneShown"/> for the flag of going without: for good if the car owns
    /// it, otherwise on trial.
    /// </summary>
    public void Try(Store store, int chosen, bool? noneShown)
    {
        var owned = IsOwned(store, chosen);
        for (var item = 1; item <= Count; item++) Write(SelectedKey(item), item == chosen);
        if (NoneKey is not null && noneShown is { } shown) Write(NoneKey, shown);

        void Write(string key, bool on)
        {
            if (owned) store.Set(key, on);
            else store.Try(key, on);
        }
    }

    /// <summary>Makes what is on trial the car's own.</summary>
    public void Keep(Store store)
    {
        for (var item = 1; item <= Count; item++) store.Keep(SelectedKey(item));
        if (NoneKey is not null) store.Keep(NoneKey);
    }
}
