using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>Which cars get their first-run values under which guard. Guard 1 is the stem alone, and the others add their number.</summary>
public sealed class SeedPlan(string stem, params (int Guard, int[] Cars)[] batches)
{
    public static readonly int[] FirstFive = [0, 1, 2, 3, 4];

    /// <summary>The usual plan: the first five cars together, then one car each under guards 2 to 7.</summary>
    /// <param name="guards">When given, only these of them.</param>
    public static SeedPlan Usual(string stem, params int[] guards) =>
        new(stem, [.. (guards.Length > 0 ? guards : [1, 2, 3, 4, 5, 6, 7]).Select(guard => (guard, guard == 1 ? FirstFive : [guard + 3]))]);

    public void Run(Store store, Action<GarageCar> seed)
    {
        foreach (var (guard, cars) in batches)
            store.SeedOnce(guard == 1 ? stem : stem + guard, () => Array.ForEach(cars, car => seed(GarageCar.Roster[car])));
    }
}
