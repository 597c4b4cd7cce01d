namespace Quennoby.Art;

/// <summary>A patchwork of farmland, with a strip of grass between neighbouring fields for the hedgerows.</summary>
internal static class Fields
{
    private static readonly Vector2 Size = new Vector2(7, 9) * Terrain.Cell;

    private static readonly Rgba?[] Crops =
    [
        Rgba.Hex(0xEBC85A), Rgba.Hex(0xF2DC4A), Rgba.Hex(0x9CC94E), Rgba.Hex(0xA67C52), Rgba.Hex(0xE2B552), Rgba.Hex(0x5FA548),
        null, null,
    ];

    public static Rgba? CropAt(Vector2 place)
    {
        var field = Vector2.Round(place / Size, MidpointRounding.ToNegativeInfinity);
        var within = place - field * Size;
        return MathF.Min(within.X, within.Y) < Terrain.Cell ? null : Crops[(int)(Noise.Hash((int)field.X, (int)field.Y, 2) * Crops.Length)];
    }
}
