/*
 * Tests how run logs are kept, renumbered, cut short and recovered when something blocks their
 * place. Each test works in its own temporary folder, which Dispose deletes. Age 0 is the newest
 * log and higher ages are older. Run plays one whole life of a LogFile, from opening to disposal,
 * and Lines reads a log back without its heading and times.
 */
using System.Diagnostics;
using Quennoby.Desktop;

namespace Quennoby.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory().FullName;

    [Fact]
    public void The_last_runs_are_kept_the_newest_first_with_what_was_logged_before_the_folder_was_known()
    {
        // Two runs more than are kept, so the two oldest logs have to go.
        var runs = LogFile.KeptRuns + 2;
        for (var run = 1; run <= runs; run++)
        {
            using var file = new LogFile();
            // Written before Open has named a folder, so the line must be held and come out ahead
            // of later ones.
            file.Write($"run {run} began");
            file.Open(data, new Log(_ => { }));
            file.Write($"run {run} ended");
        }

        Assert.Equal(LogFile.KeptRuns, Directory.GetFiles(Path.GetDirectoryName(LogFile.PathOf(data))!).Length);
        for (var age = 0; age < LogFile.KeptRuns; age++)
        {
            var lines = File.ReadAllLines(LogFile.PathOf(data, age));
            Assert.StartsWith("Quennoby ", lines[0]);
            // The first line is the heading. The others start with a time, which is cut off at the
            // first space. Age 0 must hold the last run, age 1 the one before it, and so on.
            Assert.Equal([$"run {runs - age} began", $"run {runs - age} ended"], lines[1..].Select(line => line[(line.IndexOf(' ') + 1)..]));
        }
    }

    [Fact]
    public void A_failed_start_says_why_and_gives_its_place_to_the_next_run_so_that_the_played_runs_keep_theirs()
    {
        Run("played");
        // There are more failed starts than kept logs, so if each took a place of its own, the
        // played run would be pushed out. It must stay at age 1.
        for (var start = 0; start < LogFile.KeptRuns + 2; start++) Run("did not start", why: "no display");
        Assert.Equal(["error: no display", "The game did not start, so the next run's log takes the place of this one."], Lines(age: 0)[^2..]);
        Assert.Equal(["played"], Lines(age: 1));

        // Takes the place of the last failed start, so the first played run stays at age 1 and
        // there is no age 2.
        Run("played again");
        Assert.Equal(["played again"], Lines(age: 0));
        Assert.Equal(["played"], Lines(age: 1));
        Assert.False(File.Exists(LogFile.PathOf(data, 2)));
    }

    [SkippableFact]
    public async Task A_named_pipe_in_the_place_of_the_last_log_does_not_hold_the_start_up()
    {
        Needs.Linux();
        Directory.CreateDirectory(Path.GetDirectoryName(LogFile.PathOf(data))!);
        // Opening a pipe normally waits until something opens its other end, so treating it as a
        // plain file could hang the start.
        Process.Start("mkfifo", LogFile.PathOf(data))!.WaitForExit();

        var start = Task.Run(() => Run("played"));
        // WhenAny returns whichever task finishes first, so getting the start back proves that it
        // took under 10 seconds. It runs as a task so that a hang fails the test instead of
        // stalling it.
        Assert.Same(start, await Task.WhenAny(start, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Equal(["played"], Lines(age: 0));
    }

    [Fact]
    public void A_run_that_logs_without_end_is_cut_short_and_says_so()
    {
        var line = new string('x', 999);
        using (var file = new LogFile())
        {
            file.Open(data, new Log(_ => { }));
            // The text alone comes to about three times the limit, before times and line ends are
            // added.
            for (var i = 0; i < 3 * LogFile.MostBytes / line.Length; i++) file.Write(line);
        }

        // The file is closed by now, so its length is final. The upper bound leaves 100 bytes over
        // the limit, and the lower one shows that the log was not cut much too early.
        Assert.InRange(new FileInfo(LogFile.PathOf(data)).Length, LogFile.MostBytes - 2 * line.Length, LogFile.MostBytes + 100);
        Assert.Contains("The log is full", File.ReadLines(LogFile.PathOf(data)).Last());
    }

    [Fact]
    public void A_file_where_the_logs_folder_would_be_is_set_aside_and_the_log_kept()
    {
        File.WriteAllText(Path.Combine(data, "logs"), "a file where the folder would be");
        List<string> console = [];
        using (var file = new LogFile())
        {
            file.Write("before");
            file.Open(data, new Log(console.Add));
            file.Write("after");
        }

        // Assert.Single also returns the item, so this checks that there was one message and what
        // it said.
        Assert.Contains("set aside as", Assert.Single(console));
        Assert.Equal("a file where the folder would be", File.ReadAllText(Path.Combine(data, "logs.damaged-1")));
        Assert.Equal(["before", "after"], Lines(0));
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_warned_of_once_and_the_game_goes_on()
    {
        // A data folder that is itself a file: nothing beside it is ours to move.
        var blocked = Path.Combine(data, "not a folder");
        File.WriteAllText(blocked, "");
        List<string> console = [];
        using var file = new LogFile();
        file.Write("before");
        file.Open(blocked, new Log(console.Add));
        // Must neither throw nor add a second warning.
        file.Write("after");

        Assert.Contains("The log cannot be kept", Assert.Single(console));
    }

    public void Dispose() => Directory.Delete(data, recursive: true);

    private void Run(string line, string? why = null)
    {
        using var file = new LogFile();
        file.Open(data, new Log(_ => { }));
        file.Write(line);
        // Has to come before the file is disposed at the end of the method, since it adds the
        // closing lines.
        if (why is not null) file.NotStartedBecause(why);
    }

    /// <summary>The lines of that run's log after its heading, without their times.</summary>
    private string[] Lines(int age) => [.. File.ReadAllLines(LogFile.PathOf(data, age))[1..].Select(line => line[(line.IndexOf(' ') + 1)..])];
}
