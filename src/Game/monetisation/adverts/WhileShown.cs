namespace Quennoby.Game.Monetisation;

/// <summary>Acts each time its object is shown or hidden, whichever button or key brought that about.</summary>
internal sealed class WhileShown(Action shown, Action? hidden = null) : Component
{
    protected override void OnEnable() => shown();

    protected override void OnDisable() => hidden?.Invoke();
}
