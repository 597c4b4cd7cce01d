/*
 * Holds a small picture and a short piece of music as bytes, which LoopbackServer sends to the
 * tests that decode them.
 */
namespace Quennoby.Tests;

internal static class MediaSamples
{
    /// <summary>Sixteen by eight, all red.</summary>
    public static byte[] Jpeg => Convert.FromBase64String(
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAMCAgICAgMCAgIDAwMDBAYEBAQEBAgGBgUGCQgKCgkICQkKDA8MCgsOCwkJDRENDg8QEBEQCgwSExIQEw8QEBD/"
        + "2wBDAQMDAwQDBAgEBAgQCwkLEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBD/wAARCAAIABADAREAAhEBAxEB/8QA"
        + "FQABAQAAAAAAAAAAAAAAAAAAAAj/xAAUEAEAAAAAAAAAAAAAAAAAAAAA/8QAFgEBAQEAAAAAAAAAAAAAAAAAAAcJ/8QAFBEBAAAAAAAAAAAAAAAAAAAAAP/a"
        + "AAwDAQACEQMRAD8AnRDGqYD/2Q==");

    /// <summary>Forty mono frames of 1152 samples at 44.1 kHz, each with one spectral line set.</summary>
    public static byte[] Mp3
    {
        get
        {
            var granule = "000000000101" + "000000000" + "11001000" + new string('0', 29) + "1";
            // A granule takes 59 bits, so header and side information fill 32 + 18 + 2 × 59 = 168
            // bits, or 21 bytes. The granule's first twelve bits say 5, the length of its "11100"
            // behind them.
            var bits = "11111111111110111001000011000000" + new string('0', 18) + granule + granule + "11100" + "11100";
            // 417 is 144 × 128000 / 44100 rounded down, the frame length at 128 kbit/s.
            var frame = bits.PadRight(417 * 8, '0').Chunk(8).Select(eight => Convert.ToByte(new string(eight), 2));
            return [.. Enumerable.Repeat(frame, 40).SelectMany(bytes => bytes)];
        }
    }
}
