/*
 * Draws an on/off switch whose knob glides to its new side over successive frames. A click flips
 * IsOn, whose setter raises Changed, while Draw moves slide towards the new state and takes the
 * colours and knob position from it.
 */
namespace Quennoby.Engine;

/// <summary>A switch on the left with its caption on the right. Changing it from code runs its handlers, like a tap.</summary>
public sealed class Toggle : Widget
{
    public const float SwitchWidth = 54;
    private const float SwitchHeight = 30;

    private float? slide;

    public Toggle() => BlocksPointer = true;

    public event Action<Toggle>? Changed;

    public Label Caption { get; } = new() { Align = TextAlign.Right };

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            // Stored before the event, so handlers read the new state.
            field = value;
            Changed?.Invoke(this);
        }
    }

    protected internal override void Draw(Brush brush)
    {
        // While slide is null, on the first draw, both ends of the blend are equal, so a switch
        // that starts on appears on without gliding.
        var on = float.Lerp(slide ?? (IsOn ? 1 : 0), IsOn ? 1 : 0, Maths.Ease(20, brush.Seconds));
        slide = on;
        var strength = Interactable ? 1 : 0.4f;
        var track = new Rect(Bounds.X, Bounds.Centre.Y - SwitchHeight / 2, SwitchWidth, SwitchHeight);
        brush.Fill(track, Rgba.Lerp(Theme.Control, Theme.Accent, on).Faded(strength), SwitchHeight);
        brush.Border(track, IsHovered && Interactable ? Theme.Accent : Theme.Line, SwitchHeight);
        // The knob's centre rests 39 from the track's left edge when off, and 15 when on.
        var knob = new Vector2(float.Lerp(track.Right - SwitchHeight / 2, track.X + SwitchHeight / 2, on), track.Centre.Y);
        brush.Disc(knob, IsHeld ? 10 : 11.5f, Rgba.Lerp(Theme.Muted, Rgba.White, on).Faded(strength));
        Caption.Opacity = strength;
    }

    protected override void OnClick()
    {
        App.Ui.ClickSpeaker?.Play();
        IsOn = !IsOn;
    }
}
