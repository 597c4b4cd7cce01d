/*
 * Holds the named paints from which PaintGroup makes up each car's five slots. A paint is a colour
 * and a metallic amount, and the two helpers at the end fix that amount for the plain and metallic
 * kinds. PaintGroup.Apply puts both values on the car's material, while the swatches in PaintView
 * show only the colour.
 */
namespace Quennoby.Game.Shell;

public sealed record PresetPaint(Rgba Color, float Metallic)
{
    public static readonly PresetPaint colorThree = Plain(0x5E7040);
    public static readonly PresetPaint colorSix = Plain(0xF0861C);
    public static readonly PresetPaint colorSeven = Plain(0x1F8FA3);
    public static readonly PresetPaint colorNine = Plain(0xC81E28);
    public static readonly PresetPaint colorTen = Metal(0x2456B8);
    /// <summary>
    /// Nine of the groups list this paint, in different slots: first for pride111, third for
    /// nissan. An edit here repaints them all.
    /// </summary>
    public static readonly PresetPaint colorSixteen = Plain(0xF1F2EE);
    public static readonly PresetPaint colorSevenTeen = Metal(0x1B7F5C);
    public static readonly PresetPaint colorEighteen = Metal(0x7A1832);
    public static readonly PresetPaint colorNineTeen = Plain(0xF5B812);
    public static readonly PresetPaint colorTwenty = Metal(0x1C2438);
    public static readonly PresetPaint colorThirty = Metal(0x6A34B5);
    public static readonly PresetPaint silverPride = Metal(0xAEB5BF);
    public static readonly PresetPaint bluePride = Plain(0x1F6FE0);
    public static readonly PresetPaint brownPride = Metal(0x8A4B2A);
    public static readonly PresetPaint blackColor = Plain(0x14161B);
    public static readonly PresetPaint newSilver = Metal(0xC0C6CC);
    public static readonly PresetPaint beigeColor = Metal(0xD1B98A);
    public static readonly PresetPaint lightBlack = Metal(0x444A54);
    public static readonly PresetPaint peugeotRed = Metal(0xB3182A);
    public static readonly PresetPaint nissanBlue = Plain(0x1E74D4);
    public static readonly PresetPaint nissanGreen = Plain(0x2E8B4F);
    public static readonly PresetPaint nissanYellow = Plain(0xF2C21B);
    public static readonly PresetPaint samandBlue = Metal(0x1C3A78);
    public static readonly PresetPaint samandSilver = Metal(0xA2ACB8);
    public static readonly PresetPaint samandBrown = Metal(0x664230);
    public static readonly PresetPaint New207Color = Metal(0xD9561E);

    /// <summary>
    /// Even a plain paint keeps a metallic amount of 0.2, not zero.
    /// </summary>
    private static PresetPaint Plain(int color) => new(Rgba.Hex(color), 0.2f);

    /// <summary>
    /// Differs from Plain only in the metallic amount, so one hex value passed to both would give
    /// matching swatches but different paint on the car.
    /// </summary>
    private static PresetPaint Metal(int color) => new(Rgba.Hex(color), 0.45f);
}
