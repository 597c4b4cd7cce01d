namespace Quennoby.Art;

/// <summary>The national number plate: a blue band, two digits, a letter, three digits, and a boxed two-digit region.</summary>
public static class NumberPlate
{
    public static readonly Vector2 Size = new(0.52f, 0.12f);

    /// <summary>The middles of the eight characters from left to right, in metres from the middle of the plate.</summary>
    public static readonly IReadOnlyList<Vector2> Places =
    [
        new(-0.182f, 0), new(-0.135f, 0), new(-0.066f, 0), new(0.003f, 0), new(0.05f, 0), new(0.097f, 0),
        new(0.172f, -0.013f), new(0.217f, -0.013f),
    ];

    public static readonly Rgba Ink = Rgba.Hex(0x101216);

    private const float PixelsAMetre = 800;
    private const string Letters = "بجدسصطقلمنوی";

    /// <summary>A plate with no characters, for a car that shows its own.</summary>
    public static Material Blank(Resources resources) => resources.Keep("blank plate", () => Plate(""));

    internal static Material Numbered(Resources resources, CarDesign design) => resources.Keep($"plate {design.Name}", () =>
    {
        var random = new Random(design.Name.Sum(letter => letter * letter));
        return Plate(Fa.Digits(string.Concat(Places.Select((_, place) => place == 2 ? Letters[random.Next(Letters.Length)]
            : (char)('1' + random.Next(9))))));
    });

    private static Material Plate(string characters) => new()
    {
        Texture = Painter.Texture((int)(Size.X * PixelsAMetre), (int)(Size.Y * PixelsAMetre), painter => Draw(painter, characters),
            repeats: false),
    };

    private static void Draw(Painter painter, string characters)
    {
        var (width, height) = (painter.Width, painter.Height);
        painter.Clear(Ink).Rectangle(3, 3, width - 6, height - 6, Rgba.Hex(0xF7F7F2), 6)
            .Rectangle(3, 3, 36, height - 6, Rgba.Hex(0x17409E));
        foreach (var (stripe, color) in new[] { 0x239F40, 0xFFFFFF, 0xDA1F26 }.Index())
            painter.Rectangle(8, 12 + 6 * stripe, 26, 6, Rgba.Hex(color));
        painter.Text("IR", 21, 70, 21, Rgba.White).Rectangle(314, 0, 3, height, Ink).Text("ایران", 364, 17, 21, Ink);
        foreach (var (character, place) in characters.Zip(Places))
            painter.Text($"{character}", width / 2f + place.X * PixelsAMetre, height / 2f - place.Y * PixelsAMetre, place.Y < 0 ? 64 : 76,
                Ink, maxWidth: 66);
    }
}
