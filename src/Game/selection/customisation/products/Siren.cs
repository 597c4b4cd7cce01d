/*
 * Derives the flashing from the clock each frame: at 1.3 seconds, 1.3 % 0.5 = 0.3 is past 0.25, so
 * blue is lit.
 */
using Quennoby.Art;

namespace Quennoby.Game.Selection;

/// <summary>Flashes a siren bar's red and blue halves in turn, and wails.</summary>
public sealed class Siren(SirenBar bar) : Component
{
    private const float Period = 0.5f;

    public bool Flashes { get; set; }
    public bool Wails { get; set; }

    /// <summary>
    /// Wails decides for both, so a bar that only flashes starts wailing too.
    /// </summary>
    public void Toggle() => Flashes = Wails = !Wails;

    protected override void OnFrame()
    {
        var redsTurn = Clock.Time % Period < Period / 2;
        bar.Red.Glow = Flashes && redsTurn ? Rgba.Hex(0xFF4030) : Rgba.Black;
        bar.Blue.Glow = Flashes && !redsTurn ? Rgba.Hex(0x3070FF) : Rgba.Black;
        bar.Horn.Enabled = Wails && !Clock.IsPaused;
    }
}
