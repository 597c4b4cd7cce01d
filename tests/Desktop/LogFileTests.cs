using Quennoby.Desktop;

namespace Quennoby.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory().FullName;

    [Fact]
    public void The_last_runs_are_kept_the_newest_first_with_what_was_logged_before_the_folder_was_known()
    {
        var runs = LogFile.KeptRuns + 2;
        for (var run = 1; run <= runs; run++)
        {
            using var file = new LogFile();
            file.Write($"run {run} began");
            file.Open(data, new Log(_ => { }));
            file.Write($"run {run} ended");
        }

        Assert.Equal(LogFile.KeptRuns, Directory.GetFiles(Path.GetDirectoryName(LogFile.PathOf(data))!).Length);
        for (var age = 0; age < LogFile.KeptRuns; age++)
        {
            var lines = File.ReadAllLines(LogFile.PathOf(data, age));
            Assert.StartsWith("Quennoby ", lines[0]);
            Assert.Equal([$"run {runs - age} began", $"run {runs - age} ended"], lines[1..].Select(line => line[(line.IndexOf(' ') + 1)..]));
        }
    }

    [Fact]
    public void A_run_that_logs_without_end_is_cut_short_and_says_so()
    {
        var line = new string('x', 999);
        using (var file = new LogFile())
        {
            file.Open(data, new Log(_ => { }));
            for (var i = 0; i < 3 * LogFile.MostBytes / line.Length; i++) file.Write(line);
        }

        Assert.InRange(new FileInfo(LogFile.PathOf(data)).Length, LogFile.MostBytes - 2 * line.Length, LogFile.MostBytes + 100);
        Assert.Contains("The log is full", File.ReadLines(LogFile.PathOf(data)).Last());
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_warned_of_once_and_the_game_goes_on()
    {
        File.WriteAllText(Path.Combine(data, "logs"), "a file where the folder would be");
        List<string> console = [];
        using var file = new LogFile();
        file.Write("before");
        file.Open(data, new Log(console.Add));
        file.Write("after");

        Assert.Contains("The log cannot be kept", Assert.Single(console));
    }

    public void Dispose() => Directory.Delete(data, recursive: true);
}
