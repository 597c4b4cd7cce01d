/*
 * Draws a caption at the first size, counting down from Size, that suits its bounds. Draw calls
 * Fit before anything else, which leaves the arranged text in layout and its scale in fittedSize
 * for both the shadow and the text.
 */
namespace Quennoby.Engine;

/// <summary>Text, centred from top to bottom. It wraps at its width, and shrinks rather than spill out of its place.</summary>
public sealed class Label : Widget, ITextDisplay
{
    private const float SmallestShare = 0.5f;

    private readonly TextLayout layout = new();
    private (string Text, Vector2 Room, float Size, bool Bold, TextAlign Align) laidOut;
    private float fittedSize;

    public Wording Wording { get; } = new();
    public float Size { get; set; } = Theme.TextSize;
    public Rgba Color { get; set; } = Theme.Text;
    public bool Bold { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>For text that lies straight on the world, with no panel behind it.</summary>
    public bool HasShadow { get; set; }

    protected internal override void Draw(Brush brush)
    {
        Fit();
        var x = Align switch { TextAlign.Right => Bounds.Right, TextAlign.Left => Bounds.X, _ => Bounds.Centre.X };
        var origin = new Vector2(x, Bounds.Centre.Y);
        if (HasShadow)
            brush.Text(layout, origin + new Vector2(0.5f, -1) * (1 + fittedSize / 30), fittedSize, Rgba.Black.Faded(0.55f * Color.A));
        brush.Text(layout, origin, fittedSize, Color);
    }

    private void Fit()
    {
        // Color is left out since it does not affect the arrangement, and the room is rounded so
        // that tiny changes seldom cost a new layout.
        var wanted = (Wording.Visual, Room: Vector2.Round(Bounds.Size), Size, Bold, Align);
        if (wanted == laidOut) return;
        laidOut = wanted;
        for (fittedSize = Size; ; fittedSize *= 0.93f)
        {
            layout.Arrange(Wording.Visual, Bold ? Font.Bold : Font.Regular, wanted.Room.X / fittedSize, Align);
            // A single line is judged by its width alone.
            var fits = layout.Width * fittedSize <= wanted.Room.X && (layout.LineCount == 1 || layout.Height * fittedSize <= wanted.Room.Y);
            // Ten steps of 0.93 reach 0.48 of Size, so text of 30 stops near 14.5 even if it still
            // does not fit.
            if (fits || fittedSize <= Size * SmallestShare) return;
        }
    }
}
