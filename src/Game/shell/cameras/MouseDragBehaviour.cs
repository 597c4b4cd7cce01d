namespace Quennoby.Game.Shell;

/// <summary>Lets the pointer drag its object's widget about. A move that would take a corner off the screen is dropped.</summary>
public sealed class MouseDragBehaviour : Component, IPointerListener
{
    private Vector2 lastMousePosition;

    public void OnDragBegin()
    {
        Log.Info("Begin Drag");

        // A drag is only noticed once the pointer has moved, and that first step counts too.
        lastMousePosition = Input.Pointer - Input.PointerMotion;
    }

    public void OnDrag()
    {
        var widget = Object.Get<Widget>();
        var moved = widget.ScreenPosition + Input.Pointer - lastMousePosition;
        if (IsRectTransformInsideSreen(Rect.Around(moved, widget.ScreenSize))) widget.ScreenPosition = moved;
        lastMousePosition = Input.Pointer;
    }

    public void OnDragEnd() => Log.Info("End Drag");

    private bool IsRectTransformInsideSreen(Rect area)
    {
        var screen = new Rect(0, 0, App.Display.Size.X, App.Display.Size.Y);
        return screen.Contains(area.Corner) && screen.Contains(area.Corner + area.Size);
    }
}
