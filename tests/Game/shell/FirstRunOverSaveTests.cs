namespace Quennoby.Tests;

/// <summary>
/// The first runs of the showroom and the garage, run again over a player's save whose guards a damaged file has lost. They
/// may add what they give, and take away nothing.
/// </summary>
public sealed class FirstRunOverSaveTests : IDisposable
{
    private const string Visit = "launch; wait 0.5; quit; launch SelectCar; wait 0.5";

    // Points, garage cars 3 and 7, a spoiler, paint and a turbo for car 3, and the showroom's second car.
    private static readonly (string Key, string Value)[] Owned =
    [
        ("counter", "5000"), ("carPurchase3", "1"), ("carPurchase7", "1"), ("FourthCarSpoilerPurchase3", "1"),
        ("FourthCarSpoiler0", "0"), ("FourthCarSpoiler3", "1"), ("FourthCarBodyColor", "\"00FF00\""), ("turbo4", "1"),
        ("checkBuyCarTwo", "1"),
    ];

    private readonly string folder = Directory.CreateTempSubdirectory("quennoby-").FullName;
    private readonly List<string> lines = [];

    [Theory]
    [InlineData("\"firstTimeLoad\": 1", "\"firstTimeLoad\": \"1\"")]
    [InlineData("\"secondTimeLoadGame4\": 1", "\"secondTimeLoadGame4\": 1.5")]
    [InlineData("\"firstTimeForSpoiler\": 1", "\"firstTimeForSpoiler\": []")]
    [InlineData("\"firstTimeForBodyColor\": 1", "\"firstTimeForBodyColor\": null")]
    [InlineData("\"savedFirstRun\": 1", "\"savedFirstRun\": 1.0")]
    [InlineData("every guard", null)]
    public void A_first_run_over_a_save_takes_nothing_that_it_holds(string guard, string? damaged)
    {
        using (var player = new Player(lines.Add, dataFolder: folder))
        {
            // A save without guards is what is left of one that lost them all, with the player's things still in it.
            if (damaged is not null) Play(player, Visit);
            Play(player, string.Join("; ", Owned.Select(owned => $"set {owned.Key} {owned.Value}")));
            // The bonuses of the last race are paid, so that the balance stays as it was.
            Play(player, "set scoreWithoutAds 0; set scoreWithAds 0");
            player.Quit();
        }
        if (damaged is not null)
        {
            var save = File.ReadAllText(Path.Combine(folder, "save.json"));
            Assert.Contains(guard, save);
            File.WriteAllText(Path.Combine(folder, "save.json"), save.Replace(guard, damaged));
            // With no earlier save to fall back on, the damaged one is used for what it still holds.
            File.Delete(Path.Combine(folder, "save.previous.json"));
        }

        using var again = new Player(lines.Add, dataFolder: folder);
        Play(again, Visit);
        Play(again, string.Join("; ", Owned.Select(owned => $"expect key {owned.Key} = {owned.Value}")));
        // What the garage's first run gives is still given.
        Play(again, "expect key carPurchase5 = 1");
        again.Quit();
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void Play(Player player, string script) => new Script("test", script.Replace("; ", "\n")).Run(player);
}
