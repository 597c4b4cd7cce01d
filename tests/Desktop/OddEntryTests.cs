namespace Quennoby.Tests;

/// <summary>
/// What an unlucky or hostile set-up leaves in the place of one of the save's files, met by the real game played as the player,
/// who is not the user that left it. Every run has a process namespace of its own, in which the game is process 1, as it is in
/// a container: so the draft's and the probe's names are known, and an earlier run had the very same ones. The folders are on a
/// small disk of their own, so that a fault which fills a disk fills only that one.
/// </summary>
public abstract class OddEntryTests : IDisposable
{
    private const string PlayersId = PlayerProcess.PlayersId;

    private const string Progress = """{ "ints": { "counter": 5000, "savedFirstRun": 1 }, "floats": {}, "texts": {} }""";
    private const string Notes = "Buy the red coupe after the desert race.\n";

    // Far more than a start and a quit take, which is a second or two; a run that waits for ever is stopped here.
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quennoby-");
    private SmallDisk? disk;

    public static TheoryData<string> Kinds =>
    [
        "another user's pipe",
        "another user's device",
        "a link to a device",
        "another user's 10 GB sparse file",
        "another user's folder",
        "a link to the player's notes",
    ];

    /// <summary>The name in the data folder that the entry takes.</summary>
    protected abstract string Place { get; }

    private string Data => Path.Combine(root.FullName, "data");
    private string NotesFile => Path.Combine(root.FullName, "notes", "notes.txt");

    [SkippableTheory]
    [MemberData(nameof(Kinds), MemberType = typeof(OddEntryTests))]
    public void The_player_plays_and_finds_the_change_at_the_next_start(string kind)
    {
        Needs.AnotherUser();
        Needs.Program("/usr/bin/unshare");
        disk = SmallDisk.On(root.FullName, megabytes: 64);
        MakeFolders();
        File.Delete(In(Place));
        Make(In(Place), kind);
        var entry = Describe(In(Place));

        // A save in the way is damage, and the one before it, which holds the same, is used.
        var told = Place == "save.json" ? "expect text \"ذخیره‌ی قبلی شما بارگذاری شد.\"" : "expect hidden saveNotice";
        PlayAsPlayer($"launch GameMode; wait 0.2; expect key counter = 5000; {told}; set counter 7000; wait 1.5; quit");
        PlayAsPlayer("launch GameMode; wait 0.2; expect key counter = 7000; expect hidden saveNotice; quit");

        Assert.Equal(Notes, File.ReadAllText(NotesFile));
        Assert.Equal([$"regular file, owned by {PlayersId}", $"regular file, owned by {PlayersId}"], new[] { "save.json", "save.lock" }.Select(name => Owner(In(name))));
        // Under a draft's name too, where a stop just after a swap of names leaves what was in the save's place: only renamed.
        Assert.Contains(entry, Directory.GetFileSystemEntries(Data, "*damaged*").Select(Describe));
    }

    public void Dispose()
    {
        disk?.Dispose();
        root.Delete(recursive: true);
    }

    private string In(string name) => Path.Combine(Data, name);

    private void MakeFolders()
    {
        foreach (var folder in new[] { "data", "home", "notes" }) Directory.CreateDirectory(Path.Combine(root.FullName, folder));
        File.WriteAllText(NotesFile, Notes);
        File.WriteAllText(In("save.json"), Progress);
        File.WriteAllText(In("save.previous.json"), Progress);
        Run("chown", "-R", $"{PlayersId}:{PlayersId}", Data, Path.Combine(root.FullName, "home"), Path.GetDirectoryName(NotesFile)!);
    }

    private void Make(string path, string kind)
    {
        switch (kind)
        {
            case "another user's pipe":
                // One that anyone may write to, so that opening it waits for a reader rather than being refused.
                Run("mkfifo", "--mode=666", path);
                break;
            case "another user's device":
                // The one that never ends.
                Run("mknod", path, "c", "1", "5");
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case "another user's 10 GB sparse file":
                using (var file = File.Create(path)) file.SetLength(10L << 30);
                break;
            case "another user's folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "kept");
                break;
            default:
                File.CreateSymbolicLink(path, NotesFile);
                Run("chown", "--no-dereference", $"{PlayersId}:{PlayersId}", path);
                break;
        }
    }

    /// <summary>What the entry itself is, apart from its name: what a move keeps, and what opening, copying or following changes.</summary>
    private static string Describe(string path)
    {
        var what = Run("stat", "-c", "%F, owned by %u, %s bytes", path);
        if (new FileInfo(path).LinkTarget is { } target) return $"{what}, to {target}";
        return Directory.Exists(path) ? $"{what}, holding {string.Join(", ", Directory.GetFileSystemEntries(path).Select(Path.GetFileName))}" : what;
    }

    // The lock holds nothing, which stat tells apart.
    private static string Owner(string path) => Run("stat", "-c", "%F, owned by %u", path).Replace("regular empty file", "regular file");

    /// <summary>Plays a script as the player, in a process namespace of its own, and fails if it fails or does not end in time.</summary>
    private void PlayAsPlayer(string script)
    {
        using var game = new PlayerProcess(script, Data, Path.Combine(root.FullName, "home"), inOwnSpace: true) { Limit = RunLimit };
        var (output, exitCode) = game.Finish();
        Assert.True(exitCode == 0, output);
    }

    private static string Run(string program, params string[] arguments) => Command.Run(program, arguments);
}

/// <summary>Each place is a class of its own, so that the places are played at once.</summary>
public sealed class OddSaveTests : OddEntryTests
{
    protected override string Place => "save.json";
}

public sealed class OddPreviousSaveTests : OddEntryTests
{
    protected override string Place => "save.previous.json";
}

public sealed class OddLockTests : OddEntryTests
{
    protected override string Place => "save.lock";
}

public sealed class OddDraftTests : OddEntryTests
{
    protected override string Place => "save.1.tmp";
}

public sealed class OddProbeTests : OddEntryTests
{
    protected override string Place => "save.1.probe.tmp";
}
