namespace Quennoby.Engine;

/// <summary>A sheet of dark glass, or any other plain rounded shape.</summary>
public sealed class Panel : Widget
{
    public Panel() => BlocksPointer = true;

    public Rgba Color { get; set; } = Theme.Panel;

    /// <summary>When set, the colour fades to this one toward the bottom, or with <see cref="FadesAcross"/> toward the right.</summary>
    public Rgba? FadeTo { get; set; }
    public bool FadesAcross { get; set; }
    public Rgba Border { get; set; } = Theme.Line;
    public float BorderWidth { get; set; } = 1;
    public float Radius { get; set; } = Theme.PanelRadius;
    public bool HasShadow { get; set; } = true;

    /// <summary>A bare patch of colour that lets the pointer through.</summary>
    public static Panel Flat(Rgba color, float radius = 0) =>
        new() { Color = color, Radius = radius, Border = Rgba.Clear, HasShadow = false, BlocksPointer = false };

    protected internal override void Draw(Brush brush)
    {
        if (HasShadow) brush.Halo(Bounds, Rgba.Black.Faded(0.3f), Radius, 16);
        if (FadesAcross) brush.FillAcross(Bounds, Color, FadeTo ?? Color, Radius);
        else brush.Fill(Bounds, Color, FadeTo ?? Color, Radius);
        if (Border.A > 0) brush.Border(Bounds, Border, Radius, BorderWidth);
    }
}
