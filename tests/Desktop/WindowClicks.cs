/*
 * Sends a made-up left click to a window of another process. Click opens a connection of its own,
 * lets WindowOf find the window by the process id written on it, turns the point into X
 * coordinates and has Send post a motion, a press and a release in that order. The connection, the
 * list of windows and each property value are native memory or handles, so each is released here
 * on the way out.
 */
using System.Runtime.InteropServices;

namespace Quennoby.Tests;

/// <summary>Clicks in another program's window, through the X server, as a mouse would.</summary>
public static class WindowClicks
{
    private const string Library = "libX11.so.6";
    /// <summary>
    /// Event types, button number and state bit as the X protocol numbers them. The masks on the
    /// next line name the kind of listener each event is meant for.
    /// </summary>
    private const int MotionNotify = 6, ButtonPress = 4, ButtonRelease = 5, LeftButton = 1, Button1Mask = 1 << 8;
    private const long ButtonPressMask = 1 << 2, ButtonReleaseMask = 1 << 3, PointerMotionMask = 1 << 6;
    /// <summary>
    /// The predefined atom for the CARDINAL type, which needs no lookup by name.
    /// </summary>
    private const nint Cardinal = 6;

    /// <summary>A left click at a point of the window, counted from its bottom left as the game counts.</summary>
    /// <returns>False if the process has no window.</returns>
    public static bool Click(int processId, Vector2 point)
    {
        var display = XOpenDisplay(0);
        if (display == 0) return false;
        try
        {
            if (WindowOf(display, processId) is not { } window) return false;
            XGetGeometry(display, window, out _, out _, out _, out _, out var height, out _, out _);
            // X counts y down from the top, so the height turns it over: in a window 720 high, a
            // point at y 100 is sent as 620.
            var (x, y) = ((int)point.X, (int)(height - point.Y));
            Send(display, window, MotionNotify, PointerMotionMask, x, y, 0, 0);
            Send(display, window, ButtonPress, ButtonPressMask, x, y, 0, LeftButton);
            // The state tells which buttons were down just before the event, so the release
            // carries the left button's bit and the press does not.
            Send(display, window, ButtonRelease, ButtonReleaseMask, x, y, Button1Mask, LeftButton);
            // Xlib holds requests in a buffer, and this sends them on.
            XFlush(display);
            return true;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    private static nint? WindowOf(nint display, int processId)
    {
        var pid = XInternAtom(display, "_NET_WM_PID", 0);
        // Lists the direct children of the root window only. The array belongs to Xlib's allocator
        // and is freed in the finally block, also when a window is found early.
        XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var window = Marshal.ReadIntPtr(children, i * nint.Size);
                // Asks for one 32-bit item from the start of the property. A result other than 0
                // is a failed call, and the search goes on with the next window.
                if (XGetWindowProperty(display, window, pid, 0, 1, 0, Cardinal, out _, out _, out var items, out _, out var value) != 0) continue;
                // Xlib hands out 32-bit items as C longs, which take 8 bytes on 64-bit Linux. A
                // window without the property gives no items, and -1 matches no process.
                var owner = items > 0 ? Marshal.ReadInt64(value) : -1;
                if (value != 0) XFree(value);
                if (owner == processId) return window;
            }
            return null;
        }
        finally
        {
            if (children != 0) XFree(children);
        }
    }

    private static void Send(nint display, nint window, int type, long mask, int x, int y, int state, int button)
    {
        var pointer = new PointerEvent
        {
            Type = type,
            Display = display,
            Window = window,
            Root = XDefaultRootWindow(display),
            X = x,
            Y = y,
            RootX = x,
            RootY = y,
            State = state,
            Button = button,
            SameScreen = 1,
        };
        XSendEvent(display, window, 0, (nint)mask, ref pointer);
    }

    // A button or motion event, padded to the size of any event.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct PointerEvent
    {
        /// <summary>
        /// The offsets are those of Xlib's button event on a 64-bit system, with the gaps left at
        /// zero. A motion event shares them but for the button's place, where it has a hint flag
        /// that the 0 passed for it leaves unset.
        /// </summary>
        [FieldOffset(0)] public int Type;
        [FieldOffset(24)] public nint Display;
        [FieldOffset(32)] public nint Window;
        [FieldOffset(40)] public nint Root;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(72)] public int RootX;
        [FieldOffset(76)] public int RootY;
        [FieldOffset(80)] public int State;
        [FieldOffset(84)] public int Button;
        [FieldOffset(88)] public int SameScreen;
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [DllImport(Library)]
    private static extern int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, int delete, nint type,
        out nint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out nint value);

    [DllImport(Library)]
    private static extern int XGetGeometry(
        nint display, nint drawable, out nint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, ref PointerEvent sent);

    [DllImport(Library)]
    private static extern int XFlush(nint display);

    [DllImport(Library)]
    private static extern int XFree(nint data);
}
