namespace Quennoby.Engine;

/// <summary>How much a log line matters: the console of a player's game shows only warnings and errors.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>The developer's log. A line that keeps coming back is written once, so components may log on every frame.</summary>
public sealed class Log(Action<LogLevel, string> write)
{
    private const int QuietFrames = 300;
    private const int RememberedLines = 256;

    private readonly Dictionary<string, long> lastSeen = [];
    private readonly Lock gate = new();
    private long frame;

    /// <summary>Writes every line, warnings and errors with their prefix.</summary>
    public Log(Action<string> write) : this((_, line) => write(line)) { }

    /// <summary>The first exception that escaped a callback, or null. Tests and playtests fail on it.</summary>
    public string? FirstFault { get; private set; }

    public void Info(string line) => Write(LogLevel.Info, "", line);

    /// <summary>Something went wrong outside the game's control, and the game goes on.</summary>
    public void Warn(string line) => Write(LogLevel.Warning, "warning: ", line);

    /// <summary>A defect in the game itself.</summary>
    public void Fault(string where, Exception exception)
    {
        var line = $"{where}: {exception}";
        FirstFault ??= line;
        Write(LogLevel.Error, "error: ", line);
    }

    internal void NextFrame() => Interlocked.Increment(ref frame);

    private void Write(LogLevel level, string prefix, string line)
    {
        lock (gate)
        {
            var known = lastSeen.TryGetValue(line, out var seen);
            if (!known && lastSeen.Count >= RememberedLines) lastSeen.Clear();
            lastSeen[line] = frame;
            if (!known || frame - seen > QuietFrames) write(level, prefix + line);
        }
    }
}
