/*
 * Builds a tab's tiles and buy buttons, which Bind connects to the tab once that exists. Show then
 * sets the marks, prices and buy buttons from the store and the selected item, and is called again
 * on each frame while the tab is open, so nothing here remembers the selection.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.GarageShops;

/// <summary>How an item looks on its tile.</summary>
public readonly record struct Ware(string Caption, Outline Icon, Rgba? Color = null);

/// <summary>The sheet of a tab: a tile for each item, priced until it is owned, over the buy button of the one that is tried on.</summary>
public sealed class Shelf
{
    private const int Columns = 3;
    private const float TileHeight = 112;
    private const float Foot = 62;

    private readonly ItemKeys keys;
    private readonly List<(int Item, Button Tile, Widget SelectedImage)> tiles = [];
    /// <summary>
    /// Item n is at n - 1. Going without has a tile but no offer, so the two lists can differ in
    /// length.
    /// </summary>
    private readonly List<(Button Buy, Widget Price)> offers = [];

    /// <param name="wares">From item 1 on.</param>
    public Shelf(Widget canvas, string title, ItemKind kind, ItemKeys keys, IEnumerable<Ware> wares)
    {
        this.keys = keys;
        // Rounds up to whole rows: seven lights give (7 + 2) / 3 = 3, and five spoilers with the
        // tile for none give (6 + 2) / 3 = 2.
        var rows = (keys.Count + (keys.NoneKey is null ? 0 : 1) + Columns - 1) / Columns;
        Sheet = new SideSheet(canvas, $"{kind.Tab} panel", title, rows * (TileHeight + 8) + Foot);
        Sheet.Body.Label("آنچه نخرید، روی ماشین نمی‌ماند", Place.BottomStrip(0, 54), 18, color: Theme.Muted);
        if (keys.NoneKey is not null) AddTile(ItemKeys.None, new("بدون اسپویلر", Icons.Close, Theme.Muted));
        foreach (var (index, ware) in wares.Index())
        {
            var price = AddTile(index + 1, ware).PriceTag(kind.Price);
            // The buy buttons share one place, so they start hidden and Show reveals at most one.
            offers.Add((Sheet.Body.BuyButton(keys.BoughtKey(index + 1), kind.Price, Place.BottomStrip(0, 54)).Hidden(), price));
        }
    }

    public SideSheet Sheet { get; }

    public void Bind(ShopTab tab)
    {
        foreach (var (item, tile, _) in tiles) tile.OnClick(() => tab.Select(item));
        foreach (var (index, offer) in offers.Index()) offer.Buy.OnClick(() => tab.Buy(index + 1));
        Sheet.Back.OnClick(tab.BackButtonToGarageMethod, tab.StateOff);
    }

    public void Show(Store store, int? selected)
    {
        foreach (var (item, _, selectedImage) in tiles)
        {
            selectedImage.Visible = item == selected;
            // Item 0 would read offers[-1].
            if (item == ItemKeys.None) continue;
            var (buy, price) = offers[item - 1];
            price.Visible = !keys.IsOwned(store, item);
            buy.Visible = price.Visible && item == selected;
        }
    }

    private Button AddTile(int item, Ware ware)
    {
        var tile = SideSheet.Tile(Sheet.Body, tiles.Count, Columns, keys.SelectedKey(item), ware.Caption, ware.Icon, TileHeight);
        tile.IconColor = ware.Color;
        var mark = tile.SelectionMark();
        mark.Add("Tag", Panel.Flat(Theme.Accent, 9), Place.Bottom(0, -7, 84, 19))
            .Title("انتخاب شده", Place.Fill(), 13, color: Theme.OnAccent);
        tiles.Add((item, tile, mark));
        return tile;
    }
}
