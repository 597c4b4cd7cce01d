/*
 * Paints four landscapes at 1280 by 800 pixels and hands them out as textures of half that size.
 * Each public method gives Picture its colours and a callback; Picture paints sky, land and sun,
 * lets the callback add scenery and road, and averages the result down in Halved. Later paint
 * covers earlier paint, so the order of calls decides what stands in front.
 */
namespace Quennoby.Art;

/// <summary>The pictures on the level cards, 8 to 5, in the style of the posters.</summary>
public static class LevelPictures
{
    // They are painted at the posters' width, to share their landscapes, and then halved.
    private const int Width = 1280;
    private const int Height = 800;
    private const float Horizon = Backdrops.Horizon;

    /// <summary>
    /// Also marks a road without dashes: Road leaves them out when it is given this very colour, as
    /// Circuit does.
    /// </summary>
    private static readonly Rgba Asphalt = Rgba.Hex(0x3C404C);

    public static Texture CountryRoad() => Picture(Rgba.Hex(0x1F66C8), Rgba.Hex(0xCDEBF7), Rgba.Hex(0x5FA548), (painter, haze, land) =>
    {
        Backdrops.Volcano(painter, haze, land);
        painter.Fill(Outline.Parse("M0 566 L470 556 L250 640 L0 690 Z M900 570 L1280 580 V700 L1050 640 Z"), Rgba.Hex(0xF0CE52));
        Road(painter, Roadway.White, Roadway.White, Roadway.White);
    });

    public static Texture Circuit() => Picture(Rgba.Hex(0x1592C8), Rgba.Hex(0xDDF3F4), Rgba.Hex(0x3F9A52), (painter, haze, land) =>
    {
        Backdrops.Forest(painter, haze, land * 0.8f);
        Road(painter, Roadway.Red, Roadway.White, Asphalt);
        painter.Rectangle(150, 250, 30, 450, Prop.Dark).Rectangle(1100, 250, 30, 450, Prop.Dark)
            .Rectangle(130, 220, 1020, 140, Prop.Dark, 8);
        // Paints every other one of 75 squares in three rows of 25. As 25 is odd, the second row
        // begins with a dark square and a chequerboard results; an even row length would give
        // stripes.
        for (var square = 0; square < 75; square += 2)
            painter.Rectangle(140 + square % 25 * 40, 230 + square / 25 * 40, 40, 40, Rgba.White);
    });

    public static Texture Desert() => Picture(Rgba.Hex(0xE2583A), Rgba.Hex(0xFFE0A0), Rgba.Hex(0xD0803A), (painter, haze, land) =>
    {
        Backdrops.Desert(painter, haze, land);
        painter.Fill(
            Outline.Parse("M800 545 V450 H830 V330 H880 V450 H910 Q900 390 975 350 Q1050 390 1040 450 H1100 V545 Z"), land * 0.68f);
        painter.Fill(
            Outline.Parse("M950 545 V500 L975 474 L1000 500 V545 Z M839 342 h10 v50 h-10 Z M861 342 h10 v50 h-10 Z"), land * 0.35f);
        Road(painter, haze, haze, Rgba.Hex(0xF2C230));
    });

    public static Texture City() => Picture(Rgba.Hex(0x3A1F78), Rgba.Hex(0xFF9A6A), Rgba.Hex(0x2A1745), (painter, haze, land) =>
    {
        Backdrops.City(painter, haze, land);
        Road(painter, haze, haze, Roadway.White);
    });

    private static Texture Picture(Rgba zenith, Rgba haze, Rgba land, Action<Painter, Rgba, Rgba> paint) => new(Width / 2, Height / 2, () =>
    {
        var painter = new Painter(Width, Height);
        // Overwrites whole rows, so it has to come before the sun and the scenery.
        for (var y = 0; y < Height; y++)
        {
            var color = y < Horizon
                ? Rgba.Lerp(zenith, haze, Maths.Fraction(y, 0, 470))
                : land * float.Lerp(1.05f, 0.7f, Maths.Fraction(y, Horizon, Height));
            Array.Fill(painter.Pixels, color.Packed, y * Width, Width);
        }
        painter.Circle(380, 125, 96, Rgba.White.Faded(0.14f)).Circle(380, 125, 62, Rgba.Hex(0xFFF6D8));
        paint(painter, haze, land);
        return Halved(painter.Pixels);
    })
    { Repeats = false };

    private static void Road(Painter painter, Rgba edge, Rgba otherEdge, Rgba dashes)
    {
        const int Pieces = 16;
        painter.Fill(Strip(0, 1, -1.1f, 1.1f), Asphalt * 1.3f, Asphalt);
        for (var piece = 0; piece < Pieces; piece++)
        {
            // Each piece runs 4 percent into the next, so that no gap shows at the seam.
            float from = piece / (float)Pieces, to = (piece + 1.04f) / Pieces;
            painter.Fill(Strip(from, to, -1.14f, -1) + Strip(from, to, 1, 1.14f), piece % 2 == 0 ? edge : otherEdge);
            if (piece % 2 == 0 && dashes != Asphalt) painter.Fill(Strip(from, to, -0.035f, 0.035f), dashes);
        }
    }

    // Shares of the way from the horizon to the viewer, and of the road's half width.
    private static Outline Strip(float from, float to, float left, float right)
    {
        var shares = Enumerable.Range(0, 25).Select(i => float.Lerp(from, to, i / 24f)).ToList();
        // Goes along the right side and back along the left, so that the outline does not cross
        // itself.
        return Outline.Polygon([.. shares.Select(share => At(share, right)), .. shares.Select(share => At(share, left)).Reverse()]);

        // Squaring the share gives the perspective. At 0.5 a point is a quarter of the way down
        // and the road's half width is 12 + 0.25 * 470 = 129.5 pixels, against 12 at the horizon
        // and 482 at the bottom. The sway is 0 at shares 0 and 1, so both ends are centred on 640.
        static Vector2 At(float share, float across) => new(
            640 + float.SinPi(share * 2.1f) * 110 * (1 - share) + across * (12 + share * share * 470),
            Horizon + share * share * (Height - Horizon));
    }

    private static uint[] Halved(uint[] pixels) => [.. Enumerable.Range(0, pixels.Length / 4).Select(i =>
    {
        // The top left of the four pixels that become pixel i. For i = 641, row 1 and column 1 of
        // the small picture, it is 2 * 1280 + 2 = 2562.
        var at = i / (Width / 2) * 2 * Width + i % (Width / 2) * 2;
        return Mean(Mean(pixels[at], pixels[at + 1]), Mean(pixels[at + Width], pixels[at + Width + 1]));

        // Averages all four bytes of a colour at once, rounding down: the shared bits plus half of
        // the differing ones. The mask drops each byte's lowest bit, which the shift would
        // otherwise push into the byte below. Bytes 5 and 10 give 0 + (14 >> 1) = 7.
        static uint Mean(uint a, uint b) => (a & b) + (((a ^ b) & 0xFEFEFEFE) >> 1);
    })];
}
