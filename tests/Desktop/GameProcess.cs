using System.Diagnostics;
using Quennoby.Desktop;

namespace Quennoby.Tests;

/// <summary>The real program, played on a data folder, with what it wrote to the console and to its log.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly string data;
    private readonly Process process;
    private readonly Task<string> output, errors;

    public GameProcess(string data, string arguments, string? display)
    {
        this.data = data;
        var start = StartInfo(data, arguments, display);
        start.RedirectStandardOutput = true;
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public int Id => process.Id;

    /// <summary>This run's log file, as far as it has been written.</summary>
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
    public async Task<bool> Logs(string text)
    {
        for (var waited = 0; waited < 600; waited++)
        {
            if (Log.Contains(text)) return true;
            if (process.HasExited) break;
            await Task.Delay(100);
        }
        return Log.Contains(text);
    }

    /// <summary>Stops it as a desktop does, and returns what it wrote to the console.</summary>
    public async Task<(string Output, string Errors, int ExitCode)> Stop()
    {
        if (!process.HasExited) Process.Start("kill", $"-TERM {process.Id}")!.WaitForExit();
        await process.WaitForExitAsync();
        return (await output, await errors, process.ExitCode);
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.Dispose();
    }
}
