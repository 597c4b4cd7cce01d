namespace Quennoby.Art;

internal enum Slogan { Start, Checkpoint, Circuit, Desert, Country, Forest, Village, Pits, Tyres, Oil, Tea, Brakes, Paint, Slow, Chevrons }

/// <summary>Every board along the courses, painted on one texture.</summary>
internal static class Signboards
{
    /// <summary>A board is this many times as wide as it is high.</summary>
    public const int Aspect = 8;

    public static readonly Slogan[] Adverts = [Slogan.Tyres, Slogan.Oil, Slogan.Tea, Slogan.Brakes, Slogan.Paint];

    private const int Height = 96;
    private const int Width = Height * Aspect;

    // In the order of Slogan. The chevrons, one to a square, come last.
    private static readonly (string Text, int Paper, int Ink)[] Boards =
    [
        ("شروع  و  پایان", 0x1B2028, 0xFFFFFF),
        ("ایستگاه بازرسی", 0xF5B71E, 0x1B2028),
        ("پیست اتومبیلرانی البرز", 0xD6352B, 0xFFFFFF),
        ("رالی بزرگ کویر", 0x148C99, 0xFFFFFF),
        ("جام جاده های سبز", 0x1F7A45, 0xFFFFFF),
        ("به پارک جنگلی خوش آمدید", 0x5A3B22, 0xFBEBC8),
        ("روستای سرو آباد", 0x1F5FB0, 0xFFFFFF),
        ("تعمیرگاه تیم ها", 0x1B2028, 0xF5B71E),
        ("لاستیک تیزرو", 0xF5C21E, 0x1B2028),
        ("روغن موتور شاهین", 0x1F5FB0, 0xFFFFFF),
        ("چای کوهپایه", 0x1F8A4C, 0xFFFFFF),
        ("لنت ترمز سپر", 0xF3F3EE, 0xD6352B),
        ("رنگ خودرو طاووس", 0xE8641E, 0xFFFFFF),
        ("آهسته برانید", 0xF3F3EE, 0x1B2028),
    ];

    private static int Rows => Boards.Length + 1;

    public static Material Material(Resources resources) =>
        resources.Keep("nature/signboards", () => Surfaces.Sign(Painter.Texture(Width, Height * Rows, Paint, repeats: false)));

    /// <summary>A board that reads from the -z side, or from the +z side when it is turned round.</summary>
    public static MeshBuilder Board(this MeshBuilder mesh, Slogan slogan, Vector3 centre, float width, bool turned = false) =>
        mesh.Plate(centre, Vector3.UnitX * (turned ? -width : width), Vector3.UnitY * width / Aspect, Area(slogan, 0, 1));

    /// <summary>Two arrow heads that point to the right, or for a side of -1 to the left.</summary>
    public static MeshBuilder Chevron(this MeshBuilder mesh, Vector3 centre, float height, int side) =>
        mesh.Plate(centre, Vector3.UnitX * height * 2, Vector3.UnitY * height, Area(Slogan.Chevrons, 0.5f, side * 2f / Aspect));

    private static Rect Area(Slogan slogan, float left, float width) => new(left, (Rows - 0.96f - (int)slogan) / Rows, width, 0.92f / Rows);

    private static void Paint(Painter painter)
    {
        foreach (var (row, (text, paper, ink)) in Boards.Index())
        {
            var top = row * Height;
            painter.Rectangle(0, top, Width, Height, Rgba.Hex(paper))
                .Text(text, Width / 2, top + Height / 2, 64, Rgba.Hex(ink), Width - 220);
            for (var square = 0; square < 16; square++)
            {
                int x = square % 4, y = square / 4, size = Height / 4;
                if ((x + y) % 2 != 0) continue;
                painter.Rectangle(x * size, top + y * size, size, size, Rgba.Hex(ink));
                painter.Rectangle(Width - (x + 1) * size, top + y * size, size, size, Rgba.Hex(ink));
            }
        }
        painter.Rectangle(0, Boards.Length * Height, Width, Height, Roadway.Red);
        for (float x = 0, y = (Boards.Length + 0.5f) * Height; x < Width; x += Height)
            painter.Line(x + 32, y - 30, x + 66, y, 20, Rgba.White).Line(x + 32, y + 30, x + 66, y, 20, Rgba.White);
    }
}
