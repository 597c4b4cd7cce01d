/*
 * Sells a panel's slider values or undoes them. Creation takes a snapshot, opening the panel
 * starts a per-frame check that offers the save, and leaving either pays, renews the snapshot and
 * stores the values, or moves the sliders back to the snapshot. The subclasses differ in their
 * sliders and in whether the offer waits for a change.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>Keeps the values of some finish sliders for points, or puts them back. It must come after them on the car.</summary>
public abstract class FinishSaver(SaverPanel saver, params FinishSlider[] sliders) : Component
{
    private readonly float[] sliderTemp = new float[sliders.Length];
    private bool isOpen;

    protected virtual bool OffersSaveAtOnce => true;

    public void enableOpenBodyOptionState() => isOpen = true;

    public void disableOpenBodyOptionState() => isOpen = false;

    /// <summary>
    /// Glass last kept at 0.4 gets the offer once its slider reads anything else; body and spoiler
    /// get it on the first open frame.
    /// </summary>
    public void checkOpenBodyOptions()
    {
        for (var i = 0; isOpen && i < sliders.Length; i++)
        {
            if (OffersSaveAtOnce || sliders[i].Slider.Value != sliderTemp[i]) saver.OffersSave = true;
        }
    }

    public void backFromBodyOptionsWithSave()
    {
        // A refused payment changes nothing: the previews stay and the old snapshot can still undo
        // them.
        if (!saver.TryPay()) return;
        TakeSnapshot();
        foreach (var slider in sliders) Store.Set(slider.Key, slider.Slider.Value);
        disableOpenBodyOptionState();
        saver.Close();
    }

    public void backFromBodyOptionsWithoutSave()
    {
        // Only the sliders are set here; the materials follow through the Changed handler that
        // FinishSlider attached.
        foreach (var (slider, value) in sliders.Zip(sliderTemp)) slider.Slider.Value = value;
        disableOpenBodyOptionState();
    }

    protected override void OnCreate() => TakeSnapshot();

    protected override void OnFrame() => checkOpenBodyOptions();

    private void TakeSnapshot()
    {
        for (var i = 0; i < sliders.Length; i++) sliderTemp[i] = sliders[i].Slider.Value;
    }
}

public sealed class BodyTypeSaveManager(SaverPanel saver, SetCarBodyMetalic setCarBodyMetalic, SetCarBodySmoothness setCarBodySmoothness)
    : FinishSaver(saver, setCarBodyMetalic, setCarBodySmoothness);

public sealed class BodyTypeSaveManagerForSpoiler(
    SaverPanel saver, SetCarBodyMetalic setCarBodyMetalic, SetCarBodySmoothness setCarBodySmoothness)
    : FinishSaver(saver, setCarBodyMetalic, setCarBodySmoothness);

public sealed class GlassTransparencySaveManager(SaverPanel saver, SetAlphaToGlass setAlphaToGlass) : FinishSaver(saver, setAlphaToGlass)
{
    protected override bool OffersSaveAtOnce => false;
}
