namespace Quennoby.Tests;

/// <summary>Stands in for the window where a test needs a screenshot to succeed.</summary>
public sealed class BlankScreen : IScreen
{
    public string? Clipboard { get; private set; }

    public void Draw(App app) { }

    public Texture Capture() => Texture.Blank(4, 4);

    public void CopyToClipboard(string text) => Clipboard = text;
}
