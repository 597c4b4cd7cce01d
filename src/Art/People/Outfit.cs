namespace Quennoby.Art;

/// <summary>The colours of a <see cref="Figure"/>. Without a cap, the hair shows.</summary>
public sealed record Outfit(Rgba Jacket, Rgba Trim, Rgba Trousers, Rgba Shoes, Rgba? Cap = null)
{
    public static Outfit Player { get; } = new(Rgba.Hex(0xD9482B), Rgba.Hex(0xF4F1EA), Rgba.Hex(0x2F4568), Rgba.Hex(0xECECEC));

    public static Outfit Mechanic { get; } =
        new(Rgba.Hex(0x27609E), Rgba.Hex(0xF2B632), Rgba.Hex(0x224F84), Rgba.Hex(0x2A2522), Cap: Rgba.Hex(0xC8372D));

    public static Outfit Suit { get; } = new(Rgba.Hex(0x4A5468), Rgba.Hex(0xF4F4F4), Rgba.Hex(0x394152), Rgba.Hex(0x2B211C));
}
