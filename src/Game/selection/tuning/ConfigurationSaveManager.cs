/*
 * Runs the engine panel, which has a column of three sliders for each car in the roster and shows
 * the column of one car at a time. enableOpenBodyOptionState opens it: it picks the car, loads the
 * kept values and copies them for an undo. From then on a slider change tunes the car on display
 * and offers a save. Saving has to be paid for and writes the sliders to the store; leaving
 * without it puts the copy back.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

/// <summary>The engine panel: three sliders for each car, which tune it at once and are kept for points.</summary>
public sealed class ConfigurationSaveManager : Component
{
    private readonly List<Widget> carConfigurationParent = [];
    private readonly List<Slider[]> sliders = [];
    /// <summary>
    /// The slider values at opening, in the order of Tuning.All. It is empty until a car has been
    /// opened.
    /// </summary>
    private float[] sliderTemp = [];
    /// <summary>
    /// Raised only after the kept values are loaded, so that loading them does not count as an edit
    /// to save.
    /// </summary>
    private bool openConfigurationOptionState;
    private GarageCar car = GarageCar.Roster[0];

    public ConfigurationSaveManager(Widget canvas, SliderReadout readout, Action leave)
    {
        Saver = new SaverPanel(canvas, "carConfigurationPanel", "موتور و ترمز", 224, leave);
        foreach (var row in GarageCar.Roster)
        {
            var column = Saver.Body.Column(Place.Fill(), gap: 6);
            carConfigurationParent.Add(column);
            // Shown pairs these with Tuning.All by position and finds the row by car.Index, so
            // both orders must stay the same.
            sliders.Add([.. Tuning.All.Select(tuning => readout.Watch(AddSlider(column, row, tuning)))]);
        }
        Saver.Body.Button("defaultConfiguration", "تنظیم کارخانه", Place.BottomStrip(4, 46), Icons.Restart).OnClick(defaultConfiguration)
            .Caption.Size = 19;
        Saver.Bind(backFromBodyOptionsWithSave, backFromBodyOptionsWithoutSave);
    }

    public SaverPanel Saver { get; }

    private IEnumerable<(Tuning Tuning, Slider Slider)> Shown => Tuning.All.Zip(sliders[car.Index]);

    public void firstTimeLoadConfiguration() => SeedPlan.Usual("firstTimeLoadConfiguration").Run(Store, seeded =>
    {
        foreach (var tuning in Tuning.All) Store.Set(tuning.Key(seeded), tuning.Default(seeded));
    });

    public void loadMainConfiguration()
    {
        // Stored holds the value to the slider's range. With a factory top speed of 200 the range
        // is 120 to 270, so a kept 300 comes back as 270.
        foreach (var (tuning, slider) in Shown) slider.Value = tuning.Stored(car, Store);
    }

    public void enableOpenBodyOptionState(GarageCar shown)
    {
        // This comes first, since the loading and the copy below both go by car.Index.
        car = shown;
        carConfigurationParent.ShowOnly(car.Index);
        loadMainConfiguration();
        sliderTemp = [.. sliders[car.Index].Select(slider => slider.Value)];
        openConfigurationOptionState = Saver.Root.Visible = true;
    }

    public void disableOpenBodyOptionState() => openConfigurationOptionState = false;

    public void defaultConfiguration()
    {
        // Only the sliders are set here. The store keeps its old values until a save is paid for.
        foreach (var (tuning, slider) in Shown) slider.Value = tuning.Default(car);
    }

    public void backFromBodyOptionsWithSave()
    {
        // A failed payment writes nothing and leaves the panel open with the edits still on it.
        if (!Saver.TryPay()) return;
        foreach (var (tuning, slider) in Shown) Store.Set(tuning.Key(car), slider.Value);
        disableOpenBodyOptionState();
        Saver.Close();
    }

    public void backFromBodyOptionsWithoutSave()
    {
        // Lowered before the sliders go back, so that the undo does not itself offer a save.
        disableOpenBodyOptionState();
        foreach (var (slider, value) in sliders[car.Index].Zip(sliderTemp)) slider.Value = value;
    }

    private Slider AddSlider(Widget column, GarageCar row, Tuning tuning)
    {
        var range = tuning.Range(row);
        var slider = SideSheet.SliderRow(column, tuning.Key(row), tuning.Caption, range.Least, range.Most, tuning.Default(row));
        slider.WholeNumbers = true;
        slider.Changed += _ =>
        {
            // With no car on display the slider still keeps its value, but there is nothing to
            // tune.
            if (Scene.Vehicles.Player is { } controller) tuning.Write(controller, slider.Value);
            if (openConfigurationOptionState) Saver.OffersSave = true;
        };
        return slider;
    }
}
