/*
 * Records in pressing whether the pointer is held down on its object.
 */
namespace Quennoby.Game.Shell;

public sealed class BuyCarTwoButton : Component, IPointerListener
{
    public bool pressing { get; private set; }

    public void OnPointerDown() => pressing = true;

    public void OnPointerUp() => pressing = false;
}
