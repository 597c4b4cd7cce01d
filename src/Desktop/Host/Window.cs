using Raylib_cs;

namespace Quennoby.Desktop;

/// <summary>The game's window. There is one at a time, used from the thread that opened it. It may outlive a game.</summary>
public sealed class Window : IScreen, IDisposable
{
    private const int LeastWidth = 800, LeastHeight = 480;

    private readonly Renderer renderer = new();
    private readonly InputReader input = new();
    private AudioOutput? audio;

    private Window() { }

    /// <summary>Of the frame drawn last, shadows and widgets included.</summary>
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    private static Vector2 Size => Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    /// <exception cref="NoDisplayException">There is no display, or it cannot draw the game.</exception>
    public static Window Open(int width, int height, Log log)
    {
        var probe = OperatingSystem.IsLinux() ? X11.Probe() : 0;
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, "Quennoby");
        if (probe != 0) X11.XCloseDisplay(probe);
        if (!Raylib.IsWindowReady()) throw new NoDisplayException("Cannot open a window with OpenGL 3.3.");
        Raylib.SetWindowMinSize(Math.Min(width, LeastWidth), Math.Min(height, LeastHeight));
        Raylib.SetExitKey(KeyboardKey.Null);
        ShowIcon(Art.GameIcon.Of(64));
        if (Gl.IsSoftware) log.Info("No graphics card was found, so the game is drawn in software.");
        return new Window();
    }

    /// <summary>Call before each frame: hands the game the window's size, the mouse and the keys, and plays its sound.</summary>
    public void Poll(App app)
    {
        // Only a window that someone plays in waits for the monitor; a script runs as fast as it can.
        if (!Raylib.IsWindowState(ConfigFlags.VSyncHint)) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        input.Poll(app.Input);
        if (input.WasPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
        if (Raylib.WindowShouldClose()) app.Quit();
        app.Display.Size = Size;
        (audio ??= new AudioOutput()).Feed(app);
    }

    public void Draw(App app)
    {
        app.Display.Size = Size;
        renderer.Draw(app, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        (DrawCalls, Triangles) = (renderer.DrawCalls, renderer.Triangles);
        Raylib.SwapScreenBuffer();
    }

    public Texture Capture() => renderer.Capture();

    /// <summary>Writes the frame drawn last as a PNG file.</summary>
    public unsafe void SavePicture(string pngPath)
    {
        var picture = Capture();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        fixed (uint* pixels = picture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            if (!Raylib.ExportImage(image, pngPath)) throw new IOException($"The picture could not be written to \"{pngPath}\".");
        }
    }

    /// <summary>For the title bar and the task bar; macOS takes the application's own instead.</summary>
    private static unsafe void ShowIcon(Texture icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public void CopyToClipboard(string text) => Raylib.SetClipboardText(text);

    public void Dispose()
    {
        audio?.Dispose();
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
