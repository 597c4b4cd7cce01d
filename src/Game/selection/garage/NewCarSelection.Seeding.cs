using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

// The garage's first run, and the steps that later versions added. Each runs once for each save.
public sealed partial class NewCarSelection
{
    private const int FirstBalance = 1600;

    private void firstTimeLoadGame()
    {
        // The player may have set these in the showroom already, and what they chose stays.
        Store.SeedVolume(1f);
        Store.SeedQuality(Quality.Medium);
        Store.SeedControl(ControlMode.TouchScreen);
        App.Shared<VehicleSettings>().ControlMode = Store.StoredControl();

        // Topped up, not set: the player may have earned more in the races already.
        Store.Raise(Points.Key, FirstBalance);
        Store.Raise(Points.RefreshKey, 1);
        setCarImprovementInFirstTimeLoading();
        foreach (var index in SeedPlan.FirstFive) SeedCar(index);
        NoTraffic();
    }

    private void secondTimeLoadGame()
    {
        Step("", () => SeedCar(GiftCar), NoTraffic);
        Step("2", () => SeedCar(6), NoTraffic);
        Step("3");
        Step("4", () => SeedCar(7));
        Step("5", () => SeedCar(8));
        Step("6", () => SeedCar(9));
        Step("7", () => SetMode(Weather.Day, true), () => SetMode(Weather.Sunset, false), () => SetMode(Weather.Night, false));
        Step("8", () => SetMode(Weather.Rain, false));
        Step("9", () => Store.Set(RateGiftKey, false));
        Step("10", () => StoreEnvironment(outside: false));
        Step("11", () => SeedCar(10));
        Step("13", NoTraffic);

        void Step(string number, params Action[] writes) =>
            Store.SeedOnce("secondTimeLoadGame" + number, () => Array.ForEach(writes, write => write()));

        void SetMode(Weather mode, bool on) => Store.Set(SettingKeys.TimeOfDay.Keys[(int)mode], on);
    }

    private void SeedCar(int index)
    {
        if (index == GiftCar) Store.Raise(GarageKeys.carPurchaseKey[index], 1);
        else Store.Set(GarageKeys.carPurchaseKey[index], false);
        Store.Set(GarageKeys.fuelConsumptionKey[index], GarageKeys.FullTank);
    }

    private void NoTraffic() => GarageKeys.Traffic.Choose(Store, 0);
}
