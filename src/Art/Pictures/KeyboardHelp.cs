/*
 * Paints the controls picture in two parts. The upper panel shows the W, A, S and D keys and a
 * matching block of arrow keys, both laid out from Steering; the lower part lists Keys with their
 * captions, in a grid filled from the right. DrawKey draws the caps for both, and the coordinates
 * are fixed for a picture 1280 pixels wide.
 */
namespace Quennoby.Art;

/// <summary>The picture of the keys that drive a car.</summary>
internal static class KeyboardHelp
{
    private const float Cap = 74;
    private const float Pitch = 86;

    private static readonly Rgba Legend = Rgba.Hex(0x1A1F2C);

    // From right to left, then down, four to a row.
    private static readonly (string Key, string Caption)[] Keys =
    [
        ("Space", "ترمز دستی"), ("Shift", "نیترو"), ("Esc", "توقف / بازگشت"), ("F11", "تمام صفحه"),
        ("C", "دوربین"), ("L", "چراغ‌ها"), ("R", "بازنشانی ماشین"), ("F", "پیاده و سوار شدن"),
        ("P", "قفل ترمز دستی در مسابقه"), ("H", "آژیر"), ("X", "دستگاه دود"),
    ];

    /// <summary>
    /// Columns count from the middle of the block, and the degrees turn an arrow that points up.
    /// </summary>
    private static readonly (string Letter, int Column, int Row, float Degrees)[] Steering =
        [("W", 0, 0, 0), ("A", -1, 1, -90), ("S", 0, 1, 180), ("D", 1, 1, 90)];

    public static void Draw(Painter painter)
    {
        painter.Clear(Rgba.Hex(0x151A26));
        painter.Text("کلیدهای بازی", 640, 44, 52, Theme.Accent);
        painter.Rectangle(30, 88, 1220, 254, Rgba.Hex(0x222A3C), radius: 22);
        var arrow = Outline.Parse("M0 -26 L24 2 H9 V24 H-9 V2 H-24 Z");
        foreach (var (letter, column, row, degrees) in Steering)
        {
            float x = column * Pitch, y = 170 + row * Pitch;
            DrawKey(painter, letter, 212 + x, y, Cap);
            DrawKey(painter, "", 612 + x, y, Cap);
            painter.Fill(arrow.Placed(612 + x, y - 4, 1, degrees), Legend);
        }
        painter.Text("یا", 412, 212, 44, Rgba.White);
        foreach (var (line, text) in ((string[])["بالا: گاز", "پایین: ترمز و دنده عقب", "چپ و راست: فرمان"]).Index())
            painter.Text(text, 1012, 146 + line * 70, 42, Rgba.White, maxWidth: 440);

        foreach (var (index, (key, caption)) in Keys.Index())
        {
            // Index 5 falls in column 1 of row 1, centred at x = 800, y = 522.
            var (column, row) = (index % 4, index / 4);
            var (x, y) = (1100 - column * 300, 402 + row * 120);
            // Long names widen the key: Space takes 190 pixels, while a single letter stays at 74.
            DrawKey(painter, key, x, y - 4, MathF.Max(Cap, key.Length * 38));
            painter.Text(caption, x, y + 50, 30, Rgba.White, maxWidth: 285);
        }
    }

    private static void DrawKey(Painter painter, string legend, float x, float y, float width)
    {
        painter.Rectangle(x - width / 2, y - Cap / 2, width, Cap, Rgba.Hex(0x8791A6), radius: 16);
        // The face is 11 pixels shorter than the cap beneath it, which leaves a grey front edge.
        painter.Fill(Outline.Rectangle(x - width / 2 + 3, y - Cap / 2, width - 6, Cap - 11, 14), Rgba.White, Rgba.Hex(0xD9DFEA));
        if (legend != "") painter.Text(legend, x, y - 2, 40, Legend);
    }
}
