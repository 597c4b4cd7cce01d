/*
 * Registers the garage's decals and the car emblems as cutout materials that resources can build
 * by path. A decal's number is its index in Designs, so reordering that list changes which picture
 * a number shows. Register pairs each path with a function that paints or fetches the picture, and
 * Sticker wraps the result in a material.
 */
namespace Quennoby.Art;

/// <summary>The decals that the garage sells, of which number 0 is bare paint, and each design's emblem as a decal.</summary>
public static class Stickers
{
    /// <summary>
    /// Equals the length of Designs, whose indexes run from 0 to 10.
    /// </summary>
    public const int Count = 11;
    public const string BrandFolder = "Cars Brand Decal/";

    /// <summary>
    /// Pixels per unit of the outlines, which are drawn on a 24 by 24 grid: the point (12, 12)
    /// lands on pixel (128, 128).
    /// </summary>
    private const float Unit = 256 / 24f;

    private static readonly Rgba Ink = Rgba.Hex(0x14161B), Red = Rgba.Hex(0xE0202A), Gold = Rgba.Hex(0xFFC61E), Teal = Rgba.Hex(0x14B8C4);

    private static readonly Action<Painter>[] Designs =
    [
        _ => { },
        painter => painter.Circle(128, 128, 100, Ink).Circle(128, 128, 90, Rgba.White).Text("۷", 128, 132, 170, Ink),
        painter =>
            Edged(painter, "M1 15Q6 7 13 6Q10 9 11 10Q16 6 23 8Q17 10 16 12Q20 11 23 13Q17 13 14 15.5Q17 16 19 18Q9 20 1 15z", Gold, Red),
        Chequers,
        painter => Edged(painter, "M12 2l2.8 6.7 7.2.6-5.5 4.7 1.7 7-6.2-3.8L5.8 21l1.7-7L2 9.3l7.2-.6z", Rgba.White, Rgba.Hex(0x2F7BFF)),
        painter => Edged(painter, "M15 1.5L13.2 10H19L8.5 22.5 10.7 13.5H5z", Gold, Rgba.Hex(0xFF8A1E)),
        Stripes,
        painter => Edged(painter, "M11 22C2 21 2 9 11 8Q15 7.5 13 3.5Q12 2 10.5 2.5C21-1 24 22 11 22z", Teal, Rgba.Hex(0x1B4FB0))
            .Circle(120, 166, 32, Gold).Circle(120, 166, 18, Red),
        painter => Edged(painter, "M12 12Q8 7 1 7L4 10 3 11 6.5 13 6 14.3 10 15 12 18 14 15 18 14.3 17.5 13 21 11 20 10 23 7Q16 7 12 12z",
            Rgba.White, Rgba.Grey(0.6f)),
        painter =>
            painter.Rectangle(6, 78, 244, 100, Rgba.White, 26).Rectangle(12, 84, 232, 88, Ink, 21).Text("سلطان", 128, 128, 74, Gold, 210),
        painter => Edged(painter, "M12 21C-4 10 6-1 12 7C18-1 28 10 12 21z", Rgba.Hex(0xFF5A7A), Red),
    ];

    public static string PathOf(int number) => $"Decals/decal{number}";

    public static void Register(Resources resources)
    {
        foreach (var (number, draw) in Designs.Index())
            resources.Add(PathOf(number), () => Sticker(Painter.Texture(256, 256, draw, repeats: false)));
        foreach (var design in CarRosters.Garage) resources.Add(BrandFolder + design.Name, () => Sticker(Emblems.Of(resources, design)));
    }

    private static Material Sticker(Texture picture) => new() { Texture = picture, Blend = Blend.Cutout, Overlay = 1, Smoothness = 0.5f };

    // The dark edge makes a sticker show on paint of its own colour.
    private static Painter Edged(Painter painter, string path, Rgba top, Rgba bottom)
    {
        var shape = Outline.Parse(path).Placed(0, 0, Unit);
        // The stroke goes first, so the fill hides whatever part of it lies inside the shape.
        return painter.Fill(shape.Stroked(13), Ink).Fill(shape, top, bottom);
    }

    private static void Chequers(Painter painter)
    {
        for (var square = 0; square < 28; square++)
        {
            // Seven columns is an odd number, so square % 2 alternates down the columns too:
            // square 7 starts row 1 and is white, beneath the dark square 0.
            var (row, column) = Math.DivRem(square, 7);
            // Moving each row 8 pixels left continues the slant of the row above. Squares of 33 by
            // 32 pixels on steps of 32 and 31 overlap by one pixel, which hides the seams.
            float x = 22 + column * 32 - row * 8, y = 66 + row * 31;
            painter.Fill(Outline.Polygon(new(x + 8, y), new(x + 41, y), new(x + 33, y + 32), new(x, y + 32)), square % 2 == 0
                ? Ink : Rgba.White);
        }
    }

    private static void Stripes(Painter painter)
    {
        foreach (var (stripe, color) in new[] { Rgba.Hex(0x239F40), Rgba.White, Red }.Index())
            painter.Fill(Outline.Parse("M7 5h4.2L5.2 19H1z").Placed(stripe * 58, 0, Unit), color);
    }
}
