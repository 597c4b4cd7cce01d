using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>A notice with a bar that fills while the car waits in a zone. It takes the same number of frames at any frame rate.</summary>
public sealed class ZonePrompt
{
    private const float PerFrame = 0.007f;

    private readonly Panel box;
    private readonly Slider mainSlider;

    public ZonePrompt(Widget notices, string prompt)
    {
        box = notices.Panel("Zone Prompt", Place.Tall(100)).Hidden();
        box.BlocksPointer = false;
        Prompt = box.Title(prompt, Place.TopStrip(8, 40, 20), Theme.TextSize);
        box.Label(Furniture.LoadingCaption, Place.BottomStrip(4, 28), 15, color: Theme.Muted);
        mainSlider = box.Bar("mainSlider", Place.BottomStrip(38, 10, 28));
    }

    public Label Prompt { get; }

    /// <summary>Fills a frame's worth. True, and hidden, once it is full.</summary>
    public bool Fill()
    {
        var full = mainSlider.Value == 1;
        box.Visible = !full;
        mainSlider.Value += PerFrame;
        return full;
    }

    public void Reset() => (box.Visible, mainSlider.Value) = (false, 0);
}

/// <summary>Opens something once the player's car has waited in its zone. It takes leaving and coming back to open it again.</summary>
public abstract class AutoSlider(ZonePrompt prompt) : Component, ITriggerListener
{
    private bool autoSliderState;

    public void OnTriggerEnter(Collider other) => autoSliderState |= other.IsDrivenCar();

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == CarTags.Player) Reset();
    }

    protected abstract void Open();

    protected void Reset()
    {
        autoSliderState = false;
        prompt.Reset();
    }

    protected override void OnDisable() => Reset();

    protected override void OnFrame()
    {
        if (!autoSliderState || Clock.IsPaused) return;
        if (Scene.Shared<Vehicles.VehicleRegister>().Player is not { TakesPlayerInput: true }) Reset();
        else if (prompt.Fill())
        {
            Reset();
            Open();
        }
    }
}

public sealed class AutoSliderForRace(ZonePrompt prompt, Widget mainCanvas, Component displayFuelConsumption) : AutoSlider(prompt)
{
    /// <summary>The race's, which it sets when it is built.</summary>
    public Widget? CanvasForSelectCarsRacing { get; set; }

    protected override void Open()
    {
        if (CanvasForSelectCarsRacing is not { } choice) return;
        (choice.Visible, mainCanvas.Visible, displayFuelConsumption.Enabled, Clock.Scale) = (true, false, false, 0);
    }
}

public sealed class AutoSliderForRefillFuel(ZonePrompt prompt, CityScreens screens, UiManager hud) : AutoSlider(prompt)
{
    public void exitInRefillPoint() => Reset();

    protected override void Open()
    {
        hud.openPauseDetails();
        screens.OpenRefill(ranDry: false);
    }
}
