/*
 * Parses a TrueType font held in memory and turns characters into outlines and widths. The
 * constructor finds the tables and a character map; later calls only read. GlyphFor maps a
 * character to a glyph number through IndexOf, then Shape follows that number to its data, which
 * Simple decodes directly and Composite assembles by calling Shape again for its parts. Positions
 * are byte offsets into the whole array, and shapes stay in font units until GlyphFor scales them.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quennoby.Engine;

/// <summary>Reads the shapes and widths of characters from the bundled font files.</summary>
internal sealed class TrueTypeFile
{
    /// <summary>
    /// The caller's own array, not a copy, so it must stay unchanged as long as this object is
    /// used.
    /// </summary>
    private readonly byte[] bytes;
    private readonly Dictionary<string, int> tables = [];
    private readonly int characterMap;
    private readonly float unitsPerEm;

    public TrueTypeFile(byte[] bytes)
    {
        this.bytes = bytes;
        // The table directory starts after 12 bytes, with 16 bytes a record: the tag comes first
        // and the table's offset 8 bytes in.
        for (var record = 12; record < 12 + 16 * U16(4); record += 16) tables[Encoding.ASCII.GetString(bytes, record, 4)] = I32(record + 8);
        unitsPerEm = U16(tables["head"] + 18);
        var maps = tables["cmap"];
        // Only a format 4 map suits IndexOf. A font without one fails here, not at the first
        // lookup.
        characterMap = Enumerable.Range(0, U16(maps + 2)).Select(i => maps + I32(maps + 8 + 8 * i)).First(map => U16(map) == 4);
    }

    /// <summary>The character's glyph number, or 0 when it has none.</summary>
    public int IndexOf(char character)
    {
        var columnSize = U16(characterMap + 6);
        // Segments are sorted by their last character, and format 4 ends with one that reaches
        // 0xFFFF, which stops the search.
        var end = characterMap + 14;
        while (U16(end) < character) end += 2;
        // Four parallel columns hold end, start, delta and range offset. The extra 2 skips the
        // padding after the ends; the other columns follow directly, so one step of columnSize
        // stays in the same segment.
        int start = end + columnSize + 2, delta = start + columnSize, range = delta + columnSize;
        if (character < U16(start)) return 0;
        // The sum wraps at 16 bits, which lets a delta act as negative: 65 + 65507 = 65572, which
        // becomes glyph 36.
        if (U16(range) == 0) return (character + U16(delta)) & 0xFFFF;
        // A range offset counts from the place where it is itself stored, hence range appears
        // twice.
        var index = U16(range + U16(range) + 2 * (character - U16(start)));
        return index == 0 ? 0 : (index + U16(delta)) & 0xFFFF;
    }

    public Glyph GlyphFor(char character)
    {
        var index = IndexOf(character);
        // Glyphs beyond the last full width record share its advance, so the index is capped
        // there.
        var advance = U16(tables["hmtx"] + 4 * Math.Min(index, U16(tables["hhea"] + 34) - 1));
        // Font units count upward from the baseline; the negative scale makes the outline count
        // downward.
        return new Glyph(Shape(index).Transformed(Matrix3x2.CreateScale(1 / unitsPerEm, -1 / unitsPerEm)), advance / unitsPerEm);
    }

    private Outline Shape(int index)
    {
        // Two equal offsets mean a glyph without data, such as a space. Reading on would decode
        // the next glyph's bytes.
        if (Offset(index) == Offset(index + 1)) return new Outline([]);
        var at = tables["glyf"] + Offset(index);
        // The contour count comes first, and a negative one marks a composite. The 10 bytes
        // skipped are that count and the bounding box.
        return I16(at) < 0 ? Composite(at + 10) : Simple(at + 10, I16(at));

        // The short table stores offsets halved, so they are doubled here; the long one stores
        // them whole.
        int Offset(int glyph) => U16(tables["head"] + 50) == 0 ? 2 * U16(tables["loca"] + 2 * glyph) : I32(tables["loca"] + 4 * glyph);
    }

    private Outline Simple(int at, int contourCount)
    {
        var ends = new int[contourCount];
        // The file gives each contour's last point. Adding 1 makes it an exclusive end, and the
        // last end is also the number of points.
        for (var i = 0; i < contourCount; i++, at += 2) ends[i] = U16(at) + 1;
        // Skips the hinting instructions, whose length comes before them.
        at += 2 + U16(at);

        const int Repeats = 8;
        List<byte> flags = [];
        while (flags.Count < ends.LastOrDefault())
        {
            var flag = bytes[at++];
            // A repeated flag is followed by a count of further copies: a count of 3 yields four
            // points.
            flags.AddRange(Enumerable.Repeat(flag, (flag & Repeats) != 0 ? 1 + bytes[at++] : 1));
        }
        // All x values lie before all y values, right after the flags, so these two calls must
        // keep their order and share the position.
        var xs = Coordinates(ref at, flags, isShort: 2, isSameOrPositive: 16);
        var ys = Coordinates(ref at, flags, isShort: 4, isSameOrPositive: 32);
        var points = flags.Select((flag, i) => (new Vector2(xs[i], ys[i]), (flag & 1) != 0)).ToArray();

        var pen = new Pen();
        for (var i = 0; i < contourCount; i++) Trace(pen, points[(i == 0 ? 0 : ends[i - 1])..ends[i]]);
        return pen.ToOutline();
    }

    /// <summary>
    /// Rebuilds absolute positions from stored steps, moving the position past the bytes it reads.
    /// </summary>
    private int[] Coordinates(ref int at, List<byte> flags, int isShort, int isSameOrPositive)
    {
        var values = new int[flags.Count];
        var value = 0;
        for (var i = 0; i < values.Length; i++)
        {
            // The same bit has two meanings. On a one-byte step it gives the sign, so from 100 an
            // unmarked 20 leads to 80. Otherwise it means no change, and no bytes are read.
            var marked = (flags[i] & isSameOrPositive) != 0;
            if ((flags[i] & isShort) != 0) value += marked ? bytes[at++] : -bytes[at++];
            else if (!marked) (value, at) = (value + I16(at), at + 2);
            values[i] = value;
        }
        return values;
    }

    // Between two control points in a row, the curve passes through their middle.
    private static void Trace(Pen pen, (Vector2 At, bool OnCurve)[] points)
    {
        pen.MoveTo(Beside(points.Length - 1, 0));
        for (var i = 0; i < points.Length; i++)
        {
            if (points[i].OnCurve) pen.LineTo(points[i].At);
            else pen.CurveTo(points[i].At, Beside((i + 1) % points.Length, i));
        }

        Vector2 Beside(int neighbour, int point) =>
            points[neighbour].OnCurve ? points[neighbour].At : (points[neighbour].At + points[point].At) / 2;
    }

    private Outline Composite(int at)
    {
        const int WideOffsets = 1, OneScale = 8, MoreFollow = 32, TwoScales = 64, FullMatrix = 128;
        var (flags, part) = (U16(at), U16(at + 2));
        var wide = (flags & WideOffsets) != 0;
        // The offset sits in the matrix's translation, so setting the scales below leaves it as it
        // is.
        var matrix = Matrix3x2.CreateTranslation(wide ? new(I16(at + 4), I16(at + 6)) : new((sbyte)bytes[at + 4], (sbyte)bytes[at + 5]));
        at += wide ? 8 : 6;
        if ((flags & OneScale) != 0) matrix.M11 = matrix.M22 = Next();
        else if ((flags & TwoScales) != 0) (matrix.M11, matrix.M22) = (Next(), Next());
        else if ((flags & FullMatrix) != 0) (matrix.M11, matrix.M12, matrix.M21, matrix.M22) = (Next(), Next(), Next(), Next());

        var shape = Shape(part).Transformed(matrix);
        // Reading the scales has already moved the position to the next part, where the recursion
        // goes on.
        return (flags & MoreFollow) != 0 ? shape + Composite(at) : shape;

        // Scales are 16-bit fixed point with 14 fraction bits: 8192 is 0.5. The position moves on
        // first, then the value before it is read.
        float Next() => I16((at += 2) - 2) / 16384f;
    }

    /// <summary>
    /// TrueType numbers are big-endian. Widening to int keeps sums of offsets from wrapping at 16
    /// bits.
    /// </summary>
    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(bytes.AsSpan(at));

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
}
