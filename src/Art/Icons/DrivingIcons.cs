/*
 * Draws the driving controls' icons from path strings, mostly through Line and Solid in Icons.
 * Lamp adds the shared headlamp to the two beams.
 */
using static Quennoby.Art.Icons;

namespace Quennoby.Art;

/// <summary>The icons of the driving controls, in the manner of <see cref="Icons"/>.</summary>
public static class DrivingIcons
{
    /// <summary>
    /// The side arcs span 42 degrees either way of 0 and of 180, so they match.
    /// </summary>
    public static readonly Outline Handbrake = Line("O12 12 7.3 M10.2 15.7V8.5h2.2C15.4 8.5 15.4 12.8 12.4 12.8h-2.2", 1.7f)
        + (Outline.Arc(12, 12, 10.8f, -42, 42) + Outline.Arc(12, 12, 10.8f, 138, 222)).Stroked(1.7f);
    public static readonly Outline LowBeam = Lamp("M9 7.5l-6.5 2 M9 11.5l-6.5 2 M9 15.5l-6.5 2");
    public static readonly Outline HighBeam = Lamp("M9 6.5H2.5 M9 10.2H2.5 M9 13.8H2.5 M9 17.5H2.5");
    public static readonly Outline IndicateLeft = Solid("M3.5 12L11 5.5v4h9v5h-9v4z");
    /// <summary>
    /// Mirroring IndicateLeft point by point would reverse its direction, and Solid needs a
    /// clockwise path, so the points are listed the other way round.
    /// </summary>
    public static readonly Outline IndicateRight = Solid("M20.5 12L13 18.5v-4H4v-5h9v-4z");
    public static readonly Outline Hazard = Line("M12 3.5L22 20H2z") + Line("M12 10.5l3.8 6.2H8.2z", 1.4f);
    public static readonly Outline View = Line("M2.5 7h13v10.5h-13z M15.5 11l6-3.2v9l-6-3.2");
    public static readonly Outline Heading = Solid("M12 2.5l8 18-8-4.5-8 4.5z");
    public static readonly Outline Parking = Line("O12 12 10 M9.5 17V7h3.3C17 7 17 13 12.8 13H9.5");

    /// <summary>Fills its square, unlike the others.</summary>
    public static readonly Outline SteeringWheel = Line("O12 12 10.6", 2.1f) + Line("M2.4 11.3Q12 9.2 21.6 11.3 M12 13v8.6", 2.2f)
        + Solid("M8.2 11h7.6l-2 4.6h-3.6z");

    /// <summary>
    /// The rays continue the same path, so they must open with an M of their own.
    /// </summary>
    private static Outline Lamp(string rays) => Line($"M13 5.5C24.5 5.5 24.5 18.5 13 18.5Q11.5 12 13 5.5z {rays}");
}
