namespace Quennoby.Engine;

/// <summary>The save and the one before it: read at the start, and written whole, or not at all, at every save.</summary>
internal sealed class SaveFile : IDisposable
{
    // Far above any real save, which holds a few thousand short values.
    private const int LargestSave = 16 << 20;

    // "Read-only file system", the same number on Linux and on macOS.
    private const int ReadOnlyDisk = 30;

    private readonly SavePlaces places;
    private readonly SaveAside aside;
    private readonly SaveLocks locks;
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
        places = SavePlaces.Of(folder);
        aside = new SaveAside(places, log);
        locks = new SaveLocks(places, aside, log);
        temporary = DraftName(null);
        try
        {
            Directory.CreateDirectory(places.Folder);
            locks.LockFolder();
        }
        catch (StoreInUseException)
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

    /// <summary>What <see cref="Read"/> found: None, or which of the troubles befell the save.</summary>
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
        var finding = new SaveFinding(places.Current);
        foreach (var path in places.Saves.Where(PlainFile.HasEntry))
        {
            Dictionary<string, StoredValue> values = [];
            var damage = ReadInto(path, values);
            finding.Add(path, values, damage);
            if (damage is null) break;
            damaged.Add(path);
        }
        Damage = finding.Tell(log);
        return finding.Values;
    }

    /// <summary>False if the write failed and is worth trying again. The old save stays as it was.</summary>
    public bool Write(List<KeyValuePair<string, StoredValue>> values)
    {
        if (!mayWrite) return true;
        try
        {
            GetReady();
            WriteDraft(values);
            // A folder made again while the draft was written got it without the lock: it is written again, under the lock.
            if (!locks.Held)
            {
                GetReady();
                WriteDraft(values);
            }
            if (damaged.Count > 0) ReplaceDamaged();
            else if (PlainFile.HasEntry(places.Current)) FolderEntry.Replace(temporary, places.Current, places.Previous);
            else FolderEntry.Move(temporary, places.Current);
            draftLeft = false;
            locks.Sync();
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

    public void Dispose() => locks.Dispose();

    private string? ReadInto(string path, Dictionary<string, StoredValue> values)
    {
        if (path == places.Current && places.NotASave is { } notASave) return notASave;
        if (SaveAside.WhyIrregular(path) is { } why) return why + ".";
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

    /// <summary>
    /// Takes the locks, and sets aside what the start found in the way, once, and again wherever the locks had to be taken
    /// again: where the folder refused it, the next save tries again.
    /// </summary>
    /// <exception cref="StoreInUseException">Another copy holds the save.</exception>
    private void GetReady()
    {
        if (!locks.Take() && ready) return;
        ready = false;
        // A backup that a save cannot be renamed onto would stop this run and every later one from saving.
        aside.UnlessOwn(places.Previous);
        aside.ClearLeftovers(places.Folder, "save");
        aside.ClearLeftovers(Path.GetDirectoryName(places.Current)!, Path.GetFileNameWithoutExtension(places.Current));
        ready = true;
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
        Path.ChangeExtension(places.Current, $"{Environment.ProcessId}{(unique is null ? "" : $".{unique}")}{kind}.tmp");

    // A new file every time, so that nothing that came under the draft's name between two writes is written through.
    private void WriteDraft(List<KeyValuePair<string, StoredValue>> values)
    {
        if (draftLeft) File.Delete(temporary);
        using var draft = FolderEntry.CreateNew(unique => DraftName(unique), FileOptions.None, out temporary);
        draftLeft = true;
        SaveFormat.Write(draft, values);
        draft.Flush(flushToDisk: true);
    }

    // The save takes the place of the newest damaged file in one step, so that a stop at any moment leaves one or the other.
    private void ReplaceDamaged()
    {
        if (damaged[0] == places.Current && PlainFile.HasEntry(places.Current)) aside.Move(places.Current, temporary);
        else FolderEntry.Rename(temporary, places.Current);
        damaged.Remove(places.Current);
        while (damaged.Count > 0)
        {
            // One that the start could not set aside, and a later try did, is gone already.
            if (PlainFile.HasEntry(damaged[0])) aside.Move(damaged[0]);
            damaged.RemoveAt(0);
        }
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

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
