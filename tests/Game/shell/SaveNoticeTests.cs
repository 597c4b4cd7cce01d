namespace Quennoby.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    private const string Saved = """{ "ints": {}, "floats": {}, "texts": { "plate": "kept" } }""";

    private readonly string folder = Directory.CreateTempSubdirectory("quennoby-").FullName;
    private readonly List<string> lines = [];

    [Theory]
    [InlineData("with a previous save", "ذخیره‌ی قبلی شما بارگذاری شد.")]
    [InlineData("alone", "بازی از ابتدا شروع شد.")]
    [InlineData("unwritable", "پیشرفت شما ذخیره نمی‌شود:")]
    public void Trouble_with_the_save_is_told_once_in_the_game_and_play_goes_on(string how, string words)
    {
        if (how == "unwritable") Directory.CreateDirectory(Path.Combine(folder, "save.lock"));
        else File.WriteAllText(Path.Combine(folder, "save.json"), "not JSON");
        if (how == "with a previous save") File.WriteAllText(Path.Combine(folder, "save.previous.json"), Saved);

        using var player = new Player(lines.Add, dataFolder: folder);
        Play(player, "launch SelectCarTraining; wait 1");
        Assert.True(player.View.ShowsText(words), string.Join(" | ", player.View.Texts.Select(text => text.Typed)));
        Assert.Equal(how == "with a previous save" ? "kept" : "", player.Store.Text("plate"));
        Play(player, "tap بستن; expect hidden firstTimePanelObj; wait 7");
        Assert.False(player.View.ShowsText(words));
        Play(player, "tap گاراژ; wait 2");
        Assert.False(player.View.ShowsText(words));
        player.Quit();
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void Play(Player player, string script) => new Script("test", script.Replace("; ", "\n")).Run(player);
}
