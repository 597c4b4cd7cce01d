using System.Runtime.InteropServices;

namespace Quennoby.Desktop;

/// <summary>What has to be asked of Windows directly.</summary>
internal static partial class Win32
{
    private const int LeftButtonDown = 0x201, LeaveInQueue = 0;

    /// <summary>Whether a press of the left button is waiting in the window's queue, and if so where.</summary>
    public static Vector2? WaitingClick() => PeekMessageW(out var message, 0, LeftButtonDown, LeftButtonDown, LeaveInQueue) != 0
        ? new Vector2((short)message.Place, (short)(message.Place >> 16))
        : null;

    [LibraryImport("opengl32.dll", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint wglGetProcAddress(string name);

    [LibraryImport("user32.dll")]
    private static partial int PeekMessageW(out Message message, nint window, int first, int last, int removal);

    [StructLayout(LayoutKind.Sequential, Size = 48)]
    private readonly record struct Message(nint Window, int Kind, nint Keys, nint Place);
}
