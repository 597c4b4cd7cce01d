/*
 * Holds one stored value as a kind with either a number or a text, built through Of and printed by
 * ToString so that each kind looks different.
 */
namespace Quennoby.Engine;

public enum StoredKind { Int, Float, Text }

/// <summary>A whole number, a float or a text.</summary>
public readonly record struct StoredValue(StoredKind Kind, double Number, string? Text)
{
    public static StoredValue Of(int value) => new(StoredKind.Int, value, null);

    public static StoredValue Of(float value) => new(StoredKind.Float, value, null);

    public static StoredValue Of(string value) => new(StoredKind.Text, 0, value);

    /// <summary>
    /// A float keeps at least one decimal, so 2 prints as 2.0 where the whole number 2 prints as 2.
    /// </summary>
    public override string ToString() => Kind switch
    {
        StoredKind.Text => $"\"{Text}\"",
        StoredKind.Float => $"{(float)Number:0.0######}",
        _ => $"{Number}",
    };
}
