using System.Globalization;
using System.Runtime.InteropServices;

namespace Quennoby.Engine;

public enum TextAlign { Right, Centre, Left }

/// <summary>
/// Places the glyphs of a text that is already in visual order. Lengths are for a text size of 1. Places count from the side
/// that the text is aligned to, and down from the middle of the block.
/// </summary>
public sealed class TextLayout
{
    public const float LineHeight = 1.6f;
    private const float BaselineBelowMiddle = 0.3f;

    private readonly List<(Glyph Glyph, Vector2 At)> glyphs = [];
    private readonly List<(char Character, Glyph Glyph)> paragraph = [];

    public ReadOnlySpan<(Glyph Glyph, Vector2 At)> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public int LineCount { get; private set; }
    public float Width { get; private set; }

    /// <summary>From the top of the first line's letters to the bottom of the last's.</summary>
    public float Height => (LineCount - 1) * LineHeight + 1;

    public void Arrange(ReadOnlySpan<char> text, Font font, float maxWidth, TextAlign align)
    {
        glyphs.Clear();
        (LineCount, Width) = (0, 0);
        foreach (var range in text.Split('\n'))
        {
            var fromRight = Read(text[range], font);
            Wrap(fromRight, maxWidth, align);
        }
        foreach (ref var placed in CollectionsMarshal.AsSpan(glyphs)) placed.At.Y += BaselineBelowMiddle - (LineCount - 1) * LineHeight / 2;
    }

    /// <summary>Fills the paragraph with the line's glyphs, and tells whether it reads from the right.</summary>
    private bool Read(ReadOnlySpan<char> line, Font font)
    {
        paragraph.Clear();
        var fromRight = false;
        for (var i = 0; i < line.Length; i++)
        {
            var character = line[i];
            fromRight |= ReadingOrder.IsRightToLeft(character);
            if (char.GetUnicodeCategory(character) is UnicodeCategory.Format or UnicodeCategory.Control) continue;
            if (i + 1 < line.Length && Ligature(character, line[i + 1]) is { } ligature) (character, i) = (ligature, i + 1);
            paragraph.Add((character, font[PersianForm(character)]));
            KeepStopWithItsSentence();
        }
        return fromRight;
    }

    // The shaper's digits are Arabic-Indic, but Persian writes its own four, five and six.
    private static char PersianForm(char sign) => sign is >= '\u0660' and <= '\u0669' ? (char)(sign - '\u0660' + '\u06F0') : sign;

    // Lam and the alef after it are always written as one sign.
    private static char? Ligature(char left, char right) => (left, right) switch
    {
        ('\uFE8E', '\uFEDF') => '\uFEFB',
        ('\uFE8E', '\uFEE0') => '\uFEFC',
        _ => null,
    };

    // The shaper leaves ". " unreversed between two Persian words, which would hang the stop on the next sentence.
    private void KeepStopWithItsSentence()
    {
        if (paragraph is not [.., var next, { Character: '.' or ':' or '!' } stop, { Character: ' ' } space, var last]) return;
        if (ReadingOrder.IsRightToLeft(next.Character) && ReadingOrder.IsRightToLeft(last.Character))
            (paragraph[^3], paragraph[^2]) = (space, stop);
    }

    // Lines are cut from the end where reading starts, so the first words stay on top.
    private void Wrap(bool fromRight, float maxWidth, TextAlign align)
    {
        var rest = Trim(CollectionsMarshal.AsSpan(paragraph));
        do
        {
            var length = LengthThatFits(rest, fromRight, maxWidth);
            AddLine(Trim(fromRight ? rest[^length..] : rest[..length]), align);
            rest = Trim(fromRight ? rest[..^length] : rest[length..]);
        }
        while (rest.Length > 0);
    }

    private static int LengthThatFits(Span<(char Character, Glyph Glyph)> text, bool fromRight, float maxWidth)
    {
        var (width, lastGap) = (0f, 0);
        for (var i = 0; i < text.Length; i++)
        {
            var (character, glyph) = text[fromRight ? text.Length - 1 - i : i];
            if (character == ' ') lastGap = i;
            width += glyph.Advance;
            if (width > maxWidth && lastGap > 0) return lastGap;
        }
        return text.Length;
    }

    private void AddLine(Span<(char Character, Glyph Glyph)> line, TextAlign align)
    {
        var width = 0f;
        foreach (var (_, glyph) in line) width += glyph.Advance;
        var x = align switch { TextAlign.Right => -width, TextAlign.Centre => -width / 2, _ => 0 };
        foreach (var (character, glyph) in line)
        {
            if (character != ' ') glyphs.Add((glyph, new Vector2(x, LineCount * LineHeight)));
            x += glyph.Advance;
        }
        Width = MathF.Max(Width, width);
        LineCount++;
    }

    private static Span<(char Character, Glyph Glyph)> Trim(Span<(char Character, Glyph Glyph)> text)
    {
        while (text is [{ Character: ' ' }, ..]) text = text[1..];
        while (text is [.., { Character: ' ' }]) text = text[..^1];
        return text;
    }
}
