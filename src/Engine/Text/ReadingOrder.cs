using System.Globalization;
using System.Text;

namespace Quennoby.Engine;

/// <summary>
/// Lays out free text that mixes Persian with numbers and Latin words. Unlike <see cref="Fa.faConvert"/>, it keeps spaces and
/// punctuation on the side where they were typed, mirrors brackets, and reads digits of any script from left to right.
/// </summary>
public static class ReadingOrder
{
    private const string Brackets = "()[]{}<>«»";

    public static string ToVisual(string typed) => string.Join('\n', typed.Split('\n').Select(Line));

    /// <summary>True for a Persian or Arabic letter, in any of its forms.</summary>
    public static bool IsRightToLeft(char character) =>
        char.IsLetter(character) && (Fa.isFarsi(character) || character is >= '\uFB50' and <= '\uFDFF');

    private static string Line(string line)
    {
        if (!line.Any(IsRightToLeft)) return line;
        var visual = new StringBuilder(line.Length);
        for (var end = line.Length; end > 0;)
        {
            var start = IsLeftToRight(line[end - 1]) ? RunStart(line, end - 1) : end - 1;
            if (IsLeftToRight(line[start])) visual.Append(line, start, end - start);
            else if (Brackets.IndexOf(line[start]) is >= 0 and var bracket) visual.Append(Brackets[bracket ^ 1]);
            else visual.Append(Fa.convertChar(Neighbour(line, start, -1), line[start], Neighbour(line, start, 1)));
            end = start;
        }
        return visual.ToString();
    }

    private static bool IsLeftToRight(char character) =>
        (char.IsLetterOrDigit(character) || char.IsSurrogate(character)) && !IsRightToLeft(character);

    private static int RunStart(string line, int last)
    {
        var start = last;
        for (var i = last - 1; i >= 0 && !IsRightToLeft(line[i]) && line[i] is not ('،' or '؛' or '؟'); i--)
        {
            if (IsLeftToRight(line[i])) start = i;
        }
        return start;
    }

    // Vowel marks sit on a letter without breaking its joins.
    private static int Neighbour(string line, int index, int step)
    {
        for (index += step; index >= 0 && index < line.Length; index += step)
        {
            if (char.GetUnicodeCategory(line[index]) != UnicodeCategory.NonSpacingMark) return line[index];
        }
        return 0;
    }
}
