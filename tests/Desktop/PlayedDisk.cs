using System.Text.Json;

namespace Quennoby.Tests;

/// <summary>
/// The real game played as the player on a small disk of its own, which the tests make and mount as root. A kill, or a pause,
/// comes at the very call where the game is, which a tracer that stops the game at that call finds; nothing waits for a span
/// of time.
/// </summary>
public abstract class PlayedDisk : IDisposable
{
    protected const string PlayersId = PlayerProcess.PlayersId;

    protected const string Progress = """{ "ints": { "counter": 5000, "savedFirstRun": 1 }, "floats": {}, "texts": {} }""";

    private readonly List<string> mounts = [], loops = [];

    protected PlayedDisk()
    {
        Run("chmod", "755", Root.FullName);
        Directory.CreateDirectory(Home);
        Run("chown", $"{PlayersId}:{PlayersId}", Home);
    }

    protected DirectoryInfo Root { get; } = Directory.CreateTempSubdirectory("quennoby-");
    protected string Disk => Path.Combine(Root.FullName, "disk");
    protected string Data => Path.Combine(Disk, "data");
    private string Home => Path.Combine(Root.FullName, "home");

    public void Dispose()
    {
        foreach (var mount in Enumerable.Reverse(mounts)) Run("umount", "--lazy", mount);
        foreach (var loop in loops) Run("losetup", "--detach", loop);
        Root.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string In(string name) => Path.Combine(Data, name);

    protected void Mount(string kind, string at)
    {
        Directory.CreateDirectory(at);
        Run("mount", "-t", kind, "-o", "size=64m,mode=755", kind, at);
        mounts.Add(at);
    }

    /// <summary>Mounts a disk on the folder by running a driver, and unmounts it at the end.</summary>
    protected void MountBy(string at, string driver, params string[] arguments)
    {
        Run(driver, arguments);
        mounts.Add(at);
    }

    /// <summary>
    /// A disk image of that kind, mounted by root without owners, as an fstab line for a shared Windows partition gives, so
    /// every file shows as root's and the player may write it. Each through its driver that runs as a program, which every
    /// kernel can take.
    /// </summary>
    protected void MountImage(string kind, string at)
    {
        var image = Path.Combine(Root.FullName, $"{kind}.img");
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

    /// <summary>An overlay, as a container's disk is, whose layers are on a small disk of their own.</summary>
    protected void MountOverlay()
    {
        var layers = Path.Combine(Root.FullName, "layers");
        Mount("tmpfs", layers);
        foreach (var layer in new[] { "lower", "upper", "work" }) Directory.CreateDirectory(Path.Combine(layers, layer));
        Directory.CreateDirectory(Disk);
        Run("mount", "-t", "overlay", "overlay", "-o", $"lowerdir={layers}/lower,upperdir={layers}/upper,workdir={layers}/work", Disk);
        mounts.Add(Disk);
    }

    protected void MakeData(string folder)
    {
        Directory.CreateDirectory(folder);
        Run("chown", $"{PlayersId}:{PlayersId}", folder);
    }

    protected static int Counter(string save) => JsonDocument.Parse(File.ReadAllText(save)).RootElement.GetProperty("ints").GetProperty("counter").GetInt32();

    /// <summary>What the entry itself is, apart from its name.</summary>
    protected static string Describe(string path) => Run("stat", "-c", "%F, owned by %u", path);

    /// <summary>
    /// A tracer that sends the signal to the game as it makes the Nth of those calls, before the call is made. Only the save
    /// makes them, so the count finds the step.
    /// </summary>
    protected static string[] Tracing(string calls, int when, string signal) =>
        ["strace", "--follow-forks", "-qq", $"--trace={calls}", $"--inject={calls}:signal={signal}:when={when}"];

    protected (string Output, int ExitCode) Play(string script, string? data = null, string[]? tracer = null, bool inOwnSpace = false, bool expectFailure = false)
    {
        using var game = Start(script, data ?? Data, tracer ?? [], inOwnSpace);
        var (output, exitCode) = game.Finish();
        if (expectFailure) Assert.True(exitCode != 0, output);
        else Assert.True(exitCode == 0, output);
        return (output, exitCode);
    }

    /// <summary>Plays a script as the player; in a process namespace of its own, where the game is process 1, if asked.</summary>
    protected PlayerProcess Start(string script, string data, string[] tracer, bool inOwnSpace = false) =>
        new(script, data, Home, inOwnSpace: inOwnSpace, tracer: tracer);

    protected static string Run(string program, params string[] arguments) => Command.Run(program, arguments);
}
