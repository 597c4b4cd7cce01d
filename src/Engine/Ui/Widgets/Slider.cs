namespace Quennoby.Engine;

/// <summary>A value between two bounds, growing from right to left. Changing it from code runs its handlers, like a drag.</summary>
public sealed class Slider : Widget
{
    private const float HandleRadius = 12;

    private float value;

    public Slider(float min, float max, float value)
    {
        (Min, Max, this.value) = (min, max, Math.Clamp(value, min, max));
        BlocksPointer = true;
    }

    public event Action<Slider>? Changed;

    public float Min { get; }
    public float Max { get; }
    public bool WholeNumbers { get; set; }

    /// <summary>Without its handle it is a bar that only shows a value.</summary>
    public bool HasHandle { get; init; } = true;

    public Rgba Color { get; set; } = Theme.Accent;

    public float Value
    {
        get => value;
        set
        {
            var held = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (held == this.value || float.IsNaN(held)) return;
            this.value = held;
            Changed?.Invoke(this);
        }
    }

    private Rect Track => HasHandle ? Rect.Around(Bounds.Centre, new Vector2(Bounds.Width - 2 * HandleRadius, 8)) : Bounds;

    /// <summary>Where the handle stands at that value, in the units of <see cref="Widget.Bounds"/>.</summary>
    public Vector2 PointOf(float at) => new(Track.Right - Track.Width * Maths.Fraction(at, Min, Max), Track.Centre.Y);

    protected internal override void Draw(Brush brush)
    {
        var handle = PointOf(Value);
        var color = Interactable ? Color : Theme.Muted.Faded(0.5f);
        brush.Fill(Track, Theme.Line, Track.Height);
        brush.Fill(Track with { X = handle.X, Width = Track.Right - handle.X }, color, Track.Height);
        if (!HasHandle) return;
        if (Interactable && (IsHovered || IsHeld)) brush.Disc(handle, HandleRadius + 6, color.Faded(0.25f));
        brush.Disc(handle, HandleRadius, Interactable ? Rgba.White : Theme.Muted);
        brush.Disc(handle, HandleRadius * 0.45f, color);
    }

    protected override void OnPress() => OnPointerMove();

    protected override void OnPointerMove() => Value = float.Lerp(Min, Max, Maths.Fraction(Pointer.X, Track.Right, Track.X));
}
