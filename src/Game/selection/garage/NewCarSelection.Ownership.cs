/*
 * Sells the selected car and its fuel. A paid refill and rewardResultVideoForRefillFuel share one
 * path, which fills the tank and then refreshes the balance and gauge. Purchases and refills act
 * on selectedIndex, so the selection must be right before a call.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

// Buying cars, and their fuel.
public sealed partial class NewCarSelection
{
    public const int RefillPrice = 30;

    /// <summary>
    /// Clamped, so a stored -2 reads as an empty tank and the gauge gets a share from 0 to 1.
    /// </summary>
    private float Fuel => Math.Clamp(Store.Float(GarageKeys.fuelConsumptionKey[selectedIndex]), 0, GarageKeys.FullTank);
    private bool IsTankEmpty => Fuel <= 0;

    public void carPurchaseAction(int price)
    {
        // Leaves before payment, so an owned car is not charged for again.
        if (Shown.IsOwned(Store)) return;
        var paid = Store.TryPay(price);
        Raise(paid ? GarageMessage.checkBuyMessageCarsSuccess : GarageMessage.checkBuyMessageCarsFailed);
        if (!paid) return;
        Store.Set(GarageKeys.carPurchaseKey[selectedIndex], true);
        ShowOwnership();
    }

    public void checkFuelAtStart() => Main.ShowFuel(Fuel / GarageKeys.FullTank);

    public void actionForNoFuelAtStart() => (canvasForRefillFuel.Root.Visible, Main.mainCanvas.Visible) = (true, false);

    public void CloseRefill() => (canvasForRefillFuel.Root.Visible, Main.mainCanvas.Visible) = (false, true);

    public void refillCarFuel(int price)
    {
        if (Store.TryPay(price, announce: false)) rewardResultVideoForRefillFuel();
        else Raise(GarageMessage.checkBuyMessageFuelFailed);
    }

    public void rewardResultVideoForRefillFuel()
    {
        Store.FillTank(selectedIndex);
        // CloseRefill also brings back the main canvas, so it is skipped when the refill canvas is
        // not open.
        if (canvasForRefillFuel.Root.Visible) CloseRefill();
        ShowBalance();
        checkFuelAtStart();
    }

    public void SelectVehicleForFreeRidingWithAds()
    {
        SelectVehicle();
        // Stored before the load, so the flag is already set when the city scene starts.
        Store.Set(GarageKeys.FreeRideWithAds, true);
        Scenes.Load(SceneNames.MainCity);
    }

    public void ShowBalance() => Overlay.scoreText.Say(Store.Balance());
}
