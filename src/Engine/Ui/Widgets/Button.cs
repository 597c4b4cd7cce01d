namespace Quennoby.Engine;

public enum ButtonStyle
{
    Normal,

    /// <summary>In the accent colour, for the one thing that a screen is for.</summary>
    Primary,

    /// <summary>Lighter and more see-through, for the controls that lie over the road.</summary>
    Glass,
}

/// <summary>A rounded button with an icon, a caption or both. On a tall one the icon stands above the caption.</summary>
public sealed class Button : Widget
{
    private float highlight;

    public Button() => BlocksPointer = true;

    public Label Caption { get; } = new() { Bold = true };
    public Outline? Icon { get; set; }
    public ButtonStyle Style { get; set; }
    public float Radius { get; set; } = Theme.ControlRadius;

    /// <summary>In place of the style's own colour, as on a paint swatch.</summary>
    public Rgba? Color { get; set; }

    public Rgba? IconColor { get; set; }

    /// <summary>Puts the icon above the caption, whatever the shape.</summary>
    public bool IsUpright { get => field || Bounds.Height > Bounds.Width * 0.55f; set; }

    private bool HasCaption => Caption.Wording.Visual.Length > 0;

    protected internal override void Arrange(ReadOnlySpan<Widget> children)
    {
        Caption.Place = Icon is null ? Place.Inset(4, 10, 4, 10)
            : IsUpright ? Place.BottomStrip(Bounds.Height * 0.08f, Bounds.Height * 0.32f, 6)
            : Place.Inset(4, Bounds.Height * 0.85f, 4, 12);
        base.Arrange(children);
    }

    protected internal override void Draw(Brush brush)
    {
        highlight = float.Lerp(highlight, IsHovered && Interactable ? 1 : 0, Maths.Ease(18, brush.Seconds));
        var area = IsHeld ? Bounds.Inset(1.5f) : Bounds;
        var primary = Style == ButtonStyle.Primary && Interactable;
        var fill = Color ?? (primary ? Theme.Accent : Style == ButtonStyle.Glass ? Theme.Panel.Faded(0.6f) : Theme.Control);
        if (Style == ButtonStyle.Glass && IsHeld) fill = Theme.Accent.Faded(0.7f);
        fill = Rgba.Lerp(fill, Rgba.White, IsHeld ? 0 : highlight * 0.12f) * (IsHeld ? 0.85f : 1);
        if (!Interactable) fill = fill.Faded(0.55f);

        if (primary) brush.Halo(area, Theme.Accent.Faded(0.16f + 0.2f * highlight), Radius, 14);
        brush.Fill(area, Rgba.Lerp(fill, Rgba.White with { A = fill.A }, primary ? 0.14f : 0.04f), fill * 0.92f, Radius);
        if (!primary) brush.Border(area, Rgba.Lerp(Theme.Line, Theme.Text.Faded(0.6f), highlight), Radius, 1 + highlight / 2);

        Caption.Color = primary ? Theme.OnAccent : Interactable ? Theme.Text : Theme.Muted.Faded(0.55f);
        if (Icon is not null) DrawIcon(brush, Icon, IconColor ?? (HasCaption && !primary && Interactable ? Theme.Accent : Caption.Color));
    }

    protected override void OnClick() => App.Ui.ClickSpeaker?.Play();

    private void DrawIcon(Brush brush, Outline icon, Rgba color)
    {
        var side = MathF.Min(Bounds.Width, Bounds.Height);
        if (!HasCaption) brush.Icon(icon, Bounds.Centre, side * 0.54f, color);
        else if (IsUpright) brush.Icon(icon, Bounds.Centre + new Vector2(0, Bounds.Height * 0.14f), side * 0.42f, color);
        else brush.Icon(icon, new Vector2(Bounds.Right - side * 0.55f, Bounds.Centre.Y), side * 0.5f, color);
    }
}
