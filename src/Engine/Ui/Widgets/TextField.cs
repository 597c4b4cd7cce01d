namespace Quennoby.Engine;

/// <summary>One line that the player types, shown joined and in reading order. Changing it from code runs its handlers.</summary>
public sealed class TextField : Widget
{
    private const float Padding = 14;

    private readonly TextLayout layout = new();
    private string? laidOut;
    private bool readsFromRight;

    public TextField() => BlocksPointer = true;

    public event Action<TextField>? Changed;

    /// <summary>Shown while the field is empty.</summary>
    public string Hint { get; init; } = "";

    /// <summary>The most characters that the field holds, typed or set from code.</summary>
    public int MaxLength
    {
        get;
        init
        {
            field = value;
            Value = Value; // a value given before the length is cut to it
        }
    } = 32;

    /// <summary>As typed. A longer text is cut to <see cref="MaxLength"/>.</summary>
    public string Value
    {
        get;
        set
        {
            value = TextLimit.CutTo(value, MaxLength);
            if (field == value) return;
            field = value;
            Changed?.Invoke(this);
        }
    } = "";

    internal void TakeTyping()
    {
        if (Input.Typed.Length > 0) Value += string.Concat(Input.Typed.Where(key => !char.IsControl(key)));
        if (Input.WentDown(Key.Backspace) && Value.Length > 0)
            Value = Value[..^(char.IsLowSurrogate(Value[^1]) && Value.Length > 1 ? 2 : 1)];
        if (Input.WentDown(Key.Enter)) App.Ui.Focus = null;
    }

    protected internal override void Draw(Brush brush)
    {
        var focused = App.Ui.Focus == this;
        brush.Fill(Bounds, Theme.Well, Theme.ControlRadius);
        brush.Border(Bounds, focused || IsHovered ? Theme.Accent : Theme.Line, Theme.ControlRadius, focused ? 2 : 1);

        LayOut(Value.Length > 0 || focused ? Value : Hint);
        var size = MathF.Min(Theme.TextSize, MathF.Floor((Bounds.Width - 2 * Padding) / layout.Width));
        var end = new Vector2(Bounds.Right - Padding, Bounds.Centre.Y);
        brush.Text(layout, end, size, Value.Length > 0 ? Theme.Text : Theme.Muted);
        var caret = end + new Vector2(readsFromRight ? -layout.Width * size - 3 : 3, 0);
        if (focused && Clock.RealTime % 1 < 0.6) brush.Fill(Rect.Around(caret, new Vector2(2, Theme.TextSize * 1.2f)), Theme.Accent);
    }

    protected override void OnPress() => App.Ui.Focus = this;

    private void LayOut(string typed)
    {
        if (typed == laidOut) return;
        (laidOut, readsFromRight) = (typed, typed.Any(ReadingOrder.IsRightToLeft));
        layout.Arrange(ReadingOrder.ToVisual(typed), Font.Regular, float.MaxValue, TextAlign.Right);
    }
}
