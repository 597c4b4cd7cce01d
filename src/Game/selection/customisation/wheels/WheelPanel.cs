using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

/// <summary>The widgets of the wheel options: a page for the suspension, and one for rims, tyre smoke and the headlight beam.</summary>
public sealed class WheelPanel
{
    private readonly List<Widget> pages = [], marks = [];
    private readonly Button entry;
    private readonly Widget suspension, looks;
    private readonly Slider[] channels;

    internal WheelPanel(CustomizationMenu menu)
    {
        (Saver, entry) = menu.AddSaver(new("wheels", "چرخ و فنر", Icons.Wheel, 112), height: 420);
        var tabs = Saver.Body.Row(Place.TopStrip(0, 46), gap: 8);
        (suspension, looks) = (AddPage(tabs, "suspensionTab", "فنربندی"), AddPage(tabs, "looksTab", "رینگ و دود"));
        Show(0);
        Suspension = new WheelSliders(suspension, menu.Car.Controller.Chassis, menu.Readout, AxleSetting.All);

        Rims = SideSheet.SliderRow(
            looks, "wheelModel", "رینگ", CarController.OwnWheels, RimSets.ForCars.Count - 1, CarController.OwnWheels);
        Rims.WholeNumbers = true;
        (string Name, string Caption, int Color)[] rows =
            [("red", "قرمز", 0xFF5048), ("green", "سبز", 0x4FD98C), ("blue", "آبی", 0x4C8DFF)];
        channels = [.. rows.Select(row => SideSheet.SliderRow(looks, row.Name, row.Caption, 0, 1, 1))];
        foreach (var (slider, row) in channels.Zip(rows)) slider.Color = Rgba.Hex(row.Color);
    }

    public SaverPanel Saver { get; }
    public WheelSliders Suspension { get; }
    public Slider Rims { get; }

    private Rgba Mixed => new(channels[0].Value, channels[1].Value, channels[2].Value);

    internal void Bind(CustomizationMainManager hub)
    {
        entry.OnClick(hub.openWheelOptions);
        Saver.Bind(hub.backFromWheelOptionsWithSave, hub.backFromWheelOptionsWithoutSave);
        foreach (var slider in Suspension.Sliders.Append(Rims)) slider.Changed += _ => hub.activeSaveWheelButton();
        Rims.Changed += hub.ChangeWheelsBySlider;

        WheelSliders.AddPresets(suspension, hub.defaultWheelOptions, () => hub.SetAllSuspensionTargetsByButton(1));

        var uses = looks.Row(Place.Tall(56), gap: 8);
        SideSheet.SmallButton(uses, "smokeColorFromSliders", "رنگ دود لاستیک").OnClick(() => hub.SetSmokeColorByColorPicker(Mixed));
        SideSheet.SmallButton(uses, "headlightColorFromSliders", "رنگ نور چراغ").OnClick(() => hub.SetHeadlightColorByColorPicker(Mixed));
        Toggle[] previews = [looks.Toggle("previewSmoke", "نمایش دود لاستیک", Place.Tall(44)),
            looks.Toggle("previewFlame", "نمایش آتش اگزوز", Place.Tall(44))];
        previews[0].Changed += hub.TogglePreviewSmokeByToggle;
        previews[1].Changed += hub.TogglePreviewExhaustFlameByToggle;
        EndPreviews = () => Array.ForEach(previews, toggle => toggle.IsOn = false);
    }

    internal Action EndPreviews { get; private set; } = () => { };

    private Stack AddPage(Widget tabs, string name, string caption)
    {
        var index = pages.Count;
        marks.Add(tabs.Button(name, caption, Place.Fill()).OnClick(() => Show(index)).SelectionMark());
        var page = Saver.Body.Column(Place.Inset(top: 60), gap: 4);
        pages.Add(page);
        return page;
    }

    private void Show(int page)
    {
        pages.ShowOnly(page);
        marks.ShowOnly(page);
    }
}
