namespace Quennoby.Engine;

/// <summary>The host's window, as far as the engine needs it.</summary>
public interface IScreen
{
    void Draw(App app);

    /// <summary>The frame drawn last, widgets included.</summary>
    Texture Capture();

    void CopyToClipboard(string text);
}
