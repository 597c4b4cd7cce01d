using System.Text.RegularExpressions;

namespace Quennoby.Playtest;

/// <summary>One word of a script line, or a quoted run of words.</summary>
public readonly partial record struct Word(string Text, bool IsQuoted)
{
    public float Number =>
        float.TryParse(Text, out var number) && float.IsFinite(number)
            ? number : throw new PlaytestException($"\"{Text}\" is not a number.");

    /// <summary>5 is a whole number, 5.0 a float, and "5" or anything else a text.</summary>
    public StoredValue Value =>
        IsQuoted ? StoredValue.Of(Text)
        : int.TryParse(Text, out var whole) ? StoredValue.Of(whole)
        : float.TryParse(Text, out var real) && float.IsFinite(real) ? StoredValue.Of(real)
        : StoredValue.Of(Text);

    public Key[] Keys =>
    [
        .. Text.Split('+').Select(name => name.All(char.IsLetter) && Enum.TryParse<Key>(name, ignoreCase: true, out var key)
            ? key
            : throw new PlaytestException($"There is no key \"{name}\".")),
    ];

    public static Word[] Split(string line) =>
    [
        .. Words().Matches(line).TakeWhile(word => word.Value[0] != '#')
            .Select(word => word.Groups[1].Success ? new Word(word.Groups[1].Value, true) : new Word(word.Value, false)),
    ];

    [GeneratedRegex("\"([^\"]*)\"|\\S+")]
    private static partial Regex Words();
}
