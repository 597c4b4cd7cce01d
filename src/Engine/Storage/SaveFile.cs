using System.Text.RegularExpressions;

namespace Quennoby.Engine;

/// <summary>The save, the one before it, and the lock that keeps a second copy of the game away from both.</summary>
internal sealed class SaveFile : IDisposable
{
    // Far above any real save, which holds a few thousand short values.
    private const int LargestSave = 16 << 20;

    // "Read-only file system", the same number on Linux and on macOS.
    private const int ReadOnlyDisk = 30;

    private readonly string folder, lockFile, current, previous, temporary;

    /// <summary>
    /// The previous save in the game's folder, when the save is a link to a file elsewhere: before the link was made, the save
    /// was kept here, so this may be the only earlier one.
    /// </summary>
    private readonly string? previousHere;

    private readonly FolderHandle? folderHandle, linkedFolder;
    private readonly FileStream? folderLock;
    private readonly Log log;

    /// <summary>
    /// Damaged files that were read, newest first. Until the disk holds what was read of them they may be the only copy of it,
    /// so they stay in place until the first write, which takes the place of the newest in the same step.
    /// </summary>
    private readonly List<string> damaged = [];

    private bool mayWrite = true;

    public SaveFile(string folder, Log log)
    {
        this.log = log;
        this.folder = Path.GetFullPath(folder);
        lockFile = Path.Combine(this.folder, "save.lock");
        previous = Path.Combine(this.folder, "save.previous.json");
        current = Path.Combine(this.folder, "save.json");
        // A save linked into another folder, such as a synced one, is written there, so that the link goes on leading to it.
        if (LinkedSave(current) is { } target)
        {
            (current, previousHere) = (target, previous);
            previous = Beside(target, "previous");
        }
        // Its own name for each process: should two ever write at once, neither finishes the other's half-written file.
        temporary = Path.ChangeExtension(current, $"{Environment.ProcessId}.tmp");
        try
        {
            Directory.CreateDirectory(this.folder);
            folderHandle = Patiently(() => FolderHandle.Lock(this.folder));
            // A lock that cannot be opened, or a backup that a save cannot be renamed onto, would stop this run and every
            // later one from saving; and a lock that is a link to nowhere would make a file wherever it pointed.
            SetAsideUnlessPlain(lockFile);
            folderLock = Patiently(OpenLock);
            SetAsideUnlessPlain(previous);
            if (previousHere is not null) linkedFolder = FolderHandle.Open(Path.GetDirectoryName(current)!);
            DeleteLeftovers(this.folder, "save");
            DeleteLeftovers(Path.GetDirectoryName(current)!, Path.GetFileNameWithoutExtension(current));
            TryWriting();
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            folderHandle?.Dispose();
            throw new StoreInUseException(folder);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            StopWriting(exception);
        }
    }

    /// <summary>What <see cref="Read"/> found: None, or which of the damaged troubles befell the save.</summary>
    public SaveTrouble Damage { get; private set; }

    /// <summary>False when the folder cannot take a save, so that nothing of this run will last.</summary>
    public bool MayWrite => mayWrite;

    /// <summary>Why the last write failed, or why nothing is written: CannotSave or FolderReadOnly.</summary>
    public SaveTrouble Refusal { get; private set; } = SaveTrouble.CannotSave;

    /// <summary>The newest whole save, or failing that whatever can still be read of the damaged ones.</summary>
    public Dictionary<string, StoredValue> Read()
    {
        Dictionary<string, StoredValue> salvaged = [];
        foreach (var path in new[] { current, previous, previousHere }.OfType<string>().Distinct().Where(Exists))
        {
            Dictionary<string, StoredValue> values = [];
            if (ReadInto(path, values) is not { } damage)
            {
                Damage = damaged.Count > 0 ? SaveTrouble.DamagedPreviousUsed : SaveTrouble.None;
                return values;
            }
            log.Warn($"{path} is damaged: {damage}");
            damaged.Add(path);
            if (salvaged.Count == 0) salvaged = values;
        }
        Damage = damaged.Count == 0 ? SaveTrouble.None : salvaged.Count > 0 ? SaveTrouble.DamagedPartlyRead : SaveTrouble.DamagedStartedFresh;
        return salvaged;
    }

    /// <summary>False if the write failed and is worth trying again. The old save stays as it was.</summary>
    public bool Write(List<KeyValuePair<string, StoredValue>> values)
    {
        if (!mayWrite) return true;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                SaveFormat.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            if (damaged.Count > 0) ReplaceDamaged();
            else if (File.Exists(current)) File.Replace(temporary, current, previous);
            else File.Move(temporary, current);
            folderHandle?.Sync();
            linkedFolder?.Sync();
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Refusal = Why(exception);
            log.Warn($"The game could not be saved, and the last save is kept: {exception.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        folderLock?.Dispose();
        linkedFolder?.Dispose();
        folderHandle?.Dispose();
    }

    // A folder, and a link that leads nowhere or round in a loop, are there too, to be set aside.
    private static bool Exists(string path) => PlainFile.HasEntry(path);

    private static string Beside(string path, string middle) => Path.ChangeExtension(path, middle + Path.GetExtension(path));

    /// <summary>Where a link in the save's place finally leads, if that is a regular file.</summary>
    private static string? LinkedSave(string path)
    {
        try
        {
            if (new FileInfo(path).LinkTarget is null) return null;
            var target = File.ResolveLinkTarget(path, returnFinalTarget: true);
            return target is { Exists: true } && PlainFile.WhyIrregular(target.FullName) is null ? target.FullName : null;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // A loop, or a link to nowhere: damage, which reading finds and sets aside.
            return null;
        }
    }

    private static string? ReadInto(string path, Dictionary<string, StoredValue> values)
    {
        if (WhyIrregular(path) is { } why) return why + ".";
        try
        {
            return SaveFormat.Read(PlainFile.Read(path, LargestSave), values);
        }
        catch (InvalidDataException exception)
        {
            return exception.Message + ".";
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // Such as another user's save, left by a run with more rights: to this player it is as lost as a damaged one.
            return $"it cannot be read: {exception.Message}";
        }
    }

    private static string? WhyIrregular(string path)
    {
        try
        {
            return PlainFile.WhyIrregular(path);
        }
        catch (FileNotFoundException)
        {
            // A link that leads nowhere.
            return "it leads to no file";
        }
    }

    private FileStream OpenLock()
    {
        try
        {
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException exception) when (File.Exists(lockFile))
        {
            // Another user's, left by a run with more rights. The folder's own lock already keeps a running copy away.
            log.Warn($"{lockFile} is damaged: it cannot be opened: {exception.Message}");
            SetAside(lockFile);
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
    }

    private void SetAsideUnlessPlain(string path)
    {
        if (!Exists(path) || WhyIrregular(path) is not { } why) return;
        log.Warn($"{path} is damaged: {why}.");
        SetAside(path);
    }

    // What a copy that was stopped in the middle of a save left behind. Only the holder of the lock may touch them.
    private void DeleteLeftovers(string where, string stem)
    {
        var made = new Regex($@"^{Regex.Escape(stem)}\.[0-9]+(\.probe)?\.tmp$");
        foreach (var draft in Directory.EnumerateFiles(where, stem + ".*.tmp").Where(draft => draft != temporary && made.IsMatch(Path.GetFileName(draft))))
        {
            try
            {
                File.Delete(draft);
            }
            catch (Exception exception) when (IsDiskTrouble(exception))
            {
                log.Warn($"{draft} was left behind and cannot be deleted: {exception.Message}");
            }
        }
    }

    // A folder that takes no save is found out now, before the player has spent anything, and not at the first purchase.
    // Its own name, since the draft's may be there already and is left alone.
    private void TryWriting()
    {
        using var probe = new FileStream(Path.ChangeExtension(current, $"{Environment.ProcessId}.probe.tmp"), FileMode.Create, FileAccess.Write,
            FileShare.None, 1, FileOptions.DeleteOnClose);
    }

    // The save takes the place of the newest damaged file in one step, so that a stop at any moment leaves one or the other.
    private void ReplaceDamaged()
    {
        if (damaged[0] == current) SetAside(current, temporary);
        else File.Move(temporary, current, overwrite: true);
        damaged.Remove(current);
        while (damaged.Count > 0)
        {
            SetAside(damaged[0]);
            damaged.RemoveAt(0);
        }
    }

    /// <summary>Moves a damaged entry out of the way, and puts the replacement, if one is given, in its place.</summary>
    private void SetAside(string path, string? replacement = null)
    {
        if (new FileInfo(path).LinkTarget is { } target && LeadsIntoLiveFiles(path))
        {
            // A link holds nothing of the player's but where it leads, which the log keeps.
            if (replacement is null) File.Delete(path);
            else File.Move(replacement, path, overwrite: true);
            log.Warn($"It has been set aside by removing it: it is a link to \"{target}\", and under any name it would lead back into the save's own files.");
            return;
        }
        var aside = PlainFile.AsideName(path);
        if (!TryReplace(path, replacement, aside))
        {
            PlainFile.MoveEntry(path, aside);
            if (replacement is not null) File.Move(replacement, path);
        }
        log.Warn($"It has been set aside as {aside}.");
    }

    /// <summary>
    /// Gives the damaged file its new name and puts the replacement in its place in one step. False where that cannot be done,
    /// as for a folder, or for another user's file that may be neither linked nor copied.
    /// </summary>
    private static bool TryReplace(string path, string? replacement, string aside)
    {
        if (replacement is null || Directory.Exists(path)) return false;
        try
        {
            File.Replace(replacement, path, aside);
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // Once the new name is made, the fault is in the renaming itself, which moving would meet again.
            if (Exists(aside)) throw;
            return false;
        }
    }

    /// <summary>Whether a link, followed hop by hop, comes to the folder or one of the files that this run keeps.</summary>
    private bool LeadsIntoLiveFiles(string link)
    {
        HashSet<string> live = [folder, lockFile, current, previous, Path.Combine(folder, "save.json"), previousHere ?? previous];
        HashSet<string> seen = [];
        for (var at = link; seen.Add(at) && new FileInfo(at).LinkTarget is { } target;)
        {
            at = Path.TrimEndingDirectorySeparator(Path.GetFullPath(target, Path.GetDirectoryName(at)!));
            if (live.Contains(at)) return true;
        }
        return false;
    }

    // Without the lock, or over a file that could not be read or moved, a write might destroy someone's progress.
    private void StopWriting(Exception reason)
    {
        mayWrite = false;
        Refusal = Why(reason);
        log.Warn($"Nothing will be saved in this run: {reason.Message}");
    }

    private static SaveTrouble Why(Exception exception) =>
        exception is UnauthorizedAccessException or IOException { HResult: ReadOnlyDisk } ? SaveTrouble.FolderReadOnly : SaveTrouble.CannotSave;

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

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldElsewhere(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
