namespace Quennoby.Tests;

/// <summary>The places where players really keep saves, and the moments between the steps of a save, each a row of its own.</summary>
public sealed class SaveDiskTests : PlayedDisk
{
    private const string PreviousUsed = "expect text \"ذخیره‌ی قبلی شما بارگذاری شد.\"";

    [Theory]
    [Case("save.json, a link through a file", "setpriv", "unshare")]
    [Case("save.json, a link into a folder the player may not enter", "setpriv", "unshare")]
    [Case("save.previous.json, a link into a folder the player may not enter", "setpriv", "unshare")]
    [Case("save.lock, a link through a file", "setpriv", "unshare")]
    [Case("exFAT without owners: what the game wrote is the player's", "setpriv", "mkfs.exfat", "mount.exfat-fuse", "losetup", "/dev/loop-control")]
    [Case("NTFS without owners: what the game wrote is the player's", "setpriv", "mkntfs", "ntfs-3g", "/dev/fuse")]
    [Case("exFAT without owners: a second copy on a linked save is refused", "setpriv", "strace", "mkfs.exfat", "mount.exfat-fuse", "losetup", "/dev/loop-control")]
    [Case("NTFS without owners: a second copy on a linked save is refused", "setpriv", "strace", "mkntfs", "ntfs-3g", "/dev/fuse")]
    [Case("FAT: a linked save killed between its two renames", "setpriv", "strace", "mkfs.vfat", "fusefat", "/dev/fuse")]
    [Case("exFAT: a linked save killed between its two renames", "setpriv", "strace", "mkfs.exfat", "mount.exfat-fuse", "losetup", "/dev/loop-control")]
    [Case("the data folder deleted and made again while the game runs", "setpriv")]
    [Case("folders that refuse to be synced", "setpriv", "gcc", "pkg-config", "/usr/include/fuse3/fuse.h", "/dev/fuse")]
    [Case("another user's pipe in the save's place, killed right after the swap of names", "setpriv", "unshare", "strace")]
    [Case("a save cut short beside a whole previous one", "setpriv", "unshare")]
    public void Nothing_is_lost_and_what_is_said_is_true(string where)
    {
        switch (where)
        {
            case "save.json, a link through a file":
                ALinkTheGameCannotFollow("save.json", Path.Combine(MakeFile("notes", "notes.txt", "Buy the red coupe.\n"), "save.json"));
                break;
            case "save.json, a link into a folder the player may not enter":
                ALinkTheGameCannotFollow("save.json", Path.Combine(Forbidden(), "save.json"));
                break;
            case "save.previous.json, a link into a folder the player may not enter":
                ALinkTheGameCannotFollow("save.previous.json", Path.Combine(Forbidden(), "save.json"));
                break;
            case "save.lock, a link through a file":
                ALinkTheGameCannotFollow("save.lock", Path.Combine(MakeFile("notes", "notes.txt", "Buy the red coupe.\n"), "save.lock"));
                break;
            case "exFAT without owners: what the game wrote is the player's":
                WhatTheGameWroteIsThePlayers("exfat");
                break;
            case "NTFS without owners: what the game wrote is the player's":
                WhatTheGameWroteIsThePlayers("ntfs");
                break;
            case "exFAT without owners: a second copy on a linked save is refused":
                ASecondCopyOnALinkedSaveIsRefused("exfat");
                break;
            case "NTFS without owners: a second copy on a linked save is refused":
                ASecondCopyOnALinkedSaveIsRefused("ntfs");
                break;
            case "FAT: a linked save killed between its two renames":
                ALinkedSaveKilledBetweenItsRenames("vfat");
                break;
            case "exFAT: a linked save killed between its two renames":
                ALinkedSaveKilledBetweenItsRenames("exfat");
                break;
            case "the data folder deleted and made again while the game runs":
                TheFolderMadeAgain();
                break;
            case "folders that refuse to be synced":
                FoldersThatRefuseToBeSynced();
                break;
            case "another user's pipe in the save's place, killed right after the swap of names":
                AnotherUsersEntryKilledAfterTheSwap();
                break;
            default:
                ASaveCutShortIsToldByWhatWasDone();
                break;
        }
    }

    /// <summary>Such a link is set aside like any other that is not followed, and the game starts with the whole save there is and saves on.</summary>
    private void ALinkTheGameCannotFollow(string place, string leadsTo)
    {
        Mount("tmpfs", Disk);
        MakeData(Data);
        File.WriteAllText(In("save.json"), Progress);
        File.WriteAllText(In("save.previous.json"), Progress);
        File.Delete(In(place));
        File.CreateSymbolicLink(In(place), leadsTo);
        Run("chown", "--no-dereference", $"{PlayersId}:{PlayersId}", In("save.json"), In("save.previous.json"), In(place));

        var told = place == "save.json" ? PreviousUsed : "expect hidden saveNotice";
        var output = Play($"launch GameMode; wait 0.2; expect key counter = 5000; {told}; set counter 7000; wait 1.5; quit", inOwnSpace: true).Output;
        Assert.DoesNotContain("could not be saved", output);
        Assert.DoesNotContain("Nothing can be saved", output);
        Play("launch GameMode; wait 0.2; expect key counter = 7000; expect hidden saveNotice; quit", inOwnSpace: true);
        Assert.Contains(leadsTo, Directory.GetFileSystemEntries(Data, "*damaged*").Select(entry => new FileInfo(entry).LinkTarget));
    }

    /// <summary>On a disk that shows every file as root's with rights for all, a file that the player may write counts as the player's own.</summary>
    private void WhatTheGameWroteIsThePlayers(string kind)
    {
        MountImage(kind, Disk);
        Directory.CreateDirectory(Data);
        Play("set counter 7000; set savedFirstRun 1; launch GameMode; quit");
        Play("launch GameMode; wait 0.2; expect key counter = 7000; set counter 7001; wait 1.5; quit");
        Play("launch GameMode; wait 0.2; expect key counter = 7001; expect hidden saveNotice; quit");
        Assert.Empty(Directory.GetFileSystemEntries(Data, "*damaged*"));

        // Cut short, as a stop in the middle of a copy leaves it: the whole one before it is used.
        File.WriteAllText(In("save.json"), File.ReadAllText(In("save.json"))[..20]);
        Play($"launch GameMode; wait 0.2; expect key counter = 7000; {PreviousUsed}; quit");
    }

    /// <summary>Two of the player's folders link to one save on such a disk: while one copy plays on it, the other is refused.</summary>
    private void ASecondCopyOnALinkedSaveIsRefused(string kind)
    {
        MountImage(kind, Disk);
        var save = MakeFile("disk/synced", "quennoby.json", Progress);
        var (first, second) = (Path.Combine(Root.FullName, "first"), Path.Combine(Root.FullName, "second"));
        foreach (var folder in new[] { first, second })
        {
            MakeData(folder);
            File.CreateSymbolicLink(Path.Combine(folder, "save.json"), save);
        }

        // Held just as it begins to save, with every lock taken.
        using (var playing = Start("launch GameMode; set counter 7000; wait 1.5; quit", first, Tracing("renameat,renameat2,linkat", 1, "STOP")))
        {
            playing.WaitUntilStopped();
            var refused = Play("launch GameMode; set counter 1; wait 1.5; quit", second, expectFailure: true).Output;
            Assert.Contains("Another copy of the game is already using", refused);
        }
        Assert.Equal(5000, Counter(save));
    }

    /// <summary>Without hard links or a swap of names, a save takes two renames; a stop between them leaves the one before it, which is used and told.</summary>
    private void ALinkedSaveKilledBetweenItsRenames(string kind)
    {
        MountImage(kind, Disk);
        var save = MakeFile("disk/synced", "quennoby.json", Progress);
        var data = Path.Combine(Root.FullName, "data");
        MakeData(data);
        File.CreateSymbolicLink(Path.Combine(data, "save.json"), save);

        // The first rename moves the save to NAME.previous.json; the second would bring the draft to its place.
        Play("launch GameMode; set counter 7000; wait 1.5; quit", data, Tracing("renameat", 2, "KILL"), expectFailure: true);
        Assert.False(File.Exists(save));
        Play("launch GameMode; wait 0.2; expect key counter = 5000; expect text \"آخرین ذخیره‌ی بازی پیدا نشد؛ ذخیره‌ی قبلی شما بارگذاری شد.\"; set counter 7000; wait 1.5; quit", data);
        Assert.Equal(save, new FileInfo(Path.Combine(data, "save.json")).LinkTarget);
        Assert.Equal(7000, Counter(save));
        Assert.False(Path.Exists(Path.Combine(data, "save.previous.json")));
    }

    /// <summary>The lock is taken again on the folder that is really saved into, so that a second copy is refused as usual.</summary>
    private void TheFolderMadeAgain()
    {
        Mount("tmpfs", Disk);
        MakeData(Data);
        var saves = Enumerable.Range(7000, 20_000).Select(points => $"set counter {points}; wait 1.1");
        using var playing = Start($"set savedFirstRun 1; launch GameMode; {string.Join("; ", saves)}; quit", Data, []);
        // Held at any moment once it has saved, and let go on once the folder is new.
        playing.WaitFor(In("save.json"));
        playing.Signal("STOP");
        Directory.Delete(Data, recursive: true);
        MakeData(Data);
        playing.Signal("CONT");
        playing.WaitFor(In("save.json"));

        var refused = Play("launch GameMode; set counter 1; wait 1.5; quit", Data, expectFailure: true).Output;
        Assert.Contains("Another copy of the game is already using", refused);
        playing.Signal("KILL");
        var (output, _) = playing.Finish();
        Assert.Contains("is no longer what the game locked", output);
        Assert.True(Counter(In("save.json")) >= 7000, output);
    }

    /// <summary>A save that landed counts as saved; that the folder cannot be synced is one line in the log.</summary>
    private void FoldersThatRefuseToBeSynced()
    {
        Mount("tmpfs", Disk);
        var driver = Path.Combine(Disk, "unsynced-folders");
        var source = Path.Combine(AppContext.BaseDirectory, "Desktop", "UnsyncedFolders.c");
        Run("sh", "-c", $"gcc -O1 -o \"{driver}\" \"{source}\" $(pkg-config --cflags --libs fuse3)");
        var below = Directory.CreateDirectory(Path.Combine(Disk, "below")).FullName;
        Run("chmod", "777", below);
        var data = Path.Combine(Root.FullName, "data");
        Directory.CreateDirectory(data);
        MountBy(data, driver, below, data, "-o", "allow_other,default_permissions");

        var output = Play("launch GameMode; set counter 7000; set savedFirstRun 1; wait 1.5; expect hidden saveNotice; set counter 7001; wait 2.5; expect hidden saveNotice; quit", data).Output;
        Assert.DoesNotContain("could not be saved", output);
        Assert.Single(output.Split('\n'), line => line.Contains("cannot be synced"));
        Play("launch GameMode; wait 0.2; expect key counter = 7001; expect hidden saveNotice; quit", data);
    }

    /// <summary>What the swap of names left under the draft's name is set aside at the next start, never deleted.</summary>
    private void AnotherUsersEntryKilledAfterTheSwap()
    {
        Mount("tmpfs", Disk);
        MakeData(Data);
        File.WriteAllText(In("save.previous.json"), Progress);
        Run("chown", $"{PlayersId}:{PlayersId}", In("save.previous.json"));
        Run("mkfifo", "--mode=666", In("save.json"));
        var pipe = Describe(In("save.json"));

        // In a process namespace of its own the game is process 1, so its draft is save.1.tmp.
        Play("launch GameMode; wait 1.5; quit", Data, Tracing("renameat", 1, "KILL"), inOwnSpace: true, expectFailure: true);
        Assert.Equal(pipe, Describe(In("save.1.tmp")));
        Play("launch GameMode; wait 0.2; expect key counter = 5000; quit", inOwnSpace: true);
        Assert.Empty(Directory.GetFileSystemEntries(Data, "save.*.tmp"));
        Assert.Contains(pipe, Directory.GetFileSystemEntries(Data, "*damaged*").Select(Describe));
    }

    /// <summary>First what the game did, then, at most, what the file's reader found.</summary>
    private void ASaveCutShortIsToldByWhatWasDone()
    {
        Mount("tmpfs", Disk);
        MakeData(Data);
        var saved = """{ "ints": { "counter": 7000, "savedFirstRun": 1, "carPurchase3": 1 }, "floats": {}, "texts": {} }""";
        File.WriteAllText(In("save.previous.json"), saved);
        File.WriteAllText(In("save.json"), saved.Replace("7000", "7100")[..60]);
        Run("chown", $"{PlayersId}:{PlayersId}", In("save.json"), In("save.previous.json"));

        var output = Play($"launch GameMode; wait 0.2; expect key counter = 7000; {PreviousUsed}; quit", inOwnSpace: true).Output;
        var line = Assert.Single(output.Split('\n'), line => line.Contains("is damaged"));
        var done = $"{In("save.json")} is damaged, and the save before it, {In("save.previous.json")}, was used in its place.";
        Assert.StartsWith(done, line[line.IndexOf(In("save.json"), StringComparison.Ordinal)..]);
        Assert.DoesNotContain("only what came before it was read", line);
    }

    private string MakeFile(string folder, string name, string text)
    {
        var path = Path.Combine(Directory.CreateDirectory(Path.Combine(Root.FullName, folder)).FullName, name);
        File.WriteAllText(path, text);
        return path;
    }

    private string Forbidden()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Root.FullName, "forbidden")).FullName;
        File.WriteAllText(Path.Combine(folder, "save.json"), Progress);
        Run("chmod", "700", folder);
        return folder;
    }
}
