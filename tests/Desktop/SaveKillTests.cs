using System.Text.RegularExpressions;

namespace Quennoby.Tests;

/// <summary>A kill at every step of a save, on each kind of disk where players keep saves.</summary>
public sealed class SaveKillTests : PlayedDisk
{
    /// <summary>
    /// Kills the game just before each call of its saves in turn, on each kind of disk: the next start finds the save as it was
    /// before that save or after it, never less. The calls are counted in a run that is not killed.
    /// </summary>
    [Theory]
    [Case("ext4", "setpriv", "strace", "mkfs.ext4", "losetup", "/dev/loop-control")]
    [Case("tmpfs", "setpriv", "strace")]
    [Case("overlay", "setpriv", "strace")]
    [Case("vfat", "setpriv", "strace", "mkfs.vfat", "fusefat", "/dev/fuse")]
    [Case("exfat", "setpriv", "strace", "mkfs.exfat", "mount.exfat-fuse", "losetup", "/dev/loop-control")]
    [Case("ntfs", "setpriv", "strace", "mkntfs", "ntfs-3g", "/dev/fuse")]
    public void A_kill_at_any_step_of_a_save_loses_nothing(string disk)
    {
        const string Calls = "renameat,renameat2,linkat,unlink,unlinkat,fsync";
        const string Saving = "launch GameMode; set counter 7000; wait 1.5; set counter 7001; wait 1.5; quit";
        if (disk == "overlay") MountOverlay();
        else if (disk is "tmpfs") Mount("tmpfs", Disk);
        else MountImage(disk, Disk);

        Reset(disk);
        using var counting = Start(Saving, Data, ["strace", "--follow-forks", "-qq", $"--trace={Calls}"]);
        Assert.Equal(0, counting.Finish().ExitCode);
        var steps = counting.Traced.Split('\n').Count(line => Regex.IsMatch(line, $@"^\d+ +({Calls.Replace(',', '|')})\("));
        Assert.True(steps >= 4, counting.Traced);
        for (var step = 1; step <= steps; step++)
        {
            Reset(disk);
            using (var killed = Start(Saving, Data, Tracing(Calls, step, "KILL"))) killed.Finish();
            Play("launch GameMode; wait 0.2; expect key counter > 4999; quit");
        }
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
}
