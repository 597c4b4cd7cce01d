/*
 * Keeps the colour both as an Rgba and as hue, saturation and brightness, which place the markers.
 * A press settles whether the bar or the square is held, and moves then change only that part.
 * Picks and assignments both end in Announce, which stores the colour before it raises Changed.
 */
namespace Quennoby.Engine;

/// <summary>A square of saturation and value over a bar of hues. Changing its colour from code runs its handlers.</summary>
public sealed class ColorPicker : Widget
{
    private const float BarHeight = 26;
    private const float Gap = 14;

    // Kept apart from the colour, because a grey has no hue of its own to put the marker at.
    private float hue, saturation, brightness = 1;
    private Rgba color = Rgba.White;
    private bool holdsBar;

    public ColorPicker() => BlocksPointer = true;

    public event Action<Rgba>? Changed;

    public Rgba Color
    {
        get => color;
        set
        {
            // Lets a handler set the same colour again without going round in circles.
            if (value == color) return;
            (var newHue, saturation, brightness) = value.ToHsv();
            if (saturation > 0) hue = newHue;
            Announce(value);
        }
    }

    private Rect Bar => Bounds with { Height = BarHeight };
    /// <summary>
    /// With bounds 240 high from 0, the bar takes 0 to 26 and the square 40 to 240.
    /// </summary>
    private Rect Square => Bounds with { Y = Bounds.Y + BarHeight + Gap, Height = Bounds.Height - BarHeight - Gap };

    protected internal override void Draw(Brush brush)
    {
        brush.FillAcross(Square, Rgba.White, Rgba.FromHsv(hue, 1, 1), 8);
        brush.Fill(Square, Rgba.Clear, Rgba.Black, 8);
        brush.Border(Square, Theme.Line, 8);
        brush.Image(Resources.Keep("hue bar", HueBar), Bar, Rect.Unit, Rgba.White, BarHeight);
        DrawMarker(brush, Square.Corner + Square.Size * new Vector2(saturation, brightness), color with { A = 1 });
        DrawMarker(brush, new Vector2(Bar.X + Bar.Width * hue, Bar.Centre.Y), Rgba.FromHsv(hue, 1, 1));
    }

    protected override void OnPress()
    {
        // The gap is split halfway, at 33 for bounds that start at 0. The choice lasts until the
        // next press, so a drag may stray off the bar.
        holdsBar = Pointer.Y < Bar.Top + Gap / 2;
        OnPointerMove();
    }

    protected override void OnPointerMove()
    {
        var across = Maths.Fraction(Pointer.X, Bounds.X, Bounds.Right);
        if (holdsBar) hue = across;
        else (saturation, brightness) = (across, Maths.Fraction(Pointer.Y, Square.Y, Square.Top));
        var picked = Rgba.FromHsv(hue, saturation, brightness) with { A = color.A };
        // On a grey, moving along the bar shifts the hue marker but leaves the colour equal, so no
        // handler runs.
        if (picked != color) Announce(picked);
    }

    private void Announce(Rgba picked)
    {
        color = picked;
        Changed?.Invoke(picked);
    }

    private static void DrawMarker(Brush brush, Vector2 at, Rgba fill)
    {
        brush.Disc(at, 14, Rgba.Black.Faded(0.35f));
        brush.Disc(at, 12.5f, Rgba.White);
        brush.Disc(at, 9.5f, fill);
    }

    private static Texture HueBar() =>
        Painter.Texture(128, 1, painter => painter.Shade((across, _) => Rgba.FromHsv(across, 1, 1)), repeats: false);
}
