namespace Quennoby.Engine;

/// <summary>Writes snapshots on a thread of its own. When the disk is slower than the game, only the newest is written.</summary>
internal sealed class SaveWriter
{
    private readonly SaveFile file;
    private readonly Thread thread;
    private readonly object gate = new();
    private List<KeyValuePair<string, StoredValue>> waiting = [], writing = [];
    private bool hasWaiting, closing;
    private volatile bool lastWriteFailed;

    public SaveWriter(SaveFile file)
    {
        this.file = file;
        // A folder that took no save at the start is tried again at the next chance, whether or not anything has changed.
        lastWriteFailed = file.RefusedAtStart;
        thread = new Thread(Work) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    public bool LastWriteFailed => lastWriteFailed;

    /// <summary>Why the last write failed, when it did.</summary>
    public SaveTrouble Refusal => file.Refusal;

    /// <summary>How many writes have reached the disk in this run.</summary>
    public int Written => file.Written;

    public void Submit(Dictionary<string, StoredValue> values)
    {
        lock (gate)
        {
            waiting.Clear();
            waiting.AddRange(values);
            hasWaiting = true;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Waits for the thread, then writes whatever it has not got onto the disk.</summary>
    public void Finish(Dictionary<string, StoredValue> values, bool changed)
    {
        Stop();
        if (changed || lastWriteFailed) file.Write([.. values]);
        file.Dispose();
    }

    /// <summary>Waits for the thread and lets go of the file, leaving on disk what the thread had written.</summary>
    public void Abandon()
    {
        Stop();
        file.Dispose();
    }

    private void Stop()
    {
        lock (gate)
        {
            closing = true;
            Monitor.Pulse(gate);
        }
        thread.Join();
    }

    private void Work()
    {
        while (TakeNext()) lastWriteFailed = !file.Write(writing);
    }

    private bool TakeNext()
    {
        lock (gate)
        {
            while (!hasWaiting && !closing) Monitor.Wait(gate);
            if (!hasWaiting) return false;
            (waiting, writing, hasWaiting) = (writing, waiting, false);
            return true;
        }
    }
}
