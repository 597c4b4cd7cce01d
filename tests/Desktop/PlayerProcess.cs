using System.Diagnostics;

namespace Quennoby.Tests;

/// <summary>
/// The playtest program in a process of its own, playing a script as the player: a user apart from root, who runs the tests
/// and leaves the odd entries, with nobody's id, which every Linux has. Only root may start it so. It may play in a process
/// namespace of its own, where the game is process 1, so that its draft's name is known, and under a tracer that stops it at
/// a call of its own choosing.
/// </summary>
public sealed class PlayerProcess : IDisposable
{
    public const string PlayersId = "65534";

    private readonly Process process;
    private readonly Task<string> output, errors;
    private readonly string trace;

    /// <param name="home">The player's home, which holds the script too.</param>
    /// <param name="user">Null to play as the user that runs the tests.</param>
    /// <param name="tracer">The tracer's command, before the game's; its account goes to <see cref="Traced"/>.</param>
    public PlayerProcess(string script, string data, string home, string? user = PlayersId, bool inOwnSpace = false, string[]? tracer = null,
        string mask = "022")
    {
        var file = Path.Combine(home, $"{Guid.NewGuid()}.play");
        File.WriteAllText(file, script.Replace("; ", "\n"));
        Command.Run("chmod", "644", file);
        trace = Path.Combine(home, $"{Guid.NewGuid()}.trace");
        string[] traced = tracer is { Length: > 0 } ? [.. tracer, $"--output={trace}"] : [];
        string[] space = inOwnSpace ? ["unshare", "--pid", "--fork", "--mount-proc", "--kill-child"] : [];
        string[] player = user is null ? [] : ["setpriv", $"--reuid={user}", $"--regid={user}", "--clear-groups"];
        var game = $"umask {mask} && exec dotnet \"{typeof(Player).Assembly.Location}\" \"{file}\" --data \"{data}\"";
        string[] command = [.. traced, .. space, .. player, "sh", "-c", game];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["HOME"] = home;
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>Far more than a start and a quit take; a run that waits for ever is stopped when this has passed.</summary>
    public TimeSpan Limit { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>What the tracer wrote of the calls that it followed.</summary>
    public string Traced => File.Exists(trace) ? File.ReadAllText(trace) : "";

    /// <summary>Waits until the game, the tracer's child, is held by the signal that the tracer sent it, as the tracer tells.</summary>
    public void WaitUntilStopped() =>
        Assert.True(SpinWait.SpinUntil(() => Traced.Contains("stopped by SIGSTOP"), Limit), "The game was never held.");

    public void Signal(string signal) => Command.Run("kill", $"-{signal}", process.Id.ToString());

    /// <summary>Waits for the game to make the file.</summary>
    public void WaitFor(string path) =>
        Assert.True(SpinWait.SpinUntil(() => File.Exists(path) || process.HasExited, Limit) && File.Exists(path), $"{path} never came.");

    /// <returns>What it printed, to either stream, and how it ended.</returns>
    public (string Output, int ExitCode) Finish()
    {
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Assert.Fail($"The game did not end within {Limit.TotalSeconds} s: {output.Result}{errors.Result}");
        }
        return (output.Result + errors.Result, process.ExitCode);
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
