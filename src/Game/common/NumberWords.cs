namespace Quennoby.Game.Common;

/// <summary>Keys and object names count in English words.</summary>
public static class NumberWords
{
    private static readonly string[] Words =
        ["One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine", "Ten", "Eleven", "Twelve", "Thirteen"];

    /// <param name="number">From 1.</param>
    public static string Of(int number) => Words[number - 1];

    /// <summary>A stem followed by each of the first so many words.</summary>
    public static string[] After(string stem, int count) => [.. Words.Take(count).Select(word => stem + word)];
}
