using System.Runtime.InteropServices;

namespace Quennoby.Engine;

/// <summary>
/// Reads a file that came from outside the game. A named pipe would wait for ever and a device may never end, so only a
/// regular file is read, and only up to a size far above any real one.
/// </summary>
public static partial class PlainFile
{
    private const int FollowingLinks = 0, TypeOnly = 1, CurrentFolder = -100, TypeBits = 0xF000, Regular = 0x8000, ModeAt = 28;
    private const int Missing = 2, LoopOfLinks = 40;

    /// <exception cref="InvalidDataException">It is no regular file, or it is too large. The message says which.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static byte[] Read(string path, int largest)
    {
        var bytes = Read(path, largest, out var cut);
        if (cut) throw new InvalidDataException($"it is larger than {largest >> 20} MB");
        return bytes;
    }

    /// <summary>As much of the file as the limit allows; <paramref name="cut"/> tells whether there was more.</summary>
    /// <exception cref="InvalidDataException">It is no regular file. The message says so.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static byte[] Read(string path, int largest, out bool cut)
    {
        if (WhyIrregular(path) is { } why) throw new InvalidDataException(why);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
        using var bytes = new MemoryStream();
        var buffer = new byte[81920];
        for (int read; (read = file.Read(buffer, 0, (int)Math.Min(buffer.Length, largest + 1L - bytes.Length))) > 0;)
        {
            if (bytes.Length + read > largest)
            {
                bytes.Write(buffer, 0, largest - (int)bytes.Length);
                cut = true;
                return bytes.ToArray();
            }
            bytes.Write(buffer, 0, read);
        }
        cut = false;
        return bytes.ToArray();
    }

    /// <summary>
    /// Null for a regular file, or a link to one; otherwise what it is instead, such as a link that leads through a file or
    /// into a folder that the user may not enter.
    /// </summary>
    /// <exception cref="FileNotFoundException">Nothing is there, or a link leads nowhere.</exception>
    /// <exception cref="IOException">It cannot be examined.</exception>
    public static string? WhyIrregular(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            var attributes = File.GetAttributes(path);
            return (attributes & (FileAttributes.Device | FileAttributes.Directory)) == 0 ? null : "it is not a regular file";
        }
        Span<byte> status = stackalloc byte[256];
        if (statx(CurrentFolder, path, FollowingLinks, TypeOnly, ref MemoryMarshal.GetReference(status)) == 0)
            return (BitConverter.ToUInt16(status[ModeAt..]) & TypeBits) == Regular ? null : "it is not a regular file";
        var error = Marshal.GetLastPInvokeError();
        return error switch
        {
            Missing => throw new FileNotFoundException($"{path} is missing.", path),
            LoopOfLinks => "it is a link that leads round in a loop",
            // The entry itself was found, so what cannot be looked into is on the link's way.
            _ when new FileInfo(path).LinkTarget is not null => $"it is a link that cannot be followed: {Marshal.GetPInvokeErrorMessage(error)}",
            _ => throw new IOException($"{path} cannot be examined: {Marshal.GetPInvokeErrorMessage(error)}"),
        };
    }

    /// <summary>Whether anything has this name: a folder, and a link that leads nowhere or round in a loop, too.</summary>
    public static bool HasEntry(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>The first free name to set a damaged entry aside under: save.damaged-1.json beside save.json, logs.damaged-1 beside logs.</summary>
    public static string AsideName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => Path.ChangeExtension(path, $"damaged-{n}{Path.GetExtension(path)}")).First(name => !HasEntry(name));

    /// <summary>Renames the entry itself, a folder or a file; a link is moved, never what it leads to.</summary>
    public static void MoveEntry(string path, string to)
    {
        if (Directory.Exists(path)) Directory.Move(path, to);
        else File.Move(path, to);
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, ref byte status);
}
