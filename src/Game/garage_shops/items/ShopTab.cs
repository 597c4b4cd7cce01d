namespace Quennoby.Game.GarageShops;

/// <summary>One kind of item on one car: a tap previews an item, and leaving the tab keeps it only if it is owned.</summary>
/// <param name="fit">Puts an item on the car, or with <see cref="ItemKeys.None"/> what the car came with.</param>
public sealed class ShopTab(ShopDescriptor shop, ItemKind kind, ItemKeys keys, Shelf shelf, PurchaseMessages messages, Action<int> fit)
    : Component
{
    private readonly bool[] visited = new bool[keys.Count + 1];
    private int current;
    private int? worn;

    public ItemKind Kind => kind;
    public ItemKeys Keys => keys;
    public bool IsOpen { get; private set; }

    public void StateOn() => IsOpen = true;

    public void StateOff() => IsOpen = false;

    public void Select(int item)
    {
        visited[item] = true;
        keys.Try(Store, item, item == ItemKeys.None || shop.SpoilersLowerNoneFlag ? item == ItemKeys.None : null);
        if (keys.IsOwned(Store, item)) current = item;
    }

    public void Buy(int item)
    {
        if (!keys.IsOwned(Store, item) && !messages.TryPay(Store, kind.Price)) return;
        Store.Set(keys.BoughtKey(item), true);
        if (keys.Selected(Store) == item) keys.Keep(Store);
        current = item;
    }

    public void BackButtonToGarageMethod()
    {
        // With nothing bought, the car goes back to what it came with.
        keys.Choose(Store, current);

        if (keys.NoneKey is { } none) Store.Set(none, current == ItemKeys.None || visited[ItemKeys.None]);
        if (kind == ItemKind.Paint && shop.SparePaintKey is { } spare) Store.Set(spare, false);

        for (var item = 1; item <= keys.Count; item++)
        {
            if (!visited[item] || keys.IsOwned(Store, item)) continue;
            Store.Set(keys.SelectedKey(item), false);
            if (item == 1 && keys.NoneKey is null) Log.Info("kharid namovafagh");
        }
    }

    // Otherwise, merely opening and leaving the tab would take off what was bought on an earlier visit.
    protected override void OnCreate()
    {
        if (keys.Selected(Store) is { } item && keys.IsOwned(Store, item)) current = item;
    }

    protected override void OnFrame()
    {
        var selected = keys.Selected(Store);
        if (selected is { } item) fit(item);
        // Leaving can take back the only item that was up, and what was tried on must not stay on the car.
        else if (worn is not null) fit(ItemKeys.None);
        worn = selected;
        if (IsOpen) shelf.Show(Store, selected);
    }
}
