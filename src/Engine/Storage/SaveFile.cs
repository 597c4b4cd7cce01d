using System.Text.RegularExpressions;

namespace Quennoby.Engine;

/// <summary>The save, the one before it, and the lock that keeps a second copy of the game away from both.</summary>
internal sealed class SaveFile : IDisposable
{
    // Far above any real save, which holds a few thousand short values.
    private const int LargestSave = 16 << 20;

    // "Read-only file system", the same number on Linux and on macOS.
    private const int ReadOnlyDisk = 30;

    private readonly string folder, lockFile, current, previous;

    /// <summary>
    /// The previous save in the game's folder, when the save is a link to a file elsewhere: before the link was made, the save
    /// was kept here, so this may be the only earlier one.
    /// </summary>
    private readonly string? previousHere;

    /// <summary>
    /// The lock beside a save that a link leads to. Two of the player's folders may link to one save, and only a lock where
    /// the save is really written keeps the second copy away from it.
    /// </summary>
    private readonly string? linkedLockFile;

    /// <summary>Why a link in the save's place is not followed: what it leads to holds no save, and is never written.</summary>
    private readonly string? notASave;

    private readonly FolderHandle? folderHandle;
    private FolderHandle? linkedFolder;
    private FileStream? folderLock, linkedLock;
    private readonly Log log;

    /// <summary>
    /// Damaged files that were read, newest first. Until the disk holds what was read of them they may be the only copy of it,
    /// so they stay in place until the first write, which takes the place of the newest in the same step.
    /// </summary>
    private readonly List<string> damaged = [];

    /// <summary>This run's draft, made new for every write; its name changes only where another entry has it.</summary>
    private string temporary;

    private bool mayWrite = true, ready, failing, draftLeft;
    private int written;

    public SaveFile(string folder, Log log)
    {
        this.log = log;
        this.folder = Path.GetFullPath(folder);
        lockFile = Path.Combine(this.folder, "save.lock");
        previous = Path.Combine(this.folder, "save.previous.json");
        current = Path.Combine(this.folder, "save.json");
        // A save linked into another folder, such as a synced one, is written there, so that the link goes on leading to it.
        if (LinkedSave(current, out notASave) is { } target)
        {
            (current, previousHere) = (target, previous);
            previous = Beside(target, "previous");
            linkedLockFile = Path.ChangeExtension(target, "lock");
        }
        temporary = DraftName(null);
        try
        {
            Directory.CreateDirectory(this.folder);
            folderHandle = Patiently(() => FolderHandle.Lock(this.folder));
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new StoreInUseException(folder);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            StopWriting(exception);
            return;
        }
        try
        {
            GetReady();
            TryWriting();
        }
        catch (StoreInUseException)
        {
            Dispose();
            throw;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // The player may mend the folder while playing, and the next save tries again.
            Refusal = Why(exception);
            failing = true;
            RefusedAtStart = true;
            log.Warn($"Nothing can be saved for now, and each save will try again: {exception.Message}");
        }
    }

    /// <summary>What <see cref="Read"/> found: None, or which of the damaged troubles befell the save.</summary>
    public SaveTrouble Damage { get; private set; }

    /// <summary>False when the folder cannot take a save, so that nothing of this run will last.</summary>
    public bool MayWrite => mayWrite;

    /// <summary>True when the start found that the folder takes no save for now, so that saving is to be tried again.</summary>
    public bool RefusedAtStart { get; }

    /// <summary>How many writes have reached the disk in this run.</summary>
    public int Written => Volatile.Read(ref written);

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
            GetReady();
            using (var stream = NewDraft())
            {
                SaveFormat.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            if (damaged.Count > 0) ReplaceDamaged();
            else if (Exists(current)) FolderEntry.Replace(temporary, current, previous);
            else FolderEntry.Move(temporary, current);
            draftLeft = false;
            folderHandle?.Sync();
            linkedFolder?.Sync();
            Interlocked.Increment(ref written);
            if (failing) log.Info("The game is saved again.");
            failing = false;
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception) || exception is StoreInUseException)
        {
            Refusal = Why(exception);
            failing = true;
            log.Warn($"The game could not be saved, and the last save is kept: {exception.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        linkedLock?.Dispose();
        folderLock?.Dispose();
        linkedFolder?.Dispose();
        folderHandle?.Dispose();
    }

    // A folder, and a link that leads nowhere or round in a loop, are there too, to be set aside.
    private static bool Exists(string path) => PlainFile.HasEntry(path);

    private static string Beside(string path, string middle) => Path.ChangeExtension(path, middle + Path.GetExtension(path));

    /// <summary>
    /// Where a link in the save's place finally leads, if that is a save: a file that begins as one does. A link to any
    /// other file is damage, and <paramref name="notASave"/> says why; the file it leads to is neither read nor written.
    /// </summary>
    private static string? LinkedSave(string path, out string? notASave)
    {
        notASave = null;
        try
        {
            if (new FileInfo(path).LinkTarget is null) return null;
            var target = File.ResolveLinkTarget(path, returnFinalTarget: true);
            if (target is not { Exists: true } || PlainFile.WhyIrregular(target.FullName) is not null) return null;
            if (BeginsAsSave(target.FullName)) return target.FullName;
            notASave = $"it is a link to \"{target.FullName}\", which holds no save.";
            return null;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // A loop, or a link to nowhere: damage, which reading finds and sets aside.
            return null;
        }
    }

    // A save begins within its first few bytes; a file that cannot be read is not known to be one.
    private static bool BeginsAsSave(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        var start = new byte[256];
        var length = file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        return SaveFormat.BeginsAsSave(start.AsSpan(0, length));
    }

    private string? ReadInto(string path, Dictionary<string, StoredValue> values)
    {
        if (path == current && notASave is not null) return notASave;
        if (WhyIrregular(path) is { } why) return why + ".";
        try
        {
            var told = SaveFormat.Read(PlainFile.Read(path, LargestSave, out var cut), values);
            if (!cut) return told;
            // What lies past the limit is lost, as for a save cut short there.
            var limit = $"it is larger than {LargestSave >> 20} MB, and only its first {LargestSave >> 20} MB were read";
            return told is null ? limit + "." : $"{limit}; {told}";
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

    /// <summary>
    /// Sets aside what the start found in the way, and takes the locks, once: where the folder refused it, the next save
    /// tries again.
    /// </summary>
    /// <exception cref="StoreInUseException">Another copy holds the save.</exception>
    private void GetReady()
    {
        if (ready) return;
        // A lock that cannot be opened, or a backup that a save cannot be renamed onto, would stop this run and every
        // later one from saving; and a lock that is a link would make or hold a file wherever it pointed. The lock beside a
        // linked save comes first: where the player's own folder refuses its lock file, the folder's own lock still keeps
        // copies of it apart, and the shared save would otherwise have none.
        if (linkedLockFile is not null) linkedLock ??= TakeLock(linkedLockFile, Path.GetDirectoryName(current)!);
        folderLock ??= TakeLock(lockFile, folder);
        SetAsideUnlessOwn(previous);
        if (previousHere is not null) linkedFolder ??= FolderHandle.Open(Path.GetDirectoryName(current)!);
        DeleteLeftovers(folder, "save");
        DeleteLeftovers(Path.GetDirectoryName(current)!, Path.GetFileNameWithoutExtension(current));
        ready = true;
    }

    private FileStream TakeLock(string path, string where)
    {
        SetAsideUnlessOwn(path);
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
            SetAside(path);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
    }

    private void SetAsideUnlessOwn(string path)
    {
        if (WhyNotOwn(path) is not { } why) return;
        log.Warn($"{path} is damaged: {why}.");
        SetAside(path);
    }

    /// <summary>Null for the player's own regular file, or for nothing; otherwise why it is none.</summary>
    private static string? WhyNotOwn(string path)
    {
        if (!Exists(path)) return null;
        if (WhyIrregular(path) is { } why) return why;
        if (new FileInfo(path).LinkTarget is { } target) return $"it is a link to \"{target}\"";
        return FolderEntry.IsOwnFile(path) ? null : "it belongs to another user";
    }

    // What a copy that was stopped in the middle of a save left behind. Only the holder of the lock may touch them.
    private void DeleteLeftovers(string where, string stem)
    {
        // Under this run's own name too: where process ids repeat, an earlier run may have had it. A folder is never a draft.
        var made = new Regex($@"^{Regex.Escape(stem)}\.[0-9]+(\.[0-9]+)?(\.probe)?\.tmp$");
        foreach (var draft in Directory.EnumerateFiles(where, stem + ".*.tmp").Where(draft => made.IsMatch(Path.GetFileName(draft))))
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
    // A byte in it finds a full disk too, which still takes a file with nothing in it.
    private void TryWriting()
    {
        using var probe = FolderEntry.CreateNew(unique => DraftName(unique, ".probe"), FileOptions.DeleteOnClose, out _);
        probe.WriteByte(0);
        probe.Flush();
    }

    /// <summary>
    /// Its own name for each process: should two ever write at once, neither finishes the other's half-written file. A number
    /// is added where that name is taken, as it may be where process ids repeat.
    /// </summary>
    private string DraftName(int? unique, string kind = "") =>
        Path.ChangeExtension(current, $"{Environment.ProcessId}{(unique is null ? "" : $".{unique}")}{kind}.tmp");

    // A new file every time, so that nothing that came under the draft's name between two writes is written through.
    private FileStream NewDraft()
    {
        if (draftLeft) File.Delete(temporary);
        var draft = FolderEntry.CreateNew(unique => DraftName(unique), FileOptions.None, out temporary);
        draftLeft = true;
        return draft;
    }

    // The save takes the place of the newest damaged file in one step, so that a stop at any moment leaves one or the other.
    private void ReplaceDamaged()
    {
        if (damaged[0] == current && Exists(current)) SetAside(current, temporary);
        else FolderEntry.Rename(temporary, current);
        damaged.Remove(current);
        while (damaged.Count > 0)
        {
            // One that the start could not set aside, and a later try did, is gone already.
            if (Exists(damaged[0])) SetAside(damaged[0]);
            damaged.RemoveAt(0);
        }
    }

    /// <summary>
    /// Moves a damaged entry out of the way, and puts the replacement, if one is given, in its place. Only names change: what
    /// the entry is, or leads to, is never opened, read or copied.
    /// </summary>
    private void SetAside(string path, string? replacement = null)
    {
        if (new FileInfo(path).LinkTarget is { } target && LeadsIntoLiveFiles(path))
        {
            // A link holds nothing of the player's but where it leads, which the log keeps.
            if (replacement is null) File.Delete(path);
            else FolderEntry.Rename(replacement, path);
            log.Warn($"It has been set aside by removing it: it is a link to \"{target}\", and under any name it would lead back into the save's own files.");
            return;
        }
        var aside = PlainFile.AsideName(path);
        if (replacement is null) FolderEntry.Move(path, aside);
        else FolderEntry.Replace(replacement, path, aside);
        log.Warn($"It has been set aside as {aside}.");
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
