namespace Quennoby.Engine;

/// <summary>How long a text may be where the player sees it.</summary>
public static class TextLimit
{
    /// <summary>The text, or as much of it as fits in that many characters without splitting a sign in two.</summary>
    public static string CutTo(string text, int longest)
    {
        if (text.Length <= longest) return text;
        var length = Math.Max(0, longest);
        if (length > 0 && char.IsHighSurrogate(text[length - 1])) length--;
        return text[..length];
    }
}
