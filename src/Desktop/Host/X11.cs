using System.Runtime.InteropServices;

namespace Quennoby.Desktop;

/// <summary>What has to be asked of the X server directly.</summary>
internal static unsafe partial class X11
{
    public const string GlLibrary = "libGL.so.1";

    private const string Library = "libX11.so.6";
    private const int DoubleBuffered = 5, MajorVersion = 0x2091, MinorVersion = 0x2092, ButtonPress = 4, LeftButton = 1;

    // The scripts' own check of a display waits as long.
    private static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(10);

    /// <summary>Tries what opening a window needs, because Raylib crashes where it is missing.</summary>
    /// <returns>A connection to close once the window is open. A server may reset itself when its last client leaves.</returns>
    public static nint Probe()
    {
        foreach (var library in (string[])[Library, GlLibrary])
        {
            if (!NativeLibrary.TryLoad(library, out _)) throw new NoDisplayException($"Cannot open a window: {library} is not installed.");
        }
        var where = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } name ? $" at \"{name}\"" : "";
        // Xlib waits for ever on a display that takes the connection and never answers, as a hung server or a stale forwarded
        // one does, so the display is asked on a thread of its own, which is left waiting if no answer has come in time.
        var caught = CaughtErrors.Start();
        var asking = Task.Factory.StartNew(() => Ask(caught), TaskCreationOptions.LongRunning);
        if (!asking.Wait(AnswerTime))
        {
            caught?.Release();
            throw new NoDisplayException($"Cannot open a window: the display{where} does not answer.");
        }
        var (display, hasOpenGl) = asking.Result;
        var said = caught?.Text() ?? "";
        // Whatever a display that opened had to say is not kept from the player.
        if (display != 0) Console.Error.Write(said);
        var refusal = string.Join(" ", said.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        if (display == 0 && refusal.Length > 0)
        {
            throw new NoDisplayException($"Cannot open a window: the display{where} refused the game, saying \"{refusal}\". " +
                "It usually helps to set XAUTHORITY to the file that holds the display's key, such as ~/.Xauthority, " +
                "or to start the game as the user whose desktop it is.");
        }
        if (display == 0) throw new NoDisplayException($"Cannot open a window: there is no display{where}.");
        if (hasOpenGl) return display;
        XCloseDisplay(display);
        throw new NoDisplayException("Cannot open a window: the display does not offer OpenGL 3.3.");
    }

    /// <summary>
    /// Connects to the display and asks it for OpenGL. A server that refuses the connection says why on the process's standard
    /// error, and nothing else does, so that is caught: it tells a refusal from a missing display, and goes into the one line that
    /// the player reads.
    /// </summary>
    private static (nint Display, bool HasOpenGl) Ask(CaughtErrors? caught)
    {
        nint display;
        try
        {
            display = XOpenDisplay(0);
        }
        finally
        {
            caught?.Release();
        }
        return (display, display != 0 && HasOpenGl(display));
    }

    /// <summary>Whether a press of the left button is waiting in the window's queue, and if so where.</summary>
    public static Vector2? WaitingClick()
    {
        ButtonEvent found = default;
        XCheckIfEvent(glXGetCurrentDisplay(), null, &NoteClick, &found);
        return found.Type == ButtonPress ? new Vector2(found.X, found.Y) : null;
    }

    [LibraryImport(Library)]
    public static partial void XCloseDisplay(nint display);

    [LibraryImport(GlLibrary, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint glXGetProcAddress(string name);

    private static bool HasOpenGl(nint display)
    {
        var configs = glXChooseFBConfig(display, XDefaultScreen(display), [DoubleBuffered, 1, 0], out var count);
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddress("glXCreateContextAttribsARB");
        if (configs is null || count == 0 || create is null) return false;

        // A refusal comes as an X error, which by default ends the process.
        var handler = XSetErrorHandler(&Ignore);
        var version = stackalloc[] { MajorVersion, 3, MinorVersion, 3, 0 };
        var context = create(display, configs[0], 0, 1, version);
        if (context != 0) glXDestroyContext(display, context);
        XSync(display, 0);
        XSetErrorHandler(handler);
        XFree(configs);
        return context != 0;
    }

    // Accepts no event, so that all of them stay in the queue.
    [UnmanagedCallersOnly]
    private static int NoteClick(nint display, ButtonEvent* waiting, ButtonEvent* found)
    {
        if (waiting->Type == ButtonPress && waiting->Button == LeftButton) *found = *waiting;
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Library)]
    private static partial void XSync(nint display, int discard);

    [LibraryImport(Library)]
    private static partial void XFree(void* data);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(GlLibrary)]
    private static partial nint* glXChooseFBConfig(nint display, int screen, ReadOnlySpan<int> wishes, out int count);

    [LibraryImport(GlLibrary)]
    private static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport(GlLibrary)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Library)]
    private static partial int XCheckIfEvent(
        nint display, void* accepted, delegate* unmanaged<nint, ButtonEvent*, ButtonEvent*, int> accepts, ButtonEvent* argument);

    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
