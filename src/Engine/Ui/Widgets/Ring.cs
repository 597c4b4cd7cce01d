namespace Quennoby.Engine;

/// <summary>A round gauge: an arc that fills along its track. Angles are in degrees, anticlockwise from three o'clock.</summary>
public sealed class Ring : Widget
{
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;
    public float From { get; set; } = 90;
    public float To { get; set; } = -270;
    public float Width { get; set; } = 6;
    public Rgba Color { get; set; } = Theme.Accent;
    public Rgba Track { get; set; } = Theme.Line;

    protected internal override void Draw(Brush brush)
    {
        var radius = MathF.Min(Bounds.Width, Bounds.Height) / 2;
        var reached = float.Lerp(From, To, Fill);
        if (Track.A > 0) brush.Arc(Bounds.Centre, radius, Width, reached, To, Track);
        brush.Arc(Bounds.Centre, radius, Width, From, reached, Color);
    }
}
