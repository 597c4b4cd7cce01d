using System.Diagnostics;
using System.Text.Json;

namespace Quennoby.Tests;

/// <summary>
/// The real game played as the player on a small disk of its own, which the tests make and mount as root. A kill, or a pause,
/// comes at the very call where the game is, which a tracer that stops the game at that call finds; nothing waits for a span
/// of time.
/// </summary>
public abstract class PlayedDisk : IDisposable
{
    // The player, as a user apart from root, who runs the tests and leaves the entries: nobody's id, which every Linux has.
    protected const string PlayersId = "65534";

    protected const string Progress = """{ "ints": { "counter": 5000, "savedFirstRun": 1 }, "floats": {}, "texts": {} }""";

    // Far more than a start and a quit take; a run that waits for ever is stopped here.
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(60);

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
    protected Game Start(string script, string data, string[] tracer, bool inOwnSpace = false)
    {
        var file = Path.Combine(Root.FullName, $"{Guid.NewGuid()}.play");
        File.WriteAllText(file, script.Replace("; ", "\n"));
        Run("chmod", "644", file);
        var trace = Path.Combine(Root.FullName, $"{Guid.NewGuid()}.trace");
        if (tracer.Length > 0) tracer = [.. tracer, $"--output={trace}"];
        var game = $"umask 022 && exec dotnet \"{typeof(Player).Assembly.Location}\" \"{file}\" --data \"{data}\"";
        string[] space = inOwnSpace ? ["unshare", "--pid", "--fork", "--mount-proc", "--kill-child"] : [];
        string[] command = [.. tracer, .. space, "setpriv", $"--reuid={PlayersId}", $"--regid={PlayersId}", "--clear-groups", "sh", "-c", game];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["HOME"] = Home;
        return new Game(Process.Start(start)!, trace);
    }

    protected static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {errors}");
        return output.Result.Trim();
    }

    /// <summary>A run of the game, perhaps under a tracer that holds it at a call until it is let go on.</summary>
    protected sealed class Game(Process process, string trace) : IDisposable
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
