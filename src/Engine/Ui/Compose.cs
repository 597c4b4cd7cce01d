/*
 * Builds a scene's widget tree through extension methods that make a widget, put it on a new child
 * object and hand it back, so that calls nest and chain. Below a canvas, creation runs through
 * Widget.Add, which sets the place before the child joins its parent. Later siblings are drawn
 * over earlier ones, so the order of the calls is also the order of the layers.
 */
namespace Quennoby.Engine;

/// <summary>The words that scene builders lay out their widgets with. Captions are given as typed.</summary>
public static class Compose
{
    /// <param name="blocks">Keeps the pointer and the keys from everything underneath.</param>
    public static Canvas Canvas(this SceneObject parent, string name, int depth = 0, bool blocks = false) =>
        parent.Add(name).Add(new Canvas { Depth = depth, BlocksPointer = blocks });

    public static Canvas Canvas(this Scene scene, string name, int depth = 0, bool blocks = false) =>
        scene.Root.Canvas(name, depth, blocks);

    /// <summary>
    /// A plain widget draws nothing and lets the pointer through. The place is nullable because
    /// Place.Fill() is no constant and so can't be a default value.
    /// </summary>
    public static Widget Group(this Widget parent, string name, Place? place = null) =>
        parent.Add(name, new Widget(), place ?? Place.Fill());

    public static Panel Panel(this Widget parent, string name, Place place) => parent.Add(name, new Panel(), place);

    /// <summary>Dims all of the parent, and keeps the pointer and the keys from what lies under it.</summary>
    public static Panel Scrim(this Widget parent, string name)
    {
        // Within this class the bare name Panel means the method above, so the type has to be
        // qualified.
        var scrim = parent.Add(name, Engine.Panel.Flat(Theme.Scrim), Place.Fill());
        // The scrim is now what Ui finds at a point, so neither router reaches the widgets under
        // it. Widgets added later lie above it and still answer.
        scrim.BlocksPointer = true;
        return scrim;
    }

    /// <summary>
    /// The object is named "Row" every time, so keep the returned stack rather than look it up by
    /// name.
    /// </summary>
    public static Stack Row(this Widget parent, Place place, float gap = 12, float align = 0) =>
        parent.Add("Row", new Stack(isRow: true) { Gap = gap, Align = align }, place);

    public static Stack Column(this Widget parent, Place place, float gap = 12, float align = 0) =>
        parent.Add("Column", new Stack(isRow: false) { Gap = gap, Align = align }, place);

    public static Label Label(
        this Widget parent, string text, Place place, float size = Theme.TextSize, TextAlign align = TextAlign.Centre, Rgba? color = null)
    {
        var label = parent.Add("Label", new Label { Size = size, Align = align, Color = color ?? Theme.Text }, place);
        label.Write(text);
        return label;
    }

    /// <summary>A bold label.</summary>
    public static Label Title(
        this Widget parent, string text, Place place, float size = Theme.TitleSize, TextAlign align = TextAlign.Centre, Rgba? color = null)
    {
        var title = parent.Label(text, place, size, align, color);
        title.Bold = true;
        return title;
    }

    public static Picture Icon(this Widget parent, Outline icon, Place place, Rgba? color = null) =>
        parent.Add("Icon", new Picture { Icon = icon, Color = color ?? Theme.Accent }, place);

    public static Picture Picture(this Widget parent, string name, Texture? texture, Place place, float radius = 0) =>
        parent.Add(name, new Picture { Texture = texture, Radius = radius }, place);

    public static Button Button(
        this Widget parent, string name, string caption, Place place, Outline? icon = null, ButtonStyle style = ButtonStyle.Normal)
    {
        var button = parent.Add(name, new Button { Icon = icon, Style = style }, place);
        // The button makes its own caption, but the label is laid out and drawn only once it is on
        // a child object. Place.Fill() is just a start, as Button.Arrange sets the caption's place
        // anew at each layout.
        button.Add("Caption", button.Caption, Place.Fill()).Write(caption);
        return button;
    }

    public static Toggle Toggle(this Widget parent, string name, string caption, Place place, bool isOn = false)
    {
        var toggle = parent.Add(name, new Toggle { IsOn = isOn }, place);
        // The left inset keeps the caption 8 units clear of the switch.
        toggle.Add("Caption", toggle.Caption, Place.Inset(left: Engine.Toggle.SwitchWidth + 8)).Write(caption);
        return toggle;
    }

    public static Slider Slider(this Widget parent, string name, Place place, float min = 0, float max = 1, float value = 0) =>
        parent.Add(name, new Slider(min, max, value), place);

    /// <summary>A slider that only shows its value, as thick as its place is high.</summary>
    public static Slider Bar(this Widget parent, string name, Place place, float min = 0, float max = 1, float value = 0) =>
        parent.Add(name, new Slider(min, max, value) { HasHandle = false, BlocksPointer = false }, place);

    /// <summary>The accent outline that marks the chosen one among several buttons. It starts hidden.</summary>
    public static Panel SelectionMark(this Button button)
    {
        // The radius is copied here, so set the button's own before calling this.
        var mark = Engine.Panel.Flat(Theme.Accent.Faded(0.14f), button.Radius);
        (mark.Border, mark.BorderWidth) = (Theme.Accent, 2.5f);
        return button.Add($"{button.Object.Name} selected", mark, Place.Fill()).Hidden();
    }

    /// <summary>
    /// Adds to the handlers already there, and they run in the order given. Keys set off the same
    /// event. Returning T keeps the widget's own type for the next call in the chain.
    /// </summary>
    public static T OnClick<T>(this T widget, params ReadOnlySpan<Action> handlers) where T : Widget
    {
        foreach (var handler in handlers) widget.Clicked += handler;
        return widget;
    }

    /// <summary>
    /// Replaces the whole list, so the last call wins, and a call without keys leaves none.
    /// </summary>
    public static T WithKeys<T>(this T widget, params Key[] keys) where T : Widget
    {
        widget.Keys = keys;
        return widget;
    }

    /// <summary>
    /// Switches off the widget's object, so the widget must already be on one.
    /// </summary>
    public static T Hidden<T>(this T widget) where T : Widget
    {
        widget.Visible = false;
        return widget;
    }
}
