/*
 * Builds the garage icons once from path strings, with the pens that Icons provides. Spoilers is
 * picked from by style, so its entries must keep the order of SpoilerStyle, and a new style needs
 * an entry at its own place.
 */
using static Quennoby.Art.Icons;

namespace Quennoby.Art;

/// <summary>The icons of what the garages sell.</summary>
public static class TuningIcons
{
    public static readonly Outline Glass = Line("M5.5 6Q12 4 18.5 6L21.5 18Q12 20 2.5 18z M9 14l4-4.5");
    /// <summary>
    /// The arc is left unstroked, so it fills the right half of the disc, from the top at -90
    /// degrees to the bottom at 90.
    /// </summary>
    public static readonly Outline Tint = Line("O12 12 9") + Outline.Arc(12, 12, 9, -90, 90);
    public static readonly Outline TailLamp = Line("M4 7h9C22 7 22 17 13 17H4z M9 7v10 M9 12h10");
    public static readonly Outline Drop = Line("M12 3Q18.5 10.5 18.5 14.5C18.5 23 5.5 23 5.5 14.5Q5.5 10.5 12 3z");
    /// <summary>
    /// The tube takes a pen of 4 and the rays the usual 2, hence two calls.
    /// </summary>
    public static readonly Outline Neon = Line("M4 9h16", 4) + Line("M5 14.5L3 19 M9.7 14.5L9 19 M14.3 14.5L15 19 M19 14.5L21 19");
    public static readonly Outline Siren = Line("M6.5 19v-5C6.5 7 17.5 7 17.5 14v5 M4 20h16 M12 2.5v2 M4 6l1.5 1.5 M20 6l-1.5 1.5");
    public static readonly Outline Smoke = Line("M17 17.5h4.5 M5 19C0 17 3 11.5 6.5 12.5C5 4 16 3.5 15 11Q13 14 13.5 17.5Q11 21 5 19z");
    public static readonly Outline Sticker = Line("M4 4h16v9l-7 7H4z M13 20v-7h7");
    public static readonly Outline Badge = Line("M2.5 7h19v10h-19z M7 12h10");
    public static readonly Outline Engine = Line("M6 9h10l2.5 2.5H21v6h-2.5L16 20H9l-3-3z M2.5 10.5v5 M2.5 13H6 M8 5h6 M11 5v4");

    /// <summary>By <see cref="SpoilerStyle"/>.</summary>
    public static readonly IReadOnlyList<Outline> Spoilers =
    [
        Line("M3 16Q12 11.5 21 16", 3), Line("M4 17v-3Q4 11 8 11h8Q20 11 20 14v3", 2.6f),
        Line("M3 9.5h18 M3 7v5 M21 7v5 M8.5 10v7 M15.5 10v7"), Line("M3 7.5h18 M3 13h18 M3 5.5V18 M21 5.5V18"),
        Line("M1.5 4v7 M22.5 4v7 M1.5 7Q12 10.5 22.5 7 M9 19V5 M15 19V5"),
    ];
}
