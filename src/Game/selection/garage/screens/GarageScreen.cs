/*
 * Lays out the main panel in the constructor and attaches its behaviour in Bind, because
 * NewCarSelection takes a finished GarageScreen and so cannot exist yet when the widgets are made.
 * Two groups take turns: AdvancedButtons for an owned car and locked for one still to be bought,
 * switched by the garage in ShowOwnership. ShowPrice and ShowFuel refresh parts that change with
 * the car. Opening a work tile hides the whole main panel, and the back buttons of customisation
 * and improvements bring it back.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>The garage's first screen: the arrows, the details, and what can be done with the car on display.</summary>
public sealed class GarageScreen
{
    private const float Margin = Theme.Margin;

    private readonly Widget locked;
    private readonly Button carPurchaseButton;
    private readonly Picture fuelImageObj;
    private readonly Label fuelPercentValue, emptyFuel;
    private readonly Button fuelConsumption;

    public GarageScreen(Scene scene)
    {
        mainCanvas = scene.Canvas("mainCanvas");
        mainPanel = mainCanvas.Group("mainPanel");
        mainPanel.ScreenTitle("گاراژ تیونینگ");
        Back = mainPanel.BackButton();
        Details = new CarDetails(mainPanel);
        AdvancedButtons = mainPanel.Group("advancedButtons");

        locked = mainPanel.Group("locked");
        carPurchaseButton = locked.BuyButton("carPurchaseButton", 0, Place.Bottom(-50, Margin, 320, 76));
        carPurchaseButton.Caption.Size = 28;

        fuelConsumptionObj = mainPanel.Panel("fuelConsumptionObj", Place.BottomLeft(Margin, Margin + 88, 260, 60));
        fuelConsumptionObj.Icon(Icons.Fuel, Place.Right(14, 0, 28, 28));
        var gauge = fuelConsumptionObj.Add("Gauge", Panel.Flat(Theme.Line, 4), Place.BottomRight(52, 12, 142, 8));
        fuelImageObj = gauge.Add("fuelImageObj", new Picture { Color = Theme.Good, Radius = 4 }, Place.Fill());
        fuelPercentValue = fuelConsumptionObj.Title("", Place.TopRight(52, 6, 142, 32), 19, TextAlign.Right);
        // Takes the same place as the percentage, which works because ShowFuel shows just one of
        // the two.
        emptyFuel = fuelConsumptionObj.Title("باک خالی است", fuelPercentValue.Place, 19, TextAlign.Right, Theme.Bad);
        fuelConsumption = fuelConsumptionObj.Button("fuelConsumption", "", Place.Left(8, 0, 44, 44), Icons.Plus);
    }

    public Canvas mainCanvas { get; }
    public Widget mainPanel { get; }
    public Button Back { get; }
    public CarDetails Details { get; }

    /// <summary>Start, engine, customisation and improvements, which show together.</summary>
    public Widget AdvancedButtons { get; }
    public Widget fuelConsumptionObj { get; }

    /// <summary>
    /// Null means that the car is owned: the group is hidden, and the caption without a number goes
    /// unseen.
    /// </summary>
    public void ShowPrice(int? price)
    {
        locked.Visible = price is not null;
        carPurchaseButton.Caption.Write($"خرید {price}");
    }

    /// <summary>
    /// Expects a share of the tank from 0 to 1. The percentage is cut, not rounded: 0.456 gives 45.
    /// A share of 0.004 writes %0 but still counts as fuel, since the empty label appears only at 0
    /// or below. The refill button works only below 1.
    /// </summary>
    public void ShowFuel(float share)
    {
        fuelImageObj.Fill = share;
        fuelPercentValue.Say($"%{(int)(share * 100)}");
        (fuelPercentValue.Visible, emptyFuel.Visible, fuelConsumption.Interactable) = (share > 0, share <= 0, share < 1);
    }

    /// <summary>
    /// Creates buttons as well as handlers, so a second call would add a second set.
    /// </summary>
    public void Bind(NewCarSelection garage)
    {
        var scene = garage.Object.Scene;
        Back.OnClick(garage.DeSelectVehicle, () => scene.App.Scenes.Load(SceneNames.SelectCarTraining));
        mainPanel.ArrowButton("NextVehicle", isNext: true).OnClick(garage.NextVehicle);
        mainPanel.ArrowButton("PreviousVehicle", isNext: false).OnClick(garage.PreviousVehicle);
        // Shown is read at the click, so the price is that of the car then on display.
        carPurchaseButton.OnClick(() => garage.carPurchaseAction(garage.Shown.Price));
        fuelConsumption.OnClick(garage.actionForNoFuelAtStart);

        // One corner serves both start buttons, since only one of their groups is visible. Both
        // call SelectVehicleForDrive, which checks ownership itself.
        var corner = Place.BottomLeft(Margin, Margin, 260, 76);
        locked.Button("lockedStart", "قفل است", corner, Icons.Lock).OnClick(garage.SelectVehicleForDrive).Caption.Size = 26;
        AdvancedButtons.Button("startObj", "حرکت", corner, Icons.Steering, ButtonStyle.Primary).OnClick(garage.SelectVehicleForDrive)
            .Caption.Size = 28;
        AddWork(AdvancedButtons.Row(Place.Bottom(-55, Margin, 400, 96), gap: 10), garage);
        // Each dot is 16 wide with a gap of 12, so n dots need 16n + 12(n - 1) = 28n - 12; ten
        // would take 268.
        AddDots(mainPanel.Row(Place.Bottom(-55, Margin + 112, GarageCar.Roster.Count * 28 - 12, 16), gap: 12), garage);
        AddLinks(mainPanel.Row(Place.TopLeft(206, Margin, 330, 52), gap: 10), garage);
        AddTools(mainPanel.Row(Place.TopLeft(Margin, 88, 500, 48), gap: 8, align: 1), garage);
    }

    private void AddWork(Widget row, NewCarSelection garage)
    {
        var mode = garage.Object.Add(new OpenCustomizationPanel());
        var improvements = garage.carImprovmentManager;
        Tile("openCustomizeObj", "شخصی‌سازی", Icons.Paint)
            .OnClick(garage.openCustomize, garage.activeMainBackButton, () => mode.SetCustomizationMode(true));
        // This button belongs to the overlay, so it can be used while the main panel is hidden.
        // Its handlers undo the customise tile step by step: the stored flags, the mode, the
        // camera and the panel.
        garage.Overlay.MainBackButton.OnClick(garage.backFromCustomizeCar, garage.disableMainBackButton, () =>
            mode.SetCustomizationMode(false), garage.cameraInStart, Return);

        Tile("configurationObj", "موتور", TuningIcons.Engine)
            .OnClick(() => garage.configurationSaveManager.enableOpenBodyOptionState(garage.Shown));

        Tile("openCarImprovement", "ارتقا", Icons.Bolt).OnClick(() => Improve(true), garage.setCarImprovementStateToTrue);
        improvements.Sheet.Back.OnClick(() => Improve(false), garage.setCarImprovementStateToFalse, garage.SaveStats, Return);

        Button Tile(string name, string caption, Outline icon)
        {
            var tile = row.Button(name, caption, Place.Fill(), icon).OnClick(() => mainPanel.Visible = false, garage.cameraInStart);
            tile.Caption.Size = 19;
            return tile;
        }

        void Improve(bool open)
        {
            improvements.Sheet.Root.Visible = open;
            improvements.SetCustomizationMode(open);
        }

        void Return() => mainPanel.Visible = true;
    }

    /// <summary>A dot for each car, which leads straight to it.</summary>
    private static void AddDots(Widget row, NewCarSelection garage)
    {
        var dots = GarageCar.Roster.Select(car =>
        {
            var dot = row.Button($"car{car.Index}", "", Place.Fill()).OnClick(() => garage.SpawnVehicleFirstCar(car.Index));
            dot.Radius = 8;
            return dot;
        }).ToArray();
        // Made into an array so that the loop colours the very marks that ChoiceMarks receives; a
        // lazy sequence would create new ones on each pass.
        var marks = dots.Select(dot => dot.SelectionMark()).ToArray();
        foreach (var mark in marks) mark.Color = Theme.Accent;
        // Asks the garage and not the Store, so the mark also follows the arrows.
        row.Object.Add(new ChoiceMarks(marks, _ => garage.selectedIndex));
    }

    private static void AddLinks(Widget row, NewCarSelection garage)
    {
        var scenes = garage.Object.Scene.App.Scenes;
        row.Button("workshop", "کارگاه", Place.Fill(), Icons.Wrench).OnClick(() => scenes.Load(SceneNames.WorkshopLoading)).Caption.Size =
            20;
        row.Button("store", "فروشگاه", Place.Fill(), Icons.Cart).OnClick(garage.OpenStore).Caption.Size = 20;
    }

    private void AddTools(Widget row, NewCarSelection garage)
    {
        // Position and argument run opposite ways: outside is button 0 but switchEnvironment(1),
        // inside is button 1 but switchEnvironment(0). ChoiceMarks needs the position.
        Button[] places = [Tool("outGarage", Icons.Sun, () => garage.switchEnvironment(1)),
            Tool("inGarage", Icons.Garage, () => garage.switchEnvironment(0))];
        // The literal must match NewCarSelection's OutGarageKey, under which switchEnvironment
        // stores the choice.
        row.Object.Add(new ChoiceMarks([.. places.Select(button => button.SelectionMark())], store => store.Flag("outGarage") ? 0 : 1));
        Tool("garageSign", TuningIcons.Badge, GarageSign.Add(mainCanvas, garage.spawnPosition));
        Tool("cinematicCamera", DrivingIcons.View, garage.changeCameraToCinematicMode);
        Tool("screenshot", Icons.Camera, garage.initializeTakeScreenshot)
            .OnClick(() => garage.canvasForStore.firstStoreIntent.RequestPermission("android.permission.WRITE_EXTERNAL_STORAGE"));
        Tool("resetScene", Icons.Restart, garage.resetScene);
        Tool("exitGame", Icons.Exit, garage.exitGame);

        Button Tool(string name, Outline icon, Action action) => row.Button(name, "", Place.Wide(48), icon).OnClick(action);
    }
}
