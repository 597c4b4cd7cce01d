using System.Collections.Frozen;
using System.Text;

namespace Quennoby.Engine;

/// <summary>
/// Turns Persian as it is typed into what a left-to-right text widget must be given: letters joined, and in visual order.
/// </summary>
public static class Fa
{
    // Unicode keeps a letter's presentation forms together: isolated, final and, if it joins the next letter, initial and medial.
    private static readonly (char Letter, int Isolated, bool JoinsNext)[] PersianLetters =
    [
        ('ا', 0xFE8D, false), ('ب', 0xFE8F, true), ('پ', 0xFB56, true), ('ت', 0xFE95, true), ('ث', 0xFE99, true),
        ('ج', 0xFE9D, true), ('چ', 0xFB7A, true), ('ح', 0xFEA1, true), ('خ', 0xFEA5, true), ('د', 0xFEA9, false),
        ('ذ', 0xFEAB, false), ('ر', 0xFEAD, false), ('ز', 0xFEAF, false), ('ژ', 0xFB8A, false), ('س', 0xFEB1, true),
        ('ش', 0xFEB5, true), ('ص', 0xFEB9, true), ('ض', 0xFEBD, true), ('ط', 0xFEC1, true), ('ظ', 0xFEC5, true),
        ('ع', 0xFEC9, true), ('غ', 0xFECD, true), ('ف', 0xFED1, true), ('ق', 0xFED5, true), ('ک', 0xFB8E, true),
        ('گ', 0xFB92, true), ('ل', 0xFEDD, true), ('م', 0xFEE1, true), ('ن', 0xFEE5, true), ('و', 0xFEED, false),
        ('ه', 0xFEE9, true), ('ی', 0xFBFC, true), ('آ', 0xFE81, false),
    ];

    // Unlike those above, these take their presentation form even when they stand alone.
    private static readonly (char Letter, int Isolated, bool JoinsNext)[] ArabicLetters =
    [
        ('\u064A', 0xFEF1, true), ('\u0629', 0xFE93, false), ('\u0649', 0xFEEF, false), ('\u0624', 0xFE85, false),
        ('\u0623', 0xFE83, false), ('\u0625', 0xFE87, false), ('\u0643', 0xFED9, true), ('\u0626', 0xFE89, true),
    ];

    /// <summary>The standalone, final, initial and medial form of each letter.</summary>
    private static readonly FrozenDictionary<int, int[]> charStorage =
        Entries().ToFrozenDictionary(entry => entry.Key, entry => entry.Forms);

    /// <summary>Whether each letter joins the following letter, and whether it joins the preceding one.</summary>
    private static readonly FrozenDictionary<int, int[]> boolStorage =
        Entries().ToFrozenDictionary(entry => entry.Key, entry => new[] { entry.JoinsNext ? 1 : 0, 1 });

    public static string faConvert(string text)
    {
        List<string> lines = [];
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line) lines.Add(faConvertLine(line));
        return Digits(string.Join('\n', lines));
    }

    /// <summary>Reverses the Persian characters of a line. Each run of other characters moves as one and keeps its own order.</summary>
    public static string faConvertLine(string line)
    {
        var visual = new StringBuilder(line.Length);
        for (var end = line.Length; end > 0;)
        {
            var start = end - 1;
            if (isFarsi(line[start]))
            {
                visual.Append(convertChar(start > 0 ? line[start - 1] : 0, line[start], end < line.Length ? line[end] : 0));
            }
            else
            {
                while (start > 0 && !isFarsi(line[start - 1])) start--;
                visual.Append(line, start, end - start);
            }
            end = start;
        }
        return visual.ToString();
    }

    public static bool isFarsi(char character) => character is (>= '\u0600' and <= '\u06FF') or (>= '\uFE70' and <= '\uFEFF');

    /// <summary>The form of a letter between two neighbours, where 0 is no neighbour.</summary>
    public static char convertChar(int prev, int curr, int next)
    {
        var joinedBefore = boolStorage.TryGetValue(prev, out var before) ? before[0] : 0;
        var joinedAfter = boolStorage.TryGetValue(next, out var after) ? after[1] : 0;
        return (char)(charStorage.TryGetValue(curr, out var forms) ? forms[joinedBefore + 2 * joinedAfter] : curr);
    }

    /// <summary>The text with its ASCII digits replaced by Arabic-Indic ones.</summary>
    public static string Digits(string text) => string.Create(text.Length, text, static (result, source) =>
    {
        for (var i = 0; i < result.Length; i++) result[i] = char.IsAsciiDigit(source[i]) ? (char)(source[i] - '0' + '\u0660') : source[i];
    });

    private static IEnumerable<(int Key, int[] Forms, bool JoinsNext)> Entries()
    {
        foreach (var row in PersianLetters.Concat(ArabicLetters))
        {
            var (letter, isolated, joinsNext) = row;
            int[] joined = joinsNext ? [isolated + 1, isolated + 2, isolated + 3] : [isolated + 1, isolated, isolated + 1];
            yield return (letter, [PersianLetters.Contains(row) ? letter : isolated, .. joined], joinsNext);
            yield return (isolated, [isolated, .. joined], joinsNext);
        }
    }
}
