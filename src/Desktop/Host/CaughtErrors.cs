using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quennoby.Desktop;

/// <summary>
/// What a native library writes to the process's standard error, taken from the console until <see cref="Release"/>. On Linux only.
/// </summary>
internal sealed partial class CaughtErrors
{
    private const int StandardError = 2;

    private readonly Lock gate = new();
    private readonly int kept, caught;
    private bool released;

    private CaughtErrors(int kept, int caught) => (this.kept, this.caught) = (kept, caught);

    /// <returns>Null where the errors cannot be caught, and then they go to the console as they would without the game's help.</returns>
    public static CaughtErrors? Start()
    {
        var kept = dup(StandardError);
        var caught = MemoryFile();
        if (kept >= 0 && caught >= 0 && dup2(caught, StandardError) >= 0) return new CaughtErrors(kept, caught);
        if (kept >= 0) close(kept);
        if (caught >= 0) close(caught);
        return null;
    }

    /// <summary>
    /// Gives standard error back to the console. Either the thread that was caught or one that has stopped waiting for it may call
    /// this, and only the first call counts.
    /// </summary>
    public void Release()
    {
        lock (gate)
        {
            if (released) return;
            released = true;
            dup2(kept, StandardError);
            close(kept);
        }
    }

    /// <summary>What was written until the release, at most a few kilobytes of it. Call once, after <see cref="Release"/>.</summary>
    public string Text()
    {
        using var file = new SafeFileHandle(caught, ownsHandle: true);
        var said = new byte[4096];
        return Encoding.UTF8.GetString(said, 0, RandomAccess.Read(file, said, 0));
    }

    // Older C libraries lack it.
    private static int MemoryFile()
    {
        try
        {
            return memfd_create("display", 0);
        }
        catch (EntryPointNotFoundException)
        {
            return -1;
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int memfd_create(string name, uint flags);

    [LibraryImport("libc")]
    private static partial int dup(int file);

    [LibraryImport("libc")]
    private static partial int dup2(int file, int into);

    [LibraryImport("libc")]
    private static partial int close(int file);
}
