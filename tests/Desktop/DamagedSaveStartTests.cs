/*
 * Puts a damaged save beside a sound earlier one, starts the real game on them, and checks that it
 * warns on the console and in its log, carries on with the earlier save and exits with 0. The
 * store is then opened directly to see what the game left behind.
 */
using System.Text;

namespace Quennoby.Tests;

/// <summary>The real program, started on a save that holds what no text can be.</summary>
[Collection(nameof(TestDisplay))]
public sealed class DamagedSaveStartTests(TestDisplay screen) : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();

    [SkippableTheory]
    [InlineData("""{ "ints": { "counter": 5000 }, "floats": {}, "texts": { "plate": "X" } }""", "\"plate\" holds no valid text")]
    [InlineData("""{ "ints": { "counter": 5000, "\ud800": 1 }, "floats": {}, "texts": {} }""", "1 name is no valid text")]
    public async Task Text_that_is_no_UTF8_is_damage_and_the_earlier_save_is_used(string save, string told)
    {
        Needs.Display(screen);
        // X stands for a byte that UTF-8 never holds.
        File.WriteAllBytes(In("save.json"), [.. Encoding.UTF8.GetBytes(save).Select(letter => letter == 'X' ? (byte)0xFF : letter)]);
        // The counters differ, 777 here and 5000 in the damaged save, so the value read at the end
        // tells which one was used.
        File.WriteAllText(In("save.previous.json"), """{ "ints": { "counter": 777, "savedFirstRun": 1 }, "floats": {}, "texts": {} }""");

        using (var game = new GameProcess(data.FullName, "--scene GameMode --verbose", screen.Display))
        {
            Assert.True(await game.Prints("The first picture was drawn"), game.Output);
            var (_, errors, exitCode) = await game.Stop();
            Assert.Equal(0, exitCode);
            var said = $"save.json is damaged, and the save before it, {In("save.previous.json")}, was used in its place. What is wrong with it: {told}";
            Assert.Contains(said, errors);
            Assert.Contains(said, game.Log);
        }

        // Opened only after the game has ended. No trouble here means that the damage is not met
        // again on the next start.
        using var store = Store.Open(data.FullName, new Log(_ => { }));
        Assert.Equal((777, SaveTrouble.None), (store.Int("counter"), store.TakeTrouble()));
    }

    public void Dispose() => data.Delete(recursive: true);

    private string In(string name) => Path.Combine(data.FullName, name);
}
