namespace Quennoby.Engine;

/// <summary>A stick that follows the pointer while it is held, and springs back.</summary>
public sealed class Joystick : Widget
{
    public Joystick() => BlocksPointer = true;

    /// <summary>Stands in for the pointer while that does not hold the stick, so that keys can move it.</summary>
    public Vector2 Nudge { get; set; }

    /// <summary>Right and up, at most 1 long.</summary>
    public Vector2 Deflection
    {
        get
        {
            var offset = IsHeld ? (Pointer - Bounds.Centre) / Travel : Nudge;
            return offset / MathF.Max(1, offset.Length());
        }
    }

    private float Radius => MathF.Min(Bounds.Width, Bounds.Height) / 2;
    private float Travel => Radius * 0.6f;

    protected internal override void Draw(Brush brush)
    {
        brush.Arc(Bounds.Centre, Radius, Radius, 0, 360, Theme.Panel.Faded(0.55f));
        brush.Arc(Bounds.Centre, Radius, 2, 0, 360, IsHeld || IsHovered ? Theme.Accent : Theme.Line);
        brush.Disc(Bounds.Centre + Deflection * Travel, Radius * 0.36f, Deflection == Vector2.Zero ? Theme.Text.Faded(0.8f) : Theme.Accent);
    }
}
