namespace Quennoby.Engine;

/// <summary>The save, the one before it, and the lock that keeps a second copy of the game away from both.</summary>
internal sealed class SaveFile : IDisposable
{
    // Far above any real save, which holds a few thousand short values.
    private const int LargestSave = 16 << 20;

    private readonly string folder, current, previous, temporary;
    private readonly FolderHandle? folderHandle;
    private readonly FileStream? folderLock;
    private readonly Log log;
    private bool mayWrite = true;

    public SaveFile(string folder, Log log)
    {
        this.log = log;
        this.folder = folder;
        current = Path.Combine(folder, "save.json");
        previous = Path.Combine(folder, "save.previous.json");
        // Its own name for each process: should two ever write at once, neither finishes the other's half-written file.
        temporary = Path.Combine(folder, $"save.{Environment.ProcessId}.tmp");
        var lockFile = Path.Combine(folder, "save.lock");
        try
        {
            Directory.CreateDirectory(folder);
            folderHandle = Patiently(() => FolderHandle.Lock(folder));
            // A lock that cannot be opened, or a backup that a save cannot be renamed onto, would stop this run and every
            // later one from saving; and a lock that is a link to nowhere would make a file wherever it pointed.
            SetAsideUnlessPlain(lockFile);
            folderLock = Patiently(() => new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            SetAsideUnlessPlain(previous);
            DeleteLeftovers();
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

    /// <summary>The newest whole save, or failing that whatever can still be read of the damaged ones.</summary>
    public Dictionary<string, StoredValue> Read()
    {
        Dictionary<string, StoredValue> salvaged = [];
        var damaged = false;
        foreach (var path in new[] { current, previous }.Where(Exists))
        {
            Dictionary<string, StoredValue> values = [];
            try
            {
                if (ReadInto(path, values) is not { } damage)
                {
                    Damage = damaged ? SaveTrouble.DamagedPreviousUsed : SaveTrouble.None;
                    return values;
                }
                log.Warn($"{path} is damaged: {damage}");
                damaged = true;
                if (salvaged.Count == 0) salvaged = values;
                SetAside(path);
            }
            catch (Exception exception) when (IsDiskTrouble(exception))
            {
                StopWriting(exception);
            }
        }
        Damage = !damaged ? SaveTrouble.None : salvaged.Count > 0 ? SaveTrouble.DamagedPartlyRead : SaveTrouble.DamagedStartedFresh;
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
            if (File.Exists(current)) File.Replace(temporary, current, previous);
            else File.Move(temporary, current);
            folderHandle?.Sync();
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            log.Warn($"The game could not be saved, and the last save is kept: {exception.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        folderLock?.Dispose();
        folderHandle?.Dispose();
    }

    // A folder, and a link that leads nowhere or round in a loop, are there too, to be set aside.
    private static bool Exists(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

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

    private void SetAsideUnlessPlain(string path)
    {
        if (!Exists(path) || WhyIrregular(path) is not { } why) return;
        log.Warn($"{path} is damaged: {why}.");
        SetAside(path);
    }

    // What a copy that was stopped in the middle of a save left behind. Only the holder of the lock may touch them.
    private void DeleteLeftovers()
    {
        foreach (var draft in Directory.EnumerateFiles(folder, "save.*.tmp").Where(draft => draft != temporary))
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

    private void SetAside(string path)
    {
        // A link is moved, never what it leads to.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => Path.ChangeExtension(path, $"damaged-{n}{Path.GetExtension(path)}"))
            .First(name => !Exists(name));
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        log.Warn($"It has been set aside as {aside}.");
    }

    // Without the lock, or over a file that could not be read or moved, a write might destroy someone's progress.
    private void StopWriting(Exception reason)
    {
        mayWrite = false;
        log.Warn($"Nothing will be saved in this run: {reason.Message}");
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

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldElsewhere(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
