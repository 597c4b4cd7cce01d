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
        var delays = Enumerable.Range(0, Kills).Select(_ => random.Next(2500)).ToArray();
        var owned = new int[Kills];
        Parallel.For(0, Kills, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, round =>
        {
            var folder = Path.Combine(root, $"{round}");
            Kill(script, folder, delays[round]);
            owned[round] = Check(folder);
        });

        output.WriteLine($"{Kills} kills survived; cars owned after each: {string.Join(" ", owned)}");
        // Proof that the kills fell in the middle of the buying, and not all before or after it.
        Assert.InRange(owned.Count(cars => cars is > 0 and < 12), Kills / 4, Kills);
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

    private static void Kill(string script, string folder, int delay)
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
        var saving = SpinWait.SpinUntil(() => game.HasExited || File.Exists(Path.Combine(folder, "save.json")), TimeSpan.FromMinutes(2));
        Thread.Sleep(delay);
        Assert.True(saving && !game.HasExited, $"The game stopped before it was killed: {string.Join(" / ", said.TakeLast(3))}");
        game.Kill();
        game.WaitForExit();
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
