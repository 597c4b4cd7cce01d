/*
 * Sells the driving aids for the car on show and records each purchase in the store, where
 * DrivingOption.IsOwned finds it again.
 */
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

// The driving aids that are bought once for each car.
public sealed partial class NewCarSelection
{
    private bool CarImprovementState;

    public void setCarImprovementStateToTrue() => CarImprovementState = true;

    public void setCarImprovementStateToFalse() => CarImprovementState = false;

    public void carImprovementPurchase(DrivingOption option)
    {
        // Leaves before the payment, so pressing again for an owned aid costs nothing.
        if (option.IsOwned(Store, Shown)) return;
        if (!Store.TryPay(option.Cost))
        {
            Raise(GarageMessage.checkBuyMessageCarsFailed);
            return;
        }
        // Keys count cars from one: index 2 and "abs" give "abs3". IsOwned looks under Shown.Index
        // + 1, so selectedIndex must name the same car.
        Store.Set(option.Keys[selectedIndex + 1], true);
        Raise(GarageMessage.checkSuccessBuyMessage);
    }

    public void SaveStats() => ShownCar.SaveStats();

    public void wheelTypeOptionsInStart() => ShownCar.Drivetrain = Drivetrain.FWD;

    private void checkImprovementOptionsPurchase() => carImprovmentManager.ShowOwnership(Shown);

    private void setCarImprovementInFirstTimeLoading() => Store.SeedOnce("setCarImprovementInFirstTimeLoading3", () =>
    {
        foreach (var index in SeedPlan.FirstFive) Store.Set($"tcs{index}", false);
        // This would wipe purchases if it ran again, hence SeedOnce. Keys also holds number 0,
        // which no car index reaches.
        foreach (var key in DrivingOption.All.Where(option => option.Cost > 0).SelectMany(option => option.Keys)) Store.Set(key, false);
    });
}
