namespace Quennoby.Engine;

/// <summary>A display's text, with what it was made from, so that setting the same again does no work.</summary>
public sealed class Wording(Action? changed = null)
{
    private Func<string, string>? shaper;
    private int? number;

    /// <summary>The text as it was given, before any shaping.</summary>
    public string Typed { get; private set; } = "";

    public string Visual { get; private set; } = "";

    internal void Set(string text, Func<string, string> shape)
    {
        if (shape == shaper && text == Typed) return;
        (Typed, Visual, shaper, number) = (text, shape(text), shape, null);
        changed?.Invoke();
    }

    internal void Set(int value, Func<string, string> shape)
    {
        if (shape == shaper && value == number) return;
        Set($"{value}", shape);
        number = value;
    }
}
