using Quennoby.Art;
using Quennoby.Vehicles;

namespace Quennoby.Game.Common;

/// <summary>
/// A hidden panel down the right of a garage, under a back button and a title. While it shows, the car moves to the left.
/// </summary>
public class SideSheet
{
    public const float Width = 430;

    /// <param name="height">Of the body.</param>
    /// <param name="foot">Room to leave under the body.</param>
    public SideSheet(Widget parent, string name, string title, float height, float foot = 0, bool hasBack = true)
    {
        Root = parent.Group(name).Hidden();
        Root.Object.Add(new MakeRoom());
        Back = Root.BackButton($"{name} back");
        Back.Visible = hasBack;
        Root.ScreenTitle(title);
        Sheet = Root.Panel("Sheet", Place.TopRight(Theme.Margin, 92, Width, height + foot + 40));
        Body = Sheet.Group("Body", Place.Inset(20, 20, 20 + foot, 20));
    }

    public Widget Root { get; }
    public Button Back { get; }
    public Widget Body { get; }

    protected Panel Sheet { get; }

    /// <summary>A slider with its caption on the right, as one item of a column.</summary>
    public static Slider SliderRow(Widget column, string name, string caption, float min, float max, float value = 0)
    {
        var row = column.Row(Place.Tall(48), gap: 4);
        row.Label(caption, Place.Wide(110), 19, TextAlign.Right);
        return row.Slider(name, Place.Fill(), min, max, value);
    }

    /// <summary>One of several buttons that share a row under some sliders.</summary>
    public static Button SmallButton(Widget row, string name, string caption)
    {
        var button = row.Button(name, caption, Place.Inset(top: 8));
        button.Caption.Size = 18;
        return button;
    }

    /// <summary>Lays out square buttons in rows from the top right of a body.</summary>
    public static Button Tile(Widget body, int index, int columns, string name, string caption, Outline? icon, float height = 92)
    {
        const float Gap = 8;
        var width = (Width - 40 - Gap * (columns - 1)) / columns;
        var place = Place.TopRight(index % columns * (width + Gap), index / columns * (height + Gap), width, height);
        var tile = body.Button(name, caption, place, icon);
        tile.Caption.Size = Theme.SmallSize;
        return tile;
    }

    private sealed class MakeRoom : Component
    {
        protected override void OnFrame()
        {
            if (Object.FindAbove<Canvas>() is { Enabled: true }) Scene.Stage.MainCamera?.Object.Find<CarCamera>()?.Orbit?.StepAside();
        }
    }
}
