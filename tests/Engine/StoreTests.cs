/*
 * Checks that the store keeps a player's values through damage, full disks, odd directory entries,
 * second copies and kills. A typical test writes a save, spoils something in the folder, opens the
 * store again, and looks at the values, the reported trouble, the log lines and the files left
 * behind. Disposing a store saves it and lets go of its lock, so the scope of each using decides
 * when the next Open can succeed and what it finds. The files involved are save.json,
 * save.previous.json for the save before it, save.lock, and save.damaged-1.json and the like for
 * what was set aside.
 */
using System.Diagnostics;

namespace Quennoby.Tests;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each starts with an empty
    /// folder and an empty log.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quennoby-").FullName;
    /// <summary>
    /// Collects the log of each store opened through Open, so after several opens it holds the
    /// lines of them all until a test clears it.
    /// </summary>
    private readonly List<string> lines = [];

    [Fact]
    public void Values_keep_their_kind_and_case_across_a_relaunch()
    {
        using (var store = Open())
        {
            store.Set("key", 5);
            store.Set("Key", 5f);
            // NaN is not taken: the 5 set before it must still be there after the relaunch.
            store.Set("Key", float.NaN);
            store.Set("KEY", "تهران \"5\"");
        }
        using var reopened = Open();
        Assert.Equal((5, 5f, "تهران \"5\""), (reopened.Int("key"), reopened.Float("Key"), reopened.Text("KEY")));
        // "Key" holds a float, so asking for an int of that name gives the fallback, as a key that
        // is absent does.
        Assert.Equal((7, 7f), (reopened.Int("Key", 7), reopened.Float("absent", 7)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"ints\": { \"counter\": 2")]
    [InlineData("not JSON")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("""{ "ints": { "counter": "many" }, "floats": {}, "texts": {} }""")]
    [InlineData("""{ "ints": { "counter": 99999999999 }, "floats": {}, "texts": {} }""")]
    public void A_damaged_save_is_set_aside_and_the_previous_one_used(string damaged)
    {
        SaveCounter(1);
        // The second save moves the first aside as the previous one, so 1 is what is left once
        // save.json is spoilt.
        SaveCounter(2);
        // The second round proves that saving after a recovery does not put the damaged file in
        // the previous save's place: 3 is written, spoilt again, and the previous save still says
        // 1.
        for (var round = 1; round <= 2; round++)
        {
            File.WriteAllText(In("save.json"), damaged);
            using var store = Open();
            Assert.Equal(1, store.Int("counter"));
            store.Set("counter", 3);
        }
        // Both damaged files must survive under names of their own. Their contents are equal, so
        // the order in which they are listed does not matter.
        Assert.Equal([damaged, damaged], Directory.GetFiles(folder, "*damaged*").Select(File.ReadAllText));
        Assert.Contains(lines, line => line.Contains("is damaged"));
    }

    /// <summary>
    /// 99999999999 does not fit an int and 1e39 does not fit a float, whereas -2147483648 is the
    /// lowest int and must still be read.
    /// </summary>
    [Theory]
    [InlineData("""{ "ints": { "counter": -2147483648, "carOneRimFour": 99999999999 }, "floats": { "x": 1e39 }, "texts": {} }""",
        "\"carOneRimFour\", \"x\" are out of range")]
    [InlineData("""{ "ints": { "bad": [], "counter": -2147483648, "half": 0.5 }, "floats": { "y": "2" }, "texts": { "t": 1 } }""",
        "\"bad\", \"half\", \"y\", \"t\" hold the wrong kind of value")]
    [InlineData("""{ "ints": { "counter": -2147483648 } }""", "it has no \"floats\"; it has no \"texts\"")]
    public void With_no_previous_save_what_can_be_read_of_a_damaged_one_is_kept_and_the_rest_named(string damaged, string named)
    {
        File.WriteAllText(In("save.json"), damaged);
        using (var store = Open())
        {
            Assert.Equal((int.MinValue, SaveTrouble.DamagedPartlyRead), (store.Int("counter"), store.TakeTrouble()));
            // Nothing but the sound value may come through: a bad entry is left out, not read as
            // zero.
            Assert.Equal(["counter"], store.Values.Keys);
            store.Set("plate", "kept");
        }
        Assert.Contains($"What is wrong with it: {named}", Assert.Single(lines, line => line.Contains("is damaged")));
        Assert.Equal(damaged, File.ReadAllText(In("save.damaged-1.json")));

        using var reopened = Open();
        // The first store wrote a whole save when it was disposed, so the next start reports no
        // trouble.
        Assert.Equal((int.MinValue, "kept", SaveTrouble.None), (reopened.Int("counter"), reopened.Text("plate"), reopened.TakeTrouble()));
    }

    [Theory]
    [InlineData("save.json", "folder", false, 0, SaveTrouble.DamagedStartedFresh)]
    [InlineData("save.json", "folder", true, 1, SaveTrouble.DamagedPreviousUsed)]
    [InlineData("save.json", "link to itself", false, 0, SaveTrouble.DamagedStartedFresh)]
    [InlineData("save.json", "loop of links", true, 1, SaveTrouble.DamagedPreviousUsed)]
    [InlineData("save.lock", "folder", true, 2, SaveTrouble.None)]
    [InlineData("save.lock", "link to itself", false, 2, SaveTrouble.None)]
    [InlineData("save.lock", "link to nowhere", false, 2, SaveTrouble.None)]
    [InlineData("save.previous.json", "folder", true, 2, SaveTrouble.None)]
    [InlineData("save.previous.json", "link to itself", true, 2, SaveTrouble.None)]
    [InlineData("save.previous.json", "loop of links", true, 2, SaveTrouble.None)]
    public void An_entry_that_is_no_file_is_set_aside_and_saving_goes_on(string entry, string kind, bool withPrevious, int counter, SaveTrouble trouble)
    {
        // With a previous save the folder holds 1 before 2, otherwise only 2. A spoilt save.json
        // therefore gives 1 or 0, while a spoilt lock or previous save leaves the 2 in save.json
        // readable.
        if (withPrevious) SaveCounter(1);
        SaveCounter(2);
        // Clears the name for the odd entry. Delete does nothing if there is no such file.
        File.Delete(In(entry));
        MakeNoFile(In(entry), kind);
        using (var store = Open())
        {
            // Taking the trouble also clears it, so the second call, evaluated after the first,
            // must give None.
            Assert.Equal((counter, trouble, SaveTrouble.None), (store.Int("counter"), store.TakeTrouble(), store.TakeTrouble()));
            store.Set("counter", 5);
        }
        Assert.DoesNotContain(lines, line => line.Contains("could not be saved") || line.Contains("Nothing will be saved") || line.Contains("Nothing can be saved"));
        Assert.Contains(lines, line => line.Contains($"{entry} is damaged"));

        // Set aside whole and never followed: a folder keeps what it held, and a link still leads where it led, unless that
        // is round into the save's own files, which it would reach again under any name.
        var aside = In(Path.ChangeExtension(entry, $"damaged-1{Path.GetExtension(entry)}"));
        if (kind == "folder") Assert.True(File.Exists(Path.Combine(aside, "inside")));
        else if (kind == "link to nowhere") Assert.NotNull(new FileInfo(aside).LinkTarget);
        else
        {
            // Path.Exists follows links and is false for one that leads nowhere, so the link
            // itself has to be looked for as well.
            Assert.False(Path.Exists(aside) || new FileInfo(aside).LinkTarget is not null);
            Assert.Contains(lines, line => line.Contains("set aside by removing it: it is a link to"));
        }

        using var reopened = Open();
        Assert.Equal((5, SaveTrouble.None), (reopened.Int("counter"), reopened.TakeTrouble()));
    }

    /// <summary>
    /// Puts something other than a regular file at the path, which must be free. Link targets are
    /// bare names, so they are resolved from the link's own folder. A kind that is not listed gives
    /// a link to a missing file.
    /// </summary>
    internal static void MakeNoFile(string path, string kind)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "");
                break;
            case "link to itself":
                File.CreateSymbolicLink(path, Path.GetFileName(path));
                break;
            case "loop of links":
                File.CreateSymbolicLink(path, "other");
                // Closes the loop: the path leads to "other" and "other" leads back to the path.
                File.CreateSymbolicLink(Path.Combine(Path.GetDirectoryName(path)!, "other"), Path.GetFileName(path));
                break;
            default:
                File.CreateSymbolicLink(path, "nowhere");
                break;
        }
    }

    [SkippableFact]
    public void A_full_disk_keeps_the_old_save_and_the_next_chance_is_taken()
    {
        using var disk = SmallDisk.On(folder);
        SaveCounter(1);
        disk.Fill();
        // The disk has no room, so this save fails with a log line instead of an exception, and
        // the 1 on disk must stay as it was.
        SaveCounter(2);
        Assert.Contains(lines, line => line.Contains("could not be saved"));

        using (var store = Open())
        using (var app = new App([], store, new Log(_ => { }), seed: 1))
        {
            Assert.Equal(1, store.Int("counter"));
            // Removes the earlier failure's line, so that the wait below can end only on a new
            // one. The app logs elsewhere and adds nothing here.
            lines.Clear();
            store.Set("counter", 3);
            // 15 frames of 0.1 s make 1.5 s of game time, in which the app must try to save by
            // itself. The result may come later than the frames, so the next lines wait for it.
            for (var frame = 0; frame < 15; frame++) app.Frame(0.1f);
            Assert.True(SpinWait.SpinUntil(() => lines.Count > 0, TimeSpan.FromMinutes(1)));
            Assert.True(SpinWait.SpinUntil(() => store.TakeTrouble() == SaveTrouble.CannotSave, TimeSpan.FromMinutes(1)));
            // There must be room again before the scope ends, because disposing the store is the
            // next chance to save the 3.
            disk.Mend();
        }
        using var reopened = Open();
        Assert.Equal(3, reopened.Int("counter"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_leaves_the_game_playable()
    {
        // A file stands where the parent folder would have to be, so the store's folder cannot be
        // created.
        File.WriteAllText(In("taken"), "");
        using var store = Store.Open(In("taken/game"), new Log(lines.Add));
        store.Set("counter", store.Int("counter") + 1);
        Assert.Equal(1, store.Int("counter"));
        // One warning in all, even though a value was set after the opening failed.
        Assert.Contains("Nothing will be saved", Assert.Single(lines));
        Assert.Equal([SaveTrouble.CannotSave, SaveTrouble.None], [store.TakeTrouble(), store.TakeTrouble()]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_is_turned_away_until_the_first_has_quit(bool lockDeleted)
    {
        using (Open())
        {
            // Taking the lock file's name away must not let a second copy in while the first is
            // still open.
            if (lockDeleted) File.Delete(In("save.lock"));
            Assert.Throws<StoreInUseException>(Open);
        }
        // Throws, and so fails the test, if the first copy has not let go of the lock.
        Open().Dispose();
    }

    /// <summary>
    /// A byte order mark, leading space and another order of groups still count as a save, and so
    /// does one cut off as early as its first key. Plain text, an empty file, an array or a
    /// different first key do not.
    /// </summary>
    [Theory]
    [InlineData("""{ "ints": { "counter": 2 }, "floats": {}, "texts": {} }""", true, 2)]
    [InlineData("\uFEFF\n  { \"floats\": {}, \"ints\": { \"counter\": 2 }, \"texts\": {} }", true, 2)]
    [InlineData("""{ "ints": { "counter": 2, "rim": """, true, 1)]
    [InlineData("{ \"in", true, 1)]
    [InlineData("Buy the red coupe.", false, 1)]
    [InlineData("", false, 1)]
    [InlineData("""{ "name": "notes", "ints": { "counter": 2 } }""", false, 1)]
    [InlineData("[1]", false, 1)]
    public void A_link_in_the_saves_place_is_followed_only_to_what_begins_as_a_save(string content, bool followed, int counter)
    {
        SaveCounter(1);
        var elsewhere = In("elsewhere.txt");
        File.WriteAllText(elsewhere, content);
        // Makes the 1 the previous save and frees the name for the link.
        File.Move(In("save.json"), In("save.previous.json"), overwrite: true);
        File.CreateSymbolicLink(In("save.json"), elsewhere);
        using (var store = Open())
        {
            // What is not followed is damage, as a save cut short is, and the one before it is used.
            Assert.Equal(counter, store.Int("counter"));
            store.Set("counter", 5);
        }
        using (var reopened = Open()) Assert.Equal(5, reopened.Int("counter"));
        if (followed)
        {
            // Saving must write to the file the link leads to and leave the link standing, not
            // replace it with a file.
            Assert.Equal(elsewhere, new FileInfo(In("save.json")).LinkTarget);
            Assert.Contains("\"counter\": 5", File.ReadAllText(elsewhere));
        }
        else
        {
            // The foreign file must stay untouched: only the link is moved aside, and a regular
            // save takes its place.
            Assert.Equal(content, File.ReadAllText(elsewhere));
            Assert.Null(new FileInfo(In("save.json")).LinkTarget);
            Assert.Equal(elsewhere, new FileInfo(In("save.damaged-1.json")).LinkTarget);
            Assert.Contains(lines, line => line.Contains("which holds no save"));
        }
    }

    [Theory]
    [InlineData("synced/quennoby.json")]
    [InlineData("first/save.json")]
    public void Two_folders_whose_saves_link_to_one_file_let_in_one_copy_at_a_time(string shared)
    {
        // The second folder's save leads to a synced file, or to the first folder's own save.
        var target = In(shared);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllText(target, """{ "ints": { "counter": 1 }, "floats": {}, "texts": {} }""");
        string[] folders = [In("first"), In("second")];
        // Leaves out the folder whose own save is the shared file, as it would get a link to
        // itself. That folder was already made along with the target.
        foreach (var data in folders.Where(data => Path.Combine(data, "save.json") != target))
        {
            Directory.CreateDirectory(data);
            File.CreateSymbolicLink(Path.Combine(data, "save.json"), target);
        }

        using (var first = Store.Open(folders[0], new Log(lines.Add)))
        {
            // The folders differ, so a lock tied to the folder alone would let this copy in. It
            // has to go by the file both saves lead to.
            Assert.Throws<StoreInUseException>(() => Store.Open(folders[1], new Log(lines.Add)));
            first.Set("counter", 2);
        }
        // Now the other way round: the second folder opens first and shuts out the first, and it
        // reads the 2 written through the other path.
        using (var second = Store.Open(folders[1], new Log(lines.Add)))
        {
            Assert.Throws<StoreInUseException>(() => Store.Open(folders[0], new Log(lines.Add)));
            Assert.Equal(2, second.Int("counter"));
        }
        // Neither following the links nor being turned away may log anything.
        Assert.Empty(lines);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("kill")]
    public void A_tried_value_reaches_the_disk_only_once_it_is_kept(string ending)
    {
        SaveCounter(1);
        var store = Open();
        // A tried value can be read at once but must not be written. Here paint is never kept,
        // counter hides a saved 1, plate is kept, and rim is tried and then properly set.
        store.Try("paint", 3);
        store.Try("counter", 9);
        store.Try("plate", 4);
        store.Keep("plate");
        store.Try("rim", 2);
        store.Set("rim", 5);
        store.Save();
        Assert.Equal((3, 9, true), (store.Int("paint"), store.Int("counter"), store.IsTried("paint")));
        // Whether the store is abandoned or closed as usual, the disk must hold the same: counter
        // 1, plate 4, rim 5 and no paint.
        if (ending == "kill") store.Abandon();
        store.Dispose();

        using var reopened = Open();
        Assert.Equal((1, 4, 5), (reopened.Int("counter"), reopened.Int("plate"), reopened.Int("rim")));
        Assert.False(reopened.Has("paint"));
    }

    [Fact]
    public void Taking_back_puts_back_what_each_tried_key_held()
    {
        // Made without a folder, as this test needs only the values in memory.
        using var store = new Store(new Log(lines.Add));
        store.Set("counter", 1);
        store.Try("counter", 2);
        // The second try must not make 2 the value to go back to: taking back restores the 1 from
        // before the first. The key paint had no value, so it must vanish.
        store.Try("counter", 3);
        store.Try("paint", true);
        store.TakeBackTried();
        Assert.Equal(1, store.Int("counter"));
        Assert.False(store.Has("paint") || store.IsTried("counter"));
    }

    [Fact]
    public async Task A_relaunch_is_not_taken_for_a_second_copy_while_processes_start()
    {
        // A process being started holds a copy of the lock for a moment after the game has let it go.
        using var stop = new CancellationTokenSource();
        // Keeps starting short processes on another thread while the store is opened and closed
        // 200 times, to hit that moment often.
        var starting = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested) Process.Start("true")!.WaitForExit();
        });
        var refused = 0;
        for (var launch = 0; launch < 200; launch++)
        {
            try
            {
                Open().Dispose();
            }
            catch (StoreInUseException)
            {
                // Counted, not thrown, so that the background loop is stopped and awaited before
                // the test can fail.
                refused++;
            }
        }
        stop.Cancel();
        await starting;
        Assert.Equal(0, refused);
    }

    [SkippableTheory]
    [InlineData("pipe", true)]
    [InlineData("/dev/zero", true)]
    [InlineData("/dev/null", true)]
    [InlineData("pipe", false)]
    [InlineData("/dev/zero", false)]
    [InlineData("/dev/null", false)]
    public async Task A_save_that_is_no_regular_file_is_set_aside_at_once(string kind, bool withPrevious)
    {
        Needs.Linux();
        // This save is deleted below, so without a second one nothing is left to read and the
        // counter is 0.
        SaveCounter(1);
        if (withPrevious) SaveCounter(2);
        File.Delete(In("save.json"));
        MakeOddFile(In("save.json"), kind);

        // Before a timeout, a pipe hangs the start for ever, and a device reads until the memory runs out.
        using (var store = await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(20)))
        {
            Assert.Equal(withPrevious ? 1 : 0, store.Int("counter"));
            Assert.Equal(withPrevious ? SaveTrouble.DamagedPreviousUsed : SaveTrouble.DamagedStartedFresh, store.TakeTrouble());
            Assert.Equal(SaveTrouble.None, store.TakeTrouble());
            store.Set("counter", 5);
        }
        Assert.Contains("What is wrong with it: it is not a regular file.", lines[0]);
        Assert.Contains("set aside", lines[1]);
        Assert.Equal(2, lines.Count);
        // On Unix File.Exists is true for pipes and devices too, so this finds the odd file under
        // its new name.
        Assert.True(File.Exists(In("save.damaged-1.json")));
        using var reopened = Open();
        Assert.Equal(5, reopened.Int("counter"));
    }

    /// <summary>A named pipe, or a link to a device.</summary>
    internal static void MakeOddFile(string path, string kind)
    {
        // For the other kinds the kind itself is the path of the device to link to.
        if (kind != "pipe") File.CreateSymbolicLink(path, kind);
        else Process.Start("mkfifo", [path]).WaitForExit();
    }

    [Fact]
    public void A_game_killed_while_saving_leaves_a_whole_save()
    {
        var script = In("writes.play");
        // Both keys get the same number in each round of the script, so a save that holds two
        // different numbers was not written as a whole.
        var writes = Enumerable.Range(1, 50_000).Select(n => $"set first {n}\nset second {n}\nwait 1.1");
        File.WriteAllLines(script, writes.Prepend("launch GameMode"));
        // The fixed seed gives the same delays, 0 to 39 ms, in each run of the test.
        var random = new Random(1);
        for (var round = 0; round < 8; round++)
        {
            // For a missing file this gives a date in 1601 and does not throw, so the first round
            // needs no special case.
            var before = File.GetLastWriteTimeUtc(In("save.previous.json"));
            using var game = Process.Start("dotnet", [typeof(Player).Assembly.Location, script, "--data", folder]);
            // Waits until this round's game has itself replaced the previous save, so that the
            // kill falls while saves are going on. It stops early if the game quits, which the
            // check below then reports.
            SpinWait.SpinUntil(() => game.HasExited || (File.Exists(In("save.previous.json")) && Saves(before)), TimeSpan.FromMinutes(2));
            Thread.Sleep(random.Next(40));
            Assert.False(game.HasExited);
            game.Kill();
            game.WaitForExit();

            // Disposed at the end of the round, which frees the lock for the next game.
            using var store = Open();
            // An empty log means that nothing was found damaged, not merely that the previous save
            // filled in.
            Assert.Empty(lines);
            Assert.True(store.Int("first") > 0);
            Assert.Equal(store.Int("first"), store.Int("second"));
        }

        bool Saves(DateTime since) => File.GetLastWriteTimeUtc(In("save.previous.json")) > since.AddMilliseconds(200);
    }

    /// <summary>
    /// Runs after each test case, also after a failed one. Links in the folder are removed without
    /// touching what they lead to.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string In(string file) => System.IO.Path.Combine(folder, file);

    private Store Open() => Store.Open(folder, new Log(lines.Add));

    /// <summary>
    /// Saves by disposing the store on return, so no other store may be open on the folder. Called
    /// twice, it leaves the first value in the previous save.
    /// </summary>
    private void SaveCounter(int value)
    {
        using var store = Open();
        store.Set("counter", value);
    }
}
