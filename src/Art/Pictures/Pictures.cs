/*
 * Holds the five posters as data and hands the pictures to Resources as functions that paint them.
 * Register pairs a path with a drawing action, and Paint runs that action on a canvas of 1280 by
 * 720. Posters draw themselves through Poster.Draw, while the loading and street race pictures are
 * composed here from routines of Poster, Backdrops and CarProfile. The drawing code counts in
 * pixels of that canvas, so its size can't change alone.
 */
namespace Quennoby.Art;

/// <summary>The game's posters and loading pictures, all 16:9. They also hang on walls and billboards.</summary>
public static class Pictures
{
    public const string GameName = "کوئنوبی";
    public const string LoadingPath = "texture/tire image";
    public const string StreetRacePath = "texture/streetRaceImage";
    public const string KeyboardPath = "texture/keyboard help";

    /// <summary>
    /// Must stay above SplashPaths, because static initialisers run in the order they are written.
    /// The order of the entries matters too: Splash picks by index, and the street race borrows the
    /// last sky.
    /// </summary>
    private static readonly Poster[] Posters =
    [
        new("texture/splashOne", "شهر زیر چرخ‌های توست", Backdrops.City, CarProfile.Coupe, Rgba.Hex(0xF0342B))
        {
            Sky = (Rgba.Hex(0x2A1B5E), Rgba.Hex(0xC8457C), Rgba.Hex(0xFFB45E)), Land = Rgba.Hex(0x2A1745), Sun = (230, 360, 105),
        },
        new("texture/splashTwo", "جاده تو را صدا می‌زند", Backdrops.Volcano, CarProfile.Saloon, Rgba.Hex(0xFFC21F))
        {
            Sky = (Rgba.Hex(0x1456B8), Rgba.Hex(0x4AA3E8), Rgba.Hex(0xCDEBF7)), Land = Rgba.Hex(0x3F8F52), Sun = (170, 120, 48),
        },
        new("texture/splashThree", "تا دل کویر بران", Backdrops.Desert, CarProfile.Pickup, Rgba.Hex(0x1F78E0))
        {
            Sky = (Rgba.Hex(0xA82E2E), Rgba.Hex(0xF07F35), Rgba.Hex(0xFFDB8E)), Land = Rgba.Hex(0x9C3F22), Sun = (1010, 330, 100),
        },
        new("texture/splashFour", "پیچ به پیچ تا شمال", Backdrops.Forest, CarProfile.Offroader, Rgba.Hex(0xF2701D))
        {
            Sky = (Rgba.Hex(0x0E4A5C), Rgba.Hex(0x3C9C94), Rgba.Hex(0xE3F0C4)), Land = Rgba.Hex(0x0F3F3A), Sun = (1060, 270, 70),
        },
        new("texture/splashFive", "بساز، تیونینگ کن، بدرخش", Backdrops.OldTown, CarProfile.Hatchback, Rgba.Hex(0x7FE02C))
        {
            Sky = (Rgba.Hex(0x070A24), Rgba.Hex(0x1F2470), Rgba.Hex(0x9256D6)), Land = Rgba.Hex(0x0D1033), Sun = (190, 130, 52),
        },
    ];

    /// <summary>"texture/splashOne" to "texture/splashFive".</summary>
    public static IReadOnlyList<string> SplashPaths { get; } = [.. Posters.Select(poster => poster.Path)];

    public static void Register(Resources resources)
    {
        foreach (var poster in Posters) Add(poster.Path, poster.Draw);
        Add(LoadingPath, DrawLoading);
        Add(StreetRacePath, DrawStreetRace);
        Add(KeyboardPath, KeyboardHelp.Draw);

        void Add(string path, Action<Painter> draw) => resources.Add(path, () => Paint(draw));
    }

    /// <summary>A splash poster by its number from 0, shared with the packaged one.</summary>
    public static Texture Splash(Resources resources, int index) => resources.Keep(Posters[index].Path, () => Paint(Posters[index].Draw));

    private static Texture Paint(Action<Painter> draw) => Painter.Texture(1280, 720, draw, repeats: false);

    // The bottom fifth stays dark and plain, for a tip and a progress bar.
    private static void DrawLoading(Painter painter)
    {
        var (centre, amber) = (new Vector2(390, 310), Theme.Accent);
        painter.Clear(Rgba.Hex(0x10141F));
        // The glow is gone at a distance of 400, the circle's own radius, so its edge doesn't
        // show.
        painter.Fill(Outline.Circle(centre.X, centre.Y, 400),
            (x, y) => Rgba.Hex(0x2C4A7C).Faded(1 - Maths.Smooth(Vector2.Distance(new(x, y), centre), 170, 400)));
        for (var x = 400; x < painter.Width; x += 34)
        {
            // Opacity falls from 1.05 at the left to about 0.08 at the last chevron, x = 1250. The
            // wheel drawn later hides the start of the row.
            var ink = Rgba.Hex(0x3A4660, 1.05f - (x - 400) / 880f);
            painter.Fill(Outline.Parse("M0 0 h20 l14 17 l-14 17 h-20 l14 -17 Z").Placed(x, 508), ink);
        }
        var tread = Outline.Rectangle(-10, -232, 20, 24, 4);
        // Blocks every 7.5 degrees make a full ring of 48. They reach a radius of 232, so the
        // wheel of 222 drawn over them leaves 10 pixels showing as tread.
        for (var block = 0; block < 48; block++) painter.Fill(tread.Placed(centre.X, centre.Y, 1, block * 7.5f), Rgba.Hex(0x14161D));
        CarProfile.DrawWheel(painter, centre, 222);
        for (var arc = 0; arc < 3; arc++)
            painter.Fill(Outline.Arc(centre.X, centre.Y, 252 + 17 * arc, -100 + 22 * arc, 25 - 8 * arc, 3).Stroked(8 - 2 * arc),
                amber.Faded(1 - 0.3f * arc));
        Poster.Title(painter, GameName, 965, 270, 132);
        painter.Text("رانندگی، تیونینگ، مسابقه", 965, 400, 40, amber);
    }

    private static void DrawStreetRace(Painter painter)
    {
        // The copy moves the disc in the sky and leaves the poster's own record as it was.
        var night = Posters[^1] with { Sun = (130, 250, 40) };
        night.DrawSky(painter);
        Backdrops.City(painter, night.Sky.Haze, night.Land);
        Poster.DrawRoad(painter, night.Land);
        for (var square = 0; square < 64; square++)
        {
            // Square 5 is column 2, row 1. The 32 columns of 40 pixels span the full 1280.
            var (column, row) = (square / 2, square % 2);
            painter.Rectangle(column * 40, row * 30, 40, 30, (column + row) % 2 == 0 ? Rgba.White : Rgba.Hex(0x11131C));
        }
        // The smaller car with the higher ground line looks further away, so it is drawn before
        // the near one.
        CarProfile.Saloon.Draw(painter, new Vector2(745, 600), 0.85f, Rgba.Hex(0x1FA2F0), night.Sky.Haze);
        CarProfile.Coupe.Draw(painter, new Vector2(40, 672), 1.15f, Rgba.Hex(0xFFB81F), night.Sky.Haze);
        Poster.Title(painter, "مسابقه خیابانی", 600, 180, 118);
    }
}
