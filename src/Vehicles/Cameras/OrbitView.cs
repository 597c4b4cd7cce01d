namespace Quennoby.Vehicles;

/// <summary>Circles a standing car. Dragging turns it and the mouse wheel zooms; angles set from code are eased to.</summary>
public sealed class OrbitView
{
    private const float RestingPitch = 11;
    private const float DegreesPerUnit = 0.3f;

    private float around;
    private float up;
    private float zoom = 1;
    private float aside;
    private bool keepsAside;
    private bool dragging;

    /// <summary>Degrees round the car: 0 looks at its tail, 90 at its left side and 180 at its nose.</summary>
    public float Around { get; set; } = 140;

    /// <summary>Degrees above the resting height, which is about that of someone standing by.</summary>
    public float Up { get; set => field = Math.Clamp(value, -8, 70); }

    /// <summary>The distance, as a share of the one at which the car fills the middle of the window.</summary>
    public float Zoom { get; set => field = Math.Clamp(value, 0.7f, 1.4f); } = 1;

    /// <summary>Call on every frame in which a panel takes up the right of the window: the car moves to the left of it.</summary>
    public void StepAside() => keepsAside = true;

    /// <summary>Obeys the mouse, and says whether it turned the view.</summary>
    internal bool Follow(App app)
    {
        var input = app.Input;
        if (!app.Ui.HasPointer) Zoom -= 0.07f * input.Scroll;
        if (input.PointerWentDown) dragging = !app.Ui.HasPointer;
        if (!dragging || !input.PointerHeld || input.PointerWentDown) return false;

        var turn = input.PointerMotion / app.Ui.Scale * DegreesPerUnit;
        (Around, Up) = (Around + turn.X, Up - turn.Y);
        return turn != Vector2.Zero;
    }

    internal Shot Take(Subject subject)
    {
        var ease = subject.Ease(dragging ? 12 : 6);
        around += Turn.Difference(around, subject.Heading + Around) * ease;
        (up, zoom) = (float.Lerp(up, Up, ease), float.Lerp(zoom, Zoom, ease));

        // Aimed a little low, which lifts the car clear of the buttons along the bottom of the window.
        var focus = subject.Centre - Vector3.UnitY * (subject.Bounds.Size.Y * 0.25f);
        var back = Vector3.Transform(-Vector3.UnitZ, Turn.Euler(RestingPitch + up, around, 0));
        (aside, keepsAside) = (float.Lerp(aside, keepsAside ? 1 : 0, ease), false);
        var distance = subject.Bounds.Size.Length() * 1.25f * zoom * (1 + 0.2f * aside);
        var right = Vector3.Cross(back, Vector3.UnitY).Unit();
        return Shot.Toward(subject.Reachable(focus + back * distance), focus + right * (0.19f * distance * aside), 40);
    }
}
