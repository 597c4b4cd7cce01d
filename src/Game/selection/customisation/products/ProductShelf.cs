/*
 * Lays out a product's tiles and routes their taps to a ProductSelector. The constructor makes a
 * tile, price tag, selection mark and buy button for every option, in lists indexed by option
 * number; Bind, meant to be called once, connects them to the selector. After that the selector
 * decides which marks, tags and buy button show, and the shelf keeps no record of the choice.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>A product's panel: a tile for each option, with its price until it is owned, and the buy button underneath.</summary>
public sealed class ProductShelf
{
    private const float TileHeight = 104;

    private readonly SideSheet sheet;
    private readonly Button entry;
    private readonly Action leave;
    private readonly List<Button> tiles = [], buyButtons = [];

    /// <param name="options">From option 1 on.</param>
    internal ProductShelf(
        CustomizationMenu menu, MenuEntry menuEntry, ProductKind kind, params (string Caption, Outline Icon, Rgba? Color)[] options)
    {
        (string Caption, Outline Icon, Rgba? Color)[] all = [("هیچ‌کدام", Icons.Close, Theme.Muted), .. options];
        var columns = Math.Min(3, all.Length);
        // Rounds up: the 6 spoiler options take 3 columns and (6 + 2) / 3 = 2 rows, which makes
        // the sheet 2 * 112 + 60 = 284 high.
        var rows = (all.Length + columns - 1) / columns;
        sheet = new SideSheet(menu.Canvas, $"{menuEntry.Name} panel", menuEntry.Caption, rows * (TileHeight + 8) + 60);
        (entry, leave) = (menu.AddTile(menuEntry, sheet), () => menu.Return(menuEntry));
        sheet.Body.Label("آنچه نخرید، با برگشت برداشته می‌شود", Place.BottomStrip(0, 54), 18, color: Theme.Muted);
        foreach (var (option, (caption, icon, color)) in all.Index())
        {
            var name = $"{menuEntry.Name}{option}";
            tiles.Add(SideSheet.Tile(sheet.Body, option, columns, name, caption, icon, TileHeight));
            (tiles[^1].IconColor, tiles[^1].IsUpright) = (color, true);
            // The buy buttons share one strip with the label and start hidden; the selector's
            // ShowOnly brings up the one it needs.
            buyButtons.Add(sheet.Body.BuyButton($"buy {name}", kind.productCost[option], Place.BottomStrip(0, 54)).Hidden());
        }
        productSelectedObject = [.. tiles.Select(tile => tile.SelectionMark())];
        Locks = [.. tiles.Select((tile, option) => tile.PriceTag(kind.productCost[option]))];
    }

    public IReadOnlyList<Widget> productSelectedObject { get; }
    public IReadOnlyList<Widget> productPurchaseButton => buyButtons;
    public IReadOnlyList<Widget> Locks { get; }

    public T Bind<T>(T selector) where T : ProductSelector
    {
        entry.OnClick(selector.carProductOpened);
        // The last owned choice is restored first, since the check added below reads the selected
        // flag and would otherwise enable tiles for a part that was not bought.
        sheet.Back.OnClick(selector.BackFromProductCustomization, selector.carProductClosed, () => sheet.Root.Visible = false, leave);
        if (selector is ProductCustomize parts) sheet.Back.OnClick(parts.checkPurchasedProduct);
        foreach (var (option, tile) in tiles.Index())
        {
            tile.OnClick(() => selector.selectProduct(option));
            buyButtons[option].OnClick(() => selector.buyingCarProduct(option));
        }
        return selector;
    }
}
