namespace Quennoby.Game.Shell;

/// <summary>Reports how far the pointer that holds its widget has moved since the last frame, in pixels.</summary>
public sealed class FixedTouchField : Component, IPointerListener
{
    public Vector2 TouchDist { get; private set; }
    public Vector2 PointerOld { get; private set; }
    public bool Pressed { get; private set; }

    public static FixedTouchField AddTo(Widget parent, Place place) =>
        parent.Add("touchField", new Widget { BlocksPointer = true }, place).Object.Add(new FixedTouchField());

    public void OnPointerDown() => (Pressed, PointerOld) = (true, Input.Pointer);

    public void OnPointerUp() => (Pressed, TouchDist) = (false, Vector2.Zero);

    protected override void OnFrame()
    {
        if (Pressed) (TouchDist, PointerOld) = (Input.Pointer - PointerOld, Input.Pointer);
    }
}
