/*
 * Composes a poster in layers, later ones over earlier: sky, backdrop, road, speed streaks, car,
 * then text. DrawSky overwrites the whole canvas, so it has to run first and no clearing is
 * needed. The haze colour of the sky also goes to the backdrop, the streaks and the car, which
 * ties them to one light. Title, DrawSky and DrawRoad also serve pictures outside this record.
 */
namespace Quennoby.Art;

/// <summary>A car on a road before a landscape, under the game's name.</summary>
internal sealed record Poster(string Path, string Slogan, Action<Painter, Rgba, Rgba> Backdrop, CarProfile Car, Rgba Paint)
{
    public required (Rgba Top, Rgba Middle, Rgba Haze) Sky { get; init; }
    public required Rgba Land { get; init; }
    public required (float X, float Y, float Radius) Sun { get; init; }

    public void Draw(Painter painter)
    {
        DrawSky(painter);
        Backdrop(painter, Sky.Haze, Land);
        DrawRoad(painter, Land);
        // The streaks start at x = 940, under the car, whose tail ends near 997, so they seem to
        // come out from behind it; they fade to nothing at their tips.
        for (var streak = 0; streak < 6; streak++)
        {
            var length = 170 + 170 * Noise.Hash(streak, 7);
            painter.Fill(Outline.Rectangle(940, 512 + streak * 21, length, 4, 2),
                (x, _) => Sky.Haze.Faded(0.8f * (1 - (x - 940) / length)));
        }
        Car.Draw(painter, new Vector2(265, 650), 1.22f, Paint, Sky.Haze);
        Title(painter, Pictures.GameName, 640, 112, 150);
        painter.Text(Slogan, 640, 250, 40, Rgba.White);
    }

    public static void Title(Painter painter, string text, float x, float y, float size) =>
        painter.Text(text, x + size / 36, y + size / 24, size, Rgba.Hex(0x100C28, 0.45f)).Text(text, x, y, size, Rgba.White);

    public void DrawSky(Painter painter)
    {
        // Whole rows at once: blending the sky pixel by pixel would take longer than all the rest.
        for (var y = 0; y < painter.Height; y++)
        {
            // The second blend starts at row 250, before the first ends at 290, so no flat band of
            // the middle colour appears. From row 470 down the sky is pure haze.
            var color = Rgba.Lerp(Rgba.Lerp(Sky.Top, Sky.Middle, Maths.Fraction(y, 0, 290)), Sky.Haze, Maths.Fraction(y, 250, 470));
            Array.Fill(painter.Pixels, color.Packed, y * painter.Width, painter.Width);
        }
        var light = Rgba.Lerp(Sky.Haze, Rgba.Hex(0xFFFBE6), 0.8f);
        painter.Circle(Sun.X, Sun.Y, Sun.Radius * 1.7f, light.Faded(0.1f)).Circle(Sun.X, Sun.Y, Sun.Radius * 1.3f, light.Faded(0.16f));
        painter.Circle(Sun.X, Sun.Y, Sun.Radius, light);
        foreach (var (x, y, width) in new (float, float, float)[] { (40, 190, 230), (130, 212, 220), (960, 110, 240), (1060, 132, 190) })
            painter.Rectangle(x, y, width, 13, Sky.Haze.Faded(0.28f), radius: 7);
    }

    public static void DrawRoad(Painter painter, Rgba land)
    {
        const float top = Backdrops.Horizon;
        var asphalt = Rgba.Lerp(Rgba.Hex(0x484C5C), land, 0.25f);
        painter.Fill(Outline.Rectangle(0, top, painter.Width, painter.Height - top), asphalt * 1.2f, asphalt * 0.55f);
        painter.Rectangle(0, top, painter.Width, 16, land * 0.7f).Rectangle(0, top + 22, painter.Width, 3, Rgba.White.Faded(0.55f));
        var dash = Outline.Parse("M0 0 h130 l-10 8 h-130 Z");
        // The dash path is 130 long, so 110 pixels stay clear between dashes.
        for (var x = -30; x < painter.Width; x += 240) painter.Fill(dash.Placed(x, 684), Rgba.White.Faded(0.75f));
    }
}
