/*
 * Keeps two snapshots of the slider values, both in the order of the sliders array. The one from
 * creation is compared with the sliders on each frame while the options are open, and a difference
 * offers the save button. The one from the latest opening is written back when the player leaves
 * without saving.
 */
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.GarageShops;

/// <summary>
/// The sliders of the suspension and of the tyre smoke's colour, which act on the car at once. The set-up is saved for points, or
/// taken back on the way out.
/// </summary>
public sealed class WheelOptionsTab(
    CarController car, SaverPanel wheelOptions, WheelSliders suspension, ColorSliders smoke, PurchaseMessages messages) : Component
{
    private readonly Slider[] sliders = [.. suspension.Sliders, .. smoke.Channels];
    /// <summary>
    /// Until the first opening temp is empty, so Zip finds no pairs and nothing is written back.
    /// </summary>
    private float[] startValues = [], temp = [];

    public bool openWheelOptionsState { get; private set; }

    public void openWheelOptions() => (openWheelOptionsState, temp) = (true, Values());

    public void activeSaveWheelButton() => wheelOptions.OffersSave = true;

    public void backFromWheelOptionsWithoutSave()
    {
        foreach (var (slider, value) in sliders.Zip(temp)) slider.Value = value;
        wheelOptions.Root.Visible = false;
    }

    /// <summary>
    /// Payment comes first: if it fails, nothing is saved and the panel stays open.
    /// </summary>
    public void backFromWheelOptionsWithSave()
    {
        if (!messages.TryPay(Store, SaverPanel.Price)) return;
        SaveStats();
        openWheelOptionsState = false;
        wheelOptions.Close();
    }

    public void SaveStats() => car.SaveStats();

    public void loadStats() => car.LoadStats();

    public void SetCustomizationMode(bool state)
    {
        car.CustomisationMode = state;
        if (state) CheckUIs();
    }

    public void SetAllSuspensionTargetsByButton(float strength) => suspension.SetBoth(AxleSetting.SuspensionTargets, strength);

    public void TogglePreviewSmokeByToggle(Toggle toggle) => car.PreviewSmoke = toggle.IsOn;

    public void TogglePreviewExhaustFlameByToggle(Toggle toggle) => car.PreviewFlame = toggle.IsOn;

    public void SetSmokeColorByColorPicker(Rgba color) => car.SmokeColor = color;

    public void SetHeadlightColorByColorPicker(Rgba color) => car.Lights.HeadlightColor = color;

    public void ChangeWheels(int index)
    {
        // With four models, 0 to 3 are accepted and -1 or 4 is ignored. A null list makes the
        // comparison false, so it is ignored too.
        if (index >= 0 && index < car.WheelModels?.Count) car.WheelModel = index;
    }

    public void ChangeWheelsBySlider(Slider slider) => ChangeWheels((int)slider.Value);

    protected override void OnCreate()
    {
        // The order matters: the car loads its set-up, the sliders read it from the car, and only
        // then are their values noted.
        loadStats();
        CheckUIs();
        startValues = Values();
    }

    protected override void OnFrame()
    {
        for (var i = 0; openWheelOptionsState && i < sliders.Length; i++)
        {
            if (sliders[i].Value != startValues[i]) activeSaveWheelButton();
        }
    }

    private void CheckUIs()
    {
        suspension.ReadFromCar();
        smoke.Color = car.SmokeColor;
    }

    private float[] Values() => [.. sliders.Select(slider => slider.Value)];
}
