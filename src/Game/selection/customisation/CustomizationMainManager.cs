/*
 * Ties one car's panels to its controller, in the garage and in the levels alike. On creation the
 * car's stats are loaded first and the wheel controls are then filled from the car; each frame the
 * menu canvas is shown or hidden and, in the garage, shared purchase flags become messages. The
 * wheel options work like a transaction: opening them takes a snapshot, and leaving them either
 * pays and saves the stats or puts the snapshot back.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

/// <summary>The hub of one car's customisation: sets the car up, shows the panels' messages, and keeps the wheel options.</summary>
public sealed class CustomizationMainManager : Component
{
    public const string OpenKey = "openCustomizeCar";

    private readonly TimedMessage message;
    private readonly Widget openStoreObj;
    private bool openWheelOptionsState;
    /// <summary>
    /// Holds no slider values and default colours until openWheelOptions fills it, so leaving
    /// without a save relies on an opening before it.
    /// </summary>
    private (float[] Sliders, Rgba Smoke, Rgba Headlights) wheelTemp = ([], default, default);

    public CustomizationMainManager(Widget messages)
    {
        var (messageAfterBuy, text) = messages.Toast("messageAfterBuy", place: Place.Bottom(-220, 100, 420, 56));
        openStoreObj = messages.Button(
            "openStoreObj", "فروشگاه امتیاز", Place.Bottom(-220, Theme.Margin + 140, 240, 52), Icons.Cart, ButtonStyle.Primary)
            .OnClick(openStorePanelAlarm).Hidden();
        message = new TimedMessage(this, messageAfterBuy, text)
        {
            TakesTurns = true,
            Hidden = () => openStoreObj.Visible = false,
        };
    }

    public required Car currentVehicle { get; init; }
    public required GarageCar Row { get; init; }
    public required Canvas canvas { get; init; }
    public required WheelPanel wheelOptions { get; init; }
    public required SceneObject boxForFreight { get; init; }

    private CarController Car => currentVehicle.Controller;
    /// <summary>
    /// The snapshot and its restoration pair values with sliders by position, so this order must be
    /// the same both times: suspension first, rims last.
    /// </summary>
    private IEnumerable<Slider> WheelSliders => wheelOptions.Suspension.Sliders.Append(wheelOptions.Rims);

    public void setLightOn() => Car.Lights.LowBeam = Car.Lights.HighBeam = true;

    public void setLightOff() => Car.Lights.LowBeam = Car.Lights.HighBeam = false;

    public void setDriverCharacter() => currentVehicle.SeatDriver(Resources);

    public void alarmSpoilerNoActive() => message.Show("ابتدا یک اسپویلر انتخاب کنید", 3);

    public void openStorePanelAlarm()
    {
        // Set before the reload, because the store carries the request over to the scene that
        // replaces this one.
        Store.Set(GarageKeys.StorePanel, true);
        Scenes.Reload();
    }

    // A key left at 1 by a crash must not put the menu over a level.
    public void openCustomize() => canvas.Enabled = Store.Flag(OpenKey) && NewCarSelection.instance(Scene) is not null;

    public void SaveStats() => Car.SaveStats();

    public void loadStats() => Car.LoadStats();

    public void openWheelOptions()
    {
        wheelTemp = ([.. WheelSliders.Select(slider => slider.Value)], Car.SmokeColor, Car.Lights.HeadlightColor);
        openWheelOptionsState = true;
    }

    /// <summary>
    /// Assigns the flag rather than only raising it, so a call while the options are closed
    /// withdraws the offer to save.
    /// </summary>
    public void activeSaveWheelButton() => wheelOptions.Saver.OffersSave = openWheelOptionsState;

    // All that the panel can change goes back, or the next free save of the driving aids would keep it unpaid.
    public void backFromWheelOptionsWithoutSave()
    {
        CloseWheelOptions();
        foreach (var (slider, value) in WheelSliders.Zip(wheelTemp.Sliders)) slider.Value = value;
        (Car.SmokeColor, Car.Lights.HeadlightColor) = (wheelTemp.Smoke, wheelTemp.Headlights);
    }

    public void backFromWheelOptionsWithSave()
    {
        // A refused payment leaves the panel open and the snapshot in place, so the player can
        // still back out of the changes.
        if (!wheelOptions.Saver.TryPay()) return;
        SaveStats();
        CloseWheelOptions();
        wheelOptions.Saver.Close();
    }

    public void defaultWheelOptions()
    {
        wheelOptions.Suspension.SetBoth(AxleSetting.Camber, 0);
        wheelOptions.Suspension.SetBoth(AxleSetting.SuspensionDistances, Axle.StandardDistance);
    }

    public void SetAllSuspensionTargetsByButton(float target) => wheelOptions.Suspension.SetBoth(AxleSetting.SuspensionTargets, target);

    public void ChangeWheels(int index) => Car.WheelModel = index;

    public void ChangeWheelsBySlider(Slider slider) => ChangeWheels((int)slider.Value);

    public void TogglePreviewSmokeByToggle(Toggle toggle) => Car.PreviewSmoke = toggle.IsOn;

    public void TogglePreviewExhaustFlameByToggle(Toggle toggle) => Car.PreviewFlame = toggle.IsOn;

    public void SetSmokeColorByColorPicker(Rgba color)
    {
        Car.SmokeColor = color;
        activeSaveWheelButton();
    }

    public void SetHeadlightColorByColorPicker(Rgba color)
    {
        Car.Lights.HeadlightColor = color;
        // Lit at once so that the new colour can be seen; CloseWheelOptions puts the lights out
        // again.
        setLightOn();
        activeSaveWheelButton();
    }

    protected override void OnCreate()
    {
        // Must come before the sliders read the car, or they would show its values from before the
        // load.
        loadStats();
        wheelOptions.Suspension.ReadFromCar();
        wheelOptions.Rims.Value = Car.WheelModel;
        setDriverCharacter();
        Tuning.Load(Car, Row, Store);
        // Roster cars 0, 1 and 4 (First, Second and Fifth) drive their rear wheels, and the other
        // eight their front wheels.
        Car.Drivetrain = Row.Index is 0 or 1 or 4 ? Drivetrain.RWD : Drivetrain.FWD;
        boxForFreight.Active = false;
    }

    protected override void OnFrame()
    {
        // Only switches the box on: clearing the key later does not hide it again here.
        if (Store.Flag("freightLevelSliderFinishLoaded")) boxForFreight.Active = true;
        // Outside the garage the flags stay untouched, so a result is not cleared there without
        // being shown.
        if (NewCarSelection.instance(Scene) is not null) ShowMessages(App.Shared<PurchaseFlags>());
        openCustomize();
    }

    private void CloseWheelOptions()
    {
        openWheelOptionsState = false;
        wheelOptions.EndPreviews();
        setLightOff();
    }

    private void ShowMessages(PurchaseFlags flags)
    {
        if (flags.checkBuyMessage)
        {
            openStoreObj.Visible = true;
            message.Show("امتیاز شما کافی نیست", 7);
        }
        if (flags.successBuyMessage) message.Show("این آیتم پرداخت شد", 3);
        // Cleared in the same frame that reads them, so one purchase result is announced once and
        // not again on every frame.
        flags.checkBuyMessage = flags.successBuyMessage = false;
    }
}
