/*
 * Holds switch state that CarLamps reads in its frame step; nothing here lights a lamp, and the
 * high beam can be on without the low.
 */
namespace Quennoby.Vehicles;

public enum Indicator
{
    Off,
    Left,
    Right,
    Hazard,
}

/// <summary>How the driver has set the car's light switches.</summary>
public sealed class LightSwitches
{
    public bool LowBeam { get; set; }
    public bool HighBeam { get; set; }
    public Indicator Indicator { get; set; }
    public Rgba HeadlightColor { get; set; } = Rgba.Hex(0xFFF4DC);

    public bool AnyBeam => LowBeam || HighBeam;

    public void SetBeams(bool on) => LowBeam = HighBeam = on;
}
