namespace Quennoby.Desktop;

/// <summary>How long an MP3 plays, from its frame headers alone, so that it can be refused before it is decoded.</summary>
internal static class Mp3Frames
{
    private static readonly int[][] Bitrates =
    [
        [32, 64, 96, 128, 160, 192, 224, 256, 288, 320, 352, 384, 416, 448], // first version, layer I
        [32, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 384], // first version, layer II
        [32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320], // first version, layer III
        [32, 48, 56, 64, 80, 96, 112, 128, 144, 160, 176, 192, 224, 256], // later versions, layer I
        [8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160], // later versions, layers II and III
    ];

    private static readonly int[] FirstVersionRates = [44100, 48000, 32000];

    /// <summary>The seconds of every frame found, in order, skipping whatever lies between them.</summary>
    public static double Seconds(ReadOnlySpan<byte> file)
    {
        var seconds = 0.0;
        for (var at = TagLength(file); at + 4 <= file.Length;)
        {
            if (Frame(file[at..]) is not var (length, samples, rate))
            {
                at++;
                continue;
            }
            seconds += samples / (double)rate;
            at += length;
        }
        return seconds;
    }

    private static (int Length, int Samples, int Rate)? Frame(ReadOnlySpan<byte> header)
    {
        if (header[0] != 0xFF || (header[1] & 0xE0) != 0xE0) return null;
        var (version, layer) = ((header[1] >> 3) & 3, 4 - ((header[1] >> 1) & 3));
        var (bitrateIndex, rateIndex, padding) = (header[2] >> 4, (header[2] >> 2) & 3, (header[2] >> 1) & 1);
        // Version 1 is reserved, layer 4 is none, and a free bitrate is left for the decoder to find.
        if (version == 1 || layer == 4 || bitrateIndex is 0 or 15 || rateIndex == 3) return null;
        var first = version == 3;
        var bitrate = 1000 * Bitrates[first ? layer - 1 : Math.Min(layer, 2) + 2][bitrateIndex - 1];
        var rate = FirstVersionRates[rateIndex] >> (first ? 0 : version == 2 ? 1 : 2);
        if (layer == 1) return ((12 * bitrate / rate + padding) * 4, 384, rate);
        var samples = layer == 3 && !first ? 576 : 1152;
        return (samples / 8 * bitrate / rate + padding, samples, rate);
    }

    private static int TagLength(ReadOnlySpan<byte> file)
    {
        if (file.Length < 10 || file[0] != 'I' || file[1] != 'D' || file[2] != '3') return 0;
        var size = (file[6] & 0x7F) << 21 | (file[7] & 0x7F) << 14 | (file[8] & 0x7F) << 7 | (file[9] & 0x7F);
        return 10 + size + ((file[5] & 0x10) != 0 ? 10 : 0);
    }
}
