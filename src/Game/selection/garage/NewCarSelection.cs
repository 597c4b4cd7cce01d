/*
 * Runs the garage around one number, selectedIndex, which picks both the car model in the scene
 * and its row in GarageCar.Roster. OnCreate prepares the stored state and puts the first car on
 * display; after that the arrows and dots lead to SpawnVehicle, which swaps the visible model,
 * registers it with the scene and refreshes details, price and fuel. Many choices pass through the
 * Store: button handlers write keys there, and OnFrame reads the back button's flag and balance
 * changes from it. Driving off goes from SelectVehicleForDrive to the start menu, then to
 * OpenScene or OpenNewScene.
 */
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

/// <summary>The hub of the tuning garage. This file has its start-up, its frame, browsing and driving off.</summary>
public sealed partial class NewCarSelection : Component
{
    private const int firstVehicleIndex = 0;

    /// <summary>The sixth car is given away on the first run. It is shown as its key says, like any other.</summary>
    private const int GiftCar = 5;

    public NewCarSelection(GarageOverlay overlay)
    {
        Overlay = overlay;
        message = new TimedMessage(this, overlay.checkBuyMessageObj, overlay.checkBuyMessageText) { TakesTurns = true };
    }

    /// <summary>
    /// Shares its index with GarageCar.Roster, so the two must be in the same order and the roster
    /// at least as long as this list.
    /// </summary>
    public required IReadOnlyList<CarController> _spawnedVehicles { get; init; }
    public required SceneObject spawnPosition { get; init; }
    public required CarCamera OrbitCamera { get; init; }
    public required GarageSurroundings Surroundings { get; init; }
    public required GarageScreen Main { get; init; }
    public required StartMenu startMenu { get; init; }
    public required RefillCanvas canvasForRefillFuel { get; init; }
    public required StoreCanvas canvasForStore { get; init; }
    public required CarImprovmentManager carImprovmentManager { get; init; }
    public required ConfigurationSaveManager configurationSaveManager { get; init; }
    public GarageOverlay Overlay { get; }
    public string nextScene { get; init; } = SceneNames.MainCity;
    public int selectedIndex { get; private set; }
    public GarageCar Shown => GarageCar.Roster[selectedIndex];

    private CarController ShownCar => _spawnedVehicles[selectedIndex];

    /// <summary>The scene's garage, or null in a level.</summary>
    public static NewCarSelection? instance(Scene scene) => scene.Shared<Single>().Garage;

    public void NextVehicle() => SpawnVehicle(selectedIndex + 1);

    public void PreviousVehicle() => SpawnVehicle(selectedIndex - 1);

    public void SpawnVehicleFirstCar(int index) => SpawnVehicle(index);

    /// <summary>
    /// The order of the checks decides the answer: a locked car gives the purchase message even
    /// with an empty tank, and the start menu opens only for an owned car with fuel.
    /// </summary>
    public void SelectVehicleForDrive()
    {
        SelectVehicle();
        if (!Shown.IsOwned(Store)) Raise(GarageMessage.checkBuyMessageCarsLock);
        else if (IsTankEmpty) actionForNoFuelAtStart();
        else ShowStartMenu(true);
    }

    public void ShowStartMenu(bool shown) => (startMenu.Root.Visible, Main.mainPanel.Visible) = (shown, !shown);

    public void OpenScene() => OpenNewScene(nextScene);

    public void OpenNewScene(string sceneName) => Overlay.Loading.Load(sceneName);

    /// <summary>Stands the car on display back on its spot.</summary>
    public void DeSelectVehicle()
    {
        Scene.Vehicles.Release();
        ShownCar.Motor.Running = false;
        ShownCar.Chassis.Place(spawnPosition.Position, spawnPosition.Rotation);
    }

    public void activeMainBackButton() => Store.Set(GarageKeys.MainBackButton, true);

    public void disableMainBackButton() => Store.Set(GarageKeys.MainBackButton, false);

    public void openCustomize() => Store.Set(CustomizationMainManager.OpenKey, true);

    public void backFromCustomizeCar() => Store.Set(CustomizationMainManager.OpenKey, false);

    public void changeCameraToCinematicMode() => OrbitCamera.Mode = CameraMode.Cinematic;

    public void cameraInStart()
    {
        OrbitCamera.Mode = CameraMode.ThirdPerson;
        if (OrbitCamera.Orbit is { } orbit) (orbit.Around, orbit.Up) = (140, 0);
    }

    public void showCarDetails() => Main.Details.Show(Shown, ShownCar);

    public void resetScene() => Scenes.Reload();

    public void exitGame() => App.Quit();

    /// <summary>
    /// The order matters. Garage is set first, so instance already finds it during the later steps,
    /// and main runs before SpawnVehicle so that whatever firstTimeLoadGame stores is there when
    /// ownership and fuel are read.
    /// </summary>
    protected override void OnCreate()
    {
        Clock.Scale = 1;
        Scene.Shared<Single>().Garage = this;
        main();
        configurationSaveManager.firstTimeLoadConfiguration();
        SpawnVehicle(firstVehicleIndex);
        backFromCustomizeCar();
        checkStorePanelAlarm();
        selectionForStartPanel();
        Store.checkMainKey();
    }

    protected override void OnFrame()
    {
        if (CarImprovementState) checkImprovementOptionsPurchase();
        // Polled each frame, so handlers need only write the flag.
        Overlay.MainBackButton.Visible = Store.Flag(GarageKeys.MainBackButton, true);
        if (Store.TakeBalanceChange()) ShowBalance();
    }

    /// <summary>
    /// Clears the flags for open panels, which would otherwise stay in the Store for the next run.
    /// </summary>
    protected override void OnQuit()
    {
        Store.Set(GarageKeys.StorePanel, false);
        backFromCustomizeCar();
    }

    private void main()
    {
        if (GarageKeys.Traffic.IsSet(Store, StartChoice.LowTraffic)) GarageKeys.Traffic.Choose(Store, StartChoice.LowTraffic + 1);
        Store.Set(GarageKeys.FreeRideWithAds, false);
        After(0.2f, cameraInStart);
        Store.SeedOnce("firstTimeLoad", firstTimeLoadGame);
        secondTimeLoadGame();
        canvasForStore.giftForRateGame.Visible = Store.Int(RateGiftKey) == 0;
        ShowBalance();
        Surroundings.Show(outside: Store.Flag(OutGarageKey));
    }

    /// <summary>
    /// ShownCar follows selectedIndex, so the old car must be hidden before the index changes and
    /// the new one shown after it. The index may lie one step outside the list: PreviousVehicle at
    /// 0 passes -1, which wraps to the last car.
    /// </summary>
    private void SpawnVehicle(int index)
    {
        ShownCar.Object.Active = false;
        selectedIndex = Maths.Wrap(index, _spawnedVehicles.Count);
        ShownCar.Object.Active = true;
        SelectVehicle();
        showCarDetails();
        ShowOwnership();
    }

    private void SelectVehicle()
    {
        Scene.Vehicles.Register(ShownCar);
        Store.Set(GarageKeys.SelectedVehicle, selectedIndex);
    }

    /// <summary>
    /// An owned car's price is passed as null, which hides the locked group. The fuel check is
    /// skipped for a locked car, whose gauge is hidden.
    /// </summary>
    private void ShowOwnership()
    {
        var owned = Shown.IsOwned(Store);
        Main.AdvancedButtons.Visible = owned;
        Main.fuelConsumptionObj.Visible = owned;
        Main.ShowPrice(owned ? null : Shown.Price);
        if (owned) checkFuelAtStart();
    }

    private sealed class Single
    {
        public NewCarSelection? Garage { get; set; }
    }
}
