/*
 * Paints sixteen shop fronts into one picture of 1024 by 512 pixels, a grid of four by four cells,
 * and tells callers which part belongs to which shop. A shop is known by its index in Shops: Paint
 * turns it into a pixel cell, Uv into the same cell in texture coordinates, and ColorOf into the
 * colour of its board. Paint and Uv must keep the same order, left to right and then top to
 * bottom.
 */
namespace Quennoby.Art;

/// <summary>One picture of all the shop fronts, so that a street of different shops is drawn with one material.</summary>
internal static class ShopFronts
{
    public const float Height = 4.2f;
    /// <summary>
    /// Counts the columns and the rows alike, so the grid holds 16 shops; a seventeenth would fall
    /// below the picture.
    /// </summary>
    private const int Across = 4;
    private const int CellWidth = 256;
    private const int CellHeight = 128;

    private static readonly (string Name, int Board, int Ink, int Goods)[] Shops =
    [
        ("نانوایی سنگک", 0x8a4a1f, 0xffe9b8, 0xd9a258), ("داروخانه", 0x0f8a6a, 0xffffff, 0xa8dcd0),
        ("چلوکبابی البرز", 0xb3261e, 0xffe27a, 0xe08a3c), ("لوازم یدکی", 0x1d3f8a, 0xffd23c, 0x7f93ad),
        ("میوه و تره بار", 0x3d8a2a, 0xffffff, 0xf0692e), ("کتاب فروشی", 0x4a2f5e, 0xf6e3b0, 0x4f8ac2),
        ("فرش دستباف", 0x6e1424, 0xf2cf7a, 0xb52a36), ("آبمیوه و بستنی", 0xf2b01e, 0x5a1f14, 0xf07fa0),
        ("خواربار بهار", 0xf1ede2, 0xc0281e, 0x58b05a), ("چایخانه", 0x14707f, 0xfff1c9, 0xc27a36),
        ("شیرینی گلستان", 0xd9577f, 0xffffff, 0xf3d08a), ("تعمیرات موبایل", 0x20242c, 0x59d6ff, 0x4a6fa8),
        ("آجیل و خشکبار", 0xc96a1b, 0xffffff, 0x9bb04a), ("گل فروشی", 0x2a5e3c, 0xffc9de, 0xe8487a),
        ("پوشاک آفتاب", 0x2b6fc2, 0xffffff, 0xe0b43c), ("رینگ و لاستیک", 0x2a2a2a, 0xffb11e, 0x55585e),
    ];

    public static int Count => Shops.Length;

    public static Material Material(Resources resources) => resources.Keep("city/shop fronts", () =>
    {
        var picture = Painter.Texture(Across * CellWidth, Across * CellHeight, Paint);
        return new Material { Texture = picture, GlowTexture = picture, Glow = new(0.72f, 0.62f, 0.44f), GlowsAtNight = true };
    });

    /// <summary>
    /// Paint counts rows from the top while this coordinate grows upwards, hence the subtraction
    /// from 1. Shop 5, in column 1 and row 1, gets x 0.25 and y 0.5 before the inset. The inset is
    /// about one pixel each way, which keeps filtering from picking up the neighbouring cells.
    /// </summary>
    public static Rect Uv(int shop) =>
        new Rect(shop % Across / (float)Across, 1 - (shop / Across + 1f) / Across, 1f / Across, 1f / Across).Inset(0.001f, 0.002f);

    public static Rgba ColorOf(int shop) => Rgba.Hex(Shops[shop].Board);

    private static void Paint(Painter painter)
    {
        painter.Clear(Rgba.Hex(0x6a635a));
        for (var shop = 0; shop < Count; shop++)
        {
            var (name, board, ink, _) = Shops[shop];
            int x = shop % Across * CellWidth, y = shop / Across * CellHeight;
            painter.Rectangle(x + 5, y + 3, 246, 38, Rgba.Hex(board), 3).Text(name, x + 128, y + 22, 27, Rgba.Hex(ink), maxWidth: 226);
            PaintWindow(painter, shop, x, y);
        }
    }

    private static void PaintWindow(Painter painter, int shop, int x, int y)
    {
        // The seed gives a shop the same goods whenever the picture is painted. Each item draws
        // its height and then its hue, so an extra draw changes the goods after it.
        var random = new Random(shop);
        var frame = Rgba.Hex(0x2c2b2d);
        var (door, display) = shop % 2 == 0 ? (x + 14, x + 66) : (x + 198, x + 14);
        painter.Rectangle(x + 10, y + 46, 236, 82, frame);
        painter.Fill(Outline.Rectangle(display, y + 50, 176, 66), Rgba.Hex(0xe8d9b4), Rgba.Hex(0x8f8a7c));
        // Shelves fall at y + 72, 93 and 114. Goods of 8 to 16 pixels fit the 19 that are clear
        // between two shelf boards.
        for (var shelf = y + 72; shelf < y + 118; shelf += 21)
        {
            painter.Rectangle(display, shelf, 176, 2, Rgba.Hex(0x5e4a36));
            for (var left = display + 4; left < display + 166; left += 14)
            {
                var (tall, tint) = (random.Between(8, 16), Rgba.FromHsv(random.NextSingle(), 0.6f, 0.85f));
                painter.Rectangle(left, shelf - tall, 11, tall, Rgba.Lerp(Rgba.Hex(Shops[shop].Goods), tint, 0.3f), shop % 3 == 0 ? 5 : 0);
            }
        }
        // Comes after the goods, so that the post stands in front of them.
        painter.Rectangle(display + 87, y + 50, 3, 66, frame);
        painter.Fill(Outline.Rectangle(door, y + 50, 44, 72), Rgba.Hex(0xa9b6b4), Rgba.Hex(0x4f6068));
        painter.Rectangle(door + 21, y + 50, 2, 72, frame);
    }
}
