using System.Collections.Concurrent;

namespace Quennoby.Engine;

/// <summary>A letter's shape and width, for a text size of 1, from its origin on the baseline.</summary>
public sealed record Glyph(Outline Outline, float Advance);

/// <summary>One of the game's two typefaces. Safe to use from any thread.</summary>
public sealed class Font
{
    private readonly Lazy<TrueTypeFile> file;
    private readonly ConcurrentDictionary<char, Glyph> glyphs = [];

    private Font(string resource) => file = new(() =>
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new TrueTypeFile(bytes);
    });

    public static Font Regular { get; } = new("Vazirmatn-Regular");
    public static Font Bold { get; } = new("Vazirmatn-Bold");

    /// <summary>A character that the font lacks is drawn as a question mark.</summary>
    public Glyph this[char character] =>
        glyphs.GetOrAdd(character, static (character, font) => font.file.Value.GlyphFor(font.Has(character) ? character : '?'), this);

    public bool Has(char character) => file.Value.IndexOf(character) != 0;
}
