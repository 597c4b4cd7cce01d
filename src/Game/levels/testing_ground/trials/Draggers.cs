using Quennoby.Art;

namespace Quennoby.Game.Levels;

/// <summary>A widget that follows the pointer while it is held, and starts where it was last left.</summary>
public sealed class UIObjectDragger(Widget widget) : Component, IPointerListener
{
    // The second is spelt with a small letter in players' saves.
    private const string XKey = "PositionX", YKey = "positionY";

    private bool dragging;

    /// <summary>Adds one of each kind of draggable widget.</summary>
    public static void AddBoth(Widget parent)
    {
        var free = parent.Button(nameof(UIObjectDragger), "", Place.Sized(48, 48), Icons.Touch);
        free.Object.Add(new UIObjectDragger(free));
        var kept = parent.Button(nameof(DragUI), "", Place.Right(Theme.Margin, 40, 48, 48), Icons.Touch);
        kept.Object.Add(new DragUI(kept));
    }

    public static void Keep(Store store, Vector2 position)
    {
        store.Set(XKey, position.X);
        store.Set(YKey, position.Y);
    }

    public void OnPointerDown() => dragging = true;

    public void OnPointerUp() => dragging = false;

    protected override void OnStart()
    {
        App.Ui.Arrange();

        // A fresh store puts it in the corner, which would leave three quarters of it outside the window.
        var half = widget.ScreenSize / 2;
        widget.ScreenPosition = Vector2.Clamp(new Vector2(Store.Float(XKey), Store.Float(YKey)), half, App.Display.Size - half);
    }

    protected override void OnFrame()
    {
        if (dragging) Keep(Store, widget.ScreenPosition = Input.Pointer);
    }
}

/// <summary>A widget that is dragged by the spot where it was taken hold of, and keeps itself inside the window.</summary>
public sealed class DragUI(Widget widget) : Component, IPointerListener
{
    private Vector2 offset;

    public void OnPointerDown() => offset = widget.ScreenPosition - Input.Pointer;

    public void OnDrag() => UIObjectDragger.Keep(Store, widget.ScreenPosition = Input.Pointer + offset);

    protected override void OnFrame()
    {
        var half = widget.ScreenSize / 2;
        widget.ScreenPosition = Vector2.Clamp(widget.ScreenPosition, half, App.Display.Size - half);
    }
}

/// <summary>Logs how many particles each smoke machine has in the air, while it has any.</summary>
public sealed class SmokeAmount : Component
{
    private Emitter[] doodza = [];

    protected override void OnStart() => doodza = [.. Scene.AllTagged(SmokeAction.SmokeTag).Select(smoke => smoke.Get<Emitter>())];

    protected override void OnFrame()
    {
        foreach (var smoke in doodza)
        {
            if (smoke.Particles.Length > 0) Log.Info($"{smoke.Particles.Length}");
        }
    }
}
