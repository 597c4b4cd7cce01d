/*
 * Builds the whole file in memory: the signature, then a chunk each for the size and format, the
 * compressed pixels and the end. PackedRows turns the picture into one compressed stream, and
 * Chunk wraps each body in its length and checksum. Pixels hold red in the lowest byte and alpha
 * in the highest, so stopping after three bytes drops the alpha.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Quennoby.Engine;

/// <summary>Writes a picture as a 24-bit PNG file, or a 32-bit one that keeps its transparency.</summary>
public static class Png
{
    private const byte BitsPerChannel = 8, TrueColor = 2, TrueColorAndAlpha = 6, DifferenceFromLeft = 1;

    private static readonly uint[] CrcOfByte = [.. Enumerable.Range(0, 256).Select(value => CrcOf((uint)value))];

    public static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(Texture picture, bool keepsAlpha = false) =>
    [
        .. Signature,
        .. Chunk([
            .. "IHDR"u8, .. BigEndian(picture.Width), .. BigEndian(picture.Height),
            BitsPerChannel, keepsAlpha ? TrueColorAndAlpha : TrueColor, 0, 0, 0,
        ]),
        .. Chunk([.. "IDAT"u8, .. PackedRows(picture, keepsAlpha ? 4 : 3)]),
        .. Chunk([.. "IEND"u8]),
    ];

    private static byte[] PackedRows(Texture picture, int channels)
    {
        using var packed = new MemoryStream();
        // Closing the packer writes out its last compressed bytes, so this block must end before
        // the array is taken.
        using (var packer = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            var row = new byte[1 + channels * picture.Width];
            row[0] = DifferenceFromLeft;
            for (var y = 0; y < picture.Height; y++)
            {
                var (at, left) = (1, 0u);
                foreach (var pixel in picture.Pixels.AsSpan(y * picture.Width, picture.Width))
                {
                    // Each channel is stored as its difference from the pixel to the left, modulo
                    // 256: 250 followed by 4 gives 10. Each row starts again from zero.
                    for (var shift = 0; shift < 8 * channels; shift += 8) row[at++] = (byte)((pixel >> shift) - (left >> shift));
                    left = pixel;
                }
                packer.Write(row);
            }
        }
        return packed.ToArray();
    }

    private static byte[] Chunk(byte[] kindAndData)
    {
        var crc = uint.MaxValue;
        foreach (var next in kindAndData) crc = CrcOfByte[(byte)(crc ^ next)] ^ crc >> 8;
        // The length leaves out the four bytes of the kind, though the checksum covers them.
        return [.. BigEndian(kindAndData.Length - 4), .. kindAndData, .. BigEndian((int)~crc)];
    }

    private static uint CrcOf(uint value)
    {
        for (var bit = 0; bit < 8; bit++) value = value >> 1 ^ (value & 1) * 0xEDB88320;
        return value;
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
