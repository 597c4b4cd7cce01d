/*
 * Paints the signs as rows of one picture, 512 by 640 pixels, and gives the texture rectangle of
 * each. The number of a Sign is its row in Rows, which Paint and Uv both rely on, so a new member
 * needs a row at the same place. The picture's height and the rectangles follow from the number of
 * rows.
 */
namespace Quennoby.Art;

internal enum Sign { Fuel, Freight, Warehouse, Parking, Race, StartLine, Helipad, Chevrons, TileFrieze, Tagline }

/// <summary>One picture of the long signs, each eight times as wide as it is high.</summary>
internal static class SignBoards
{
    private const int Width = 512;
    private const int RowHeight = 64;

    // In the order of Sign.
    private static readonly (string Text, int Board, int Ink)[] Rows =
    [
        ("جایگاه سوخت", 0xc8281e, 0xffffff), ("پایانه بار", 0xf0b01e, 0x20242c), ("انبار کالا", 0x27496d, 0xffffff),
        ("پارکینگ", 0x1b5fc2, 0xffffff), ("میدان مسابقه", 0x1c1e24, 0xffc21e), ("شروع و پایان", 0xc8281e, 0xffffff),
        ("فرودگاه بالگرد", 0x0f7f78, 0xffffff), ("", 0xc8281e, 0xffffff), ("", 0x1b4f9c, 0x5fd0d0), ("شهر ما، خانه ما", 0x1f7a4a, 0xffffff),
    ];

    public static Material Material(Resources resources) => resources.Keep("city/signs", () =>
        new Material { Texture = Painter.Texture(Width, Rows.Length * RowHeight, Paint), Color = Rgba.Grey(0.92f), Unlit = true });

    /// <summary>
    /// Rows are painted from the top down but this coordinate grows upwards: Parking, number 3,
    /// spans 0.6 to 0.7 before the inset. Only top and bottom are trimmed, by about 2.5 pixels.
    /// </summary>
    public static Rect Uv(Sign sign) => new Rect(0, 1 - ((int)sign + 1f) / Rows.Length, 1, 1f / Rows.Length).Inset(0, 0.004f);

    private static void Paint(Painter painter)
    {
        var chevron = Outline.Parse("M -22 -24 H 0 L 22 0 L 0 24 H -22 L 0 0 Z");
        var square = Outline.Rectangle(-18, -18, 36, 36);
        foreach (var (row, (text, board, ink)) in Rows.Index())
        {
            var middle = (row + 0.5f) * RowHeight;
            painter.Rectangle(0, row * RowHeight, Width, RowHeight, Rgba.Hex(board));
            if (text != "") painter.Text(text, Width / 2, middle, 46, Rgba.Hex(ink));
            // A square and its copy turned by 45 degrees make a star whose points reach about 25
            // pixels from the middle, inside the half row of 32.
            var motif = (Sign)row == Sign.Chevrons ? chevron : square + square.Placed(0, 0, 1, 45);
            for (var x = RowHeight / 2; x < Width && text == ""; x += RowHeight) painter.Fill(motif.Placed(x, middle), Rgba.Hex(ink));
        }
    }
}
