/*
 * Damages or blocks the save folder in several ways and checks that the player is told in the
 * game, that readable data survives and that play goes on. Each test prepares files in a temporary
 * folder of its own, starts a Player on it and steers it with Play. Where a write must fail, a
 * SmallDisk placed on the folder is filled, made read-only or mended between steps. Writes happen
 * on another thread, so tests poll for the notice instead of expecting it at a fixed moment. The
 * disk is mended before the player quits, and the folder is deleted after each test.
 */
namespace Quennoby.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    private const string Saved = """{ "ints": {}, "floats": {}, "texts": { "plate": "kept" } }""";
    /// <summary>
    /// The counter is beyond a 32-bit integer (at most 2147483647) and 1e39 is beyond a float
    /// (about 3.4e38), so both are unreadable while the text beside them is sound.
    /// </summary>
    private const string PartlyDamaged = """{ "ints": { "counter": 99999999999 }, "floats": { "x": 1e39 }, "texts": { "plate": "kept" } }""";

    private readonly string folder = Directory.CreateTempSubdirectory("quennoby-").FullName;
    private readonly List<string> lines = [];

    [SkippableTheory]
    [InlineData("with a previous save", "ذخیره‌ی قبلی شما بارگذاری شد.", "kept")]
    [InlineData("alone", "بازی از ابتدا شروع شد.", "")]
    [InlineData("partly readable", "آنچه از آن سالم مانده بود بارگذاری شد.", "kept")]
    [InlineData("a folder, with a previous save", "ذخیره‌ی قبلی شما بارگذاری شد.", "kept")]
    [InlineData("a folder for a lock", null, "kept")]
    [InlineData("on a full disk", "پیشرفت شما ذخیره نمی‌شود:", "kept")]
    public void Trouble_with_the_save_is_told_once_in_the_game_and_play_goes_on(string how, string? words, string plate)
    {
        // The other rows need no special disk, so this is null for them and the later uses have to
        // allow for that.
        using var disk = how is "on a full disk" ? SmallDisk.On(folder) : null;
        switch (how)
        {
            case "with a previous save":
                Write("save.json", "not JSON");
                Write("save.previous.json", Saved);
                break;
            case "alone":
                Write("save.json", "not JSON");
                break;
            case "partly readable":
                Write("save.json", PartlyDamaged);
                break;
            case "a folder, with a previous save":
                StoreTests.MakeNoFile(In("save.json"), "folder");
                Write("save.previous.json", Saved);
                break;
            case "a folder for a lock":
                Write("save.json", Saved);
                StoreTests.MakeNoFile(In("save.lock"), "folder");
                break;
            // Only the full-disk row may end up here, since the disk is null otherwise; a new row
            // needs a case of its own. The save is written before the disk is filled, or there
            // would be no room for it.
            default:
                Write("save.json", Saved);
                disk!.Fill();
                break;
        }

        using var player = new Player(lines.Add, dataFolder: folder);
        Play(player, "launch SelectCarTraining; wait 1");
        // The disk is found full by the first write, which is made off the main thread.
        for (var tries = 0; words is not null && !player.View.ShowsText(words) && tries < 100; tries++) Play(player, "wait 0.1");
        // The row without words is the blocked lock, which must raise no notice at all.
        if (words is null) Assert.False(player.View.IsVisible("saveNotice"));
        else Assert.True(player.View.ShowsText(words), string.Join(" | ", player.View.Texts.Select(text => text.Typed)));
        Assert.Equal(plate, player.Store.Text("plate"));
        // The notice has to be gone after these seven seconds, and the visit to the garage below
        // must not bring it back.
        Play(player, "tap بستن; expect hidden firstTimePanelObj; wait 7");
        Assert.False(player.View.IsVisible("saveNotice"));
        Play(player, "tap گاراژ; wait 2");
        Assert.False(player.View.IsVisible("saveNotice"));
        // Room is restored before quitting, so the last save does not run into the full disk.
        disk?.Mend();
        player.Quit();
    }

    [SkippableTheory]
    [InlineData("read-only", "فقط‌خواندنی")]
    [InlineData("with no space left", "دیسک پر است")]
    [InlineData("with no file left", "دیسک پر است")]
    public void A_folder_mended_while_playing_takes_the_run_and_a_later_failure_is_told_again(string how, string words)
    {
        using var disk = SmallDisk.On(folder, files: 64);
        // The sound save goes in before the disk is spoiled, so there is an old content to compare
        // with and to keep.
        Write("save.json", Saved);
        if (how == "read-only") disk.MakeReadOnly();
        else if (how == "with no space left") disk.Fill();
        else disk.UseUpFiles();

        using (var player = new Player(lines.Add, dataFolder: folder))
        {
            Play(player, "launch SelectCarTraining; wait 0.5; set counter 7000; wait 1");
            WaitFor(player, () => player.View.ShowsText(words));
            // The words on screen must be true: the new balance has not reached the file.
            Assert.DoesNotContain("7000", File.ReadAllText(In("save.json")));
            disk.Mend();
            // Gone at the next save, a second later, long before the notice's own time is up.
            Assert.True(WaitFor(player, () => !player.View.IsVisible("saveNotice")) < 5);
            Assert.Contains("\"counter\": 7000", File.ReadAllText(In("save.json")));

            // The second failure proves that a notice once cleared can return.
            disk.Fill();
            Play(player, "set counter 8000");
            WaitFor(player, () => player.View.ShowsText("دیسک پر است"));
            disk.Mend();
            // Quitting follows the mend at once, so the 8000 that the next player reads may depend
            // on the save made while quitting.
            player.Quit();
        }
        // The first player is disposed by the block above before this one opens the same folder.
        using var next = new Player(lines.Add, dataFolder: folder);
        Play(next, "launch SelectCarTraining; wait 0.5; expect key counter = 8000; expect hidden saveNotice");
        Assert.Equal("kept", next.Store.Text("plate"));
        next.Quit();
    }

    /// <summary>Plays until it holds, giving the save's own thread time to write, and returns the seconds of play it took.</summary>
    private static float WaitFor(Player player, Func<bool> done)
    {
        var waited = 0f;
        for (; !done() && waited < 20; waited += 0.1f)
        {
            // Played time can run faster than real time, so each round also sleeps. Up to 200
            // rounds of 20 ms give the writer about four real seconds within the 20 played ones.
            Thread.Sleep(20);
            Play(player, "wait 0.1");
        }
        // Running out of time fails here with the texts on screen, so a returned number means that
        // the condition was met.
        Assert.True(done(), string.Join(" | ", player.View.Texts.Select(text => text.Typed)));
        return waited;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string In(string name) => Path.Combine(folder, name);

    private void Write(string name, string json) => File.WriteAllText(In(name), json);

    /// <summary>
    /// Each "; " becomes a line break, so a step must not contain that pair of characters, not even
    /// inside quotes.
    /// </summary>
    private static void Play(Player player, string script) => new Script("test", script.Replace("; ", "\n")).Run(player);
}
