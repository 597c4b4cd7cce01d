/*
 * Runs the repository's scripts in a bash of their own and compares exit code, output and errors
 * with what a user should see. One test passes options to the test script; the other calls
 * need_packages with a PATH that holds a few small tools made in a temporary folder, which Dispose
 * deletes.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Quennoby.Tests;

/// <summary>What a newcomer meets first: the scripts' own answers, before anything is built or installed.</summary>
public sealed class FirstCommandTests : IDisposable
{
    private readonly string place = Directory.CreateTempSubdirectory().FullName;

    [SkippableTheory]
    [InlineData("--help", 0, "Usage: test", "")]
    [InlineData("--frobnicate", 2, "", "./test takes no \"--frobnicate\": it runs everything, and takes only --help.")]
    public void The_test_script_answers_a_command_line_at_once(string option, int exitCode, string output, string errors)
    {
        Needs.NotWindows();
        var (code, said, complained) = Repository.Run(new ProcessStartInfo("bash", [Repository.PathOf("test"), option]));
        Assert.Equal(exitCode, code);
        Assert.StartsWith(output, said);
        Assert.Equal(errors, complained.TrimEnd());
    }

    [SkippableFact]
    [SupportedOSPlatform("linux")]
    public void A_package_that_only_root_can_install_is_named_with_the_command_that_installs_it()
    {
        Needs.Linux();
        // Only what the function calls, and apt-get and a package database that lacks everything, but no sudo.
        var tools = Path.Combine(place, "bin");
        Directory.CreateDirectory(tools);
        // A temporary folder is open to its owner alone, so the unprivileged user below could not
        // reach the tools in it; it takes the ordinary mode of the folder just made.
        File.SetUnixFileMode(place, File.GetUnixFileMode(tools));
        File.CreateSymbolicLink(Path.Combine(tools, "sort"), "/usr/bin/sort");
        // $0 is the path of this script, so a run would leave apt-get.ran beside it, and the last
        // check looks for that file.
        Script(Path.Combine(tools, "apt-get"), "echo installed >\"$0.ran\"");
        Script(Path.Combine(tools, "dpkg-query"), "echo not-installed");
        var start = new ProcessStartInfo("/bin/bash", ["-c", "source \"$root/tools/shell.sh\"; need_packages xvfb zip"]);
        // Root could install the packages at once, so bash is then started through setpriv as user
        // 65534. This replaces start, so it has to come before the environment is set.
        if (Environment.IsPrivilegedProcess)
        {
            Needs.Program("/usr/bin/setpriv");
            start = new ProcessStartInfo("/usr/bin/setpriv", ["--reuid=65534", "--regid=65534", "--clear-groups", .. start.ArgumentList.Prepend(start.FileName)]);
        }
        // With no other folder on PATH, a sudo that the machine has is not found.
        start.Environment["PATH"] = tools;
        start.Environment["root"] = Repository.Root;

        var (exitCode, output, errors) = Repository.Run(start);
        Assert.Equal(1, exitCode);
        Assert.Equal("", output);
        Assert.Equal("This needs the packages xvfb zip, and only root can install them here, as there is no sudo: "
            + "run \"apt-get install xvfb zip\" as root, then try again.", errors.TrimEnd());
        Assert.False(File.Exists(Path.Combine(tools, "apt-get.ran")));
    }

    public void Dispose() => Directory.Delete(place, recursive: true);

    [SupportedOSPlatform("linux")]
    private static void Script(string path, string body)
    {
        File.WriteAllText(path, $"#!/bin/sh\n{body}\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
    }
}
