/*
 * Runs the build function of tools/shell.sh in a throwaway git checkout and counts the builds it
 * starts. The constructor lays out the sources and a shell script named dotnet, which Build puts
 * first on PATH. That script adds a line to the file builds and joins the sources into
 * Quennoby.dll. The tests change something between calls of Build and check the count that it
 * returns.
 */
using System.Diagnostics;

namespace Quennoby.Tests;

/// <summary>
/// The scripts build the game only when something that the build reads has changed, and never run an older build. Here on a
/// small checkout whose build joins its sources into the program, and counts how often it ran.
/// </summary>
public sealed class BuildCheckTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public BuildCheckTests()
    {
        // Elsewhere the scripts have no find that can tell what changed, and always build; each test says that it is skipped.
        if (!OperatingSystem.IsLinux()) return;
        Directory.CreateDirectory(In("tools"));
        File.Copy(Repository.PathOf("tools/shell.sh"), In("tools/shell.sh"));
        Write("src/Game/Car.cs", "class Car;");
        // The fixed time lets a test put back both the text and the time of this file later, so
        // that neither shows that it was edited.
        File.SetLastWriteTimeUtc(In("src/Game/Car.cs"), new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        Write("src/Desktop/Program.cs", "class Program;");
        Write("Directory.Build.props", "<Project />");
        Write("tests/city.play", "launch CityLevel");
        Write("dotnet", """
            #!/bin/sh
            echo built >>"$ROOT/builds"
            [ -z "${FAILS:-}" ] || exit 1
            mkdir -p "$ROOT/artifacts/bin/Desktop/release"
            cat "$ROOT"/src/*/*.cs >"$ROOT/artifacts/bin/Desktop/release/Quennoby.dll"
            [ -z "${EDITS:-}" ] || echo "class Wheel;" >>"$ROOT/src/Game/Car.cs"
            """);
        // A newly written file has no execute bit, and without one the shell could not start this
        // script as dotnet.
        File.SetUnixFileMode(In("dotnet"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        Git("init", "--quiet");
        Commit();
    }

    [SkippableTheory]
    [InlineData("nothing", false)]
    [InlineData("a test's script", false)]
    [InlineData("a source", true)]
    [InlineData("a source, dated back", true)]
    [InlineData("a source, swapped for an older copy", true)]
    [InlineData("a new source", true)]
    [InlineData("a source deleted", true)]
    [InlineData("a source renamed", true)]
    [InlineData("a commit", true)]
    [InlineData("the build's settings", true)]
    [InlineData("a new settings file", true)]
    [InlineData("the program, by another build", true)]
    [InlineData("the program deleted", true)]
    public void A_change_is_built_before_the_game_runs_and_nothing_else_is(string change, bool builds)
    {
        Needs.Linux();
        // The first call finds no program and must build; the second must find nothing to do, so
        // that a build after the change is due to the change alone.
        Assert.Equal(1, Build());
        Assert.Equal(0, Build());

        var car = In("src/Game/Car.cs");
        var written = File.GetLastWriteTimeUtc(car);
        switch (change)
        {
            case "a test's script": Write("tests/city.play", "launch PistLevel"); break;
            case "a source": Write("src/Game/Car.cs", "class Bus;"); break;
            // Bus and Car are equally long and the old time is put back, so neither the size nor
            // the modified time gives the edit away.
            case "a source, dated back":
                Write("src/Game/Car.cs", "class Bus;");
                File.SetLastWriteTimeUtc(car, written);
                break;
            // The copy holds the same text but is dated a day earlier, so a search for files newer
            // than the program would pass it by.
            case "a source, swapped for an older copy":
                File.Copy(car, In("Car.cs"));
                File.SetLastWriteTimeUtc(In("Car.cs"), written.AddDays(-1));
                File.Move(In("Car.cs"), car, overwrite: true);
                break;
            case "a new source": Write("src/Game/Wheel.cs", "class Wheel;"); break;
            case "a source deleted": File.Delete(car); break;
            case "a source renamed": File.Move(car, In("src/Game/Bus.cs")); break;
            case "a commit": Commit(); break;
            case "the build's settings": Write("Directory.Build.props", "<Project></Project>"); break;
            case "a new settings file": Write("global.json", "{}"); break;
            case "the program, by another build": Write("artifacts/bin/Desktop/release/Quennoby.dll", "class Other;"); break;
            case "the program deleted": File.Delete(In("artifacts/bin/Desktop/release/Quennoby.dll")); break;
        }

        Assert.Equal(builds ? 1 : 0, Build());
        Assert.Equal(0, Build());
    }

    [SkippableFact]
    public void A_change_made_while_the_build_ran_is_built_the_next_time()
    {
        Needs.Linux();
        // The script joins the sources before it appends Wheel to Car.cs, so the program lacks
        // that line although the build ended after the edit. The second call must therefore build
        // again, and the third must not.
        Assert.Equal(1, Build(("EDITS", "1")));
        Assert.Equal(1, Build());
        Assert.Equal(0, Build());
    }

    [SkippableFact]
    public void A_build_that_failed_is_tried_again()
    {
        Needs.Linux();
        Assert.Equal(1, Build());
        Write("src/Game/Car.cs", "class Bus;");
        Assert.Equal(1, Build(("FAILS", "1")));
        // This puts back the text and the time of the successful build, and the failed one ended
        // before it touched the program. Sources and program match again, yet the failure in
        // between must still lead to a build.
        Write("src/Game/Car.cs", "class Car;");
        File.SetLastWriteTimeUtc(In("src/Game/Car.cs"), new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        Assert.Equal(1, Build());
        Assert.Equal(0, Build());
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>Builds the program as ./play does. Returns how many builds ran, and checks that it holds the sources as they are.</summary>
    private int Build(params (string Name, string Value)[] environment)
    {
        // Starting without the file makes the count cover this call alone; deleting a file that is
        // not there does no harm.
        File.Delete(In("builds"));
        var start = new ProcessStartInfo("bash", ["-c", """set -euo pipefail; source "$ROOT/tools/shell.sh"; build src/Desktop src"""]);
        start.Environment["ROOT"] = start.Environment["root"] = root;
        start.Environment["PATH"] = $"{root}:{start.Environment["PATH"]}";
        foreach (var (name, value) in environment) start.Environment[name] = value;
        var (exitCode, _, errors) = Repository.Run(start);
        var builds = File.Exists(In("builds")) ? File.ReadAllLines(In("builds")).Length : 0;
        // FAILS makes the build fail and EDITS leaves the program a line behind the sources, so
        // such calls return before the checks below.
        if (environment.Length > 0) return builds;

        Assert.True(exitCode == 0, errors);
        var sources = Directory.GetFiles(In("src"), "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        Assert.Equal(string.Concat(sources.Select(File.ReadAllText)), File.ReadAllText(In("artifacts/bin/Desktop/release/Quennoby.dll")));
        return builds;
    }

    private string In(string path) => Path.Combine(root, path);

    /// <summary>
    /// Nothing is staged in this checkout, so git would refuse the commit without --allow-empty.
    /// </summary>
    private void Commit() =>
        Git("-c", "user.name=Tester", "-c", "user.email=tester@example.com", "commit", "--quiet", "--allow-empty", "-m", "A step");

    private void Git(params string[] arguments)
    {
        var (exitCode, _, errors) = Repository.Run(new ProcessStartInfo("git", ["-C", root, .. arguments]));
        Assert.True(exitCode == 0, errors);
    }

    private void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(In(path))!);
        File.WriteAllText(In(path), text + "\n");
    }
}
