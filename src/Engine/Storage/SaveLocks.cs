namespace Quennoby.Engine;

/// <summary>
/// The locks that keep a second copy of the game away from the save: on the game's folder itself, on its lock file, and on the
/// lock beside a save that a link leads to. Each is held on what its name leads to when it is taken; should the player delete
/// and make again the folder, or a lock, the name leads somewhere else, and the lock is taken again there before a save lands.
/// </summary>
internal sealed class SaveLocks(SavePlaces places, SaveAside aside, Log log) : IDisposable
{
    private FolderHandle? folder, linkedFolder;
    private FileStream? folderLock, linkedLock;
    private bool taken, toldUnsynced;

    /// <summary>Locks the folder itself. Without that, nothing is saved in this run.</summary>
    /// <exception cref="StoreInUseException">Another copy holds the folder.</exception>
    /// <exception cref="IOException">The folder cannot be locked.</exception>
    public void LockFolder() => folder ??= Patiently(() => FolderHandle.Lock(places.Folder));

    /// <summary>
    /// Takes whichever locks are not held, or are held on what their names no longer lead to. A lock that cannot be opened
    /// would stop this run and every later one from saving, and a lock that is a link would make or hold a file wherever it
    /// pointed, so both are set aside first. The lock beside a linked save comes first: where the player's own folder refuses
    /// its lock file, the folder's own lock still keeps copies of it apart, and the shared save would otherwise have none.
    /// </summary>
    /// <returns>Whether any lock was taken.</returns>
    /// <exception cref="StoreInUseException">Another copy holds the save.</exception>
    public bool Take()
    {
        if (taken && Held) return false;
        if (taken)
        {
            log.Warn($"{places.Folder} or its lock is no longer what the game locked, so it is locked again before the game saves there.");
            Dispose();
            taken = false;
        }
        LockFolder();
        if (places.LinkedLockFile is { } linked) linkedLock ??= TakeLock(linked, places.LinkedFolder!);
        folderLock ??= TakeLock(places.LockFile, places.Folder);
        if (places.PreviousHere is not null) linkedFolder ??= FolderHandle.Open(places.LinkedFolder!);
        taken = true;
        return true;
    }

    /// <summary>
    /// Makes the folders' lists of names reach the disk. A folder that takes no sync at all, as on some drivers, is told once;
    /// what was saved there still counts, though a power cut just after may undo it.
    /// </summary>
    public void Sync()
    {
        foreach (var (handle, where) in new[] { (folder, places.Folder), (linkedFolder, places.LinkedFolder) })
        {
            if (handle is null || handle.Sync() || toldUnsynced) continue;
            toldUnsynced = true;
            log.Warn($"{where} cannot be synced, so a power cut just after a save may undo it; the save itself is on the disk.");
        }
    }

    public void Dispose()
    {
        linkedLock?.Dispose();
        folderLock?.Dispose();
        linkedFolder?.Dispose();
        folder?.Dispose();
        (linkedLock, folderLock, linkedFolder, folder) = (null, null, null, null);
    }

    /// <summary>Whether every lock is held, on what its name still leads to.</summary>
    public bool Held =>
        (folder is null || folder.IsAt(places.Folder))
        && IsAt(folderLock, places.LockFile) && IsAt(linkedLock, places.LinkedLockFile);

    private static bool IsAt(FileStream? lockFile, string? path) =>
        lockFile is null || FolderEntry.IsAt((int)lockFile.SafeFileHandle.DangerousGetHandle(), path!);

    private FileStream TakeLock(string path, string where)
    {
        aside.UnlessOwn(path);
        try
        {
            return Patiently(() => OpenLock(path));
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new StoreInUseException(where);
        }
    }

    private FileStream OpenLock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException exception) when (File.Exists(path))
        {
            // Left by a run with more rights, with rights that keep the player out. The folder's own lock keeps a running copy away.
            log.Warn($"{path} is damaged: it cannot be opened: {exception.Message}");
            aside.Move(path);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
    }

    // A process started a moment ago shares the game's handles until it has begun running its own program, so a lock that
    // was let go just then may still be held for a few milliseconds. Another copy holds it for longer than this.
    private static T Patiently<T>(Func<T> take)
    {
        for (var waited = 0; ; waited += 50)
        {
            try
            {
                return take();
            }
            catch (Exception exception) when (waited < 1000 && (exception is StoreInUseException || exception is IOException io && IsHeldElsewhere(io)))
            {
                Thread.Sleep(50);
            }
        }
    }

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldElsewhere(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
