/*
 * Turns the bytes of a PNG, JPEG or MP3 file into the engine's textures and sounds. Picture and
 * Sound take the same path: read the claimed size from the headers, let Raylib decode, check what
 * came out, convert it to one format and copy it. Null means that the file was not recognised or
 * not decoded, and InvalidDataException that it is too large.
 */
using System.Buffers.Binary;
using Quennoby.Services;
using Raylib_cs;
using Sound = Quennoby.Engine.Sound;

namespace Quennoby.Desktop;

/// <summary>
/// Decodes downloaded pictures and music. It needs neither a window nor a sound device. What a file becomes is limited
/// before it is decoded, because a few megabytes may claim hours of music or a picture of gigapixels.
/// </summary>
internal sealed unsafe class MediaDecoder : IDecoder
{
    private const uint LongestSide = 4096;
    private const long MostPixels = 4096 * 4096;
    private const int LongestTrackSeconds = 10 * 60;

    /// <summary>
    /// The level is global to Raylib, so this silences its log for the whole process.
    /// </summary>
    public MediaDecoder() => Raylib.SetTraceLogLevel(TraceLogLevel.None);

    public Texture? Picture(byte[] file)
    {
        // A small file may claim a size that would take all the memory.
        var isPng = file.Length >= 24 && file.AsSpan().StartsWith(Png.Signature);
        var (width, height) = isPng ? PngSize(file) : JpegSize(file);
        if (width == 0 || height == 0) return null;
        if (Math.Max(width, height) > LongestSide || (long)width * height > MostPixels)
            throw new InvalidDataException($"the picture claims {width} x {height} pixels, more than {LongestSide} on a side");
        var image = Raylib.LoadImageFromMemory(isPng ? ".png" : ".jpg", file);
        if (image.Data is null) return null;
        try
        {
            // Widened to long because 65536 x 65536 would wrap to 0 in an int.
            if ((long)image.Width * image.Height > MostPixels) throw new InvalidDataException("the picture is larger than it claimed");
            // Four bytes a pixel, so that each uint read below is one pixel. The copy must be made
            // before the finally block frees Raylib's memory.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new ReadOnlySpan<uint>(image.Data, image.Width * image.Height).ToArray();
            return new Texture(image.Width, image.Height, pixels) { Repeats = false };
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public Sound? Sound(byte[] file)
    {
        var claimed = Mp3Frames.Seconds(file);
        if (claimed <= 0) return null;
        if (claimed > LongestTrackSeconds) throw TooLong(claimed);
        var wave = Raylib.LoadWaveFromMemory(".mp3", file);
        if (wave.Data is null) return null;
        try
        {
            // The frames that the decoder found may be more than those counted.
            var seconds = wave.SampleRate == 0 ? 0 : wave.SampleCount / (double)wave.SampleRate;
            if (seconds > LongestTrackSeconds) throw TooLong(seconds);
            // One channel of 32-bit floats, so that samples divided by the rate gives seconds.
            Raylib.WaveFormat(ref wave, Engine.Sound.SampleRate, 32, 1);
            var samples = new ReadOnlySpan<float>(wave.Data, (int)wave.SampleCount).ToArray();
            return samples.Length == 0 ? null : new Sound(samples.Length / (float)Engine.Sound.SampleRate, () => samples);
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }

    private static InvalidDataException TooLong(double seconds) =>
        new($"the track lasts {seconds / 60:0} minutes, more than the {LongestTrackSeconds / 60} that are played");

    private static (uint Width, uint Height) PngSize(ReadOnlySpan<byte> file) =>
        (BinaryPrimitives.ReadUInt32BigEndian(file[16..]), BinaryPrimitives.ReadUInt32BigEndian(file[20..]));

    private static (uint Width, uint Height) JpegSize(ReadOnlySpan<byte> file)
    {
        if (file is not [0xFF, 0xD8, ..]) return (0, 0);
        // A segment is 0xFF, a marker and a two-byte length that counts itself: one at 2 with
        // length 16 puts the next at 20. The nine bytes reach to the end of the width.
        for (var at = 2; at + 9 <= file.Length && file[at] == 0xFF; at += 2 + BinaryPrimitives.ReadUInt16BigEndian(file[(at + 2)..]))
        {
            // These markers open a frame header, which holds the height before the width.
            if (file[at + 1] is >= 0xC0 and <= 0xC2)
                return (BinaryPrimitives.ReadUInt16BigEndian(file[(at + 7)..]), BinaryPrimitives.ReadUInt16BigEndian(file[(at + 5)..]));
        }
        return (0, 0);
    }
}
