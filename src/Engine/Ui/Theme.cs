namespace Quennoby.Engine;

/// <summary>The one look of the interface: dark glass and saffron. Lengths are in the units of a 1280 x 720 design.</summary>
public static class Theme
{
    public const float PanelRadius = 20;
    public const float ControlRadius = 14;
    public const float TitleSize = 34;
    public const float TextSize = 22;
    public const float SmallSize = 17;

    /// <summary>The gap kept between the edge of the window and what is anchored to it.</summary>
    public const float Margin = 24;

    public static Vector2 DesignSize => new(1280, 720);

    public static Rgba Accent => Rgba.Hex(0xFFB62B);
    public static Rgba OnAccent => Rgba.Hex(0x1D1604);
    public static Rgba Text => Rgba.Hex(0xF5F7FB);
    public static Rgba Muted => Rgba.Hex(0xA9B4C6);
    public static Rgba Good => Rgba.Hex(0x4FD98C);
    public static Rgba Bad => Rgba.Hex(0xFF6259);
    public static Rgba Panel => Rgba.Hex(0x0E131D, 0.88f);
    public static Rgba Control => Rgba.Hex(0x252E40, 0.92f);
    public static Rgba Well => Rgba.Hex(0x04070C, 0.6f);
    public static Rgba Line => Rgba.White.Faded(0.13f);
    public static Rgba Scrim => Rgba.Hex(0x04070C, 0.72f);
}
