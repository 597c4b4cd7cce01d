namespace Quennoby.Art;

/// <summary>A badge for each design: a mark in chrome on an enamel shield of the car's own colour.</summary>
public static class Emblems
{
    private const int Size = 128;

    private static readonly string[] Shields =
    [
        "O12 12 11", "M12 1L22 5V13Q22 20 12 23.5Q2 20 2 13V5z", "M12 1l9.5 5.5v11L12 23l-9.5-5.5v-11z", "M12 .5L23.5 12 12 23.5 .5 12z",
    ];

    private static readonly string[] Marks =
    [
        "M6 10Q10 9 12 14Q14 9 18 10", "M7 9l5 3.5L17 9 M7 13l5 3.5 5-3.5", "M6.5 15.5l4-7 2.5 4 1.5-2 3 5z",
        "M13.5 6.5L9 12.5h6L10.5 17.5",
        "M7 8Q7 13 12 13Q17 13 17 8 M12 13v4.5", "M6.5 10.5q2.75-3 5.5 0q2.75 3 5.5 0 M6.5 14.5q2.75-3 5.5 0q2.75 3 5.5 0",
        "M12 17.5V6.5 M8 10.5l4-4 4 4 M9 16l3-2.5 3 2.5",
    ];

    public static Texture Of(Resources resources, CarDesign design) => resources.Keep($"emblem {design.Name}", () =>
    {
        // The two lists have no common factor in their lengths, so no two of the first 28 designs pair up alike.
        var number = CarDesigns.All.Index().First(entry => entry.Item == design).Index;
        var (shield, mark) = (Shape(Shields[number % Shields.Length]), Shape(Marks[number % Marks.Length]));
        var enamel = Rgba.Lerp(design.Paint, Rgba.Hex(0x16305E), design.Paint.ToHsv().Saturation < 0.3f ? 0.85f : 0.15f);
        return Painter.Texture(Size, Size, painter => painter
            .Clear(Rgba.Grey(0.8f).Faded(0))
            .Fill(shield, enamel, enamel * 0.5f)
            .Fill(shield.Stroked(7), Rgba.White, Rgba.Grey(0.6f))
            .Fill(mark.Stroked(9), Rgba.White, Rgba.Grey(0.8f)), repeats: false);
    });

    private static Outline Shape(string path) => Outline.Parse(path).Placed(4, 4, (Size - 8) / 24f);
}
