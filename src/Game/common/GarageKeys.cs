using Quennoby.Art;

namespace Quennoby.Game.Common;

/// <summary>What the garages and the city levels tell each other about the cars of the vehicle list.</summary>
public static class GarageKeys
{
    public const string SelectedVehicle = "SelectedVehicle";
    public const string MainBackButton = "MainBackButton";
    public const string StorePanel = "storePanel";
    public const string FreeRideWithAds = "freeRidingWithAdsMode";
    public const float FullTank = 200;

    /// <summary>By vehicle list index, like the two below.</summary>
    public static readonly IReadOnlyList<string> carPurchaseKey = PerVehicle("carPurchase");
    public static readonly IReadOnlyList<string> fuelConsumptionKey = PerVehicle("fuelConsumption");

    /// <summary>A float: 1 once the tank has run dry in a level.</summary>
    public static readonly IReadOnlyList<string> finishCarFuelKey = PerVehicle("finishCarFuel");

    public static readonly OneHotGroup Traffic = new("noTrrafic", "lowTrrafic", "mediumTrrafic");

    private static readonly int[] Slots = [7, 3, 1, 8, 4, 5, 2, 6, 9, 10, 12, 11];

    /// <summary>The vehicle list index of the car to drive. One outside the list gives car 0.</summary>
    public static int Driven(App app)
    {
        var index = app.Store.Int(SelectedVehicle);
        if (index >= 0 && index < CarRosters.Vehicles.Count) return index;
        app.Log.Warn($"\"{SelectedVehicle}\" is {index}, which is not in the vehicle list; car 0 is driven.");
        app.Store.Set(SelectedVehicle, 0);
        return 0;
    }

    public static void FillTank(this Store store, int vehicle)
    {
        store.Set(fuelConsumptionKey[vehicle], FullTank);
        store.MarkTank(vehicle, empty: false);
    }

    /// <summary>A workshop car has a second key for this, which its own finish camera follows.</summary>
    public static void MarkTank(this Store store, int vehicle, bool empty)
    {
        store.Set(finishCarFuelKey[vehicle], empty ? 1f : 0f);
        if (vehicle >= CarRosters.FirstWorkshopVehicle)
            store.Set(FinishFuelKey(vehicle - CarRosters.FirstWorkshopVehicle + 1), empty ? 1f : 0f);
    }

    /// <summary>The number word in a workshop car's keys, which does not follow from its class.</summary>
    public static string SlotWord(int carClass) => NumberWords.Of(Slots[carClass - 1]);

    public static string FinishFuelKey(int carClass) => "finishFuelCar" + SlotWord(carClass);

    /// <summary>Makes the next city level open in free ride, with no mission under way.</summary>
    public static void checkMainKey(this Store store)
    {
        store.ClearMission();
        store.ChooseFreeRide();
        store.Clear(RideKeys.InLevel, MainBackButton);
    }

    private static string[] PerVehicle(string prefix) => [.. CarRosters.Vehicles.Select((_, index) => prefix + index)];
}
