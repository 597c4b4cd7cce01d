/*
 * Takes fuel from the driven car's stored tank on each unpaused frame and draws what is left. At
 * zero it switches itself off, releases the vehicle and opens the refill screen. A refill, whether
 * paid for or earned as a reward, fills the tank and reloads the scene through ResetSoon. The
 * other two resets first write which kind of ride the reloaded scene is to start.
 */
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Burns the driven car's fuel while it is enabled, takes the car away when that runs out, and refills the tank.</summary>
public sealed class DisplayFuelConsumption : Component
{
    /// <summary>
    /// Taken per frame and not scaled by time: at 60 frames a second, 0.06 goes each second.
    /// </summary>
    private const float BurntPerFrame = 0.001f;

    /// <summary>
    /// Read once on creation, so the fuel key and the refill stay with that car even while the
    /// player drives another.
    /// </summary>
    private int selectedIndex;

    public required CityScreens Screens { get; init; }
    public required CityPlaces Places { get; init; }
    public required UiManager uiManager { get; init; }

    private string FuelKey => GarageKeys.fuelConsumptionKey[selectedIndex];

    public void refillFuelPanel(int cost)
    {
        if (Store.TryPay(cost, announce: false))
        {
            rewardResultVideoForRefillFuel();
            // Runs only after a successful payment; a refused one leaves the dialog open and shows
            // the message. The check on its visibility prevents a second timer, whose predecessor
            // would hide the message early.
            uiManager.closePauseDetails();
        }
        else if (!Screens.Refill.checkBuyMessageObj.Visible) Run(checkMessage());
    }

    public void rewardResultVideoForRefillFuel()
    {
        Store.FillTank(selectedIndex);
        // RunDry switched this off, so it has to come back before the scene reloads.
        Screens.carCameraObject.Active = true;
        ResetSoon();
    }

    public void initializeResetSceneForOtherResetButton()
    {
        Store.ChooseFreeRide();
        ResetSoon();
    }

    public void initializeResetSceneForResetToTwoCarsRacingLevel()
    {
        Store.Set(RideKeys.Duel, true);
        Store.Set(RideKeys.FreeRide, false);
        ResetSoon();
    }

    public void resetScene() => Screens.splashImageObject.Load(Scene.Name);

    protected override void OnCreate()
    {
        selectedIndex = GarageKeys.Driven(App);
        Screens.Gauges.ShowFuel(Store.Float(FuelKey) / GarageKeys.FullTank);
    }

    protected override void OnFrame()
    {
        if (Clock.IsPaused) return;
        // The clamp lets the test for exactly zero work: 0.0004 left minus 0.001 becomes 0, not
        // -0.0006.
        var fuel = Math.Clamp(Store.Float(FuelKey) - BurntPerFrame, 0, GarageKeys.FullTank);
        Store.Set(FuelKey, fuel);
        Screens.Gauges.ShowFuel(fuel / GarageKeys.FullTank);
        if (fuel == 0) RunDry();
    }

    private void RunDry()
    {
        // Stops OnFrame, so that this runs once. The engine is stopped before the release, while
        // Player still gives the car.
        Enabled = false;
        Scene.Vehicles.Player?.Motor.Running = false;
        Scene.Vehicles.Release();
        Store.MarkTank(selectedIndex, empty: true);
        Places.racePointGroup.Active = Screens.carCameraObject.Active = false;
        Screens.OpenRefill(ranDry: true);
    }

    // The refill canvas stays, bare, to keep the player from paying again before the scene goes.
    private void ResetSoon()
    {
        Enabled = false;
        (Screens.Refill.Canvas.Visible, Screens.Refill.Panel.Visible, Screens.Pause.Canvas.Visible) = (true, false, false);
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.RealSeconds(0.1f);
            resetScene();
        }
    }

    // In real time, because the game stands still at a filling station.
    private IEnumerable<Wait> checkMessage()
    {
        Screens.Refill.checkBuyMessageObj.Visible = true;
        yield return Wait.RealSeconds(4);
        Screens.Refill.checkBuyMessageObj.Visible = false;
    }
}
