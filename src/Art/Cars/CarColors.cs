/*
 * Holds the fixed colours shared by all designs: builders such as WheelArches paint them into
 * meshes, and CarBuilder makes lamp materials from the lens colours.
 */
namespace Quennoby.Art;

internal static class CarColors
{
    public static readonly Rgba Black = Rgba.Hex(0x0C0D0F);
    public static readonly Rgba Seam = Rgba.Hex(0x17181B);
    public static readonly Rgba Plastic = Rgba.Hex(0x2B2D31);
    public static readonly Rgba Rubber = Rgba.Hex(0x232427);
    public static readonly Rgba Steel = Rgba.Hex(0x5A5E65);
    public static readonly Rgba Chrome = Rgba.Hex(0xE2E6EA);
    public static readonly Rgba Reflector = Rgba.Hex(0x8E97A1);
    public static readonly Rgba Lining = Rgba.Hex(0x6F6D6A);
    public static readonly Rgba FarGlass = Rgba.Hex(0x202B35);
    public static readonly Rgba ClearLens = Rgba.Hex(0xEEF5FF);
    public static readonly Rgba ReverseLens = Rgba.Hex(0xD5D8DC);
    public static readonly Rgba RedLens = Rgba.Hex(0xC4121A);
    public static readonly Rgba DarkRed = Rgba.Hex(0x40090C);
    /// <summary>
    /// Left and right indicators both start from this, but each side gets its own material and can
    /// light alone.
    /// </summary>
    public static readonly Rgba AmberLens = Rgba.Hex(0xF08A14);
}
