using System.Runtime.InteropServices;

namespace Quennoby.Engine;

/// <summary>
/// Moves and makes names in a folder without ever opening what is under them. A named pipe waits for ever when it is opened,
/// a device never ends when it is copied, and a link leads to a file that may be anyone's; a rename is one step and touches
/// none of them.
/// </summary>
internal static partial class FolderEntry
{
    private const int CurrentFolder = -100, NotFollowingLinks = 0x100, ItselfGiven = 0x1000, TypeAndOwner = 1 | 8, Number = 0x100;
    private const int OwnerAt = 20, ModeAt = 28, NumberAt = 32, DeviceAt = 136, TypeBits = 0xF000, Regular = 0x8000, Folder = 0x4000;
    private const int Writing = 2, AsRunning = 0x200;
    private const uint NotReplacing = 1, Exchanging = 2;
    private const int NotPermitted = 1, Missing = 2, Denied = 13, Unsupported = 22, NoSuchCall = 38, NotSupported = 95;

    // Enough tries that only a folder filled on purpose with every such name runs out of them.
    private const int UniqueTries = 100;

    /// <summary>
    /// Whether the entry itself, not where a link leads, is a regular file of the user who runs the game. Root counts as the
    /// owner of every file, since none keeps it out. A file that the user may write counts as the user's own too: a disk that
    /// keeps no owners, such as a shared Windows partition, shows every file as root's, with rights for all.
    /// </summary>
    public static bool IsOwnFile(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            var entry = new FileInfo(path);
            return entry.Exists && entry.LinkTarget is null && (entry.Attributes & (FileAttributes.Device | FileAttributes.Directory)) == 0;
        }
        var user = geteuid();
        return Entry(path) is (Regular, var owner) && (user == 0 || owner == user || faccessat(CurrentFolder, path, Writing, AsRunning) == 0);
    }

    /// <summary>
    /// Whether the name leads to the very file or folder that is open under the descriptor, and not to another made since
    /// under that name. Always true where descriptors are no numbers to ask by.
    /// </summary>
    public static bool IsAt(int descriptor, string path) =>
        !OperatingSystem.IsLinux() || Identity(descriptor, "", ItselfGiven) is { } held && held == Identity(CurrentFolder, path, 0);

    /// <summary>The disk and the number of the file open under the descriptor, or, given a path, of what it names; null where there is none.</summary>
    private static (ulong Device, ulong Number)? Identity(int folder, string path, int flags)
    {
        Span<byte> status = stackalloc byte[256];
        if (statx(folder, path, flags, Number, ref MemoryMarshal.GetReference(status)) != 0) return null;
        return (BitConverter.ToUInt64(status[DeviceAt..]), BitConverter.ToUInt64(status[NumberAt..]));
    }

    /// <summary>Gives the entry a new name, which must be free: a folder, a link or a file alike, never what a link leads to.</summary>
    public static void Move(string path, string to)
    {
        if (!OperatingSystem.IsLinux())
        {
            PlainFile.MoveEntry(path, to);
            return;
        }
        if (renameat2(CurrentFolder, path, CurrentFolder, to, NotReplacing) == 0) return;
        var error = Marshal.GetLastPInvokeError();
        // A file system that cannot be asked to keep an existing name: the lock keeps anyone else from making it meanwhile.
        if (error is not (Unsupported or NoSuchCall) || PlainFile.HasEntry(to)) throw Failure(path, error);
        Rename(path, to);
    }

    /// <summary>Gives the entry a name, in place of whatever entry has it: a file or a link, never what a link leads to.</summary>
    public static void Rename(string path, string to)
    {
        if (!OperatingSystem.IsLinux()) File.Move(path, to, overwrite: true);
        else if (renameat2(CurrentFolder, path, CurrentFolder, to, 0) != 0) throw Failure(path, Marshal.GetLastPInvokeError());
    }

    /// <summary>
    /// Puts the replacement in the entry's place and keeps the entry under the other name, in place of what had that name.
    /// A second name for it first, where the file system gives one, so that a stop at any moment leaves the entry under one
    /// name or the other; otherwise the two swap names in one step; only where neither can be done do two renames follow.
    /// </summary>
    public static void Replace(string replacement, string path, string keep)
    {
        if (!OperatingSystem.IsLinux())
        {
            if (!Directory.Exists(path)) File.Replace(replacement, path, keep);
            else
            {
                Move(path, keep);
                File.Move(replacement, path);
            }
            return;
        }
        if (PlainFile.HasEntry(keep) && !IsFolder(keep)) File.Delete(keep);
        // The kernel refuses a second name for another user's file, and a folder never has one.
        if (linkat(CurrentFolder, path, CurrentFolder, keep, 0) == 0)
        {
            Rename(replacement, path);
            return;
        }
        if (renameat2(CurrentFolder, replacement, CurrentFolder, path, Exchanging) == 0)
        {
            Rename(replacement, keep);
            return;
        }
        var error = Marshal.GetLastPInvokeError();
        if (error is not (Unsupported or NoSuchCall or NotSupported)) throw Failure(path, error);
        Rename(path, keep);
        Rename(replacement, path);
    }

    /// <summary>
    /// A file that this call made, never one that was there already nor one reached through a link. It has the first name
    /// that is free, given null and then random numbers.
    /// </summary>
    public static FileStream CreateNew(Func<int?, string> name, FileOptions options, out string path)
    {
        path = name(null);
        for (var tries = 0; ; tries++)
        {
            try
            {
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096, options);
            }
            catch (IOException) when (tries < UniqueTries && PlainFile.HasEntry(path))
            {
                path = name(Random.Shared.Next(1, int.MaxValue));
            }
        }
    }

    private static bool IsFolder(string path)
    {
        if (!OperatingSystem.IsLinux()) return Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;
        return Entry(path) is (Folder, _);
    }

    /// <summary>The kind and the owner of the entry itself, not of where a link leads; null where there is none.</summary>
    private static (int Kind, uint Owner)? Entry(string path)
    {
        Span<byte> status = stackalloc byte[256];
        if (statx(CurrentFolder, path, NotFollowingLinks, TypeAndOwner, ref MemoryMarshal.GetReference(status)) != 0) return null;
        return (BitConverter.ToUInt16(status[ModeAt..]) & TypeBits, BitConverter.ToUInt32(status[OwnerAt..]));
    }

    // As the runtime's own calls tell them, so that a refusal reads as a folder that takes no save.
    private static Exception Failure(string path, int error)
    {
        var message = $"{path} cannot be moved: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            NotPermitted or Denied => new UnauthorizedAccessException(message),
            Missing => new FileNotFoundException(message, path),
            _ => new IOException(message, error),
        };
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, ref byte status);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int renameat2(int fromFolder, string from, int toFolder, string to, uint flags);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int linkat(int fromFolder, string from, int toFolder, string to, int flags);

    [LibraryImport("libc")]
    private static partial uint geteuid();

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int faccessat(int folder, string path, int mode, int flags);
}
