using System.Buffers.Binary;
using Quennoby.Services;
using Raylib_cs;
using Sound = Quennoby.Engine.Sound;

namespace Quennoby.Desktop;

/// <summary>Decodes downloaded pictures and music. It needs neither a window nor a sound device.</summary>
internal sealed unsafe class MediaDecoder : IDecoder
{
    private const uint LongestSide = 4096;

    public MediaDecoder() => Raylib.SetTraceLogLevel(TraceLogLevel.None);

    public Texture? Picture(byte[] file)
    {
        // A small file may claim a size that would take all the memory.
        var isPng = file.Length >= 24 && file.AsSpan().StartsWith(Png.Signature);
        if ((isPng ? PngSide(file) : JpegSide(file)) is 0 or > LongestSide) return null;
        var image = Raylib.LoadImageFromMemory(isPng ? ".png" : ".jpg", file);
        if (image.Data is null) return null;
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new ReadOnlySpan<uint>(image.Data, image.Width * image.Height).ToArray();
        Raylib.UnloadImage(image);
        return new Texture(image.Width, image.Height, pixels) { Repeats = false };
    }

    public Sound? Sound(byte[] file)
    {
        if (file.Length == 0) return null;
        var wave = Raylib.LoadWaveFromMemory(".mp3", file);
        if (wave.Data is null) return null;
        Raylib.WaveFormat(ref wave, Engine.Sound.SampleRate, 32, 1);
        var samples = new ReadOnlySpan<float>(wave.Data, (int)wave.SampleCount).ToArray();
        Raylib.UnloadWave(wave);
        return samples.Length == 0 ? null : new Sound(samples.Length / (float)Engine.Sound.SampleRate, () => samples);
    }

    private static uint PngSide(ReadOnlySpan<byte> file) =>
        Math.Max(BinaryPrimitives.ReadUInt32BigEndian(file[16..]), BinaryPrimitives.ReadUInt32BigEndian(file[20..]));

    private static uint JpegSide(ReadOnlySpan<byte> file)
    {
        if (file is not [0xFF, 0xD8, ..]) return 0;
        for (var at = 2; at + 9 <= file.Length && file[at] == 0xFF; at += 2 + BinaryPrimitives.ReadUInt16BigEndian(file[(at + 2)..]))
        {
            if (file[at + 1] is >= 0xC0 and <= 0xC2)
                return Math.Max(
                    BinaryPrimitives.ReadUInt16BigEndian(file[(at + 5)..]), BinaryPrimitives.ReadUInt16BigEndian(file[(at + 7)..]));
        }
        return 0;
    }
}
