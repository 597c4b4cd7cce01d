/*
 * Lays out the wheel options on two pages and passes what the player does to
 * CustomizationMainManager. The constructor only builds widgets; Bind connects them to the hub,
 * whose handlers do the work. The colour sliders change nothing by themselves: one of two buttons
 * has to hand their colour on.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

/// <summary>The widgets of the wheel options: a page for the suspension, and one for rims, tyre smoke and the headlight beam.</summary>
public sealed class WheelPanel
{
    private readonly Button entry;
    private readonly Widget suspension, looks;
    private readonly ColorSliders picker;

    internal WheelPanel(CustomizationMenu menu)
    {
        (Saver, entry) = menu.AddSaver(new("wheels", "چرخ و فنر", Icons.Wheel, 112), height: 420);
        var pages = new SheetPages(Saver.Body);
        (suspension, looks) = (pages.Add("suspensionTab", "فنربندی"), pages.Add("looksTab", "رینگ و دود"));
        Suspension = new WheelSliders(suspension, menu.Car.Controller.Chassis, menu.Readout, AxleSetting.All);

        // The stops run from OwnWheels, where the slider starts, to the last index of
        // RimSets.ForCars, and whole numbers keep it from resting between two sets.
        Rims = SideSheet.SliderRow(
            looks, "wheelModel", "رینگ", CarController.OwnWheels, RimSets.ForCars.Count - 1, CarController.OwnWheels);
        Rims.WholeNumbers = true;
        picker = new ColorSliders(looks);
    }

    public SaverPanel Saver { get; }
    public WheelSliders Suspension { get; }
    public Slider Rims { get; }

    internal void Bind(CustomizationMainManager hub)
    {
        entry.OnClick(hub.openWheelOptions);
        Saver.Bind(hub.backFromWheelOptionsWithSave, hub.backFromWheelOptionsWithoutSave);
        // Sliders on both pages report a change for the save button; the rim slider has a second
        // handler that changes the wheels.
        foreach (var slider in Suspension.Sliders.Append(Rims)) slider.Changed += _ => hub.activeSaveWheelButton();
        Rims.Changed += hub.ChangeWheelsBySlider;

        WheelSliders.AddPresets(suspension, hub.defaultWheelOptions, () => hub.SetAllSuspensionTargetsByButton(1));

        var uses = looks.Row(Place.Tall(56), gap: 8);
        // The colour is read at the click, so one picker serves both smoke and headlights.
        SideSheet.SmallButton(uses, "smokeColorFromSliders", "رنگ دود لاستیک").OnClick(() => hub.SetSmokeColorByColorPicker(picker.Color));
        SideSheet.SmallButton(uses, "headlightColorFromSliders", "رنگ نور چراغ")
            .OnClick(() => hub.SetHeadlightColorByColorPicker(picker.Color));
        Toggle[] previews = [looks.Toggle("previewSmoke", "نمایش دود لاستیک", Place.Tall(44)),
            looks.Toggle("previewFlame", "نمایش آتش اگزوز", Place.Tall(44))];
        previews[0].Changed += hub.TogglePreviewSmokeByToggle;
        previews[1].Changed += hub.TogglePreviewExhaustFlameByToggle;
        // Switching the toggles off tells the hub through their Changed handlers, so the previews
        // end without a separate call.
        EndPreviews = () => Array.ForEach(previews, toggle => toggle.IsOn = false);
    }

    /// <summary>
    /// Does nothing until Bind replaces it, so an earlier call is harmless.
    /// </summary>
    internal Action EndPreviews { get; private set; } = () => { };
}
