namespace Quennoby.Game.Common;

/// <summary>What one load of a city tells the next, and what its components tell each other.</summary>
public static class RideKeys
{
    public const string FreeRide = "freeRidingMode";
    public const string Duel = "startTwoCarsRacing";
    public const string RaceSelection = "raceSelection";
    public const string ShowScore = "ShowScoreAfterWinRace";
    public const string InLevel = "MainLevelManager";

    /// <summary>The car stands in a mission's start zone, or the mission runs.</summary>
    public const string Armed = "freightLevelForSlider";
    public const string FreightPrompt = "mainFreightTextForSlider", ParkingPrompt = "mainParkingTextForSlider";
    public const string FreightRuns = "freightLevelSliderFinishLoaded", ParkingRuns = "parkingLevelSliderFinishLoaded";
    public const string Delivered = "successFreightLevel";
    public const string Paid = "finishFreightLevelForCars";
    public const string MoveAfterSuccess = "changePositionAfterFreightLevel";
    public const string MoveAfterFailure = "changePositionAfterFailedFreightLevel";

    /// <summary>The walker stands at a car that can be taken.</summary>
    public const string AtCar = "cityAiCarsButton";

    /// <summary>The walker has asked for that car.</summary>
    public const string TakingCar = "changeToAiCar";
    public const string InTrafficCar = "disableMainCar";
    public const string OutOfOwnCar = "changedPlayerCar";

    public static readonly OneHotGroup Route = new("carsRacingOne", "carsRacingTwo");
    public static readonly OneHotGroup Freight = new(NumberWords.After("freightLevel", 2));
    public static readonly OneHotGroup Parking = new(NumberWords.After("parkingLevel", 4));

    public static void Clear(this Store store, params ReadOnlySpan<string> flags)
    {
        foreach (var flag in flags) store.Set(flag, false);
    }

    public static void ChooseFreeRide(this Store store)
    {
        store.Set(FreeRide, true);
        store.Clear(Duel, RaceSelection);
        Route.Clear(store);
    }

    public static void ClearMission(this Store store)
    {
        store.Clear("finishFreightLevel", "freightLevel", Armed, FreightRuns, ParkingRuns, FreightPrompt, ParkingPrompt);
        Freight.Clear(store);
        Parking.Clear(store);
    }

    /// <summary>After a delivery has been paid for, by whichever button: the next load shows the success once.</summary>
    public static void SettleDelivery(this Store store)
    {
        // Left standing, the delivery would be announced again two loads later, even after a mission that was lost.
        store.Set(Delivered, false);
        store.Set(Paid, true);
        store.Set(ShowScore, true);
        Freight.Clear(store);
        Parking.Clear(store);
    }

    public static void ClearCarSwap(this Store store) => store.Clear(AtCar, TakingCar, InTrafficCar, OutOfOwnCar);
}
