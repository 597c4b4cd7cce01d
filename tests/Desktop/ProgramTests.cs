using System.Diagnostics;
using Quennoby.Desktop;
using Quennoby.Game.Shell;

namespace Quennoby.Tests;

[Collection(nameof(TestDisplay))]
public sealed class ProgramTests(TestDisplay screen) : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();

    [Theory]
    [InlineData("--fast", "Unknown option \"--fast\"")]
    [InlineData("--scene Moon", "no scene \"Moon\"")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--data --scene GameMode", "--data needs a value")]
    public void A_bad_command_line_is_refused_in_one_line(string arguments, string reason) => ExpectRefusal(arguments, "", reason);

    [Theory]
    [InlineData("")]
    [InlineData(":31999")]
    public void Without_a_display_the_game_says_so_and_does_not_crash(string display)
    {
        // Other systems always have one.
        if (OperatingSystem.IsLinux()) ExpectRefusal("--scene GameMode", display, "Cannot open a window");
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused()
    {
        using var first = Store.Open(data.FullName, new Log(_ => { }));
        ExpectRefusal("", "", "Another copy");
    }

    [Theory]
    [InlineData("")]
    [InlineData("--verbose")]
    public async Task The_adverts_chatter_goes_to_the_log_and_to_the_console_only_when_asked(string verbose)
    {
        // Stopped as a desktop stops it.
        if (!OperatingSystem.IsLinux()) return;
        using var game = new GameProcess(data.FullName, $"--scene SelectCar {verbose}", screen.Display);
        await game.Logs("Init Success");
        var (output, errors, exitCode) = await game.Stop();

        Assert.Contains("The first picture was drawn", game.Log);
        Assert.Contains("Init Success", game.Log);
        Assert.Equal("", errors);
        if (verbose == "") Assert.Equal("", output);
        else Assert.Contains("Init Success", output);
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void A_second_copy_shows_why_in_a_window_that_closes_by_itself()
    {
        if (string.IsNullOrEmpty(screen.Display)) return;
        using var first = Store.Open(data.FullName, new Log(_ => { }));
        using var second = Process.Start(Game("", screen.Display))!;
        Assert.False(second.WaitForExit(TimeSpan.FromSeconds(3)), "The second copy showed nothing.");
        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(40)));
        Assert.Contains("Another copy", second.StandardError.ReadToEnd());
        Assert.Equal(1, second.ExitCode);
    }

    [Theory]
    [InlineData("save.json", "loop of links", "save.previous.json")]
    [InlineData("save.lock", "folder", "save.json")]
    public async Task An_entry_that_is_no_file_is_set_aside_and_the_next_launch_finds_the_save_again(string entry, string kind, string saved)
    {
        if (string.IsNullOrEmpty(screen.Display)) return;
        File.WriteAllText(In(saved), """{ "ints": { "counter": 777, "savedFirstRun": 1 }, "floats": {}, "texts": {} }""");
        StoreTests.MakeNoFile(In(entry), kind);

        var first = await PlayUntilTheFirstPicture();
        Assert.Contains($"{entry} is damaged", first);
        Assert.Contains("set aside", first);
        Assert.DoesNotContain("saved", first);
        Assert.Equal("", await PlayUntilTheFirstPicture());

        using var store = Store.Open(data.FullName, new Log(_ => { }));
        Assert.Equal((777, SaveTrouble.None), (store.Int("counter"), store.TakeTrouble()));
        // A folder is moved aside whole, and a loop that would lead back into the save's files under any name is removed.
        var aside = In(Path.ChangeExtension(entry, $"damaged-1{Path.GetExtension(entry)}"));
        if (kind == "folder") Assert.True(Directory.Exists(aside));
        else Assert.False(Path.Exists(aside) || new FileInfo(aside).LinkTarget is not null);
    }

    [Fact]
    public void The_second_copy_window_closes_on_its_button()
    {
        var log = new Log(_ => { });
        using var app = new App([new SceneEntry(0, AlreadyRunningScene.Name, AlreadyRunningScene.Build)], new Store(log), log, 0);
        app.Scenes.Open(AlreadyRunningScene.Name);
        app.Frame(1f / 60);
        Assert.Contains(app.Scene.Root.All<Label>(), label => label.Wording.Typed == "تا 8 ثانیه‌ی دیگر بسته می‌شود");
        app.Input.ReportKey(Key.Escape, true);
        app.Frame(1f / 60);
        app.Input.ReportKey(Key.Escape, false);
        app.Frame(1f / 60);
        Assert.True(app.QuitRequested);
    }

    public void Dispose() => data.Delete(recursive: true);

    private ProcessStartInfo Game(string arguments, string? display) => GameProcess.StartInfo(data.FullName, arguments, display);

    private string In(string name) => Path.Combine(data.FullName, name);

    /// <summary>Runs the game until it has drawn, then stops it as a desktop does. Returns its warnings.</summary>
    private async Task<string> PlayUntilTheFirstPicture()
    {
        using var game = new GameProcess(data.FullName, "--scene GameMode --verbose", screen.Display);
        Assert.True(await game.Prints("The first picture was drawn"), game.Output);
        var (_, errors, exitCode) = await game.Stop();
        Assert.Equal(0, exitCode);
        return errors;
    }

    private void ExpectRefusal(string arguments, string display, string reason)
    {
        var start = Game(arguments, display);
        using var process = Process.Start(start)!;
        var lines = process.StandardError.ReadToEnd().TrimEnd().Split('\n');
        process.WaitForExit();
        Assert.Contains(reason, Assert.Single(lines));
        Assert.InRange(process.ExitCode, 1, 2);
    }
}
