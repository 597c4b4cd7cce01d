using System.Diagnostics;
using Quennoby.Game.Common;
using Xunit.Abstractions;

namespace Quennoby.Tests;

/// <summary>The real game in a process of its own, buying every car in the showroom, killed at random moments.</summary>
public sealed class KilledPurchaseTests(ITestOutputHelper output) : IDisposable
{
    private const int Balance = 1_000_000, Kills = 60, AtOnce = 6;

    private readonly string root = Directory.CreateTempSubdirectory("quennoby-kills-").FullName;

    [Fact]
    public void A_game_killed_while_it_buys_leaves_readable_saves_and_whole_purchases()
    {
        var script = Path.Combine(root, "buy.play");
        File.WriteAllLines(script, BuyEveryCar());
        var random = new Random(11);
        var moments = Enumerable.Range(0, Kills).Select(round => (Bought: random.Next(1, ShowroomCar.Roster.Count - 1), WhileSaving: round % 2 == 1)).ToArray();
        var owned = new int[Kills];
        Parallel.For(0, Kills, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, round =>
        {
            var folder = Path.Combine(root, $"{round}");
            Kill(script, folder, moments[round].Bought, moments[round].WhileSaving);
            owned[round] = Check(folder);
        });

        output.WriteLine($"{Kills} kills survived; cars owned after each: {string.Join(" ", owned)}");
        // Proof that the kills fell in the middle of the buying, and not all before or after it.
        Assert.InRange(owned.Count(cars => cars is > 0 and < 12), Kills / 2, Kills);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    private static IEnumerable<string> BuyEveryCar()
    {
        yield return $"set counter {Balance}";
        foreach (var key in new[] { "firstTimePanel", "firstRunTwo", "savedFirstRun" }) yield return $"set {key} 1";
        foreach (var key in new[] { "scoreWithoutAds", "scoreWithAds" }) yield return $"set {key} 0";
        yield return "launch SelectCarTraining";
        foreach (var car in ShowroomCar.Roster.Skip(1))
        {
            yield return "tap گاراژ";
            foreach (var passed in ShowroomCar.Roster.Skip(1).TakeWhile(other => other.Number <= car.Number))
                yield return $"tap Car{NumberWords.Of(passed.Number)}Arrow";
            yield return $"tap buyCar{NumberWords.Of(car.Number)}";
            yield return "wait 5.2";
        }
        yield return "wait 100000";
    }

    /// <summary>
    /// Kills the game once its save on the disk holds so many cars: at once, or while it writes the save after that, so that the
    /// moment is found by what the game does, on a fast machine as on a busy one.
    /// </summary>
    private static void Kill(string script, string folder, int bought, bool whileSaving)
    {
        Directory.CreateDirectory(folder);
        var start = new ProcessStartInfo("dotnet", [typeof(Player).Assembly.Location, script, "--data", folder])
        {
            RedirectStandardOutput = true,
        };
        using var game = Process.Start(start)!;
        var said = new List<string>();
        game.OutputDataReceived += (_, line) =>
        {
            lock (said) said.Add(line.Data ?? "");
        };
        game.BeginOutputReadLine();
        var save = new SavedCars(Path.Combine(folder, "save.json"));
        var ceiling = TimeSpan.FromMinutes(5);
        var reached = SpinWait.SpinUntil(() => game.HasExited || save.Count() >= bought, ceiling);
        // A draft beside the save is a save being written; one that came and went unseen has left more cars in the save.
        if (whileSaving)
            reached = SpinWait.SpinUntil(() => game.HasExited || Directory.EnumerateFiles(folder, "save.*.tmp").Any() || save.Count() > bought, ceiling);
        Assert.True(reached && !game.HasExited, $"The game stopped before it was killed: {string.Join(" / ", said.TakeLast(3))}");
        game.Kill();
        game.WaitForExit();
    }

    /// <summary>The cars that a save holds as bought, read again only when the file has changed.</summary>
    private sealed class SavedCars(string path)
    {
        private DateTime read;
        private int count;

        public int Count()
        {
            var written = File.GetLastWriteTimeUtc(path);
            if (written == read) return count;
            try
            {
                // The game renames a whole draft onto the save, so whatever is there reads whole.
                using var save = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(path));
                var ints = save.RootElement.GetProperty("ints");
                count = ShowroomCar.Roster.Count(car => car.OwnershipKey is { } key && ints.TryGetProperty(key, out var flag) && flag.GetInt32() == 1);
                read = written;
            }
            catch (FileNotFoundException)
            {
            }
            return count;
        }
    }

    // Every save on the disk reads whole, and the balance is what was paid for the cars owned.
    private static int Check(string folder)
    {
        foreach (var save in new[] { "save.json", "save.previous.json" }.Select(name => Path.Combine(folder, name)).Where(File.Exists))
        {
            var alone = Directory.CreateDirectory(Path.Combine(folder, $"alone-{Path.GetFileName(save)}")).FullName;
            File.Copy(save, Path.Combine(alone, "save.json"));
            var lines = new List<string>();
            Store.Open(alone, new Log(lines.Add)).Dispose();
            Assert.Empty(lines);
        }
        using var store = Store.Open(folder, new Log(line => Assert.Fail(line)));
        var cars = ShowroomCar.Roster.Where(car => car.OwnershipKey is not null && store.Flag(car.OwnershipKey)).ToList();
        Assert.Equal(Balance - cars.Sum(car => car.Price), store.Int("counter", Balance));
        return cars.Count;
    }
}
