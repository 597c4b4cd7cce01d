/*
 * Draws the scenery behind a poster's car, after the sky and before the road. Each public method
 * fits Poster's Backdrop and paints from far to near, so the order of calls is the order of depth.
 * Ridge, Skyline and Pines supply layers that stand on Horizon. Shapes come from fixed seeds and
 * hashes, so a picture turns out the same at each painting.
 */
namespace Quennoby.Art;

/// <summary>The landscapes of the posters, in layers that darken from the haze of the horizon toward a land colour.</summary>
internal static class Backdrops
{
    /// <summary>
    /// In pixels from the top, since y grows downward. The road in Poster starts at the same line
    /// and covers what hangs below it.
    /// </summary>
    public const float Horizon = 540;

    /// <summary>
    /// The path stands on y = 0 and rises to -350, so placing it at Horizon puts its foot on the
    /// ground; at scale 1.25 the tip reaches y = 102.5.
    /// </summary>
    private const string Tower =
        "M-13 0 L-7 -200 L-30 -222 L-33 -238 L-24 -252 L-9 -262 L-4 -276 L-1 -350 L1 -350 L4 -276 L9 -262 L24 -252 "
        + "L33 -238 L30 -222 L7 -200 L13 0 Z";
    private const string Dome =
        "M-90 0 V-70 H-44 V-96 Q-66 -140 0 -182 Q66 -140 44 -96 V-70 H90 V0 Z M-118 0 V-170 H-124 V-182 H-116 L-110 -216 "
        + "L-104 -182 H-96 V-170 H-102 V0 Z M102 0 V-170 H96 V-182 H104 L110 -216 L116 -182 H124 V-170 H118 V0 Z";
    private const string Pine =
        "M0 -100 L16 -64 L9 -65 L24 -36 L14 -37 L32 -8 L4 -10 L4 4 L-4 4 L-4 -10 L-32 -8 L-14 -37 L-24 -36 L-9 -65 L-16 -64 Z";
    private const string PalmFrond = "M0 0 Q40 -34 88 8 Q42 -12 0 4 Z";

    public static void City(Painter painter, Rgba haze, Rgba land)
    {
        Ridge(painter, Rgba.Lerp(haze, land, 0.3f), haze, height: 210, roughness: 5, seed: 3);
        Skyline(painter, Rgba.Lerp(haze, land, 0.55f), height: 170, seed: 1, windows: null);
        painter.Fill(Outline.Parse(Tower).Placed(1110, Horizon, 1.25f), Rgba.Lerp(haze, land, 0.85f));
        Skyline(painter, land, height: 120, seed: 2, windows: Rgba.Hex(0xFFD98A));
    }

    public static void Volcano(Painter painter, Rgba haze, Rgba land)
    {
        var slopes = Rgba.Lerp(haze, Rgba.Hex(0x3D5C9C), 0.75f);
        painter.Fill(Outline.Parse("M520 540 Q820 400 960 196 L984 188 L1000 196 L1022 190 Q1130 360 1400 500 V540 Z"), slopes, haze);
        var snow = Outline.Parse("M872 304 Q924 248 960 196 L984 188 L1000 196 L1022 190 Q1060 248 1112 298 "
            + "L1068 280 L1062 322 L1022 284 L992 336 L966 284 L926 324 L924 286 Z");
        painter.Fill(snow, Rgba.White, Rgba.Hex(0xDCE9FA));
        painter.Fill(Outline.Parse("M1000 196 L1022 190 Q1130 360 1400 500 V540 H1120 Q1020 360 1000 196 Z"), slopes.Faded(0.35f));
        Ridge(painter, Rgba.Lerp(haze, land, 0.5f), haze, height: 170, roughness: 4, seed: 8);
        Ridge(painter, land, land * 0.8f, height: 80, roughness: 1, seed: 5);
        Pines(painter, land * 0.6f, count: 14, scale: 0.9f);
    }

    public static void Desert(Painter painter, Rgba haze, Rgba land)
    {
        for (var layer = 1; layer <= 3; layer++)
        {
            // The share of land grows through about 0.28, 0.56 and 0.83 while the heights fall
            // through 208, 146 and 84, so nearer dunes are darker and leave those behind in view.
            var sand = Rgba.Lerp(haze, land, layer / 3.6f);
            Ridge(painter, sand, Rgba.Lerp(sand, haze, 0.4f), height: 270 - 62 * layer, roughness: 1, seed: 20 + layer);
        }
        foreach (var (x, height) in new (float, float)[] { (90, 250), (170, 180), (1190, 220) })
        {
            var crown = new Vector2(x + 16, Horizon - height);
            painter.Fill(new Pen().MoveTo(new(x, Horizon)).CurveTo(new(x - 8, crown.Y + 80), crown).ToOutline().Stroked(11), land * 0.5f);
            for (var frond = 0; frond < 8; frond++)
            {
                // Integer division gives the fronds in pairs of equal angle: -58, -28, 2 and 32
                // degrees.
                var turned = Outline.Parse(PalmFrond).Placed(0, 0, 0.9f, frond / 2 * 30 - 58);
                // One frond of a pair is the mirror image of the other. The flip is about x = 0,
                // so it has to come before the move to the crown.
                painter.Fill(turned.Transformed(Matrix3x2.CreateScale(frond % 2 * 2 - 1, 1)).Placed(crown.X, crown.Y), land * 0.5f);
            }
        }
    }

    public static void Forest(Painter painter, Rgba haze, Rgba land)
    {
        Ridge(painter, Rgba.Lerp(haze, land, 0.25f), haze, height: 235, roughness: 5, seed: 12);
        Ridge(painter, Rgba.Lerp(haze, land, 0.45f), haze, height: 150, roughness: 3, seed: 14);
        Pines(painter, Rgba.Lerp(haze, land, 0.62f), count: 44, scale: 1.1f);
        painter.Rectangle(0, Horizon - 14, painter.Width, 14, Rgba.Lerp(haze, land, 0.62f));
        Pines(painter, land, count: 12, scale: 2);
    }

    public static void OldTown(Painter painter, Rgba haze, Rgba land)
    {
        for (var star = 0; star < 110; star++)
            painter.Circle(Noise.Hash(star, 1) * painter.Width, Noise.Hash(star, 2) * 340, 0.7f + Noise.Hash(star, 3), Rgba.Grey(0.8f));
        Skyline(painter, Rgba.Lerp(haze, land, 0.45f), height: 230, seed: 6, windows: Rgba.Hex(0x9FE8FF, 0.5f));
        painter.Fill(Outline.Parse(Dome).Placed(1070, Horizon, 1.35f), Rgba.Hex(0x22B8C8), land);
        Skyline(painter, land, height: 100, seed: 9, windows: Rgba.Hex(0xFFD98A));
    }

    private static void Ridge(Painter painter, Rgba top, Rgba foot, float height, int roughness, int seed)
    {
        // The extra step puts the last point on the right edge, at 1280 for a width of 1280. Noise
        // of 0.5 gives 0.7 of the height, and noise under about 0.18 takes the crest below the
        // horizon.
        var crest = Enumerable.Range(0, painter.Width / 10 + 1).Select(step =>
            new Vector2(step * 10, Horizon - height * (2.2f * Noise.Fractal(step / 34f, 0.4f, roughness, seed) - 0.4f)));
        painter.Fill(Outline.Polygon([.. crest, new(painter.Width, Horizon), new(0, Horizon)]), top, foot);
    }

    private static void Skyline(Painter painter, Rgba color, float height, int seed, Rgba? windows)
    {
        // The seed fixes the town, but adding or removing a draw changes the buildings after it.
        var random = new Random(seed);
        for (var x = -10; x < painter.Width;)
        {
            // Widths run from 42 to 78 in steps of 12, which fits 3 to 6 window columns with 6
            // pixels left at either side.
            int width = random.Next(3, 7) * 12 + 6, top = (int)(Horizon - height * random.Between(0.35f, 1));
            painter.Rectangle(x, top, width, Horizon - top, color).Rectangle(x + 10, top - random.Next(14), random.Next(3, 24), 14, color);
            for (var y = top + 10; windows is { } light && y < Horizon - 10; y += 15)
            {
                for (var column = x + 6; column < x + width - 8; column += 12)
                {
                    if (random.Next(3) == 0) painter.Rectangle(column, y, 6, 7, light);
                }
            }
            // Neighbours overlap by up to 6 pixels or stand up to 7 apart; the least width of 42
            // keeps x moving right, so the loop ends.
            x += width + random.Next(-6, 8);
        }
    }

    private static void Pines(Painter painter, Rgba color, int count, float scale)
    {
        var pine = Outline.Parse(Pine);
        for (var i = 0; i < count; i++)
        {
            // A slot for each tree, with the hash as the offset inside it, scatters the trees
            // without bunching them.
            var x = (i + Noise.Hash(i, count)) * painter.Width / count;
            painter.Fill(pine.Placed(x, Horizon, scale * (0.6f + 0.6f * Noise.Hash(count, i))), color);
        }
    }
}
