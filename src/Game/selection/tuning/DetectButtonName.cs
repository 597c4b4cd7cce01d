/*
 * Holds buttonClicked true from pointer down to pointer up and logs both under the object's name;
 * the purchase itself is bound elsewhere.
 */
namespace Quennoby.Game.Selection;

/// <summary>Notes the presses of an option's buy button.</summary>
public sealed class DetectButtonName : Component, IPointerListener
{
    public bool buttonClicked { get; private set; }

    public void OnPointerDown()
    {
        buttonClicked = true;
        Log.Info($"{Object.Name} Was Clicked.");
    }

    public void OnPointerUp()
    {
        buttonClicked = false;
        Log.Info($"{Object.Name}was released");
    }
}
