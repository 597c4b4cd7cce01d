using System.Diagnostics;
using System.Text.Json;

namespace Quennoby.Tests;

/// <summary>
/// The places where players really keep saves, and the moments between the steps of a save, met by the real game played as
/// the player: each row on a small disk of its own kind. A kill, or a pause, comes at the very call where the game is, which a
/// tracer that stops the game at that call finds; nothing waits for a span of time.
/// </summary>
public sealed class SaveDiskTests : IDisposable
{
    // The player, as a user apart from root, who runs the tests and leaves the entries: nobody's id, which every Linux has.
    private const string PlayersId = "65534";

    private const string Progress = """{ "ints": { "counter": 5000, "savedFirstRun": 1 }, "floats": {}, "texts": {} }""";
    private const string PreviousUsed = "expect text \"ذخیره‌ی قبلی شما بارگذاری شد.\"";

    // Far more than a start and a quit take; a run that waits for ever is stopped here.
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quennoby-");
    private readonly List<string> mounts = [], loops = [];

    private string Disk => Path.Combine(root.FullName, "disk");
    private string Data => Path.Combine(Disk, "data");
    private string Home => Path.Combine(root.FullName, "home");

    [Theory]
    [Case("save.json, a link through a file", "setpriv", "unshare")]
    [Case("save.json, a link into a folder the player may not enter", "setpriv", "unshare")]
    [Case("save.previous.json, a link into a folder the player may not enter", "setpriv", "unshare")]
    [Case("save.lock, a link through a file", "setpriv", "unshare")]
    [Case("exFAT without owners: what the game wrote is the player's", "setpriv", "mkfs.exfat", "mount.exfat-fuse", "losetup")]
    [Case("NTFS without owners: what the game wrote is the player's", "setpriv", "mkntfs", "ntfs-3g", "/dev/fuse")]
    [Case("exFAT without owners: a second copy on a linked save is refused", "setpriv", "strace", "mkfs.exfat", "mount.exfat-fuse", "losetup")]
    [Case("NTFS without owners: a second copy on a linked save is refused", "setpriv", "strace", "mkntfs", "ntfs-3g", "/dev/fuse")]
    [Case("FAT: a linked save killed between its two renames", "setpriv", "strace", "mkfs.vfat", "fusefat", "/dev/fuse")]
    [Case("exFAT: a linked save killed between its two renames", "setpriv", "strace", "mkfs.exfat", "mount.exfat-fuse", "losetup")]
    [Case("the data folder deleted and made again while the game runs", "setpriv")]
    [Case("folders that refuse to be synced", "setpriv", "gcc", "pkg-config", "/dev/fuse")]
    [Case("another user's pipe in the save's place, killed right after the swap of names", "setpriv", "unshare", "strace")]
    [Case("a save cut short beside a whole previous one", "setpriv", "unshare")]
    public void Nothing_is_lost_and_what_is_said_is_true(string where)
    {
        Run("chmod", "755", root.FullName);
        Directory.CreateDirectory(Home);
        Run("chown", $"{PlayersId}:{PlayersId}", Home);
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

    /// <summary>
    /// Kills the game just before each call of its saves in turn, on each kind of disk: the next start finds the save as it was
    /// before that save or after it, never less. The calls are counted in a run that is not killed.
    /// </summary>
    [Theory]
    [Case("ext4", "setpriv", "strace", "mkfs.ext4", "losetup")]
    [Case("tmpfs", "setpriv", "strace")]
    [Case("overlay", "setpriv", "strace")]
    [Case("vfat", "setpriv", "strace", "mkfs.vfat", "fusefat", "/dev/fuse")]
    [Case("exfat", "setpriv", "strace", "mkfs.exfat", "mount.exfat-fuse", "losetup")]
    [Case("ntfs", "setpriv", "strace", "mkntfs", "ntfs-3g", "/dev/fuse")]
    public void A_kill_at_any_step_of_a_save_loses_nothing(string disk)
    {
        const string Calls = "renameat,renameat2,linkat,unlink,unlinkat,fsync";
        const string Saving = "launch GameMode; set counter 7000; wait 1.5; set counter 7001; wait 1.5; quit";
        Run("chmod", "755", root.FullName);
        Directory.CreateDirectory(Home);
        Run("chown", $"{PlayersId}:{PlayersId}", Home);
        if (disk == "overlay") MountOverlay();
        else if (disk is "tmpfs") Mount("tmpfs", Disk);
        else MountImage(disk, Disk);

        Reset(disk);
        using var counting = Start(Saving, Data, ["strace", "--follow-forks", "-qq", $"--trace={Calls}"]);
        Assert.Equal(0, counting.Finish().ExitCode);
        var steps = counting.Traced.Split('\n').Count(line => System.Text.RegularExpressions.Regex.IsMatch(line, $@"^\d+ +({Calls.Replace(',', '|')})\("));
        Assert.True(steps >= 4, counting.Traced);
        for (var step = 1; step <= steps; step++)
        {
            Reset(disk);
            using (var killed = Start(Saving, Data, Tracing(Calls, step, "KILL"))) killed.Finish();
            Play("launch GameMode; wait 0.2; expect key counter > 4999; quit");
        }
    }

    public void Dispose()
    {
        foreach (var mount in Enumerable.Reverse(mounts)) Run("umount", "--lazy", mount);
        foreach (var loop in loops) Run("losetup", "--detach", loop);
        root.Delete(recursive: true);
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
        var (first, second) = (Path.Combine(root.FullName, "first"), Path.Combine(root.FullName, "second"));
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
        var data = Path.Combine(root.FullName, "data");
        MakeData(data);
        File.CreateSymbolicLink(Path.Combine(data, "save.json"), save);

        // The first rename moves the save to NAME.previous.json; the second would bring the draft to its place.
        Play("launch GameMode; set counter 7000; wait 1.5; quit", data, Tracing("renameat", 2, "KILL"), expectFailure: true);
        Assert.False(File.Exists(save));
        Play($"launch GameMode; wait 0.2; expect key counter = 5000; {PreviousUsed}; set counter 7000; wait 1.5; quit", data);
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
        var data = Path.Combine(root.FullName, "data");
        Directory.CreateDirectory(data);
        Run(driver, below, data, "-o", "allow_other,default_permissions");
        mounts.Add(data);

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

    private string In(string name) => Path.Combine(Data, name);

    private void Mount(string kind, string at)
    {
        Directory.CreateDirectory(at);
        Run("mount", "-t", kind, "-o", "size=64m,mode=755", kind, at);
        mounts.Add(at);
    }

    /// <summary>
    /// A disk image of that kind, mounted by root without owners, as an fstab line for a shared Windows partition gives, so
    /// every file shows as root's and the player may write it. Each through its driver that runs as a program, which every
    /// kernel can take.
    /// </summary>
    private void MountImage(string kind, string at)
    {
        var image = Path.Combine(root.FullName, $"{kind}.img");
        using (var file = File.Create(image)) file.SetLength(64 << 20);
        Directory.CreateDirectory(at);
        switch (kind)
        {
            case "vfat":
                Run("mkfs.vfat", image);
                Run("fusefat", "-o", "rw+,allow_other", image, at);
                break;
            case "exfat":
                // Through a loop device of its own, which the driver, run by root, requires.
                Run("mkfs.exfat", image);
                var device = Run("losetup", "--find", "--show", image);
                loops.Add(device);
                Run("mount.exfat-fuse", "-o", "umask=0", device, at);
                break;
            case "ext4":
                Run("mkfs.ext4", "-q", image);
                Run("mount", "-o", "loop", image, at);
                break;
            default:
                Run("mkntfs", "--quick", "--force", image);
                Run("ntfs-3g", image, at);
                break;
        }
        mounts.Add(at);
    }

    /// <summary>The save and the one before it, the player's where the disk keeps owners, and nothing else in the folder.</summary>
    private void Reset(string disk)
    {
        // The folder stays: one driver cannot remove a folder.
        foreach (var entry in Directory.CreateDirectory(Data).GetFiles()) entry.Delete();
        File.WriteAllText(In("save.json"), Progress);
        File.WriteAllText(In("save.previous.json"), Progress);
        if (disk is "ext4" or "tmpfs" or "overlay") Run("chown", "-R", $"{PlayersId}:{PlayersId}", Data);
    }

    /// <summary>An overlay, as a container's disk is, whose layers are on a small disk of their own.</summary>
    private void MountOverlay()
    {
        var layers = Path.Combine(root.FullName, "layers");
        Mount("tmpfs", layers);
        foreach (var layer in new[] { "lower", "upper", "work" }) Directory.CreateDirectory(Path.Combine(layers, layer));
        Directory.CreateDirectory(Disk);
        Run("mount", "-t", "overlay", "overlay", "-o", $"lowerdir={layers}/lower,upperdir={layers}/upper,workdir={layers}/work", Disk);
        mounts.Add(Disk);
    }

    private void MakeData(string folder)
    {
        Directory.CreateDirectory(folder);
        Run("chown", $"{PlayersId}:{PlayersId}", folder);
    }

    private string MakeFile(string folder, string name, string text)
    {
        var path = Path.Combine(Directory.CreateDirectory(Path.Combine(root.FullName, folder)).FullName, name);
        File.WriteAllText(path, text);
        return path;
    }

    private string Forbidden()
    {
        var folder = Directory.CreateDirectory(Path.Combine(root.FullName, "forbidden")).FullName;
        File.WriteAllText(Path.Combine(folder, "save.json"), Progress);
        Run("chmod", "700", folder);
        return folder;
    }

    private static int Counter(string save) => JsonDocument.Parse(File.ReadAllText(save)).RootElement.GetProperty("ints").GetProperty("counter").GetInt32();

    /// <summary>What the entry itself is, apart from its name.</summary>
    private static string Describe(string path) => Run("stat", "-c", "%F, owned by %u", path);

    /// <summary>
    /// A tracer that sends the signal to the game as it makes the Nth of those calls, before the call is made. Only the save
    /// makes them, so the count finds the step.
    /// </summary>
    private static string[] Tracing(string calls, int when, string signal) =>
        ["strace", "--follow-forks", "-qq", $"--trace={calls}", $"--inject={calls}:signal={signal}:when={when}"];

    private (string Output, int ExitCode) Play(string script, string? data = null, string[]? tracer = null, bool inOwnSpace = false, bool expectFailure = false)
    {
        using var game = Start(script, data ?? Data, tracer ?? [], inOwnSpace);
        var (output, exitCode) = game.Finish();
        if (expectFailure) Assert.True(exitCode != 0, output);
        else Assert.True(exitCode == 0, output);
        return (output, exitCode);
    }

    /// <summary>Plays a script as the player; in a process namespace of its own, where the game is process 1, if asked.</summary>
    private Game Start(string script, string data, string[] tracer, bool inOwnSpace = false)
    {
        var file = Path.Combine(root.FullName, $"{Guid.NewGuid()}.play");
        File.WriteAllText(file, script.Replace("; ", "\n"));
        Run("chmod", "644", file);
        var trace = Path.Combine(root.FullName, $"{Guid.NewGuid()}.trace");
        if (tracer.Length > 0) tracer = [.. tracer, $"--output={trace}"];
        var game = $"umask 022 && exec dotnet \"{typeof(Player).Assembly.Location}\" \"{file}\" --data \"{data}\"";
        string[] space = inOwnSpace ? ["unshare", "--pid", "--fork", "--mount-proc", "--kill-child"] : [];
        string[] command = [.. tracer, .. space, "setpriv", $"--reuid={PlayersId}", $"--regid={PlayersId}", "--clear-groups", "sh", "-c", game];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["HOME"] = Home;
        return new Game(Process.Start(start)!, trace);
    }

    private static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {errors}");
        return output.Result.Trim();
    }

    /// <summary>A run of the game, perhaps under a tracer that holds it at a call until it is let go on.</summary>
    private sealed class Game(Process process, string trace) : IDisposable
    {
        private readonly Task<string> output = process.StandardOutput.ReadToEndAsync(), errors = process.StandardError.ReadToEndAsync();

        /// <summary>Waits until the game, the tracer's child, is held by the signal that the tracer sent it, as the tracer tells.</summary>
        public void WaitUntilStopped() =>
            Assert.True(SpinWait.SpinUntil(() => File.Exists(trace) && File.ReadAllText(trace).Contains("stopped by SIGSTOP"), RunLimit), "The game was never held.");

        /// <summary>What the tracer wrote of the calls that it followed.</summary>
        public string Traced => File.Exists(trace) ? File.ReadAllText(trace) : "";

        public void Signal(string signal) => Run("kill", $"-{signal}", process.Id.ToString());

        /// <summary>Waits for the game to make the file.</summary>
        public void WaitFor(string path) => Assert.True(SpinWait.SpinUntil(() => File.Exists(path) || process.HasExited, RunLimit) && File.Exists(path), $"{path} never came.");

        public (string Output, int ExitCode) Finish()
        {
            if (!process.WaitForExit(RunLimit))
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
                Assert.Fail($"The game did not end within {RunLimit.TotalSeconds} s: {output.Result}{errors.Result}");
            }
            return (output.Result + errors.Result, process.ExitCode);
        }

        public void Dispose()
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            process.Dispose();
        }
    }
}
