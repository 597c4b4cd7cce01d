using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>Shows a description once the pointer has rested on a car, and leaves it up.</summary>
public class ShowMessageAiCarAfterMouseOver : Component, IPointerListener
{
    public required Widget Describe { get; init; }

    /// <summary>A hidden line with a car's name and figures.</summary>
    public static Widget Description(Widget parent, CarDesign design)
    {
        var performance = Performance.Of(design);
        var text = $"{design.DisplayName}: سرعت {performance.TopSpeed}، گشتاور {performance.Torque}، وزن {performance.Mass}";
        return parent.Toast($"{design.Name} description", text).Box;
    }

    public void OnPointerOver() => Describe.Visible = true;

    public virtual void OnPointerExit() { }
}

/// <summary>Shows a description only while the pointer rests on a car.</summary>
public sealed class ShowMessageAfterMouseOver : ShowMessageAiCarAfterMouseOver
{
    public override void OnPointerExit() => Describe.Visible = false;
}
