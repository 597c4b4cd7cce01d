namespace Quennoby.Engine;

/// <summary>The save, the one before it, and the lock that keeps a second copy of the game away from both.</summary>
internal sealed class SaveFile : IDisposable
{
    private readonly string current, previous, temporary;
    private readonly FileStream? folderLock;
    private readonly Log log;
    private bool mayWrite = true;

    public SaveFile(string folder, Log log)
    {
        this.log = log;
        current = Path.Combine(folder, "save.json");
        previous = Path.Combine(folder, "save.previous.json");
        temporary = Path.Combine(folder, "save.tmp");
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = new FileStream(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new StoreInUseException(folder);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            StopWriting(exception);
        }
    }

    public bool WasDamaged { get; private set; }

    /// <summary>The newest whole save, or failing that whatever can still be read of the damaged ones.</summary>
    public Dictionary<string, StoredValue> Read()
    {
        Dictionary<string, StoredValue> salvaged = [];
        foreach (var path in new[] { current, previous }.Where(File.Exists))
        {
            Dictionary<string, StoredValue> values = [];
            try
            {
                if (SaveFormat.Read(File.ReadAllBytes(path), values) is not { } damage) return values;
                log.Warn($"{path} is damaged: {damage}");
                WasDamaged = true;
                if (salvaged.Count == 0) salvaged = values;
                SetAside(path);
            }
            catch (Exception exception) when (IsDiskTrouble(exception))
            {
                StopWriting(exception);
            }
        }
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
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            log.Warn($"The game could not be saved, and the last save is kept: {exception.Message}");
            return false;
        }
    }

    public void Dispose() => folderLock?.Dispose();

    private void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => Path.ChangeExtension(path, $"damaged-{n}.json"))
            .First(name => !File.Exists(name));
        File.Move(path, aside);
        log.Warn($"It has been set aside as {aside}.");
    }

    // Without the lock, or over a file that could not be read or moved, a write might destroy someone's progress.
    private void StopWriting(Exception reason)
    {
        mayWrite = false;
        log.Warn($"Nothing will be saved in this run: {reason.Message}");
    }

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldElsewhere(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
