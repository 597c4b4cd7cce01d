namespace Quennoby.Game.Common;

/// <summary>
/// A message box that hides itself. Each message shows for its whole time, counted from when it was raised: a message raised while
/// another shows takes its place, and the hide that was due for the one before no longer counts.
/// </summary>
public sealed class TimedMessage(Component owner, Widget box, Label label)
{
    private double due;

    public bool IsShowing { get; private set; }

    /// <summary>Runs when the message goes, to clear whatever was raised with it.</summary>
    public Action? Hidden { get; init; }

    /// <summary>One of the scene's messages that take turns: showing it takes away whichever of them showed before.</summary>
    public bool TakesTurns { get; init; }

    /// <summary>Raises a message. A caller that keeps a message up from a flag raises it once, not on every frame.</summary>
    public void Show(string text, float seconds)
    {
        if (TakesTurns) TakeTurn(owner.Object.Scene.Shared<Turns>());
        box.Visible = true;
        label.Say(text);
        var at = owner.Object.Scene.App.Clock.Time + seconds;
        (IsShowing, due) = (true, at);
        owner.After(seconds, () =>
        {
            if (IsShowing && due == at) Hide();
        });
    }

    public void Hide()
    {
        IsShowing = box.Visible = false;
        label.Text = "";
        Hidden?.Invoke();
    }

    private void TakeTurn(Turns turns)
    {
        if (turns.Showing is { IsShowing: true } before && before != this) before.Hide();
        turns.Showing = this;
    }

    private sealed class Turns
    {
        public TimedMessage? Showing;
    }
}
