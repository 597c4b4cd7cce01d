namespace Quennoby.Engine;

/// <summary>Tells an object's listeners what the pointer, or a key standing in for it, has done.</summary>
internal static class PointerEvents
{
    public static bool TakesPresses(this SceneObject target) => target.IsLive && target.Find<Widget>() is not { Interactable: false };

    public static void Send(this SceneObject? target, Action<IPointerListener> message) => Send(target, message, evenIfStopped: false);

    /// <summary>For the messages that end what another began, which a listener needs even after it has been switched off.</summary>
    public static void SendEnd(this SceneObject? target, Action<IPointerListener> message) => Send(target, message, evenIfStopped: true);

    private static void Send(SceneObject? target, Action<IPointerListener> message, bool evenIfStopped)
    {
        if (target is null) return;

        // One listener may hide the object, and the others must still hear the same message.
        var wasLive = target.IsLive;
        for (var i = 0; i < target.Components.Length; i++)
        {
            var component = target.Components[i];
            if (component is IPointerListener && !component.IsRemoved && (evenIfStopped || (wasLive && component.Enabled)))
                component.Guard(static (listener, message) => message((IPointerListener)listener), message);
        }
    }
}
