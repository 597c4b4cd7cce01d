/*
 * Runs the panel on which the player tunes the suspension. Fit must come first, as it ties the
 * sliders to a car; openWheelOptions then reads them from that car, notes their values and shows
 * the panel. Saving costs points and stores the car's stats, while leaving without saving puts the
 * noted values back. Show switches the driving canvas, the car's customisation mode and the camera
 * together, both on the way in and on the way out.
 */
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Sets the suspension of the player's car at the roadside. Changes are kept for points, or taken back on the way out.</summary>
public sealed class WheelOptions : Component
{
    private const float DefaultDistance = 0.21f;

    private readonly Widget mainCanvas;
    private readonly CarCamera camera;
    private readonly SaverPanel wheelOptions;
    private readonly SliderReadout readout;
    private readonly TimedMessage alarmMessage;
    /// <summary>
    /// Empty until Fit has run, and the other methods rely on it.
    /// </summary>
    private (CarController Car, WheelSliders Sliders) fitted;
    private float[] valuesAtOpening = [];

    public WheelOptions(Canvas canvas, Widget mainCanvas, CarCamera camera)
    {
        (this.mainCanvas, this.camera) = (mainCanvas, camera);
        wheelOptions = new SaverPanel(canvas, "wheelOptions", "چرخ و فنر", 336, () => Show(false));
        wheelOptions.Bind(backFromWheelOptionsWithSave, backFromWheelOptionsWithoutSave);
        wheelOptions.Root.Object.Canvas("Shade", depth: 1).TopShade();
        readout = new SliderReadout(wheelOptions.Root);
        Balance = wheelOptions.Root.BalanceChip();
        var (box, text) = wheelOptions.Root.Toast("alarmMessage", place: Place.Top(-200, 96, 420, 56));
        alarmMessage = new TimedMessage(this, box, text);
    }

    public Label Balance { get; }

    public void Fit(CarController car)
    {
        var column = wheelOptions.Body.Column(Place.Fill(), gap: 4);
        fitted = (car, new WheelSliders(column, car.Chassis, readout, AxleSetting.All));
        foreach (var slider in fitted.Sliders.Sliders) slider.Changed += _ => activeSaveWheelButton();
        WheelSliders.AddPresets(column, defaultWheelOptions, () => SetAllSuspensionTargetsByButton(1));
    }

    public void openWheelOptions()
    {
        // The order matters: the values are noted only once the sliders match the car, and the
        // panel shows only after that, so that a change raised by the reading does not count as
        // the player's and offer a save.
        fitted.Sliders.ReadFromCar();
        valuesAtOpening = [.. fitted.Sliders.Sliders.Select(slider => slider.Value)];
        wheelOptions.Root.Visible = true;
        Show(true);
    }

    /// <summary>
    /// Assigns the panel's visibility, so a change made while it is hidden withdraws the offer.
    /// </summary>
    public void activeSaveWheelButton() => wheelOptions.OffersSave = wheelOptions.Root.Visible;

    /// <summary>
    /// Leaves the suspension targets alone; the other preset sets only those.
    /// </summary>
    public void defaultWheelOptions()
    {
        fitted.Sliders.SetBoth(AxleSetting.Camber, 0);
        fitted.Sliders.SetBoth(AxleSetting.SuspensionDistances, DefaultDistance);
    }

    public void SetAllSuspensionTargetsByButton(float strength) => fitted.Sliders.SetBoth(AxleSetting.SuspensionTargets, strength);

    public void backFromWheelOptionsWithoutSave()
    {
        // Pairs by position, so the sliders must keep their order while the panel is open. Before
        // a first opening there are no values, and nothing is set.
        foreach (var (slider, value) in fitted.Sliders.Sliders.Zip(valuesAtOpening)) slider.Value = value;
    }

    public void backFromWheelOptionsWithSave()
    {
        // Payment comes first. If it fails, nothing is stored and the panel stays open with the
        // changes in place, so the player can still go back without saving.
        if (!Store.TryPay(SaverPanel.Price))
        {
            alarmMessage.Show("امتیاز شما کافی نیست", 7);
            return;
        }
        fitted.Car.SaveStats();
        wheelOptions.Close();
    }

    // The game may take the car away meanwhile, and the driving canvas must not come back over what it shows instead.
    private void Show(bool open)
    {
        (mainCanvas.Enabled, fitted.Car.CustomisationMode) = (!open, open);
        (camera.Orbit, camera.Mode) = (open ? new OrbitView { Around = 50, Up = 8, Zoom = 1.2f } : null, CameraMode.ThirdPerson);
    }
}
