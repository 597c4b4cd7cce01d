namespace Quennoby.Tests;

/// <summary>
/// A disk of its own on a folder, small enough to fill in a moment, that can be filled, made read-only and mended as a
/// player's disk is. What goes wrong on it stays on it: a fault that would fill a disk fills only this one.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly List<string> fillers = [];

    private SmallDisk(string folder) => Folder = folder;

    public string Folder { get; }

    /// <summary>Mounts the disk on the folder, which must be empty; where the tests may not mount, skips the test.</summary>
    public static SmallDisk On(string folder, int megabytes = 1, int files = 10_000)
    {
        Needs.Root("mount a disk");
        Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m,nr_inodes={files},mode=755", "tmpfs", folder);
        return new SmallDisk(folder);
    }

    /// <summary>Leaves no room for a byte more; a file with nothing in it can still be made.</summary>
    public void Fill()
    {
        var filler = Path.Combine(Folder, $"filler-{fillers.Count}");
        fillers.Add(filler);
        using var file = new FileStream(filler, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1);
        var block = new byte[4096];
        try
        {
            while (true) file.Write(block);
        }
        catch (IOException)
        {
            // Full. The last block may have half gone in, which leaves the disk as full.
        }
    }

    /// <summary>Leaves room for no file more, though there is space.</summary>
    public void UseUpFiles()
    {
        try
        {
            while (true)
            {
                var filler = Path.Combine(Folder, $"filler-{fillers.Count}");
                File.Create(filler).Dispose();
                fillers.Add(filler);
            }
        }
        catch (IOException)
        {
            // No file is left.
        }
    }

    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", Folder);

    /// <summary>What a player does: makes the disk writable again and deletes what filled it.</summary>
    public void Mend()
    {
        Run("mount", "-o", "remount,rw", Folder);
        foreach (var filler in fillers) File.Delete(filler);
        fillers.Clear();
    }

    public void Dispose() => Run("umount", "--lazy", Folder);

    private static void Run(string program, params string[] arguments) => Command.Run(program, arguments);
}
