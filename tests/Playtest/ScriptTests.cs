/*
 * Plays the scripts of the "playtests" folder, and checks that a script which does not hold ends
 * in a PlaytestException that names the cause. Whole scripts run on a Player of their own, while
 * the single lines run through Playing on a game already launched.
 */
namespace Quennoby.Tests;

public class ScriptTests
{
    private static readonly string Folder = System.IO.Path.Combine(AppContext.BaseDirectory, "playtests");

    /// <summary>
    /// A script file put into the folder becomes a case without a change here; the case carries its
    /// bare name, which the test joins to the folder again.
    /// </summary>
    public static TheoryData<string> Scripts => [.. Directory.GetFiles(Folder, "*.play").Select(path => new FileInfo(path).Name)];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_playtest_holds(string script)
    {
        using var player = new Player(_ => { });
        Script.Load(System.IO.Path.Combine(Folder, script)).Play(player);
    }

    [Theory]
    [InlineData("tap race", "is covered by \"firstTimePanel\"")]
    [InlineData("tap graphicSettingButton", "is hidden")]
    [InlineData("tap nothing", "is not in the scene")]
    [InlineData("expect scene SelectLevel", "The scene is \"GameMode\"")]
    [InlineData("expect visible graphicSettingButton", "It is hidden")]
    [InlineData("expect hidden firstTimePanel", "It is visible")]
    [InlineData("expect text مساب", "The texts are")]
    [InlineData("expect key absent < 1", "absent")]
    [InlineData("set n 5; expect key n > 5", "It holds 5")]
    [InlineData("set n \"5\"; expect key n = 5", "It holds \"5\"")]
    [InlineData("hold Sideways 1", "no key")]
    [InlineData("fly 3", "not a line")]
    [InlineData("quit; wait 1", "not running")]
    public void A_line_that_does_not_hold_fails_and_says_why(string lines, string why)
    {
        // The launch stays outside Assert.Throws, so a failure in it cannot pass for the expected
        // one.
        using var game = new Playing("launch GameMode");
        Assert.Contains(why, Assert.Throws<PlaytestException>(() => game.Do(lines)).Message);
    }

    [Fact]
    public void A_callback_that_throws_fails_the_script()
    {
        using var player = new Player(_ => { });
        player.Launch("GameMode");
        // The callback is due after half a second, so it throws within the one-second wait below.
        player.App.Scene.Add(new Camera()).After(0.5f, () => throw new InvalidOperationException("broken"));
        Assert.Contains("broken", Assert.Throws<PlaytestException>(() => player.Wait(1)).Message);
    }
}
