/*
 * Runs the playtest tool as a process of its own and compares its exit code, output and error
 * stream with what a user should see. Both tests start the tool's DLL from the tests' own output
 * folder through dotnet. The script and the save of the first test lie in a temporary folder that
 * belongs to one test case and goes with it in Dispose.
 */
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
        // A lone brace is not valid JSON, so the tool has a damaged save to warn of whether or not
        // it is verbose.
        File.WriteAllText(Path.Combine(data, "save.json"), "{");

        var tool = Path.Combine(AppContext.BaseDirectory, "Quennoby.Playtest.dll");
        var (exitCode, output, errors) = Repository.Run(
            new ProcessStartInfo("dotnet", [tool, script, "--data", data, .. verbose ? ["--verbose"] : Array.Empty<string>()]));

        Assert.True(exitCode == 0, errors);
        Assert.StartsWith($"warning: {Path.Combine(data, "save.json")} is damaged", errors);
        // Without the option the verdict must be the whole output, so one stray log line breaks
        // the equality.
        if (verbose) Assert.Contains("Push service initialised", output);
        else Assert.Equal($"{script}: passed\n", output);
    }

    // As the game does: one line that says what is wrong with the command line, and the status of a bad one.
    [Theory]
    [InlineData("menu.play --seed abc", "--seed takes a whole number, and \"abc\" is not one. Try --help.")]
    [InlineData("menu.play --seed", "--seed needs a value. Try --help.")]
    [InlineData("menu.play --size 1280", "--size takes a size such as 1280x720, and \"1280\" is not one. Try --help.")]
    [InlineData("menu.play --data --window", "--data needs a value. Try --help.")]
    [InlineData("menu.play --fast", "Unknown option \"--fast\". Try --help.")]
    [InlineData("--window", "Name at least one script. Try --help.")]
    public void A_bad_command_line_is_told_as_such(string arguments, string line)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Quennoby.Playtest.dll");
        var (exitCode, output, errors) = Repository.Run(new ProcessStartInfo("dotnet", [tool, .. arguments.Split(' ')]));
        // The three are compared as one tuple: status 2, nothing on the output, and a single line
        // among the errors.
        Assert.Equal((2, "", line + "\n"), (exitCode, output, errors));
    }

    public void Dispose() => Directory.Delete(data, recursive: true);
}
