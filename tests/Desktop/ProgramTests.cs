using System.Diagnostics;

namespace Quennoby.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();

    [Theory]
    [InlineData("--fast", "Unknown option \"--fast\"")]
    [InlineData("--scene Moon", "no scene \"Moon\"")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--data --scene GameMode", "--data needs a value")]
    public void A_bad_command_line_is_refused_in_one_line(string arguments, string reason) => ExpectRefusal(arguments, "", reason);

    [Theory]
    [InlineData("")]
    [InlineData(":31999")]
    public void Without_a_display_the_game_says_so_and_does_not_crash(string display)
    {
        // Other systems always have one.
        if (OperatingSystem.IsLinux()) ExpectRefusal("--scene GameMode", display, "Cannot open a window");
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused()
    {
        using var first = Store.Open(data.FullName, new Log(_ => { }));
        ExpectRefusal("", "", "Another copy");
    }

    public void Dispose() => data.Delete(recursive: true);

    private void ExpectRefusal(string arguments, string display, string reason)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Quennoby.dll");
        var start = new ProcessStartInfo("dotnet", $"\"{game}\" --data \"{data.FullName}\" {arguments}") { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        var lines = process.StandardError.ReadToEnd().TrimEnd().Split('\n');
        process.WaitForExit();
        Assert.Contains(reason, Assert.Single(lines));
        Assert.InRange(process.ExitCode, 1, 2);
    }
}
