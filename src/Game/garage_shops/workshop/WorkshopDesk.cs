/*
 * Connects the workshop's buttons to the picker, the store and the loading of scenes. It
 * subscribes to the picker's Shown on creation, so that the showing raised by the picker's start
 * already fills in the name and number. Which shop is open is kept as flags in the store, written
 * by ShowShop and cleared both on entry and on the way out.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.GarageShops;

/// <summary>What the workshop's own buttons do: open and close the shown car's shop, and leave with the right keys written.</summary>
public sealed class WorkshopDesk(SecondCarSelection picker) : Component
{
    private const float FrontQuarter = 140;

    public required Widget Browsing { get; init; }
    public required Label CarName { get; init; }
    public required Label CarNumber { get; init; }
    public required Label Balance { get; init; }

    public void Customise() => ShowShop(true);

    public void OpenStore()
    {
        Store.Set(GarageKeys.StorePanel, true);
        Scenes.Load(SceneNames.SelectCar);
    }

    public void Drive()
    {
        // The choice, the level keys and the fuel must all be in the store before the city loads,
        // because the store is what carries them across.
        picker.SelectVehicleForDrive();
        ResetLevelKeys();
        // Only a car with no fuel entry yet gets a full tank; one that was driven before keeps
        // what it has left.
        if (!Store.Has(GarageKeys.fuelConsumptionKey[picker.selectedIndex])) Store.FillTank(picker.selectedIndex);
        Scenes.Load(SceneNames.MainCity);
    }

    public void Leave() => Scenes.Load(SceneNames.SelectCarTraining);

    protected override void OnCreate()
    {
        // What a level left behind would load the cars here with freight, or switch to their finish cameras.
        ResetLevelKeys();
        CloseShops();
        picker.Shown += Describe;
    }

    protected override void OnStart()
    {
        Balance.Say(Store.Balance());
        // Needs the picker's start to have run: until then Browsed is empty and no menu would get
        // its handlers.
        foreach (var menu in picker.Browsed.Select(car => car.Object.Get<ShopMenu>()))
        {
            menu.Back.OnClick(() => ShowShop(false));
            menu.openStoreObj.OnClick(OpenStore);
        }
    }

    protected override void OnFrame()
    {
        if (Store.TakeBalanceChange()) Balance.Say(Store.Balance());
    }

    protected override void OnQuit() => CloseShops();

    protected override void OnRemove() => CloseShops();

    private void Describe()
    {
        CarName.Write(picker.Selected.Model.Design.DisplayName);
        // Counts from one within the workshop's cars, so the car at FirstWorkshopVehicle is number
        // 1.
        CarNumber.Write($"{picker.selectedIndex - CarRosters.FirstWorkshopVehicle + 1} از {CarRosters.Workshop.Count}");
    }

    private void ShowShop(bool open)
    {
        var menu = picker.Selected.Object.Get<ShopMenu>();
        // A car without a shop still swaps the canvases and writes the back button's key; only the
        // shop's own flag and wheel mode are left out.
        if (menu.Shop is { } shop)
        {
            Store.Set(shop.Descriptor.OpenKey, open);
            shop.wheelOptions.SetCustomizationMode(open);
        }
        Store.Set(GarageKeys.MainBackButton, open);
        (menu.Canvas.Enabled, Browsing.Visible) = (open, !open);
        if (!open) menu.TurnCamera(FrontQuarter);
    }

    private void ResetLevelKeys()
    {
        Store.checkMainKey();
        Store.Set(GarageKeys.FreeRideWithAds, false);
    }

    private void CloseShops()
    {
        foreach (var shop in ShopDescriptor.All) Store.Set(shop.OpenKey, false);
    }
}
