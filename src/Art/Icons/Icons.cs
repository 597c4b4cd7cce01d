/*
 * Holds outlines built once from short path strings, in which O draws a circle from its centre and
 * radius, and y grows downward. Line strokes a path, Solid fills one and rounds its corners with a
 * thin stroke, Spokes repeats a stroke round the centre, and + joins parts into one icon. The
 * other icon classes call Line and Solid too, so a change to either alters their icons as well.
 * Fields are set in the order written, so an icon made from another must come after it.
 */
namespace Quennoby.Art;

/// <summary>The interface's icons, drawn with one round pen in a square of 24. Reading runs from the right, so back points right.</summary>
public static class Icons
{
    public static readonly Outline Back = Line("M4 12H20 M14 6l6 6-6 6");
    public static readonly Outline ChevronLeft = Line("M15 5l-7 7 7 7", 3);
    public static readonly Outline ChevronRight = Line("M9 5l7 7-7 7", 3);
    public static readonly Outline ChevronUp = Line("M5 15l7-7 7 7", 3);
    public static readonly Outline ChevronDown = Line("M5 9l7 7 7-7", 3);
    public static readonly Outline Close = Line("M6 6l12 12 M18 6L6 18", 2.4f);
    public static readonly Outline Check = Line("M4.5 12.5l5 5 10-11", 2.6f);
    public static readonly Outline Plus = Line("M12 5v14 M5 12h14", 2.6f);
    public static readonly Outline Minus = Line("M5 12h14", 2.6f);
    /// <summary>
    /// The tip is on the left, at x = 5.5, because reading runs from the right.
    /// </summary>
    public static readonly Outline Play = Solid("M17 5v14L5.5 12z");
    public static readonly Outline Pause = Line("M8 6v12 M16 6v12", 4);
    /// <summary>
    /// Angles start at the right and run clockwise. The arc covers 280 degrees and leaves 230 to
    /// 310 open, which is centred on the top, where the upright line passes through.
    /// </summary>
    public static readonly Outline Exit = Line("M12 3v9") + Outline.Arc(12, 13, 8, -50, 230).Stroked(2);
    /// <summary>
    /// The arc ends at 333 degrees, about (19.1, 8.4), to meet the arrowhead's corner at (19.5,
    /// 8.5).
    /// </summary>
    public static readonly Outline Restart = Line("M19.5 3.5v5h-5") + Outline.Arc(12, 12, 8, 20, 333).Stroked(2);
    public static readonly Outline Home = Line("M3 11.5L12 4l9 7.5 M5.5 10v10h13V10 M10 20v-5.5h4V20");
    /// <summary>
    /// With its pen the ring reaches out to 7.3, and the teeth start at 7, so they join it without
    /// a gap.
    /// </summary>
    public static readonly Outline Settings = Line("O12 12 5.6", 3.4f) + Spokes(8, 7, 9, 3.2f);
    /// <summary>
    /// Each track breaks off at its knob's rim, which keeps the middle of the knob open. The top
    /// knob spans 11.7 to 18.3 with its pen, and its track stops at 12 and goes on at 18.
    /// </summary>
    public static readonly Outline Sliders = Line("M4 6h8 M18 6h2 O15 6 2.3 M4 12h1.5 M11 12h9 O8 12 2.3 M4 18h7 M17 18h3 O14 18 2.3");
    /// <summary>
    /// A circle of radius .2 under a pen of 2 comes out as a solid dot, about 1.2 in radius. Info
    /// and Warning make their dots the same way.
    /// </summary>
    public static readonly Outline Help = Line("O12 12 9.5 M9.3 9.5C9.3 6.3 14.8 6.3 14.8 9.5Q14.8 11 13 12Q12 12.5 12 13.5 O12 17 .2");
    public static readonly Outline Info = Line("O12 12 9.5 M12 11.5V17 O12 7.5 .2");
    public static readonly Outline Warning = Line("M12 3.5L22 20H2z M12 10v4 O12 17 .1");
    public static readonly Outline Lock = Line("M5.5 11h13v9.5h-13z M8 11V8C8 2.7 16 2.7 16 8v3 M12 14.7v2.2");
    public static readonly Outline Star = Solid("M12 3.5l2.6 5.7 6.2.7-4.6 4.2 1.2 6.1-5.4-3-5.4 3 1.2-6.1L3.2 9.9l6.2-.7z");
    /// <summary>
    /// Star must be declared above this line, or it would still be null here. At 0.55 its middle, x
    /// = 12, falls at 6.6, and 5.4 more brings it back to 12.
    /// </summary>
    public static readonly Outline Coin =
        Outline.Circle(12, 12, 10.5f).Without(Outline.Circle(12, 12, 8.4f)) + Star.Placed(5.4f, 5.2f, 0.55f);
    public static readonly Outline Cart = Line("M21.5 4h-3L16 15.5H6L3.5 7.5h14 O7.5 19.5 .8 O15 19.5 .8");
    public static readonly Outline Gift =
        Line("M3.5 8h17v4h-17z M5 12v8.5h14V12 M12 8v12.5 M12 8C6 8 7 1.5 10 3.8z M12 8C18 8 17 1.5 14 3.8z");
    /// <summary>
    /// The triangle is only parsed, not passed through Solid, so it is filled but keeps sharp
    /// corners.
    /// </summary>
    public static readonly Outline Video = Line("M3 5h18v14H3z") + Outline.Parse("M9.5 8.3l6.5 3.7-6.5 3.7z");
    public static readonly Outline Camera = Line("M3 7.5h4L9 4.5h6l2 3h4v12H3z O12 13 3.4");
    /// <summary>
    /// The control points lie at y = 0 and 24, but a quadratic curve goes only halfway to its
    /// control point, so the lids reach 6 and 18.
    /// </summary>
    public static readonly Outline Eye = Line("M2 12Q12 0 22 12Q12 24 2 12z O12 12 2.8");
    public static readonly Outline Message = Line("M3.5 4.5h17v12H12l-4.5 4v-4h-4z M8 9h8 M11 12.5h5");
    public static readonly Outline Bell = Line("M4.5 17.5Q6.5 15 6.5 10C6.5 2.5 17.5 2.5 17.5 10Q17.5 15 19.5 17.5z M10.5 21h3");
    public static readonly Outline Save = Line("M4 4h13l3 3v13H4z M8 4v4.5h7V4 M8 20v-6.5h8V20");
    public static readonly Outline Clock = Line("O12 13.5 8 M12 9v4.5l3 2 M9.5 2.3h5");
    /// <summary>
    /// The filled squares alternate over a grid of three by two, and the pole is on the right.
    /// </summary>
    public static readonly Outline Flag = Line("M19 21V4H4v10h15") + Outline.Parse("M4 4h5v5H4z M9 9h5v5H9z M14 4h5v5h-5z");
    public static readonly Outline Trophy =
        Line("M7 4h10v5C17 16.3 7 16.3 7 9z M7 6H3.5Q3.5 11.5 7.5 11.5 M17 6h3.5Q20.5 11.5 16.5 11.5 M12 14.5V20 M8 20.5h8");
    public static readonly Outline Road = Line("M8 4L3.5 20 M16 4l4.5 16 M12 4.5v2 M12 10.5v2.5 M12 17v3");
    public static readonly Outline Pin = Line("M12 21.5Q5 14 5 9.5C5 .5 19 .5 19 9.5Q19 14 12 21.5z O12 9.5 2.3");
    public static readonly Outline Car =
        Line("M3 11.5L5.5 5h13l2.5 6.5V17H3z M3.5 11h17 O7 14 .3 O17 14 .3") + Line("M5.5 17.5v1.5 M18.5 17.5v1.5", 3.4f);
    public static readonly Outline Garage = Line("M3 20.5V9l9-5.5L21 9v11.5 M7 20.5V11.5h10v9 M7 14.8h10 M7 18h10");
    /// <summary>
    /// The jaw's opening runs from 265 to 365 degrees, so it faces up and right, directly away from
    /// the handle.
    /// </summary>
    public static readonly Outline Wrench = Line("M5 19l7.5-7.5", 3.8f) + Outline.Arc(15.8f, 8.2f, 4.2f, 5, 265).Stroked(3.2f);
    public static readonly Outline Height = Line("M12 4v16 M8 7.5l4-4 4 4 M8 16.5l4 4 4-4 M3.5 12h4 M16.5 12h4");
    public static readonly Outline Paint = Line("M6 3.5h14v6H6z M6 6.5H3.5v6H13V15") + Line("M13 16.5v4", 3.8f);
    /// <summary>
    /// The spokes run from 2.5 to 8.5, overlapping the strokes of both hub and rim.
    /// </summary>
    public static readonly Outline Wheel = Line("O12 12 9.3 O12 12 2") + Spokes(5, 2.5f, 8.5f, 1.8f);
    public static readonly Outline Steering = Line("O12 12 9.3 M3.5 10.5Q12 8 20.5 10.5 M12 13v8") + Outline.Circle(12, 11.8f, 3);
    public static readonly Outline Fuel = Line("M5 20.5V3.5h10v17 M3 20.5h14 M5 10.5h10 M15 13.5h2.5V17C17.5 19.5 21 19.5 21 17V9l-3-3");
    /// <summary>
    /// The end may pass 360: 150 to 390 sweeps 240 degrees over the top and leaves the gap at the
    /// bottom.
    /// </summary>
    public static readonly Outline Gauge = Line("M12 14l4.5-5.5 O12 14 1") + Outline.Arc(12, 14, 9.5f, 150, 390).Stroked(2);
    public static readonly Outline Bolt = Solid("M13.5 3L12.5 10.7H18L10.5 21l1-7.7H6z");
    public static readonly Outline Touch =
        Line("M3 9h7v7H3z M14 9h7v7h-7z") + Outline.Parse("M7.8 10.7v3.6L5 12.5z M16.2 10.7v3.6L19 12.5z");
    /// <summary>
    /// The rectangle is centred on the origin so that Placed turns it about its own middle before
    /// moving it to (12, 12).
    /// </summary>
    public static readonly Outline Tilt =
        Outline.Rectangle(-8.5f, -4.5f, 17, 9, 2).Placed(12, 12, 1, -22).Stroked(2) + Line("M4 6.5Q6 3 10 2.5 M20 17.5Q18 21 14 21.5");
    public static readonly Outline Joystick = Line("M12 9v7 M4.5 16.5h15v4h-15z") + Outline.Circle(12, 6.5f, 4);
    public static readonly Outline Monitor = Line("M3 4.5h18v12H3z M12 16.5V20 M8 20.5h8");
    public static readonly Outline Volume = Solid("M4 10h3.5L12 6v12l-4.5-4H4z") + Line("M16 9Q18 12 16 15 M19 6Q23.5 12 19 18");
    public static readonly Outline Sparkle =
        Solid("M10 6Q11 13 17 14Q11 15 10 21.5Q9 15 3 14Q9 13 10 6z") + Line("M18.5 3v5 M16 5.5h5", 1.8f);
    /// <summary>
    /// The rays start at 7.5, well clear of the disc's outer edge at 5, so they read as separate
    /// strokes.
    /// </summary>
    public static readonly Outline Sun = Line("O12 12 4") + Spokes(8, 7.5f, 9.8f, 2);
    /// <summary>
    /// The half circle from 180 to 360 is the upper one, and its ends rest on the horizon line.
    /// </summary>
    public static readonly Outline Sunset =
        Line("M2.5 16.5h19 M7 20.5h10 M12 4.5v2.5 M4 8.5l1.8 1.8 M20 8.5l-1.8 1.8") + Outline.Arc(12, 16, 5, 180, 360).Stroked(2);
    public static readonly Outline Moon = Line("M11 3.5C0 6 2.5 21 12.5 20.5Q18.5 20 20.5 14C13 17 7.5 10 11 3.5z");
    public static readonly Outline Rain =
        Line("M7 14.5C1.5 14.5 2 7.5 7 7.8C8 1.5 16.5 2 17 7.8C22.5 7.5 22.5 14.5 17 14.5z M8 18l-1 3 M12.5 18l-1 3 M17 18l-1 3");
    public static readonly Outline Person = Line("O12 7.5 3.8 M4.5 21C4.5 12.5 19.5 12.5 19.5 21");

    /// <summary>An icon drawn along a path, as <see cref="Outline.Parse"/> reads it.</summary>
    public static Outline Line(string path, float width = 2) => Outline.Parse(path).Stroked(width);

    /// <summary>A filled icon with rounded corners. Its path must run clockwise.</summary>
    public static Outline Solid(string path) => Outline.Parse(path) + Line(path, 1.6f);

    /// <summary>
    /// Each stroke begins pointing straight up from the origin, then is turned by its share of 360
    /// and moved to the centre; with 8 they are 45 degrees apart. The count must be at least 1, as
    /// Aggregate has no seed and throws on an empty sequence.
    /// </summary>
    private static Outline Spokes(int count, float from, float to, float width) =>
        Enumerable.Range(0, count)
            .Select(spoke => Outline.Line(new(0, -from), new(0, -to)).Placed(12, 12, 1, 360f * spoke / count).Stroked(width))
            .Aggregate((all, spoke) => all + spoke);
}
