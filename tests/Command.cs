using System.Diagnostics;

namespace Quennoby.Tests;

/// <summary>A program of the system that a test needs done, such as a mount or a change of owner, which fails the test where it fails.</summary>
public static class Command
{
    /// <returns>What it printed, trimmed.</returns>
    public static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {errors}");
        return output.Result.Trim();
    }
}
