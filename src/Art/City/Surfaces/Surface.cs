/*
 * Holds ground and wall materials as data, each with a path, a repeat length and the code that
 * paints it. Build runs Paint on a texture of 128 by 128 pixels and reads neither Path nor Tile,
 * which are there for callers. The painting methods lay a base first and then shapes over it, and
 * their patterns have to carry on across the texture's edges.
 */
namespace Quennoby.Art;

/// <summary>A packaged material of the ground or of a plain wall.</summary>
/// <param name="Tile">The metres after which its texture repeats.</param>
public sealed record Surface(string Path, float Tile, Action<Painter> Paint)
{
    public static readonly Surface Road = new("material/New Road", 9, painter => painter.Mottle(Rgba.Hex(0x53565c), 0.13f, 0.09f));
    public static readonly Surface Asphalt = new("material/asphalt", 8, painter => painter.Mottle(Rgba.Hex(0x6a6b6e), 0.18f, 0.1f));
    /// <summary>
    /// Of 128 pixels over 4 metres, 32 by 16 make a slab of 1 by 0.5 metres. The slab's width must
    /// divide 128 and the number of rows must be even, here 8, or the shifted joints break at the
    /// edge.
    /// </summary>
    public static readonly Surface Pavement = new("material/floor one", 4, painter => painter.Courses(Rgba.Hex(0xc4c0ba), 0.84f, 32, 16));
    public static readonly Surface Plaza = new("material/floor two", 8, PaintStars);
    public static readonly Surface Grass =
        new("material/Grass (Hill) jadid", 14, painter => painter.Mottle(Rgba.Hex(0x6c9c45), 0.3f, 0.12f));
    public static readonly Surface Soil =
        new("material/Low Soil Mud Seamless", 90, painter => painter.Mottle(Rgba.Hex(0x99966a), 0.3f, 0.05f));
    public static readonly Surface Cement = new("material/New CEMENT", 12, painter => painter.Courses(Rgba.Hex(0xaeaca6), 0.85f, 64, 64));
    /// <summary>
    /// A joint above 1 is lighter than the bricks.
    /// </summary>
    public static readonly Surface Brick = new("material/BrickSmall", 3, painter => painter.Courses(Rgba.Hex(0xcfa572), 1.14f, 16, 8));
    public static readonly Surface MedianKerb = new("material/Green White", 3, PaintKerb);
    public static readonly Surface Rail = new("material/rail material", 3, PaintSleepers);
    public static readonly Surface Carton = new("material/warehouse_cardbox 1", 1, PaintCarton);

    /// <summary>
    /// Static fields are set in the order they are written, so this list must stay below the
    /// surfaces; above them it would hold nulls.
    /// </summary>
    public static readonly Surface[] All = [Road, Asphalt, Pavement, Plaza, Grass, Soil, Cement, Brick, MedianKerb, Rail, Carton];

    public Material Build() => new() { Texture = Painter.Texture(128, 128, Paint) };

    private static void PaintStars(Painter painter)
    {
        var square = Outline.Rectangle(-34, -34, 68, 68);
        painter.Courses(Rgba.Hex(0xdcd0ba), 0.92f, 16, 16);
        // Goes from large to small, as each star covers the middle of the one before.
        foreach (var (scale, color) in new[] { (1, 0xbfa584), (0.8f, 0xe6dcc8), (0.3f, 0x6fa8a8) })
            painter.Fill(square.Placed(64, 64, scale) + square.Placed(64, 64, scale, 45), Rgba.Hex(color));
    }

    private static void PaintKerb(Painter painter) => painter.Clear(Rgba.Hex(0xeeeeea)).Rectangle(0, 0, 64, 128, Rgba.Hex(0x2f8f5b));

    private static void PaintSleepers(Painter painter)
    {
        painter.Mottle(Rgba.Hex(0x7f786e), 0.2f, 0.4f);
        // Sleepers start at 8, 40, 72 and 104. The gap of 19 pixels continues over the edge, with
        // 11 below the last and 8 above the first.
        for (var y = 8; y < 128; y += 32) painter.Rectangle(12, y, 104, 13, Rgba.Hex(0x4d3a2b));
    }

    private static void PaintCarton(Painter painter) => painter.Mottle(Rgba.Hex(0xbd9058), 0.1f, 0.04f)
        .Rectangle(54, 0, 20, 128, Rgba.Hex(0xdcc08c)).Rectangle(86, 78, 30, 22, Rgba.Hex(0xf4f0e6))
        .Fill(Outline.Parse("M 26 70 L 38 86 H 30 V 102 H 22 V 86 H 14 Z"), Rgba.Hex(0x3a2c20));
}
