namespace Quennoby.Engine;

public enum Quality { VeryLow, Low, Medium, High, VeryHigh }

/// <summary>How the game is drawn. These settings stay across scenes, and setting one again costs nothing.</summary>
public sealed class Display
{
    /// <summary>The window in pixels, set by the host. Pointer positions and widgets are in these.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>The most pixels that the world is drawn with.</summary>
    public Vector2 Resolution { get; set; } = new(1920, 1080);

    public Quality Quality { get; set; } = Quality.Low;
    public PostEffects Effects { get; } = new();

    /// <summary>The size the world is drawn at: the window's shape, within the resolution, and no larger than the window.</summary>
    public Vector2 DrawnSize => Vector2.Round(Size * MathF.Min(1, MathF.Min(Resolution.X / Size.X, Resolution.Y / Size.Y)));
}
