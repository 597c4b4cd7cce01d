/*
 * Plants a terminal escape code in the settings or the save, runs the real game on that folder,
 * and checks that its messages show the code spelled out. AssertNoEscape then searches the console
 * text and the log files for the raw character. The contact link test first plays the showroom in
 * process to learn where to click in the real window.
 */
using Quennoby.Desktop;
using Quennoby.Game.Shell;
using Quennoby.Playtest;
using Quennoby.Services;

namespace Quennoby.Tests;

/// <summary>Escape codes that a file holds reach the console and the log only as text, however a player comes by them.</summary>
[Collection(nameof(TestDisplay))]
public sealed class EscapeCodeTests(TestDisplay screen) : IDisposable
{
    /// <summary>
    /// A verbatim string, so these are a backslash, a u and digits, which become the escape
    /// character only when the JSON is read.
    /// </summary>
    private const string ClearScreen = @"\u001b[2J";
    private readonly string data = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [SkippableTheory]
    [InlineData(Settings.FileName, $$"""{ "{{ClearScreen}}key": "1" }""", "is no setting")]
    [InlineData("save.json", $$"""{ "ints": { "{{ClearScreen}}key": "1" }, "floats": {}, "texts": {} }""", "is damaged")]
    public async Task A_key_name_in_a_file_read_at_start_is_shown_escaped(string file, string json, string warning)
    {
        Needs.Display(screen);
        File.WriteAllText(Path.Combine(data, file), json);
        using var game = new GameProcess(data, "--scene GameMode", screen.Display);
        // The data folder is new for each test, so the log cannot be that of an earlier run.
        Assert.True(await game.Logs("The first picture was drawn"), game.Log);

        var (output, errors, exitCode) = await game.Stop();
        Assert.Contains(warning, errors);
        // The file spells the code with a small b and the message with a capital one, so a match
        // shows that the name was decoded and escaped again, not copied.
        Assert.Contains(@"\u001B[2Jkey", errors);
        AssertNoEscape(output + errors);
        Assert.Equal(0, exitCode);
    }

    [SkippableFact]
    public async Task A_contact_link_ending_in_an_escape_code_is_refused_in_plain_text()
    {
        Needs.Display(screen);
        File.WriteAllText(Path.Combine(data, Settings.FileName), $$"""{ "contactLink": "https://example.org/maker{{ClearScreen}}" }""");
        // Comes after the settings are written, so that the same link is in force, and before the
        // real game starts on the folder. The clicks below have no step that closes the welcome;
        // this run does that.
        var (about, contact) = ShowroomButtons();
        using var game = new GameProcess(data, "--scene SelectCarTraining", screen.Display);
        Assert.True(await game.Logs("The first picture was drawn"), game.Log);

        Assert.True(WindowClicks.Click(game.Id, about), "The game has no window.");
        // The contact button is on the panel that the first click opens, so the second click has
        // to wait for it.
        await Task.Delay(2000);
        Assert.True(WindowClicks.Click(game.Id, contact));
        Assert.True(await game.Logs("was not opened"), game.Log);

        var (output, errors, _) = await game.Stop();
        Assert.Contains(@"maker\u001B[2J"" was not opened", errors);
        AssertNoEscape(output + errors);
    }

    /// <summary>Where the showroom's about button is, and the contact button on the panel that it opens, once the welcome is closed.</summary>
    private (Vector2 About, Vector2 Contact) ShowroomButtons()
    {
        using var player = new Player(_ => { }, dataFolder: data);
        player.Launch();
        player.Tap("بستن");
        player.Wait(0.5f);
        // Each point is read while its button is showing: this one before the tap, the contact
        // button's after the panel has had half a second to open.
        var about = player.View.Reach("about").Point;
        player.Tap("about");
        player.Wait(0.5f);
        var contact = player.View.Reach(InfoPanels.ContactButton).Point;
        player.Quit();
        return (about, contact);
    }

    private void AssertNoEscape(string console)
    {
        Assert.DoesNotContain('\u001b', console);
        foreach (var log in Directory.GetFiles(Path.GetDirectoryName(LogFile.PathOf(data))!))
        {
            // Bytes are compared, so no decoding can hide the character. In UTF-8 the byte 0x1b
            // stands for nothing else.
            Assert.DoesNotContain((byte)0x1b, File.ReadAllBytes(log));
        }
    }
}
