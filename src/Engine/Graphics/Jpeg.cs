namespace Quennoby.Engine;

/// <summary>Writes a picture as a baseline JPEG file, with its colour at full resolution.</summary>
public sealed class Jpeg
{
    private const int Side = 8, Area = Side * Side;
    private const byte EndOfBlock = 0x00, SixteenZeros = 0xF0;

    /// <summary>The waves of a block from the coarsest to the finest, along diagonals that run up and down by turns.</summary>
    private static readonly (int X, int Y)[] Waves =
    [
        .. Enumerable.Range(0, Area).Select(i => (X: i % Side, Y: i / Side))
            .OrderBy(wave => wave.X + wave.Y).ThenBy(wave => (wave.X + wave.Y) % 2 == 0 ? wave.X : wave.Y),
    ];

    // The eye misses errors in the finer waves, so those are rounded more coarsely.
    private static readonly byte[] Steps = [.. Waves.Select(wave => (byte)(6 + 3 * (wave.X + wave.Y)))];

    private static readonly float[] Cosines = [.. Enumerable.Range(0, Area)
        .Select(i => i < Side ? MathF.Sqrt(1f / Side) : float.CosPi(i / Side * (i % Side + 0.5f) / Side) / 2)];

    private static readonly Vector4[] Channels =
        [new(0.299f, 0.587f, 0.114f, -128), new(-0.1687f, -0.3313f, 0.5f, 0), new(0.5f, -0.4187f, -0.0813f, 0)];

    // A symbol is a run of zeros and the bit length of the value after them. Short runs and small values are the common ones.
    private static readonly CodeBook Means = new([0, 0, 4, 4, 4], Enumerable.Range(0, 12));
    private static readonly CodeBook Details = new([0, 2, 0, 2, 4, 0, 8, 16, 0, 0, 130], Enumerable.Range(0, 256)
        .Where(symbol => symbol % 16 is >= 1 and <= 10 || symbol is EndOfBlock or SixteenZeros)
        .OrderBy(symbol => symbol / 16 + symbol % 16));

    private readonly List<byte> file = [0xFF, 0xD8];
    private readonly int[] lastMeans = new int[Channels.Length];
    private int pending = 1;

    private Jpeg() { }

    public static byte[] Encode(Texture picture)
    {
        var jpeg = new Jpeg();
        jpeg.WriteHeader(picture);
        for (var top = 0; top < picture.Height; top += Side)
        {
            for (var left = 0; left < picture.Width; left += Side)
            {
                for (var channel = 0; channel < Channels.Length; channel++)
                    jpeg.WriteBlock(Transform(Transform(Samples(picture, left, top, Channels[channel]))), channel);
            }
        }
        while (jpeg.pending != 1) jpeg.WriteBits(1, 1);
        return [.. jpeg.file, 0xFF, 0xD9];
    }

    private static float[] Samples(Texture picture, int left, int top, Vector4 weights)
    {
        var samples = new float[Area];
        for (var i = 0; i < Area; i++)
        {
            var color = picture[Math.Min(left + i % Side, picture.Width - 1), Math.Min(top + i / Side, picture.Height - 1)];
            samples[i] = Vector4.Dot((color.Vector * 255) with { W = 1 }, weights);
        }
        return samples;
    }

    /// <summary>Turns each row into waves, and lays it down as a column. Done twice, this covers both directions.</summary>
    private static float[] Transform(float[] block)
    {
        var turned = new float[Area];
        for (var i = 0; i < Area; i++)
        {
            var (wave, row) = Math.DivRem(i, Side);
            for (var x = 0; x < Side; x++) turned[i] += block[row * Side + x] * Cosines[wave * Side + x];
        }
        return turned;
    }

    private void WriteHeader(Texture picture)
    {
        WriteSegment(0xE0, [.. "JFIF\0"u8, 1, 1, 0, 0, 1, 0, 1, 0, 0]);
        WriteSegment(0xDB, [0, .. Steps]);
        WriteSegment(0xC0, [8, .. Word(picture.Height), .. Word(picture.Width), 3, 1, 0x11, 0, 2, 0x11, 0, 3, 0x11, 0]);
        WriteSegment(0xC4, [0x00, .. Means.Description, 0x10, .. Details.Description]);
        WriteSegment(0xDA, [3, 1, 0, 2, 0, 3, 0, 0, Area - 1, 0]);
    }

    private void WriteSegment(byte marker, byte[] body) => file.AddRange([0xFF, marker, .. Word(body.Length + 2), .. body]);

    private static byte[] Word(int value) => [(byte)(value >> 8), (byte)value];

    private void WriteBlock(float[] strengths, int channel)
    {
        WriteValue(Means, 0, Rounded(0) - lastMeans[channel]);
        lastMeans[channel] = Rounded(0);
        var zeros = 0;
        for (var wave = 1; wave < Area; wave++, zeros++)
        {
            if (Rounded(wave) == 0) continue;
            for (; zeros >= 16; zeros -= 16) WriteValue(Details, 15, 0);
            WriteValue(Details, zeros, Rounded(wave));
            zeros = -1;
        }
        if (zeros > 0) WriteValue(Details, 0, 0);

        int Rounded(int wave) => (int)MathF.Round(strengths[Waves[wave].Y * Side + Waves[wave].X] / Steps[wave]);
    }

    private void WriteValue(CodeBook book, int zerosBefore, int value)
    {
        var length = 32 - int.LeadingZeroCount(Math.Abs(value));
        var code = book.Codes[zerosBefore * 16 + length];
        WriteBits(code.Bits, code.Length);
        WriteBits(value < 0 ? value - 1 : value, length);
    }

    // The pending bits follow a leading 1, which shows how many there are.
    private void WriteBits(int bits, int length)
    {
        for (var bit = length - 1; bit >= 0; bit--)
        {
            pending = pending << 1 | bits >> bit & 1;
            if (pending < 256) continue;
            file.Add((byte)pending);

            // Otherwise it would read as the start of a marker.
            if ((byte)pending == 0xFF) file.Add(0);
            pending = 1;
        }
    }

    private sealed class CodeBook
    {
        /// <param name="counts">How many codes there are of one bit, of two bits, and so on.</param>
        /// <param name="symbols">The commonest first.</param>
        public CodeBook(byte[] counts, IEnumerable<int> symbols)
        {
            byte[] ordered = [.. symbols.Select(symbol => (byte)symbol)];
            Description = [.. counts, .. new byte[16 - counts.Length], .. ordered];
            for (int length = 1, bits = 0, next = 0; length <= counts.Length; length++, bits <<= 1)
            {
                for (var i = 0; i < counts[length - 1]; i++) Codes[ordered[next++]] = (bits++, length);
            }
        }

        public byte[] Description { get; }
        public (int Bits, int Length)[] Codes { get; } = new (int, int)[256];
    }
}
