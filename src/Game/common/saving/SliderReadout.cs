/*
 * One hidden box at the foot of the screen serves all the sliders passed to `Watch`. Pressing or
 * dragging one fills and shows the box, and letting go hides it.
 */
namespace Quennoby.Game.Common;

/// <summary>Shows the value and the range of whichever slider the player is holding.</summary>
public sealed class SliderReadout
{
    private readonly Panel box;
    private readonly Label showNumber, minValueNumber, maxValueNumber;

    public SliderReadout(Widget parent)
    {
        box = parent.Panel("readout", Place.Bottom(-220, Theme.Margin, 520, 64)).Hidden();
        box.BlocksPointer = false;
        minValueNumber = box.Label("", Place.Right(20, 0, 180, 60), 18, TextAlign.Right, Theme.Muted);
        showNumber = box.Title("", Place.Sized(120, 60), 28, color: Theme.Accent);
        maxValueNumber = box.Label("", Place.Left(20, 0, 180, 60), 18, TextAlign.Left, Theme.Muted);
    }

    public Slider Watch(Slider slider)
    {
        slider.Pressed += () => showNumberAction(slider);
        // Code moves sliders too, as `WheelSliders.ReadFromCar` does, and that must not bring the
        // box up. Hence the check that the slider is held.
        slider.Changed += _ => { if (slider.IsHeld) showNumberAction(slider); };
        slider.Released += disableNumberAction;
        return slider;
    }

    public void showNumberAction(Slider slider)
    {
        box.Visible = true;
        showNumber.Text = Digits(slider.Value);

        // In visual order, what follows a Persian caption stands to the left of it.
        minValueNumber.Text = $"{Digits(slider.Min)} {Fa.faConvert("حداقل مقدار:")}";
        maxValueNumber.Text = $"{Digits(slider.Max)} {Fa.faConvert("حداکثر مقدار:")}";
    }

    public void disableNumberAction() => box.Visible = false;

    /// <summary>
    /// From 100 up, either side of zero, decimals are dropped: 250.4 gives 250, while 0.08 stays
    /// 0.08.
    /// </summary>
    private static string Digits(float value) => MathF.Abs(value) >= 100 ? $"{value:0}" : $"{value:0.##}";
}
