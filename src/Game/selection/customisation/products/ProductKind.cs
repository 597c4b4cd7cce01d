/*
 * Describes each product by its prices and by the words that make its store keys. Every option
 * gets one flag for being selected and one for being owned, and the length of the price list sets
 * how many options have keys. Selectors and shelves look up both by option number.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>Something sold for a car as a list of options, of which option 0 is to have none.</summary>
/// <param name="productCost">By option.</param>
public sealed record ProductKind(Func<GarageCar, string> SelectedWord, string OwnedWord, SeedPlan Seeds, params int[] productCost)
{
    public static readonly ProductKind Spoiler = new(
        _ => "CarSpoiler", "CarSpoilerPurchase", new("firstTimeForSpoiler", (1, SeedPlan.FirstFive), (2, [5]), (4, [7, 8]), (5, [10])),
        0, 200, 300, 450, 600, 800);

    /// <summary>
    /// The word depends on the car: with token T, option 2 is TCarNeon2 at index 4 but TNeon2 at
    /// index 5.
    /// </summary>
    public static readonly ProductKind Neon = new(
        car => car.Index < 5 ? "CarNeon" : "Neon", "CarNeonPurchase",
        new("FirstTimeForNeon", (1, SeedPlan.FirstFive), (2, [5]), (3, [6]), (5, [7, 8]), (6, [9]), (7, [10])),
        0, 250, 250, 250, 250, 250, 250, 250, 250);

    public static readonly ProductKind Siren = new(_ => "CarSiren", "CarSirenPurchase", SeedPlan.Usual("FirstTimeForSiren"), 0, 700);

    public static readonly ProductKind BackSmoke =
        new(_ => "BackSmoke", "CarBackSmokePurchase", SeedPlan.Usual("FirstTimeForBackSmoke"), 0, 500);

    public OneHotGroup productKey(GarageCar car) => Numbered(car.Token + SelectedWord(car));

    public OneHotGroup productPurchaseKey(GarageCar car) => Numbered(car.Token + OwnedWord);

    /// <summary>
    /// Starts each car in the plan with option 0 both selected and owned, so going without costs
    /// nothing.
    /// </summary>
    public void Seed(Store store) => Seeds.Run(store, car =>
    {
        productKey(car).Choose(store, 0);
        productPurchaseKey(car).Choose(store, 0);
    });

    private OneHotGroup Numbered(string stem) => new([.. productCost.Select((_, option) => stem + option)]);
}
