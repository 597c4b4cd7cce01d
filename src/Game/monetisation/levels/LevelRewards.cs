using Quennoby.Game.Common;
using Quennoby.Game.Levels;

namespace Quennoby.Game.Monetisation;

/// <summary>What a video can earn in a city, whichever network showed it. Each reward reloads the level.</summary>
internal static class LevelRewards
{
    /// <summary>Resumes the game too, which stands still at a filling station.</summary>
    public static void GiveRefill(this DisplayFuelConsumption fuel, UiManager ui)
    {
        fuel.rewardResultVideoForRefillFuel();
        ui.closePauseDetails();
    }

    public static void GiveRaceGift(this App app, int points)
    {
        CityLevelManager.resetToRaceSelection(app);
        Pay(app, points);
    }

    public static void GiveFreightGift(this App app, int points)
    {
        Pay(app, points);
        app.Store.SettleDelivery();
        app.Scenes.Reload();
    }

    private static void Pay(App app, int points)
    {
        app.Store.Earn(points, announce: false);
        app.Store.Set(RideKeys.ShowScore, true);
    }
}
