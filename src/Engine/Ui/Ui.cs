using System.Runtime.InteropServices;

namespace Quennoby.Engine;

/// <summary>Lays out and paints the running canvases, and knows what lies under a point of the window.</summary>
public sealed class Ui
{
    private const float PointerReach = 500;

    private readonly App app;
    private readonly List<Canvas> canvases = [];
    private readonly List<Widget> shown = [];
    private readonly List<Widget> siblings = [];
    private readonly List<int> subtreeEnds = [];
    private readonly PointerRouter pointer;
    private readonly KeyRouter keys;
    private readonly Brush brush = new();

    internal Ui(App app)
    {
        this.app = app;
        pointer = new PointerRouter(this, app.Input);
        keys = new KeyRouter(this, app.Input);
    }

    /// <summary>Window pixels in a design unit. The window is never less than the design's size in these.</summary>
    public float Scale => MathF.Min(app.Display.Size.X / Theme.DesignSize.X, app.Display.Size.Y / Theme.DesignSize.Y);

    /// <summary>The widgets on screen as of the last layout, from back to front.</summary>
    public ReadOnlySpan<Widget> Shown => CollectionsMarshal.AsSpan(shown);

    /// <summary>The field that typing goes to. While there is one, only Escape presses a widget.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>Plays when a button or a toggle is used.</summary>
    public Speaker? ClickSpeaker { get; set; }

    /// <summary>Whether the pointer is on, or holds, a widget rather than the world behind.</summary>
    public bool HasPointer => (pointer.Held ?? pointer.Hovered)?.Find<Widget>() is not null;

    public void Arrange()
    {
        shown.Clear();
        subtreeEnds.Clear();
        var size = app.Display.Size / Scale;
        foreach (var canvas in canvases)
        {
            canvas.Bounds = new Rect(0, 0, size.X, size.Y);
            Arrange(canvas);
        }
    }

    public DrawList Paint()
    {
        Arrange();
        brush.Begin(Scale, app.Clock.RealDelta);
        for (var i = 0; i < shown.Count; i = subtreeEnds[i]) Paint(i);
        return brush.List;
    }

    /// <summary>What a press at that point of the window would land on: a widget's object, or a 3D object that listens.</summary>
    public SceneObject? TargetAt(Vector2 point)
    {
        if (BlockerAt(point / Scale, above: -1) is { } widget) return widget.Object;
        if (app.Scene.Stage.MainCamera is not { } camera) return null;
        return app.Scene.Physics.Raycast(camera.RayThrough(point), PointerReach, out var hit, camera.Sees)
            ? ListenerAbove(hit.Collider.Object)
            : null;
    }

    /// <summary>Whether a widget is on screen, with nothing unrelated lying over its centre.</summary>
    public bool IsUncovered(Widget widget) =>
        shown.IndexOf(widget) is >= 0 and var index && BlockerAt(widget.Bounds.Centre, above: subtreeEnds[index] - 1) is null;

    internal void Update()
    {
        Arrange();
        if (Focus is { } field && (!field.IsRunning || (app.Input.PointerWentDown && TargetAt(app.Input.Pointer) != field.Object)))
            Focus = null;
        Focus?.Guard(static (_, field) => field.TakeTyping(), Focus);
        pointer.Update();
        keys.Update();
    }

    internal void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        canvases.Sort(static (a, b) => (a.Depth, a.Order).CompareTo((b.Depth, b.Order)));
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    private void Arrange(Widget widget)
    {
        var index = shown.Count;
        shown.Add(widget);
        subtreeEnds.Add(0);

        var first = siblings.Count;
        foreach (var child in widget.Object.Children)
        {
            if (child.IsLive && child.Find<Widget>() is { } childWidget and not Canvas) siblings.Add(childWidget);
        }
        var count = siblings.Count - first;
        widget.Arrange(CollectionsMarshal.AsSpan(siblings)[first..]);
        for (var i = 0; i < count; i++) Arrange(siblings[first + i]);
        siblings.RemoveRange(first, count);
        subtreeEnds[index] = shown.Count;
    }

    private void Paint(int index)
    {
        var widget = shown[index];
        if (widget.Opacity <= 0) return;
        var outer = brush.Enter(widget);
        if (widget.Enabled) widget.Guard(static (widget, brush) => ((Widget)widget).Draw(brush), brush);
        for (var child = index + 1; child < subtreeEnds[index]; child = subtreeEnds[child]) Paint(child);
        brush.Leave(outer);
    }

    private Widget? BlockerAt(Vector2 point, int above)
    {
        for (var i = shown.Count - 1; i > above; i--)
        {
            if (shown[i] is { BlocksPointer: true, IsRunning: true } widget && widget.Bounds.Contains(point)) return widget;
        }
        return null;
    }

    private static SceneObject? ListenerAbove(SceneObject? node) =>
        node is null || node.Find<IPointerListener>() is not null ? node : ListenerAbove(node.Parent);
}
