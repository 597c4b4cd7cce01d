namespace Quennoby.Engine;

/// <summary>
/// A rectangle of the interface, on an object below a <see cref="Canvas"/>. By itself it draws nothing, and serves as a group.
/// Later children are drawn over earlier ones.
/// </summary>
public class Widget : Component, IPointerListener
{
    private int presses;

    public event Action? Pressed;
    public event Action? Released;
    public event Action? Clicked;
    public event Action? Entered;
    public event Action? Exited;

    public Place Place { get; set; } = Place.Fill();

    /// <summary>Shows or hides the widget's object, with all that is below it.</summary>
    public bool Visible
    {
        get => Object.Active;
        set => Object.Active = value;
    }

    /// <summary>Applies to the children too.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Degrees anticlockwise about its centre, children included. Only the drawing turns.</summary>
    public float Rotation { get; set; }

    /// <summary>Takes the pointer, and so keeps it from whatever lies underneath.</summary>
    public bool BlocksPointer { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>The keys that press the widget, as long as the pointer could.</summary>
    public Key[] Keys { get; set; } = [];

    public bool IsHovered { get; private set; }
    public bool IsHeld => presses > 0;

    /// <summary>In design units from the window's bottom left, as of the last layout.</summary>
    public Rect Bounds { get; internal set; }

    /// <summary>The centre in window pixels. Setting it moves the widget.</summary>
    public Vector2 ScreenPosition
    {
        get => Bounds.Centre * App.Ui.Scale;
        set
        {
            var by = value / App.Ui.Scale - Bounds.Centre;
            (Place, Bounds) = (Place.Moved(by), Bounds.Moved(by));
        }
    }

    public Vector2 ScreenSize => Bounds.Size * App.Ui.Scale;

    protected internal override bool IsPassive => true;

    /// <summary>The pointer, in the units of <see cref="Bounds"/>.</summary>
    protected Vector2 Pointer => Input.Pointer / App.Ui.Scale;

    public T Add<T>(string name, T child, Place place) where T : Widget
    {
        child.Place = place;
        var childObject = new SceneObject(name);
        childObject.Add(child);
        Object.Add(childObject);
        return child;
    }

    void IPointerListener.OnPointerEnter()
    {
        IsHovered = true;
        Entered?.Invoke();
    }

    void IPointerListener.OnPointerExit()
    {
        IsHovered = false;
        Exited?.Invoke();
    }

    void IPointerListener.OnPointerDown()
    {
        presses++;
        Pressed?.Invoke();
        OnPress();
    }

    void IPointerListener.OnPointerUp()
    {
        presses = Math.Max(0, presses - 1);
        Released?.Invoke();
    }

    void IPointerListener.OnTap()
    {
        OnClick();
        Clicked?.Invoke();
    }

    void IPointerListener.OnDrag() => OnPointerMove();

    /// <summary>Sets the <see cref="Bounds"/> of the children that are shown.</summary>
    protected internal virtual void Arrange(ReadOnlySpan<Widget> children)
    {
        foreach (var child in children) child.Bounds = child.Place.Within(Bounds);
    }

    protected internal virtual void Draw(Brush brush) { }

    protected virtual void OnPress() { }

    /// <summary>The pointer has moved while it holds the widget.</summary>
    protected virtual void OnPointerMove() { }
    protected virtual void OnClick() { }
}
