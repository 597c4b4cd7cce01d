using Quennoby.Desktop;

namespace Quennoby.Playtest;

/// <summary>A window that is drawn only when a picture is wanted, so that a long script takes its pictures quickly.</summary>
internal sealed class ShotScreen(Window window) : IScreen
{
    // Enough for the hover and switch animations, which move with each drawing.
    private const int SettlingFrames = 8;

    private App? game;

    public void Draw(App app) => game = app;

    public Texture Capture()
    {
        if (game is null) return Texture.Blank(1, 1);
        for (var frame = 0; frame < SettlingFrames; frame++) game.Ui.Paint();
        window.Draw(game);
        return window.Capture();
    }

    public void CopyToClipboard(string text) => window.CopyToClipboard(text);
}
