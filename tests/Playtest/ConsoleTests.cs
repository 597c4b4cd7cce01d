using System.Diagnostics;

namespace Quennoby.Tests;

/// <summary>What the playtest tool prints, as it runs among the other tests' results.</summary>
public sealed class ConsoleTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory().FullName;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_s_warnings_are_shown_and_the_rest_of_its_log_only_when_asked_for(bool verbose)
    {
        var script = Path.Combine(data, "menu.play");
        File.WriteAllText(script, "launch GameMode\nwait 1\n");
        File.WriteAllText(Path.Combine(data, "save.json"), "{");

        var tool = Path.Combine(AppContext.BaseDirectory, "Quennoby.Playtest.dll");
        var (exitCode, output, errors) = Repository.Run(
            new ProcessStartInfo("dotnet", [tool, script, "--data", data, .. verbose ? ["--verbose"] : Array.Empty<string>()]));

        Assert.True(exitCode == 0, errors);
        Assert.StartsWith($"warning: {Path.Combine(data, "save.json")} is damaged", errors);
        if (verbose) Assert.Contains("Push service initialised", output);
        else Assert.Equal($"{script}: passed\n", output);
    }

    public void Dispose() => Directory.Delete(data, recursive: true);
}
