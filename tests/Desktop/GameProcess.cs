using System.Diagnostics;
using System.Text;
using Quennoby.Desktop;

namespace Quennoby.Tests;

/// <summary>The real program, played on a data folder, with what it wrote to the console and to its log.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly string data;
    private readonly Process process;
    private readonly StringBuilder printed = new();
    private readonly Task reading;
    private readonly Task<string> errors;

    public GameProcess(string data, string arguments, string? display)
    {
        this.data = data;
        var start = StartInfo(data, arguments, display);
        start.RedirectStandardOutput = true;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
        reading = Task.Run(async () =>
        {
            for (string? line; (line = await process.StandardOutput.ReadLineAsync()) is not null;)
            {
                lock (printed) printed.AppendLine(line);
            }
        });
    }

    public int Id => process.Id;

    /// <summary>What it has written to the console's standard output so far.</summary>
    public string Output
    {
        get
        {
            lock (printed) return printed.ToString();
        }
    }

    /// <summary>
    /// The log file, as far as it has been written. Until the run has begun its own log, this is the last run's: on a folder that
    /// has been played before, wait for <see cref="Prints"/> with --verbose instead.
    /// </summary>
    public string Log
    {
        get
        {
            var path = LogFile.PathOf(data);
            if (!File.Exists(path)) return "";
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    public static ProcessStartInfo StartInfo(string data, string arguments, string? display)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Quennoby.dll");
        var start = new ProcessStartInfo("dotnet", $"\"{game}\" --data \"{data}\" {arguments}") { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        return start;
    }

    /// <summary>Waits, at most a minute, for the log to hold that text. False if it never did or the game ended first.</summary>
    public Task<bool> Logs(string text) => Until(() => Log.Contains(text));

    /// <summary>Waits, at most a minute, for the console to show that text. False if it never did or the game ended first.</summary>
    public Task<bool> Prints(string text) => Until(() => Output.Contains(text));

    /// <summary>Stops it as a desktop does, once, and returns what it wrote to the console. It must end within a minute.</summary>
    public async Task<(string Output, string Errors, int ExitCode)> Stop()
    {
        if (!process.HasExited) Process.Start("kill", $"-TERM {process.Id}")!.WaitForExit();
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(1));
        await reading;
        return (Output, await errors, process.ExitCode);
    }

    private async Task<bool> Until(Func<bool> done)
    {
        for (var waited = 0; waited < 600; waited++)
        {
            if (done()) return true;
            if (process.HasExited) break;
            await Task.Delay(100);
        }
        return done();
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.Dispose();
    }
}
