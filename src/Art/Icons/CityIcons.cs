/*
 * Parses each path once into a stroked outline, using the pen and the square of 24 that Icons
 * defines.
 */
using static Quennoby.Art.Icons;

namespace Quennoby.Art;

/// <summary>The icons of what there is to do in a city.</summary>
public static class CityIcons
{
    public static readonly Outline Crate = Line("M12 3l8.5 4.2v9.6L12 21l-8.5-4.2V7.2z M3.5 7.2L12 11.5l8.5-4.3 M12 11.5V21");
    public static readonly Outline Parking = Line("M8 20V4h5C20 4 20 14 13 14H8", 3);
    public static readonly Outline Helicopter =
        Line("M5 5h16 M13 5v3.5 M2.5 9v3.5H8L11 17h7.5C23 17 21.5 8.5 14 8.5H10L8 12.5 M10 20.5h10 M13 17v3.5 M17 17v3.5", 1.8f);
    public static readonly Outline TurnRight = Line("M6 20v-6Q6 8 12 8h7 M15 4l4 4l-4 4");
    /// <summary>
    /// TurnRight with each x taken from 24, so a change to one belongs in both.
    /// </summary>
    public static readonly Outline TurnLeft = Line("M18 20v-6Q18 8 12 8H5 M9 4L5 8l4 4");
}
