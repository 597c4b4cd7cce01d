/*
 * Turns names and captions from a script into points that can be pressed, and lists the texts on
 * show. A name is matched to objects, each match climbs to the nearest ancestor that takes the
 * pointer, and that one needs a point where the hit test gives it back. Layout is arranged in the
 * constructor, while the queries run against the live scene each time they are enumerated, so take
 * a new view after the scene changes.
 */
namespace Quennoby.Playtest;

/// <summary>Something that takes the pointer, and a point of the window where a press lands on it.</summary>
public readonly record struct Target(SceneObject Object, Vector2 Point);

/// <summary>What a player can see and reach right now. Things go by their object's name, or by a caption as it was typed.</summary>
public sealed class View
{
    // The middle is tried first. The rest is for large widgets, such as a touch field, that have buttons on top of them.
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    private readonly App app;

    internal View(App app)
    {
        this.app = app;
        app.Ui.Arrange();
    }

    public IEnumerable<Target> Targets =>
        Objects.Where(node => node.IsLive && TakesPointer(node) && IsEnabled(node)).Select(TargetOf).OfType<Target>();

    public IEnumerable<Wording> Texts =>
        Objects.Where(node => node.IsLive)
            .SelectMany(node => DisplaysOn(node).Where(display => ((Component)display).Enabled && IsShown(node)))
            .Select(display => display.Wording).Where(wording => wording.Visual.Length > 0);

    private IEnumerable<SceneObject> Objects => app.Scene.Root.Subtree().Concat(app.Scenes.Lasting.Root.Subtree());

    private Rect Window => new(0, 0, app.Display.Size.X, app.Display.Size.Y);

    public bool Has(string name) => Named(name).Any();

    public bool IsVisible(string name) => Named(name).Any(IsShown);

    /// <summary>Whether a text on screen is that one, or has it among its words.</summary>
    public bool ShowsText(string text) =>
        Texts.Any(wording => Reads(wording, text) || $" {wording.Typed.ReplaceLineEndings(" ")} ".Contains($" {text} "));

    public Target Reach(string name)
    {
        var named = Named(name).ToList();
        var shown = named.Where(IsShown).ToList();
        var controls = shown.Select(ControlAt).OfType<SceneObject>().ToList();
        var enabled = controls.Where(IsEnabled).ToList();
        // Several objects may share a name, so one that is covered doesn't fail the search while
        // another can be pressed.
        foreach (var control in enabled)
        {
            if (TargetOf(control) is { } target) return target;
        }
        // Each list is drawn from the one before, so the first empty one gives the reason. With
        // two matches, one hidden and one disabled, the counts are 2, 1, 1, 0 and the message says
        // "is disabled".
        var why = named.Count == 0 ? "is not in the scene" : shown.Count == 0 ? "is hidden" : controls.Count == 0 ? "takes no taps"
            : enabled.Count == 0 ? "is disabled" : WhyUnreachable(enabled[0]);
        throw new PlaytestException($"\"{name}\" {why}.");
    }

    /// <summary>The first caption on or below an object.</summary>
    public static string CaptionOf(SceneObject node) =>
        node.Subtree().Where(below => below.IsLive).SelectMany(DisplaysOn).Select(display => display.Wording.Typed).FirstOrDefault("");

    /// <summary>
    /// Matches by object name come before matches by caption, and Reach tries them in that order.
    /// Objects that aren't live are kept, so that Reach can tell hidden from missing.
    /// </summary>
    private IEnumerable<SceneObject> Named(string name) =>
        Objects.Where(node => node.Name == name)
            .Concat(Objects.Where(node => DisplaysOn(node).Any(display => Reads(display.Wording, name))));

    /// <summary>
    /// Where the typed and visual forms are equal, the caption may have been set already converted,
    /// so the wanted text is converted before comparing.
    /// </summary>
    private static bool Reads(Wording wording, string text) =>
        wording.Typed == text || (wording.Typed == wording.Visual && wording.Visual == Fa.faConvert(text));

    private static IEnumerable<ITextDisplay> DisplaysOn(SceneObject node) => node.Components.ToArray().OfType<ITextDisplay>();

    private bool IsShown(SceneObject node) => node.IsLive && (node.Find<Widget>() is not { } widget || app.Ui.Shown.Contains(widget));

    private static bool IsEnabled(SceneObject node) => node.Find<Widget>() is null or { Interactable: true, Enabled: true };

    /// <summary>
    /// A panel or canvas needs a component besides itself to count, or plain backgrounds that block
    /// the pointer would pass for controls.
    /// </summary>
    private static bool TakesPointer(SceneObject node) => node.Find<Widget>() switch
    {
        null => node.Find<IPointerListener>() is not null,
        Panel or Canvas => node.Components.Length > 1 && node.Get<Widget>().BlocksPointer,
        var widget => widget.BlocksPointer,
    };

    /// <summary>
    /// A caption inside a button leads to the button this way. Null means that nothing up to the
    /// root takes the pointer.
    /// </summary>
    private static SceneObject? ControlAt(SceneObject? node) => node is null || TakesPointer(node) ? node : ControlAt(node.Parent);

    private Target? TargetOf(SceneObject node)
    {
        foreach (var point in PointsOn(node))
        {
            // A child on top makes the hit test return the child, so that point is passed over and
            // the next is tried.
            if (Window.Contains(point) && app.Ui.TargetAt(point) == node) return new Target(node, point);
        }
        return null;
    }

    private IEnumerable<Vector2> PointsOn(SceneObject node)
    {
        // Bounds are scaled to window pixels: corner (100, 40), size (200, 80), aim (0.25, 0.5)
        // and scale 2 give (300, 160).
        if (node.Find<Widget>() is { } widget) return Aims.Select(aim => (widget.Bounds.Corner + widget.Bounds.Size * aim) * app.Ui.Scale);
        var centres =
            node.All<Collider>().Where(collider => collider.IsRunning).Select(collider => collider.Object.PointToWorld(collider.Centre));
        // OfType drops the nulls, so without a main camera there are no points and the object is
        // reported as off screen.
        return centres.Select(centre => app.Scene.Stage.MainCamera?.ToScreen(centre)).OfType<Vector2>();
    }

    private string WhyUnreachable(SceneObject node) =>
        PointsOn(node).Where(Window.Contains).Select(point => $"is covered by \"{app.Ui.TargetAt(point)?.Name ?? "the scenery"}\"")
            .FirstOrDefault("is off screen");
}
