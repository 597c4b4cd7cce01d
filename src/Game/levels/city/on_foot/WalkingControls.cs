using Quennoby.Game.Shell;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Walks the character by the stick or the keys, and turns its camera by dragging anywhere else.</summary>
internal sealed class WalkingControls(
    Walker walker, TrailingCamera camera, Joystick stick, FixedButton run, FixedTouchField look) : Component
{
    private const float DegreesPerUnit = 0.25f;

    protected override void OnFrame()
    {
        var keys = new Vector2(Held(Key.Right, Key.D) - Held(Key.Left, Key.A), Held(Key.Up, Key.W) - Held(Key.Down, Key.S));
        stick.Nudge = App.Ui.IsUncovered(stick) ? keys : Vector2.Zero;
        (walker.Move, walker.Runs) = (stick.Deflection, run.Pressed);
        camera.Look(look.TouchDist / App.Ui.Scale * DegreesPerUnit, held: look.Pressed);
    }

    protected override void OnDisable() => walker.Move = Vector2.Zero;

    private int Held(Key one, Key other) => Input.IsHeld(one) || Input.IsHeld(other) ? 1 : 0;
}

/// <summary>Keeps whether the widget on its object is held.</summary>
public sealed class FixedButton : Component, IPointerListener
{
    public bool Pressed { get; private set; }

    public void OnPointerDown() => Pressed = true;

    public void OnPointerUp() => Pressed = false;
}

/// <summary>Makes a button blink between a darker and a lighter black.</summary>
public sealed class ChangeButtonColor(Button button) : Component
{
    private bool isWhite;

    protected override void OnEnable() => Run(Blink());

    private IEnumerable<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            button.Color = Rgba.Black.Faded(isWhite ? 0.4f : 0.8f);
            isWhite = !isWhite;
        }
    }
}
