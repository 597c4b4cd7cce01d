namespace Quennoby.Game.Common;

/// <summary>A message box that hides itself. Raising it again while it shows changes the text but not the time it goes.</summary>
public sealed class TimedMessage(Component owner, Widget box, Label label)
{
    public bool IsShowing { get; private set; }

    /// <summary>Runs when the message goes, to clear whatever was raised with it.</summary>
    public Action? Hidden { get; init; }

    public void Show(string text, float seconds)
    {
        box.Visible = true;
        label.Say(text);
        if (IsShowing) return;
        IsShowing = true;
        owner.After(seconds, Hide);
    }

    private void Hide()
    {
        IsShowing = false;
        box.Visible = false;
        label.Text = "";
        Hidden?.Invoke();
    }
}
