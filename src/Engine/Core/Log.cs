using System.Text;

namespace Quennoby.Engine;

/// <summary>How much a log line matters: the console of a player's game shows only warnings and errors.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The developer's log. A line that keeps coming back is written once, so components may log on every frame. Every line shows its
/// control characters as escapes, since lines quote files and servers, and a terminal would obey what they hold.
/// </summary>
public sealed class Log(Action<LogLevel, string> write)
{
    private const int QuietFrames = 300;
    private const int RememberedLines = 256;

    // Besides line breaks, these reorder what follows them, so that a line could read as something it is not.
    private const string Bidirectional = "\u061C\u200E\u200F\u202A\u202B\u202C\u202D\u202E\u2066\u2067\u2068\u2069";

    private readonly Dictionary<(LogLevel, string), long> lastSeen = [];
    private readonly Lock gate = new();
    private long frame;

    /// <summary>Writes every line, warnings and errors with their prefix.</summary>
    public Log(Action<string> write) : this((_, line) => write(line)) { }

    /// <summary>The first exception that escaped a callback, or null. Tests and playtests fail on it.</summary>
    public string? FirstFault { get; private set; }

    public void Info(string line) => Write(LogLevel.Info, "", Visible(line));

    /// <summary>Something went wrong outside the game's control, and the game goes on.</summary>
    public void Warn(string line) => Write(LogLevel.Warning, "warning: ", Visible(line));

    /// <summary>A defect in the game itself.</summary>
    public void Fault(string where, Exception exception)
    {
        var line = Shown(where, exception);
        FirstFault ??= line;
        Write(LogLevel.Error, "error: ", line);
    }

    /// <summary>
    /// An exception as the log shows it. A developer reads a stack trace a frame a line, so its line breaks stay; every line after
    /// the first starts with a blank, as the runtime's frames do, so that no line of a message can pass for an entry of its own.
    /// </summary>
    public static string Shown(string where, Exception exception)
    {
        var lines = exception.ToString().Split('\n').Select(line => Visible(line.TrimEnd('\r'))).ToArray();
        for (var i = 1; i < lines.Length; i++)
        {
            if (!lines[i].StartsWith(' ')) lines[i] = "    " + lines[i];
        }
        return $"{Visible(where)}: {string.Join('\n', lines)}";
    }

    internal void NextFrame() => Interlocked.Increment(ref frame);

    private void Write(LogLevel level, string prefix, string line)
    {
        lock (gate)
        {
            var known = lastSeen.TryGetValue((level, line), out var seen);
            if (!known && lastSeen.Count >= RememberedLines) lastSeen.Clear();
            lastSeen[(level, line)] = frame;
            if (!known || frame - seen > QuietFrames) write(level, prefix + line);
        }
    }

    // A loop, not a query, so that the lines logged on every frame cost no garbage.
    private static bool HasHidden(string text)
    {
        foreach (var letter in text)
        {
            if (IsHidden(letter)) return true;
        }
        return false;
    }

    private static bool IsHidden(char letter) =>
        char.IsControl(letter) || letter is '\u2028' or '\u2029' || Bidirectional.Contains(letter);

    /// <summary>The text with its control characters shown as escapes, as every log line shows them.</summary>
    public static string Visible(string text)
    {
        if (!HasHidden(text)) return text;
        var shown = new StringBuilder(text.Length + 16);
        foreach (var letter in text)
        {
            if (!IsHidden(letter)) shown.Append(letter);
            else shown.Append(letter switch { '\n' => @"\n", '\r' => @"\r", '\t' => @"\t", _ => $"\\u{(int)letter:X4}" });
        }
        return shown.ToString();
    }
}
