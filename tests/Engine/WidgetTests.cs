/*
 * Drives the widgets as a player would, by reporting raw pointer, button, key and text input to
 * the rig's Input and then running frames. A fresh rig and canvas are made for each test case, and
 * the tests add widgets to that canvas or to one laid over it. Stroke and Tap wrap the reports in
 * the order the tests need, because widgets react only when frames run.
 */
namespace Quennoby.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Place.Sized puts a widget's centre here, so a press at this point lands on it.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly Rig rig = new(scene => scene.Add(new Camera()));
    private readonly Canvas canvas;

    public WidgetTests() => canvas = rig.Scene.Canvas("canvas");

    private Input Input => rig.App.Input;

    [Fact]
    public void A_click_within_one_frame_counts_and_one_that_slides_off_does_not()
    {
        var clicks = 0;
        canvas.Button("button", "", Place.Sized(100, 50)).OnClick(() => clicks++);
        // Equal ends make Stroke skip its frames while held, so press and release reach the button
        // in the same frame. The second stroke is held for two frames and released off the button.
        Stroke(Middle, Middle);
        Stroke(Middle, Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_blocking_canvas_keeps_pointer_and_keys_from_widgets_and_the_world()
    {
        var (clicks, thing) = (0, rig.Scene.Add("thing", new(0, 0, 5)));
        thing.Add(Collider.Box(Vector3.One));
        var taps = thing.Add(new TapCounter());
        canvas.Button("button", "", Place.BottomLeft(0, 0, 100, 50)).WithKeys(Key.Escape).OnClick(() => clicks++);
        var cover = rig.Scene.Canvas("cover", blocks: true);

        // The counters run on through both passes, so the covered pass must come first and leave
        // them at zero. Uncovered, the button gets one click from the pointer and one from Escape,
        // and the thing gets one tap.
        foreach (var (covered, expected) in new[] { (true, (0, 0)), (false, (2, 1)) })
        {
            cover.Enabled = covered;
            Stroke(new(10, 10), new(10, 10));
            Stroke(Middle, Middle);
            Tap(Key.Escape);
            Assert.Equal(expected, (clicks, taps.Count));
        }
    }

    [Fact]
    public void One_press_of_Escape_closes_one_panel_and_a_hidden_pedal_lets_go_of_its_key()
    {
        // Both buttons share a place and a key; the one added later lies on top and is the one
        // that must take the key.
        Button under = Closer(), over = Closer();
        var pedal = canvas.Button("pedal", "", Place.BottomLeft(0, 0, 50, 50)).WithKeys(Key.Up, Key.W);
        Input.ReportKey(Key.Escape, true);
        Input.ReportKey(Key.W, true);
        // Escape stays down for five frames. Once the upper panel has hidden itself the lower one
        // is next in line, so a held key that counted again would close it too.
        rig.Frames(5);
        Assert.Equal((true, false, true), (under.Visible, over.Visible, pedal.IsHeld));

        // W is still reported as down here, so only the hiding can release the pedal.
        pedal.Visible = false;
        rig.Frames();
        Assert.False(pedal.IsHeld);

        Button Closer()
        {
            var button = canvas.Button("close", "", Place.Sized(100, 50)).WithKeys(Key.Escape);
            return button.OnClick(() => button.Visible = false);
        }
    }

    [Fact]
    public void Sliders_and_toggles_run_their_handlers_on_a_change_from_code_or_pointer()
    {
        List<float> heard = [];
        var slider = canvas.Slider("slider", Place.Sized(224, 30), 0, 10);
        var toggle = canvas.Toggle("toggle", "", Place.BottomLeft(0, 0, 100, 30));
        slider.Changed += changed => heard.Add(changed.Value);
        toggle.Changed += changed => heard.Add(changed.IsOn ? -1 : -2);

        // 99 is clamped to 10 and heard once; setting 10 again changes nothing, and NaN is
        // ignored.
        slider.Value = 99;
        slider.Value = 10;
        slider.Value = float.NaN;
        toggle.IsOn = true;
        // Values grow towards the left: 50 units right of the middle takes the value from 5 down
        // to 2.5, so the full range spans 200 of the slider's 224 units.
        Stroke(Middle + new Vector2(50, 0), Middle + new Vector2(50, 0));
        Stroke(new(10, 10), new(10, 10));
        Assert.Equal([10, -1, 2.5f, -2], heard);
    }

    [Fact]
    public void A_field_takes_typing_up_to_its_length_and_keeps_letters_from_the_buttons()
    {
        var clicks = 0;
        var field = canvas.Add("field", new TextField { MaxLength = 4 }, Place.Sized(200, 50));
        canvas.Button("camera", "", Place.BottomLeft(0, 0, 50, 50)).WithKeys(Key.C).OnClick(() => clicks++);
        Stroke(Middle, Middle);
        Input.ReportText("سلامتی");
        // The field has the focus after the stroke, so C must not reach the button. Typing stopped
        // at four letters, سلام, and Backspace then takes off the last.
        Tap(Key.C);
        Tap(Key.Backspace);
        Assert.Equal(("سلا", 0), (field.Value, clicks));
    }

    /// <summary>
    /// Length counts UTF-16 units, and an emoji takes two. In abc😀 the limit of 4 would cut the
    /// pair in half, so the whole emoji goes; in ab😀c it just fits.
    /// </summary>
    [Theory]
    [InlineData("سلامتی", "سلام")]
    [InlineData("abc😀", "abc")]
    [InlineData("ab😀c", "ab😀")]
    public void A_field_keeps_to_its_length_when_code_sets_it(string set, string kept)
    {
        var field = canvas.Add("field", new TextField { MaxLength = 4 }, Place.Sized(200, 50));
        field.Value = set;
        Assert.Equal(kept, field.Value);
    }

    [Fact]
    public void The_colour_picker_keeps_its_hue_through_white_and_the_joystick_springs_back()
    {
        var picker = canvas.Add("picker", new ColorPicker { Color = new Rgba(0, 0, 1) }, Place.BottomLeft(0, 0, 200, 200));
        // White has no hue of its own, so the picker has to remember blue. The drag then ends far
        // outside the picker and is clamped to the corner of full colour.
        picker.Color = Rgba.White;
        Stroke(new(100, 100), new(500, 500));
        Assert.Equal("0000FF", picker.Color.ToHex());

        var stick = canvas.Add("stick", new Joystick(), Place.Sized(100, 100));
        var held = Vector2.Zero;
        // The deflection is read before the button is let go: a pull of 400 on a stick 100 wide is
        // cut to length 1, and the release returns it to zero.
        Stroke(Middle, Middle + new Vector2(400, 0), () => held = stick.Deflection);
        Assert.Equal((Vector2.UnitX, Vector2.Zero), (held, stick.Deflection));
    }

    [Theory]
    [InlineData(800, 480, 768.75f)]
    [InlineData(2520, 1080, 2445)]
    public void A_row_starts_at_the_right_edge_of_any_window(float width, float height, float firstCentre)
    {
        // The canvas scales by the smaller of width / 1280 and height / 720. At 800 by 480 that is
        // 0.625, so a cell of 100 is 62.5 wide and its centre lies 31.25 from the right edge, at
        // 768.75.
        rig.App.Display.Size = new(width, height);
        var row = canvas.Row(Place.Fill(), gap: 0);
        row.Group("hidden", Place.Wide(300)).Hidden();
        Widget first = row.Group("first", Place.Wide(100)), rest = row.Group("rest");
        rig.Frames();
        Assert.Equal(firstCentre, first.ScreenPosition.X, 0.01f);
        // The hidden group takes no room, and the group without a width fills what is left of the
        // row.
        Assert.Equal((0, first.Bounds.X), (rest.Bounds.X, rest.Bounds.Right));
    }

    public void Dispose() => rig.Dispose();

    private void Stroke(Vector2 from, Vector2 to, Action? beforeRelease = null)
    {
        Input.ReportPointer(from);
        Input.ReportButton(true);
        if (from != to)
        {
            Input.ReportPointer(to);
            rig.Frames(2);
        }
        // Runs while the button is still down, which is the only moment a caller can see the held
        // state.
        beforeRelease?.Invoke();
        Input.ReportButton(false);
        rig.Frames(2);
    }

    private void Tap(Key key)
    {
        Input.ReportKey(key, true);
        Input.ReportKey(key, false);
        rig.Frames(2);
    }

    private sealed class TapCounter : Component, IPointerListener
    {
        public int Count { get; private set; }

        public void OnTap() => Count++;
    }
}
