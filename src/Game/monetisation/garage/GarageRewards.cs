using Quennoby.Game.Common;
using Quennoby.Game.Selection;

namespace Quennoby.Game.Monetisation;

/// <summary>What a video can earn in the tuning garage, whichever network showed it.</summary>
internal static class GarageRewards
{
    public static void GiveRefill(this NewCarSelection garage)
    {
        garage.rewardResultVideoForRefillFuel();
        garage.checkFuelAtStart();
    }

    public static void GiveGift(this NewCarSelection garage, int points)
    {
        garage.Object.Scene.App.Store.Earn(points, announce: false);
        garage.ShowBalance();
    }
}
