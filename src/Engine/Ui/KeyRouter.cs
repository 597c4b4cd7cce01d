namespace Quennoby.Engine;

/// <summary>Lets keys press widgets: the frontmost uncovered one that lists the key, for as long as one of its keys is down.</summary>
internal sealed class KeyRouter(Ui ui, Input input)
{
    private readonly List<Widget> held = [];

    public void Update()
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var widget = held[i];
            if (IsUsable(widget) && HasKeyDown(widget)) continue;
            held.RemoveAt(i);
            widget.Object.SendEnd(static listener => listener.OnPointerUp());
        }

        for (var keys = input.HeldKeys; keys != 0; keys &= keys - 1)
        {
            var key = (Key)BitOperations.TrailingZeroCount(keys);
            if ((ui.Focus is null || key == Key.Escape) && OwnerOf(key) is { } widget && !held.Contains(widget))
                Press(widget, input.WentDown(key));
        }
    }

    // A key that was already down holds a pedal that has just appeared, but must not click the next panel's back button.
    private void Press(Widget widget, bool freshly)
    {
        held.Add(widget);
        widget.Object.Send(static listener => listener.OnPointerDown());
        if (freshly) widget.Object.Send(static listener => listener.OnTap());
    }

    private Widget? OwnerOf(Key key)
    {
        for (var i = ui.Shown.Length - 1; i >= 0; i--)
        {
            var widget = ui.Shown[i];
            if (Array.IndexOf(widget.Keys, key) >= 0 && IsUsable(widget)) return widget;
        }
        return null;
    }

    private bool IsUsable(Widget widget) => widget is { IsRunning: true, Interactable: true } && ui.IsUncovered(widget);

    private bool HasKeyDown(Widget widget)
    {
        foreach (var key in widget.Keys)
        {
            if (input.IsHeld(key)) return true;
        }
        return false;
    }
}
