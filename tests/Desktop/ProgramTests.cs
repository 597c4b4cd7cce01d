/*
 * Runs the game as a process of its own on a data folder made for the test, and judges it by its
 * exit status, its error output, its log and the files it leaves. Starts that must fail go through
 * ExpectRefusal or Refusal, which wait for the game to end by itself. Games that play go through
 * GameProcess: the test waits for a line that tells how far the game is, and only then stops it. A
 * Store opened by the test plays the first copy, or reads what a game saved once that game has
 * ended. A few tests call the option parser or the App directly, without a process.
 */
using System.Diagnostics;
using Quennoby.Desktop;
using Quennoby.Game;
using Quennoby.Game.Common;
using Quennoby.Game.Shell;

namespace Quennoby.Tests;

/// <summary>
/// xUnit runs the classes of one collection one after another, so games on the shared display do
/// not meet those of another class in it.
/// </summary>
[Collection(nameof(TestDisplay))]
public sealed class ProgramTests(TestDisplay screen) : IDisposable
{
    /// <summary>
    /// Status 2 is for a command line or data folder that is refused, status 1 for a good command
    /// line whose game can't have its display or its save.
    /// </summary>
    private const int CannotStart = 1, BadUsage = 2;
    private const string Played = "the log of a run that was played";

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees the save, log or lock of another.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();

    /// <summary>
    /// The display is empty, which by itself ends a start with status 1 on Linux, so status 2 shows
    /// that the command line is judged first. In the last case an option's name is not taken as the
    /// value of the one before it.
    /// </summary>
    [Theory]
    [InlineData("--fast", "Unknown option \"--fast\"")]
    [InlineData("--scene Moon", "no scene \"Moon\". The scenes are: \"Splash\", \"SelectCar\", \"Main City Scene\", \"SelectCarTraining\"")]
    [InlineData("--scene \u001b[31mMoon", "no scene \"\\u001B[31mMoon\"")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--data --scene GameMode", "--data needs a value")]
    public void A_bad_command_line_is_refused_in_one_line(string arguments, string reason) =>
        ExpectRefusal(arguments, "", reason, BadUsage);

    [Theory]
    [InlineData("file", "is a file, not a folder")]
    [InlineData("file/data", "file\" is a file")]
    [InlineData("link", "which is not there")]
    public void A_data_folder_that_cannot_be_one_is_refused_before_any_window(string folder, string reason)
    {
        File.WriteAllText(In("file"), "");
        File.CreateSymbolicLink(In("link"), In("nowhere"));
        // A working display is given, so the refusal can only come from the folder.
        ExpectRefusal($"--data \"{In(folder)}\" --scene GameMode", screen.Display, reason, BadUsage);
        // Nothing was added: a game that made its folder through the dangling link would have left
        // "nowhere" here.
        Assert.Equal(["file", "link"], data.GetFileSystemInfos().Select(entry => entry.Name).Order());
    }

    [Theory]
    [InlineData("--frobnicate", BadUsage)]
    [InlineData("--scene Moon", BadUsage)]
    [InlineData("--help", 0)]
    public void A_start_that_does_not_play_makes_no_data_folder(string arguments, int exitCode)
    {
        var start = Game($"--data \"{In("new")}\" {arguments}", screen.Display);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        // Emptied before the wait, as a child that fills its output pipe blocks until someone
        // reads it.
        process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(exitCode, process.ExitCode);
        Assert.False(Path.Exists(In("new")));
    }

    [SkippableTheory]
    [InlineData("")]
    [InlineData(":31999")]
    public void Without_a_display_the_game_says_so_and_does_not_crash(string display)
    {
        // Other systems always have one.
        Needs.Linux();
        // No game has run here yet, so the test makes the log's folder itself.
        Directory.CreateDirectory(Path.GetDirectoryName(LogFile.PathOf(data.FullName))!);
        File.WriteAllText(LogFile.PathOf(data.FullName), Played);

        // More starts than there are logs kept: if each refused start pushed the older logs back
        // by one, the played run's log would be gone by the end.
        for (var start = 0; start < LogFile.KeptRuns + 2; start++)
            ExpectRefusal("--scene \"main city scene\"", display, "Cannot open a window: there is no display", CannotStart);
        Assert.Contains("error: Cannot open a window: there is no display", File.ReadAllText(LogFile.PathOf(data.FullName)));
        // The played log has moved back one place and no further, so the later refusals replaced
        // the log of the refusal before them.
        Assert.Equal(Played, File.ReadAllText(LogFile.PathOf(data.FullName, 1)));
    }

    // Where the Linux archive's README says that the save is kept, which a run with no display makes too, for its log.
    [SkippableTheory]
    [InlineData("config", "config/Quennoby")]
    [InlineData(null, "home/.config/Quennoby")]
    public void The_save_folder_is_where_the_players_README_says(string? configHome, string folder)
    {
        Needs.Linux();
        // The README wraps its lines, so the breaks become spaces for the sentence to be found
        // whole.
        var readme = File.ReadAllText(Repository.PathOf("tools/release/README-linux.txt")).ReplaceLineEndings(" ");
        Assert.Contains("kept in $XDG_CONFIG_HOME/Quennoby (save.json), which is ~/.config/Quennoby unless you have set XDG_CONFIG_HOME", readme);

        var game = Path.Combine(AppContext.BaseDirectory, "Quennoby.dll");
        // Started without --data, unlike the other runs, so that the game chooses the folder
        // itself.
        var start = new ProcessStartInfo("dotnet", [game]);
        start.Environment["DISPLAY"] = "";
        start.Environment["HOME"] = In("home");
        // A null value leaves the variable out of the child's environment, even when the user that
        // runs the tests has it set; the game must then fall back to .config under HOME.
        start.Environment["XDG_CONFIG_HOME"] = configHome is null ? null : In(configHome);
        Assert.Equal(CannotStart, Repository.Run(start).ExitCode);
        Assert.True(File.Exists(LogFile.PathOf(In(folder))));
    }

    [SkippableFact]
    public void A_display_that_refuses_the_game_is_not_taken_for_a_missing_one()
    {
        Needs.Linux();
        using var locked = LockedDisplay.Start(In("key"));
        Skip.If(locked is null, "Xvfb, which makes a display with a key, is not installed.");
        var start = Game("--scene GameMode", locked.Name);
        // Nothing makes this file, so the game comes to the display without the key that it asks
        // for.
        start.Environment["XAUTHORITY"] = In("no key");

        var line = Refusal(start, CannotStart);
        Assert.Contains($"the display at \"{locked.Name}\" refused the game", line);
        Assert.Contains("XAUTHORITY", line);
        Assert.Contains("refused the game", File.ReadAllText(LogFile.PathOf(data.FullName)));
    }

    [SkippableFact]
    public void A_display_that_never_answers_is_given_up_as_no_display()
    {
        Needs.Linux();
        using var mute = new MuteDisplay();
        // The test never accepts the connection: the system completes it for a listening socket,
        // so the game connects and then waits for a reply. It must give up by itself within the
        // limit in Refusal.
        ExpectRefusal("--scene GameMode", mute.Name, $"Cannot open a window: the display at \"{mute.Name}\" does not answer.", CannotStart);
        Assert.Contains("does not answer", File.ReadAllText(LogFile.PathOf(data.FullName)));
    }

    [SkippableFact]
    public async Task A_first_stop_ends_a_game_that_waits_for_its_display()
    {
        Needs.Linux();
        using var mute = new MuteDisplay();
        using var game = new GameProcess(data.FullName, "--scene GameMode", mute.Name);
        // Only now is the game known to be waiting for the display; a stop sent earlier could meet
        // it while still starting.
        await mute.Connected();
        var (_, errors, _) = await game.Stop();

        // Had the game given up by itself, it would have written this, so its absence shows that
        // the stop ended the wait.
        Assert.DoesNotContain("does not answer", errors);
        Assert.Contains("The game was stopped before it was played.", game.Log);
    }

    // The city forgets at its quit that the ride was paid for with an advert, so only a save made then has it.
    [SkippableFact]
    public async Task A_first_stop_while_it_plays_closes_the_game_with_its_final_save()
    {
        Needs.Linux();
        var display = Needs.Display(screen);
        File.WriteAllText(In("save.json"), $$"""{ "ints": { "{{GarageKeys.FreeRideWithAds}}": 1 }, "floats": {}, "texts": {} }""");
        using var game = new GameProcess(data.FullName, "--scene \"Main City Scene\"", display);
        // A stop before the first picture ends the game as one that was never played, without the
        // final save looked for here.
        Assert.True(await game.Logs("The first picture was drawn"), game.Log);
        var (_, _, exitCode) = await game.Stop();

        Assert.Equal(0, exitCode);
        Assert.Contains("The game is closing.", game.Log);
        // Opened only after the game has ended, since a save that another copy holds is refused.
        using var store = Store.Open(data.FullName, new Log(_ => { }));
        Assert.False(store.Flag(GarageKeys.FreeRideWithAds));
    }

    [Theory]
    [InlineData(false, "Usage: play ")]
    [InlineData(true, "Usage: Quennoby ")]
    public void The_help_names_the_command_and_every_scene_as_a_shell_takes_it(bool shipped, string usage)
    {
        // The program of the shipped archive, which the build puts beside the one that the runtime's host runs.
        var start = shipped ? new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Quennoby"), "--help") : Game("--help", "");
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        var help = process.StandardOutput.ReadToEnd();
        process.WaitForExit();

        Assert.StartsWith(usage, help);
        // The marks around the names matter: a name of one word stands bare, one with spaces is in
        // quotes, and the full stop below shows that "Testing Ground" ends the list.
        Assert.Contains(" SelectCar, \"Main City Scene\", SelectCarTraining,", help);
        Assert.Contains(" \"Testing Ground\".", help);
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>
    /// Parse returns the spelling of the list it is given, not the typed one, so later code can
    /// look the scene up by its exact name.
    /// </summary>
    [Theory]
    [InlineData("main city scene", "Main City Scene")]
    [InlineData("GAMEMODE", "GameMode")]
    [InlineData("Testing Ground", "Testing Ground")]
    public void A_scene_name_is_taken_in_any_case(string typed, string scene) =>
        Assert.Equal(scene, Options.Parse(["--scene", typed], [.. Launcher.Scenes.Select(entry => entry.Name)]).Scene);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_on_the_same_save_is_refused(bool fromAnotherFolder)
    {
        // Another folder whose save is a link to this one's, as a synced save used from two folders is.
        var other = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(In("save.json"), """{ "ints": { "counter": 777 }, "floats": {}, "texts": {} }""");
            File.CreateSymbolicLink(Path.Combine(other.FullName, "save.json"), In("save.json"));
            // Held by the test's own process until the try block ends, which is before the other
            // folder is deleted. Through the link, the hold must reach the save that the link
            // leads to, or the game on the real folder would start.
            using var first = Store.Open(fromAnotherFolder ? other.FullName : data.FullName, new Log(_ => { }));
            // With no display either, the reason must still be the other copy, so the save is
            // claimed before a window is tried.
            ExpectRefusal("", "", "Another copy", CannotStart);
        }
        finally
        {
            other.Delete(recursive: true);
        }
    }

    [SkippableTheory]
    [InlineData("")]
    [InlineData("--verbose")]
    public async Task The_adverts_chatter_goes_to_the_log_and_to_the_console_only_when_asked(string verbose)
    {
        // Stopped as a desktop stops it.
        Needs.Linux();
        using var game = new GameProcess(data.FullName, $"--scene SelectCar {verbose}", screen.Display);
        // The adverts begin before the first picture, and a stop before that ends the game at once.
        await game.Logs("Init Success");
        Assert.True(await game.Logs("The first picture was drawn"), game.Log);
        var (output, errors, exitCode) = await game.Stop();

        // The result of the first wait above is dropped, so a missing line fails here.
        Assert.Contains("Init Success", game.Log);
        Assert.Equal("", errors);
        if (verbose == "") Assert.Equal("", output);
        else Assert.Contains("Init Success", output);
        Assert.Equal(0, exitCode);
    }

    [SkippableFact]
    public void A_second_copy_shows_why_in_a_window_that_closes_by_itself()
    {
        Needs.Display(screen);
        using var first = Store.Open(data.FullName, new Log(_ => { }));
        using var second = Process.Start(Game("", screen.Display))!;
        // A refusal without a window ends the process at once, so one that still runs after 3
        // seconds is showing its window.
        Assert.False(second.WaitForExit(TimeSpan.FromSeconds(3)), "The second copy showed nothing.");
        // Nobody presses anything: the window's own countdown must end the game, and the limit
        // leaves it ample time.
        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(40)));
        Assert.Contains("Another copy", second.StandardError.ReadToEnd());
        Assert.Equal(1, second.ExitCode);
    }

    [SkippableTheory]
    [InlineData("save.json", "loop of links", "save.previous.json")]
    [InlineData("save.lock", "folder", "save.json")]
    public async Task An_entry_that_is_no_file_is_set_aside_and_the_next_launch_finds_the_save_again(string entry, string kind, string saved)
    {
        Needs.Display(screen);
        // The progress goes where the odd entry is not: in the previous save when save.json is the
        // loop, in save.json itself when only the lock is a folder.
        File.WriteAllText(In(saved), """{ "ints": { "counter": 777, "savedFirstRun": 1 }, "floats": {}, "texts": {} }""");
        StoreTests.MakeNoFile(In(entry), kind);

        var first = await PlayUntilTheFirstPicture();
        Assert.Contains($"{entry} is damaged", first);
        Assert.Contains("set aside", first);
        Assert.DoesNotContain("saved", first);
        // The second launch warns of nothing, so the first has mended the folder for good and not
        // just worked round the entry.
        Assert.Equal("", await PlayUntilTheFirstPicture());

        using var store = Store.Open(data.FullName, new Log(_ => { }));
        Assert.Equal((777, SaveTrouble.None), (store.Int("counter"), store.TakeTrouble()));
        // A folder is moved aside whole, and a loop that would lead back into the save's files under any name is removed.
        var aside = In(Path.ChangeExtension(entry, $"damaged-1{Path.GetExtension(entry)}"));
        // The name aside puts the mark before the extension: save.lock becomes
        // save.damaged-1.lock. LinkTarget reads a link itself without following it, so a loop that
        // was merely renamed is noticed too.
        if (kind == "folder") Assert.True(Directory.Exists(aside));
        else Assert.False(Path.Exists(aside) || new FileInfo(aside).LinkTarget is not null);
    }

    [Fact]
    public void The_second_copy_window_closes_on_its_button()
    {
        var log = new Log(_ => { });
        // The App runs here without a process or a window, with this scene as its only one; time
        // passes only through the calls to Frame.
        using var app = new App([new SceneEntry(0, AlreadyRunningScene.Name, AlreadyRunningScene.Build)], new Store(log), log, 0);
        app.Scenes.Open(AlreadyRunningScene.Name);
        app.Frame(1f / 60);
        // The wording tells the player, in Persian, that the window closes in 8 seconds.
        Assert.Contains(app.Scene.Root.All<Label>(), label => label.Wording.Typed == "تا 8 ثانیه‌ی دیگر بسته می‌شود");
        // Escape stands for the button here. The press and the release each get a frame, so that
        // the scene sees the key go down and come up.
        app.Input.ReportKey(Key.Escape, true);
        app.Frame(1f / 60);
        app.Input.ReportKey(Key.Escape, false);
        app.Frame(1f / 60);
        Assert.True(app.QuitRequested);
    }

    /// <summary>
    /// Links are deleted themselves, not followed, so the loops and dangling links that tests leave
    /// here do no harm to the clean-up.
    /// </summary>
    public void Dispose() => data.Delete(recursive: true);

    private ProcessStartInfo Game(string arguments, string? display) => GameProcess.StartInfo(data.FullName, arguments, display);

    private string In(string name) => Path.Combine(data.FullName, name);

    /// <summary>Runs the game until it has drawn, then stops it as a desktop does. Returns its warnings.</summary>
    private async Task<string> PlayUntilTheFirstPicture()
    {
        // With --verbose the log's lines reach the output too, which is where Prints looks for the
        // first picture.
        using var game = new GameProcess(data.FullName, "--scene GameMode --verbose", screen.Display);
        Assert.True(await game.Prints("The first picture was drawn"), game.Output);
        var (_, errors, exitCode) = await game.Stop();
        Assert.Equal(0, exitCode);
        return errors;
    }

    private void ExpectRefusal(string arguments, string? display, string reason, int exitCode) =>
        Assert.Contains(reason, Refusal(Game(arguments, display), exitCode));

    /// <summary>Runs the game, which must end by itself with that status, and returns the one line that it wrote.</summary>
    private static string Refusal(ProcessStartInfo start, int exitCode)
    {
        using var process = Process.Start(start)!;
        // Read in the background, so that a game which runs on meets the time limit below; a plain
        // read would wait for as long as it ran.
        var errors = process.StandardError.ReadToEndAsync();
        var ended = process.WaitForExit(TimeSpan.FromSeconds(30));
        // Killed before the check that fails the test, or the game would run on after it.
        if (!ended) process.Kill();
        Assert.True(ended, "The game was not refused, and ran.");
        // The line break at the end is trimmed first, as it would count as a second, empty line.
        // No output at all still gives one empty line, which the callers' search for a reason then
        // fails.
        var line = Assert.Single(errors.Result.TrimEnd().Split('\n'));
        // A raw escape character would act on the player's terminal, as the colour code in the
        // "Moon" case would; it must be written out as text.
        Assert.DoesNotContain('\u001b', line);
        Assert.Equal(exitCode, process.ExitCode);
        return line;
    }
}
