/*
 * Builds the canopy and the freight body, and gives the menu one tile to fit the canopy and one to
 * remove it. A click only writes the flag to the store; the frame update reads it back and
 * switches the canopy and the tiles to match.
 */
using Quennoby.Art;

namespace Quennoby.Game.GarageShops;

/// <summary>The pickup's canopy, which is fitted and taken off for nothing, and the tall body that it carries freight in.</summary>
public sealed class PickupCabin : Component
{
    private const string Key = "nissanCabin";

    public required SceneObject cabin { get; init; }
    public required Widget activeNissanCabin { get; init; }
    public required Widget disableNissanCabin { get; init; }

    public void activeCarCobine() => Store.Set(Key, true);

    public void disableCarCobine() => Store.Set(Key, false);

    /// <summary>Returns the parts that show while the pickup is loaded.</summary>
    internal static SceneObject[] Fit(ShopMenu menu)
    {
        var (cabin, cabinForFreightLevel, topCabin) = PickupBodies.Add(menu.Resources, menu.Car.Model);
        cabin.Active = false;
        // The fit tile must be added first, because OverLastTile takes the cell and icon of the
        // latest tile.
        var (fit, remove) = (menu.AddTile("activeNissanCabin", "کابین", Icons.Garage), menu.OverLastTile("disableNissanCabin", "کابین"));
        remove.Hidden().SelectionMark().Visible = true;
        fit.Title("فعال", Place.TopLeft(8, 4, 36, 22), 14, color: Theme.Muted);
        remove.Title("حذف", Place.TopLeft(8, 4, 36, 22), 14, color: Theme.Accent);

        var pickup = menu.Parts.Add(new PickupCabin { cabin = cabin, activeNissanCabin = fit, disableNissanCabin = remove });
        fit.OnClick(pickup.activeCarCobine);
        remove.OnClick(pickup.disableCarCobine);
        return [cabinForFreightLevel, topCabin];
    }

    protected override void OnFrame()
    {
        var state = Store.Int(Key);
        // A value other than 0 or 1 leaves the canopy and both tiles as they are.
        if (state is not (0 or 1)) return;
        cabin.Active = disableNissanCabin.Visible = state == 1;
        activeNissanCabin.Visible = state == 0;
    }
}
