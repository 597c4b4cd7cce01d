/*
 * Plays the game against real save folders and checks the files, their owners and what the player
 * is told. Every test gets its own temporary root, with the save under its data folder, and
 * Dispose removes it. Scripts both act and check: Play runs them inside this process and gathers
 * the log in a shared list, while PlayAs starts a separate process, if need be as another user,
 * and returns its output. Two tests start the program by hand, one to kill it midway and one to
 * run it without a display. Tests with a second user call MakeFolderFor first, since that user
 * could not enter the root otherwise.
 */
using System.Diagnostics;
using Quennoby.Desktop;

namespace Quennoby.Tests;

/// <summary>The save's files as the real program meets them: killed while it starts, linked elsewhere, or left by another user.</summary>
[Collection(nameof(TestDisplay))]
public sealed class SaveFolderTests(TestDisplay screen) : IDisposable
{
    private const string Progress = """{ "ints": { "counter": 5000, "savedFirstRun": 1, "carPurchase3": 1, "carPurchase7": 1 }, "floats": {}, "texts": {} }""";

    // The same, with a value beyond a whole number's range: everything but that value can still be read.
    private const string PartlyDamaged =
        """{ "ints": { "counter": 5000, "savedFirstRun": 1, "carPurchase3": 1, "carPurchase7": 1, "rim": 99999999999 }, "floats": {}, "texts": {} }""";

    /// <summary>
    /// Ends with quit, so it has to be the last part of a script. The check before it shows that
    /// the purchase counted in the running game, whether or not it could be saved.
    /// </summary>
    private const string Buy = "tap گاراژ; tap بستن; tap CarTwoArrow; tap buyCarTwo; expect key checkBuyCarTwo = 1; quit";

    private const string PlayersId = PlayerProcess.PlayersId;

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quennoby-");
    /// <summary>
    /// Holds log lines from players and stores in this process; what a separate process prints
    /// comes back from PlayAs instead.
    /// </summary>
    private readonly List<string> lines = [];

    private string Data => Path.Combine(root.FullName, "data");

    [SkippableFact]
    public void A_kill_while_a_damaged_save_is_set_aside_keeps_what_could_be_read_of_it()
    {
        Needs.Display(screen);
        Directory.CreateDirectory(Data);
        // A fixed seed repeats the same delays on each run, though where in its start the game is
        // by then still varies.
        var random = new Random(27);
        for (var round = 0; round < 24; round++)
        {
            File.WriteAllText(In("save.json"), PartlyDamaged);
            using (var game = Process.Start(GameProcess.StartInfo(Data, "--scene GameMode", screen.Display))!)
            {
                // Half at any moment of the start, half just as the damaged save has gone aside.
                if (round % 2 == 0) Thread.Sleep(random.Next(50, 1500));
                else
                {
                    // The set-aside name appears when the damaged save has been moved, so the kill
                    // up to 29 ms later aims at the time when its replacement is being made.
                    SpinWait.SpinUntil(() => game.HasExited || File.Exists(In("save.damaged-1.json")), TimeSpan.FromSeconds(30));
                    Thread.Sleep(random.Next(30));
                }
                // A game that had already ended by itself would leave nothing to interrupt, and
                // the round would prove nothing.
                Assert.False(game.HasExited);
                game.Kill();
                // Kill does not wait for the end, and the store opened next must not meet a
                // process that still holds the folder.
                game.WaitForExit();
            }
            using (var store = Store.Open(Data, new Log(lines.Add)))
            {
                Assert.Equal((5000, 1, 1), (store.Int("counter"), store.Int("carPurchase3"), store.Int("carPurchase7")));
                // 99999999999 is beyond the largest int, 2147483647, so this one value is lost
                // while its neighbours survive.
                Assert.False(store.Has("rim"));
            }
            // Clears the set-aside copies too. If save.damaged-1.json stayed, the wait in the next
            // odd round would end at once.
            foreach (var save in Directory.GetFiles(Data, "save.*")) File.Delete(save);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_linked_into_another_folder_is_written_there_and_stays_linked(bool absolute)
    {
        var synced = Directory.CreateDirectory(Path.Combine(root.FullName, "synced")).FullName;
        var target = Path.Combine(synced, "quennoby.json");
        File.WriteAllText(target, Progress);
        Directory.CreateDirectory(Data);
        // A relative link is resolved from the folder that holds it, so from data this leads up to
        // the root and down into synced.
        var link = absolute ? target : Path.Combine("..", "synced", "quennoby.json");
        File.CreateSymbolicLink(In("save.json"), link);

        Play(Data, $"launch SelectCarTraining; wait 0.5; {Buy}");
        // LinkTarget gives the link's text as written, hence the comparison with link and not
        // target. Had the save been renamed over the link, there would be a plain file here and
        // the value would be null.
        Assert.Equal(link, new FileInfo(In("save.json")).LinkTarget);
        // The one before it is kept beside it, since a rename cannot cross from one disk to another, and so is the lock that
        // keeps a second copy away from it.
        Assert.Equal(["quennoby.json", "quennoby.lock", "quennoby.previous.json"], Directory.GetFiles(synced).Select(Path.GetFileName).Order());
        Assert.False(Path.Exists(In("save.previous.json")));
        Play(Data, "launch SelectCarTraining; expect key checkBuyCarTwo = 1; expect key carPurchase3 = 1; quit");

        // Another machine that starts from the synced copy alone finds the purchase.
        var elsewhere = Directory.CreateDirectory(Path.Combine(root.FullName, "elsewhere")).FullName;
        // Copies the save without its lock or the previous one, so the purchase must be in this
        // file itself.
        File.Copy(target, Path.Combine(elsewhere, "save.json"));
        Play(elsewhere, "launch SelectCarTraining; expect key checkBuyCarTwo = 1; expect key counter > 2000; quit");
        Assert.DoesNotContain(lines, line => line.Contains("damaged") || line.Contains("saved"));
    }

    /// <summary>
    /// The mask decides whether the player can read the save that the other run leaves. With 022 it
    /// is readable and 5000 is found; with 077 it is not, so the game starts anew or, if the player
    /// had saved before, falls back to the previous save with 1000.
    /// </summary>
    [SkippableTheory]
    [InlineData(false, "022", "expect key counter = 5000; expect hidden saveNotice")]
    [InlineData(false, "077", "expect text \"بازی از ابتدا شروع شد.\"")]
    [InlineData(true, "077", "expect key counter = 1000; expect text \"ذخیره‌ی قبلی شما بارگذاری شد.\"")]
    public void A_run_with_more_rights_leaves_the_player_saving(bool playedBefore, string mask, string found)
    {
        Needs.AnotherUser();
        MakeFolderFor(PlayersId);
        if (playedBefore) PlayAs(PlayersId, "set counter 1000; set savedFirstRun 1; launch GameMode; quit");
        PlayAs(null, "set counter 5000; set savedFirstRun 1; launch GameMode; quit", mask);
        // Makes sure the case is real: the save now belongs to root. The player can still replace
        // it, because renaming and deleting depend on rights to the folder, which the player owns.
        Assert.Equal(0, OwnerOf(In("save.json")));

        var output = PlayAs(PlayersId, $"launch GameMode; wait 0.2; {found}; set counter 7000; quit");
        Assert.DoesNotContain("Nothing will be saved", output);
        Assert.DoesNotContain("Nothing can be saved", output);
        Assert.DoesNotContain("could not be saved", output);
        PlayAs(PlayersId, "launch GameMode; wait 0.2; expect key counter = 7000; expect hidden saveNotice; quit");
    }

    [SkippableFact]
    public void A_folder_that_takes_no_save_says_so_before_anything_is_spent()
    {
        Needs.AnotherUser();
        MakeFolderFor(PlayersId);
        PlayAs(PlayersId, "set counter 5000; set savedFirstRun 1; launch SelectCarTraining; quit");
        // Takes the right to write from the folder, even for its owner. The save must exist by
        // then, as nothing new can be created afterwards.
        Run("chmod", "555", Data);
        var saved = File.ReadAllText(In("save.json"));

        // The notice is expected before the purchase is tapped, so the player knows in time. The
        // purchase itself still works, and the file must stay as it was.
        var output = PlayAs(PlayersId, $"launch SelectCarTraining; wait 0.1; expect text \"فقط‌خواندنی\"; expect key counter > 4999; wait 0.4; {Buy}");
        Assert.Contains("Nothing can be saved for now", output);
        Assert.Equal(saved, File.ReadAllText(In("save.json")));
    }

    [SkippableFact]
    public void A_logs_folder_left_by_a_run_with_more_rights_is_set_aside_and_the_player_keeps_a_log()
    {
        Needs.AnotherUser();
        MakeFolderFor(PlayersId);
        var logs = Path.GetDirectoryName(LogFile.PathOf(Data))!;
        // Made by this process and not handed over, so the player cannot write the log inside.
        Directory.CreateDirectory(logs);
        File.WriteAllText(LogFile.PathOf(Data), "the run with more rights\n");

        // With no display, so that the run is over at once and its log says why.
        var game = Path.Combine(AppContext.BaseDirectory, "Quennoby.dll");
        // setpriv changes user and group and drops the extra groups, which would otherwise carry
        // over rights from this process.
        var start = new ProcessStartInfo("setpriv", [$"--reuid={PlayersId}", $"--regid={PlayersId}", "--clear-groups", "dotnet", game, "--data", Data])
        {
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = "";
        start.Environment["HOME"] = Path.Combine(root.FullName, "home");
        using (var process = Process.Start(start)!)
        {
            // Reads to the end before waiting; the other way round, a full pipe could block the
            // game and the wait with it.
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            Assert.True(process.ExitCode == 1, errors);
            Assert.Contains("set aside", errors);
        }

        Assert.Equal(int.Parse(PlayersId), OwnerOf(LogFile.PathOf(Data)));
        Assert.Contains("The game did not start", File.ReadAllText(LogFile.PathOf(Data)));
        // The old log is moved with its folder and keeps its text.
        Assert.Equal("the run with more rights\n", File.ReadAllText(Path.Combine(logs + ".damaged-1", "quennoby.log")));
    }

    public void Dispose() => root.Delete(recursive: true);

    private string In(string name) => Path.Combine(Data, name);

    private void Play(string folder, string script)
    {
        using var player = new Player(lines.Add, dataFolder: folder);
        // Splits the script into lines at each semicolon followed by a space, so no text inside a
        // command may contain that pair. The player is disposed on return, which lets the next
        // Play open the same folder.
        new Script("test", script.Replace("; ", "\n")).Run(player);
    }


    private void MakeFolderFor(string user)
    {
        // A temporary folder is created for its owner alone; 755 lets the other user pass through
        // to data and home.
        Run("chmod", "755", root.FullName);
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Path.Combine(root.FullName, "home"));
        Run("chown", $"{user}:{user}", Data, Path.Combine(root.FullName, "home"));
    }

    /// <summary>Plays a script in a process of its own, as that user or as this one, and returns what it printed.</summary>
    private string PlayAs(string? user, string script, string mask = "022")
    {
        using var game = new PlayerProcess(script, Data, Path.Combine(root.FullName, "home"), user, mask: mask);
        var (output, exitCode) = game.Finish();
        // A failed expectation must not pass unnoticed in another process, so any exit code but 0
        // fails the test and shows the output.
        Assert.True(exitCode == 0, output);
        return output;
    }

    /// <summary>
    /// Asks stat for the numeric user id; int.Parse accepts the line break after it.
    /// </summary>
    private static int OwnerOf(string path) => int.Parse(Run("stat", "-c", "%u", path));

    private static string Run(string program, params string[] arguments) => Command.Run(program, arguments);
}
