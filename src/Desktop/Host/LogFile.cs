using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Quennoby.Desktop;

/// <summary>
/// The whole log of the last few runs, in the data folder's logs folder: this run's in quennoby.log, the ones before it numbered
/// from 1, the oldest highest. Each is cut short at a size, so a fault that logs without end cannot fill the disk. A start that
/// failed keeps its log only until the next run, so that the log of the last run that was played outlives any number of them.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const int KeptRuns = 5;
    public const long MostBytes = 2 * 1024 * 1024;
    private const string Full = "The log is full, so the rest of this run is left out of it.";
    private const string NotStarted = "The game did not start, so the next run's log takes the place of this one.";

    private readonly Lock gate = new();
    private readonly List<string> early = [];
    private StreamWriter? writer;
    private long bytes;
    private bool closed;

    public static string PathOf(string dataFolder, int age = 0) =>
        Path.Combine(dataFolder, "logs", age == 0 ? "quennoby.log" : $"quennoby.{age}.log");

    /// <summary>The game's log: every line goes to this file, and to the console only warnings and errors, unless it is verbose.</summary>
    public Log Log(bool verbose)
    {
        // The runtime tells the console of a crash, and the log is where a player finds it afterwards.
        AppDomain.CurrentDomain.UnhandledException +=
            (_, crash) => Write("error: " + Engine.Log.Shown("The game stopped", (Exception)crash.ExceptionObject));
        return new Log((level, line) =>
        {
            Write(line);
            if (level != LogLevel.Info) Console.Error.WriteLine(line);
            else if (verbose) Console.WriteLine(line);
        });
    }

    /// <summary>Lines written before <see cref="Open"/> wait for it.</summary>
    public void Write(string line)
    {
        lock (gate)
        {
            if (closed) return;
            var stamped = $"{DateTime.Now:HH:mm:ss.fff} {line}";
            if (writer is null) early.Add(stamped);
            else Append(stamped);
        }
    }

    /// <summary>
    /// Turns the older logs over and starts this run's. Called once the data folder is this copy's, so that a second copy of
    /// the game leaves the first one's log alone.
    /// </summary>
    public void Open(string dataFolder, Log log)
    {
        string? problem = null, setAside = null;
        lock (gate)
        {
            try
            {
                try
                {
                    Begin(dataFolder);
                }
                catch (Exception exception) when (IsInTheWay(exception, dataFolder))
                {
                    // Such as a folder left by a run as another user, which would keep every later run of this one from its log.
                    setAside = $"The logs folder could not be used ({exception.Message}), so it has been set aside as {SetAside(dataFolder)}.";
                    Begin(dataFolder);
                }
                Append($"Quennoby {Version} on {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), {DateTime.Now:yyyy-MM-dd}");
                foreach (var line in early) Append(line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                problem = exception.Message;
                closed = true;
            }
            early.Clear();
        }
        if (setAside is not null) log.Warn(setAside);
        if (problem is not null) log.Warn($"The log cannot be kept in \"{dataFolder}\": {problem}");
    }

    /// <summary>Ends the log of a start that failed, with why: on some systems no console shows it.</summary>
    public void NotStartedBecause(string why)
    {
        Write("error: " + Engine.Log.Visible(why));
        Write(NotStarted);
    }

    /// <summary>Ends the log of a start that the player stopped before it was played, which is no run to keep either.</summary>
    public void StoppedBeforePlaying()
    {
        Write("The game was stopped before it was played.");
        Write(NotStarted);
    }

    private void Begin(string dataFolder)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(dataFolder))!);
        if (!IsOfFailedStart(PathOf(dataFolder))) TurnOver(dataFolder);
        writer = new StreamWriter(PathOf(dataFolder), append: false, new UTF8Encoding(false)) { AutoFlush = true };
    }

    /// <summary>
    /// Whether the logs folder itself is the trouble: another user's, or no folder at all. A full disk is not, and a fresh
    /// folder would meet it again.
    /// </summary>
    private static bool IsInTheWay(Exception exception, string dataFolder)
    {
        var logs = new DirectoryInfo(Path.GetDirectoryName(PathOf(dataFolder))!);
        var noFolder = !logs.Exists && (File.Exists(logs.FullName) || logs.LinkTarget is not null);
        return exception is UnauthorizedAccessException ? logs.Exists : exception is IOException && noFolder;
    }

    /// <summary>Moves the logs folder, or whatever stands in its place, to a free name beside it, and returns that name.</summary>
    private static string SetAside(string dataFolder)
    {
        var logs = Path.GetDirectoryName(PathOf(dataFolder))!;
        var aside = PlainFile.AsideName(logs);
        PlainFile.MoveEntry(logs, aside);
        return aside;
    }

    private static void TurnOver(string dataFolder)
    {
        File.Delete(PathOf(dataFolder, KeptRuns - 1));
        for (var age = KeptRuns - 2; age >= 0; age--)
        {
            if (File.Exists(PathOf(dataFolder, age))) File.Move(PathOf(dataFolder, age), PathOf(dataFolder, age + 1));
        }
    }

    private static bool IsOfFailedStart(string path)
    {
        try
        {
            // A named pipe would keep the game waiting, and anything but a plain file is no log of ours.
            if (PlainFile.WhyIrregular(path) is not null) return false;
            using var file = File.OpenHandle(path);
            var tail = new byte[2 * NotStarted.Length];
            var read = RandomAccess.Read(file, tail, Math.Max(0, RandomAccess.GetLength(file) - tail.Length));
            return Encoding.UTF8.GetString(tail, 0, read).TrimEnd().EndsWith(NotStarted, StringComparison.Ordinal);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string? Version =>
        Assembly.GetEntryAssembly()?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;

    public void Dispose()
    {
        lock (gate) Close();
    }

    private void Close()
    {
        closed = true;
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // What could not be flushed is lost with the disk space.
        }
        writer = null;
    }

    private void Append(string line)
    {
        var size = Encoding.UTF8.GetByteCount(line) + Environment.NewLine.Length;
        try
        {
            bytes += size;
            if (bytes <= MostBytes) writer!.WriteLine(line);
            else
            {
                writer!.WriteLine(Full);
                Close();
            }
        }
        catch (IOException)
        {
            // A full disk: the log gives way, and the game goes on.
            Close();
        }
    }
}
