/*
 * Holds the paints that the city's builders share, so a new value here recolours whatever uses it.
 * Lighter or darker shades are made where they are needed by multiplying, as the kerb does with
 * White.
 */
namespace Quennoby.Art;

internal static class CityColors
{
    public static readonly Rgba Iron = Rgba.Hex(0x3b4148);
    public static readonly Rgba Steel = Rgba.Hex(0x9aa3ab);
    public static readonly Rgba Stone = Rgba.Hex(0xddd3bf);
    public static readonly Rgba White = Rgba.Hex(0xf1f0ea);
    public static readonly Rgba Yellow = Rgba.Hex(0xf0bd2e);
    public static readonly Rgba Red = Rgba.Hex(0xc8372d);
    public static readonly Rgba Turquoise = Rgba.Hex(0x2fb3bd);
    public static readonly Rgba Lapis = Rgba.Hex(0x1b4f9c);
    public static readonly Rgba Wood = Rgba.Hex(0x9a6a3c);
    public static readonly Rgba Hedge = Rgba.Hex(0x3f7a3a);
    /// <summary>
    /// Boats pick a sail colour from these with the block's seeded random, so adding or reordering
    /// entries recolours existing cities.
    /// </summary>
    public static readonly Rgba[] Flowers = [Rgba.Hex(0xd9384a), Rgba.Hex(0xf2b62e), Rgba.Hex(0xb257c2), Rgba.Hex(0xf07a3a)];
    public static readonly Rgba[] Roofs =
        [Rgba.Hex(0x9c9890), Rgba.Hex(0xb5ab9a), Rgba.Hex(0x85878a), Rgba.Hex(0xb9bcbf), Rgba.Hex(0xa88f78)];
}
