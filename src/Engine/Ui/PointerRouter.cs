/*
 * Compares what lies under the pointer with the last update's target and sends the listeners what
 * has changed. Hovering is settled first, because both a tap and a new press look at Hovered. Held
 * stays put while the pointer wanders off, so drags go on reaching it.
 */
namespace Quennoby.Engine;

/// <summary>Turns the mouse into hovers, presses, drags and taps. A press belongs to the object it began on until it ends.</summary>
internal sealed class PointerRouter(Ui ui, Input input)
{
    private bool dragging;

    public SceneObject? Hovered { get; private set; }
    public SceneObject? Held { get; private set; }

    public void Update()
    {
        Hover(ui.TargetAt(input.Pointer));
        // A held object that is hidden or made non-interactable is released too, even with the
        // button still down.
        if (Held is not null && (!input.PointerHeld || !Held.TakesPresses())) Release(Held);
        else if (Held is not null && input.PointerMotion != Vector2.Zero) Drag();

        if (!input.PointerWentDown || Hovered is null || !Hovered.TakesPresses()) return;
        Held = Hovered;
        Held.Send(static listener => listener.OnPointerDown());
    }

    private void Hover(SceneObject? target)
    {
        if (target != Hovered)
        {
            Hovered.SendEnd(static listener => listener.OnPointerExit());
            Hovered = target;
            Hovered.Send(static listener => listener.OnPointerEnter());
        }
        Hovered.Send(static listener => listener.OnPointerOver());
    }

    private void Drag()
    {
        if (!dragging) Held.Send(static listener => listener.OnDragBegin());
        dragging = true;
        Held.Send(static listener => listener.OnDrag());
    }

    private void Release(SceneObject held)
    {
        held.SendEnd(static listener => listener.OnPointerUp());
        if (dragging) held.SendEnd(static listener => listener.OnDragEnd());
        (Held, dragging) = (null, false);
        // A drag that ends on the object where it began also counts as a tap.
        if (held == Hovered && held.TakesPresses()) held.Send(static listener => listener.OnTap());
    }
}
