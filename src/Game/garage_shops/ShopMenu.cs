using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Plates;
using Quennoby.Vehicles;

namespace Quennoby.Game.GarageShops;

/// <summary>A workshop car's canvas, and the tiles on it that open its tabs and its plate editor.</summary>
public sealed class ShopMenu : Component
{
    private const int Columns = 3;
    private const float TileHeight = 112;

    private readonly List<Button> tiles = [];
    private readonly SideSheet customizationPanel;

    private ShopMenu(Resources resources, Car car, ShopDescriptor? shop)
    {
        (Resources, Car) = (resources, car);
        Parts = car.Object.Add(shop?.Name ?? "Plate shop");
        Canvas = Parts.Canvas("shop canvas", depth: 1);
        Canvas.Enabled = false;
        var rows = shop is null ? 1 : shop.SpoilerWord is null && !HasCabin ? 2 : 3;
        customizationPanel = new SideSheet(Canvas, "customizationPanel", "شخصی‌سازی", rows * (TileHeight + 8) - 8);
        customizationPanel.Root.Visible = true;
        openStoreObj = Canvas
            .Button("openStoreObj", "فروشگاه امتیاز", Place.Bottom(-220, 164, 240, 52), Icons.Cart, ButtonStyle.Primary).Hidden();
    }

    public Canvas Canvas { get; }
    public Button Back => customizationPanel.Back;
    public Button openStoreObj { get; }

    /// <summary>The third car has a plate and no shop.</summary>
    public MainManager? Shop { get; private set; }

    internal new Resources Resources { get; }
    internal Car Car { get; }

    /// <summary>Where the components go: an object that stays active whichever sheet shows.</summary>
    internal SceneObject Parts { get; }

    internal bool HasCabin => Car.Model.Design.Kind == CarKind.Pickup;

    /// <summary>Gives a car of class 1 to 12 its shop and its plate editor, which travel with it into the levels.</summary>
    public static void Fit(Resources resources, Car car, int carClass)
    {
        var shop = ShopDescriptor.Of(carClass);
        var menu = car.Object.Add(new ShopMenu(resources, car, shop));
        if (shop is not null) menu.Shop = new ShopFitter(menu, shop).Fit();
        PlatePanel.Fit(menu, PlateDescriptor.All[carClass - 1]);

        var load = menu.HasCabin ? PickupCabin.Fit(menu) : [car.Model.Mounts.Freight.Add(FreightBox.Build(resources, car.Model.Design))];
        menu.Parts.Add(new FreightLoad(shop?.FreightKeys ?? [FreightLoad.LoadedKey], load));
        car.SeatDriver(resources);
    }

    public void activeMainBackButton() => Store.Set(GarageKeys.MainBackButton, true);

    public void disableMainBackButton() => Store.Set(GarageKeys.MainBackButton, false);

    internal Button AddTile(string name, string caption, Outline icon)
    {
        tiles.Add(SideSheet.Tile(customizationPanel.Body, tiles.Count, Columns, name, caption, icon, TileHeight));
        return tiles[^1];
    }

    /// <summary>A tile that takes turns with the last one.</summary>
    internal Button OverLastTile(string name, string caption) =>
        SideSheet.Tile(customizationPanel.Body, tiles.Count - 1, Columns, name, caption, tiles[^1].Icon, TileHeight);

    /// <summary>Swaps the menu for a sheet, and turns the camera that many degrees round the car from its tail.</summary>
    internal void Open(SideSheet sheet, float around)
    {
        (sheet.Root.Visible, customizationPanel.Root.Visible) = (true, false);
        disableMainBackButton();
        TurnCamera(around);
    }

    internal void Return()
    {
        customizationPanel.Root.Visible = true;
        activeMainBackButton();
    }

    internal void TurnCamera(float around) => Scene.Stage.MainCamera?.Object.Find<CarCamera>()?.Orbit?.Around = around;
}
