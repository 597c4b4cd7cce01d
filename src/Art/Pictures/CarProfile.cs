/*
 * Paints a side view of a car from path strings and a few measures, at the place and scale the
 * caller gives. Draw works from back to front: ground shadow, body, glass, door seams and handles,
 * mirror, then wheels. Placed moves the outlines into the picture, while BodyColor and GlassColor
 * shade pixel by pixel in the profile's own units, so lamps, arches and pillars follow from Waist,
 * Axles and Doors. Up is negative y. DrawWheel needs no profile and also serves the loading
 * picture.
 */
using System.Runtime.CompilerServices;

namespace Quennoby.Art;

/// <summary>A car drawn from the side, nose to the left: 600 units long, standing on y = 0.</summary>
/// <param name="Waist">How high the windows begin.</param>
/// <param name="Doors">Where the doors meet, from the nose.</param>
internal sealed record CarProfile(string Body, string Glass, float Waist, float WheelRadius, float[] Axles, float[] Doors)
{
    private static readonly Rgba Ink = Rgba.Hex(0x0D0F18);

    /// <summary>
    /// The first of Doors is the front edge of the front door, which has the mirror near it and
    /// gets no handle or pillar; the later ones do. Waist and the foot of the Glass path have to
    /// agree, here 112 and 113, or seams and pillars part from the windows.
    /// </summary>
    public static CarProfile Coupe { get; } = new(
        "M14 -24 L4 -50 Q2 -76 30 -87 Q100 -110 190 -114 Q250 -160 310 -164 Q380 -168 440 -146 Q500 -126 572 -122 L594 -128 L590 -104 "
        + "L598 -66 L584 -32 L520 -22 Z",
        "M214 -113 Q262 -151 312 -154 Q372 -157 420 -141 Q445 -132 455 -121 Z", 112, 47, [122, 472], [205, 368]);

    public static CarProfile Saloon { get; } = new(
        "M14 -26 L4 -54 L9 -88 Q14 -98 40 -103 L170 -117 L236 -170 Q244 -177 262 -178 L400 -178 Q418 -177 428 -169 L484 -125 L582 -121 "
        + "Q594 -119 595 -104 L599 -56 L586 -30 L520 -24 Z",
        "M194 -118 L246 -163 Q251 -167 262 -167 L398 -167 Q412 -167 420 -159 L460 -122 Z", 117, 44, [112, 462], [184, 322, 428]);

    public static CarProfile Hatchback { get; } = new(
        "M44 -26 L32 -54 Q30 -88 62 -101 Q110 -119 170 -126 Q230 -180 280 -188 Q380 -198 506 -184 L536 -184 L522 -170 L558 -122 "
        + "Q572 -80 562 -44 L548 -26 Z",
        "M196 -125 Q244 -170 286 -177 Q380 -186 470 -176 Q494 -160 500 -138 Z", 126, 46, [140, 474], [200, 352]);

    public static CarProfile Offroader { get; } = new(
        "M18 -48 L6 -78 L10 -128 Q14 -142 40 -146 L170 -156 L222 -220 Q228 -227 244 -227 L540 -227 Q556 -227 562 -214 L584 -150 "
        + "L590 -78 L576 -48 Z",
        "M194 -157 L234 -210 Q238 -215 248 -215 L534 -215 Q543 -215 547 -206 L561 -162 Z", 156, 57, [118, 466], [192, 322, 436]);

    public static CarProfile Pickup { get; } = new(
        "M16 -40 L5 -68 L9 -114 Q13 -127 38 -131 L150 -140 L200 -201 Q206 -208 222 -208 L330 -208 Q344 -208 347 -194 L355 -140 L596 -140 "
        + "L598 -66 L586 -42 Z",
        "M175 -141 L213 -191 Q217 -196 226 -196 L322 -196 Q330 -196 332 -188 L338 -142 Z", 140, 51, [104, 470], [176, 346]);

    /// <summary>Draws the car with its nose's end of the ground at a point.</summary>
    public void Draw(Painter painter, Vector2 at, float scale, Rgba paint, Rgba skyLight)
    {
        painter.Fill(Placed(Outline.Ellipse(300, 0, 325, 11)), Ink.Faded(0.7f));
        // The painter passes picture pixels; taking off the position and dividing by the scale
        // undoes Placed. With the car at (265, 650) and scale 1.22, pixel (631, 528) is (300,
        // -100).
        painter.Fill(Placed(Outline.Parse(Body)), (x, y) => BodyColor((new Vector2(x, y) - at) / scale, paint, skyLight));
        var glass = Placed(Outline.Parse(Glass));
        painter.Fill(glass.Stroked(5 * scale), Ink).Fill(glass, (x, y) => GlassColor((new Vector2(x, y) - at) / scale, skyLight));
        foreach (var (index, x) in Doors.Index())
        {
            var seam = new Pen().MoveTo(new(x, -Waist)).CurveTo(new(x - 7, 34 - Waist), new(x - 2, -0.52f * Waist)).ToOutline();
            painter.Fill(Placed(seam.Stroked(1.6f)), Ink.Faded(0.5f));
            if (index > 0) painter.Fill(Placed(Outline.Rectangle(x - 40, 15 - Waist, 25, 5, 3)), Ink.Faded(0.65f));
        }
        painter.Fill(Placed(Outline.Parse("M0 0 q2 -16 22 -15 l2 13 Z").Placed(Doors[0] + 20, -Waist)), paint * 0.6f);
        // Wheels come last, over the dark arches that BodyColor paints, with their centres one
        // radius above the ground.
        foreach (var axle in Axles) DrawWheel(painter, at + new Vector2(axle, -WheelRadius) * scale, WheelRadius * scale);

        Outline Placed(Outline shape) => shape.Placed(at.X, at.Y, scale);
    }

    /// <summary>A tyre on a rim of five twin spokes, with the brake behind them.</summary>
    public static void DrawWheel(Painter painter, Vector2 centre, float radius)
    {
        var silver = Rgba.Hex(0xE6EAF2);
        painter.Fill(Disc(1), Rgba.Hex(0x2B2E39), Rgba.Hex(0x12131A)).Fill(Disc(0.88f).Without(Disc(0.86f)), Rgba.White.Faded(0.1f));
        painter.Fill(Disc(0.74f), silver, silver * 0.6f).Fill(Disc(0.68f), Ink).Fill(Disc(0.5f), Rgba.Hex(0x565C6B), Rgba.Hex(0x2E323D));
        painter.Fill(Outline.Arc(centre.X, centre.Y, radius * 0.47f, -45, 10).Stroked(radius * 0.2f), Rgba.Hex(0xE23B2E));
        var spoke = Outline.Parse("M-.1 0 L-.17 -.69 L-.09 -.71 L0 -.27 L.09 -.71 L.17 -.69 L.1 0 Z");
        for (var i = 0; i < 5; i++) painter.Fill(spoke.Placed(centre.X, centre.Y, radius, 14 + 72 * i), silver, silver * 0.8f);
        painter.Fill(Disc(0.18f), silver).Fill(Disc(0.1f), Rgba.Hex(0x343947));

        Outline Disc(float share) => Outline.Circle(centre.X, centre.Y, radius * share);
    }

    /// <summary>
    /// Runs once per shaded pixel, so it is compiled with full optimisation at once instead of
    /// passing through the runtime's quick first tier.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Rgba BodyColor(Vector2 point, Rgba paint, Rgba skyLight)
    {
        // Height as a share of Waist: at mid-length, 0 at the ground and 1 at the foot of the
        // windows. The tilt of 0.018 per unit raises it toward the nose, so the shading bands
        // slope down to the front.
        var level = (-point.Y - (point.X - 300) * 0.018f) / Waist;
        var shoulder = Rgba.Lerp(paint, Rgba.Lerp(skyLight, Rgba.White, 0.5f), 0.4f - 0.32f * Maths.Smooth(level, 0.8f, 1.1f));
        var flank = paint * (0.6f + 0.42f * Maths.Smooth(level, 0.3f, 0.75f) + 0.16f * Edge(0.44f * Waist - level * Waist));
        // With a wheel radius of 47 the dark sill ends about 35 units above the ground; a larger
        // wheel lifts it.
        var sill = Edge(point.Y + WheelRadius * 1.9f - 54);
        var color = Rgba.Lerp(Rgba.Lerp(flank, shoulder, Edge((level - 0.8f) * Waist)), Ink, 0.85f * sill);

        var lampBand = Edge(8 - MathF.Abs(point.Y + Waist * 0.7f));
        color = Rgba.Lerp(color, Rgba.Hex(0xFFF6D0), lampBand * Edge(Axles[0] - 64 - (point.Y + Waist * 0.7f) * 1.6f - point.X));
        // The lamp starts further back the lower it is: on the coupe at x = 542 where the level is
        // 0.8.
        var tailLamp = Edge(8 - MathF.Abs(point.Y + Waist * 0.84f)) * Edge(point.X - Axles[1] - 70 - 90 * (0.8f - level));
        color = Rgba.Lerp(color, Rgba.Hex(0xFF2A2A), tailLamp);
        foreach (var axle in Axles)
        {
            var gap = Vector2.Distance(point, new Vector2(axle, -WheelRadius)) - WheelRadius;
            // Both edges are zero from 14.5 units outward, so the test saves work without changing
            // a pixel. The ink ends about 8 units outside the tyre and the lighter lip about 14.
            if (gap < 16) color = Rgba.Lerp(Rgba.Lerp(color, shoulder, 0.6f * Edge(14 - gap)), Ink, Edge(8 - gap));
        }
        return color;
    }

    private Rgba GlassColor(Vector2 point, Rgba skyLight)
    {
        // Slanted reflections 32 units wide, repeating every 130.
        var streak = Edge(16 - MathF.Abs(Maths.Wrap(point.X + point.Y * 0.7f, 130) - 50));
        var color = Rgba.Lerp(Rgba.Hex(0x141A2E), skyLight, 0.15f + 0.35f * Maths.Fraction(-point.Y, Waist, Waist + 60) + 0.14f * streak);
        // A pillar is 10 units wide and leans back by a tenth of its height.
        for (var i = 1; i < Doors.Length; i++)
            color = Rgba.Lerp(color, Ink, Edge(5 - MathF.Abs(point.X - Doors[i] + (point.Y + Waist) * 0.1f)));
        return color;
    }

    // From 0 outside to 1 inside, over about a pixel.
    private static float Edge(float inside) => Maths.Clamp01(inside + 0.5f);
}
