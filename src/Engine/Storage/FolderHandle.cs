using System.Runtime.InteropServices;

namespace Quennoby.Engine;

/// <summary>
/// An open handle on a folder, held for the whole run. Its lock belongs to the folder itself, so that no file in it can be
/// deleted to let a second copy in, and syncing it makes a rename inside it last through a power cut.
/// </summary>
internal sealed partial class FolderHandle : IDisposable
{
    private const int ReadOnly = 0, CloseOnExec = 0x80000;
    private const int Exclusive = 2, WithoutWaiting = 4, WouldBlock = 11, Unsupported = 22, NotSupported = 95;

    private int descriptor;

    private FolderHandle(int descriptor) => this.descriptor = descriptor;

    /// <summary>Null where folders cannot be opened like this; there an open file is never deleted, so its lock suffices.</summary>
    /// <exception cref="StoreInUseException">Another process holds the folder.</exception>
    /// <exception cref="IOException">The folder cannot be opened.</exception>
    public static FolderHandle? Lock(string folder)
    {
        if (Open(folder) is not { } handle) return null;
        if (flock(handle.descriptor, Exclusive | WithoutWaiting) == 0) return handle;
        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        if (error == WouldBlock) throw new StoreInUseException(folder);
        throw new IOException($"{folder} cannot be locked: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    /// <summary>A handle only to sync the folder by, without its lock. Null where folders cannot be opened like this.</summary>
    /// <exception cref="IOException">The folder cannot be opened.</exception>
    public static FolderHandle? Open(string folder)
    {
        if (!OperatingSystem.IsLinux()) return null;
        var descriptor = open(folder, ReadOnly | CloseOnExec);
        if (descriptor < 0) throw new IOException($"{folder} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}");
        return new FolderHandle(descriptor);
    }

    /// <summary>Makes the folder's list of names reach the disk, as a file's sync does for its contents.</summary>
    /// <returns>False where the folder takes no sync at all, as on some drivers.</returns>
    /// <exception cref="IOException">The disk failed to sync it.</exception>
    public bool Sync()
    {
        if (fsync(descriptor) == 0) return true;
        var error = Marshal.GetLastPInvokeError();
        if (error is Unsupported or NotSupported) return false;
        throw new IOException($"The folder could not be synced: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    /// <summary>Whether the folder's name still leads to this folder, and not to one made since in its place.</summary>
    public bool IsAt(string folder) => FolderEntry.IsAt(descriptor, folder);

    public void Dispose()
    {
        if (descriptor < 0) return;
        close(descriptor);
        descriptor = -1;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
