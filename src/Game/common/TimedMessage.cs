namespace Quennoby.Game.Common;

/// <summary>A message box that hides itself. Raising it again while it shows changes the text, and never puts off its going.</summary>
public sealed class TimedMessage(Component owner, Widget box, Label label)
{
    private double due;

    public bool IsShowing { get; private set; }

    /// <summary>Runs when the message goes, to clear whatever was raised with it.</summary>
    public Action? Hidden { get; init; }

    /// <summary>A second, shorter message takes the first away with it. Otherwise the first one's time holds for both.</summary>
    public bool HidesAtEarliest { get; init; }

    /// <summary>One of the scene's messages that take turns: showing it takes away whichever of them showed before.</summary>
    public bool TakesTurns { get; init; }

    public void Show(string text, float seconds)
    {
        if (TakesTurns) TakeTurn(owner.Object.Scene.Shared<Turns>());
        box.Visible = true;
        label.Say(text);
        var at = owner.Object.Scene.App.Clock.Time + seconds;
        if (!IsShowing || (HidesAtEarliest && at < due)) HideAt(at, seconds);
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

    private void HideAt(double at, float seconds)
    {
        (IsShowing, due) = (true, at);
        owner.After(seconds, () =>
        {
            if (IsShowing && due == at) Hide();
        });
    }

    private sealed class Turns
    {
        public TimedMessage? Showing;
    }
}
