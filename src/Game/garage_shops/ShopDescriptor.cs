using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.GarageShops;

/// <summary>All that one car's shop differs in. The odd spellings are in players' saves.</summary>
/// <param name="Token">The car's word in its item keys.</param>
public sealed record ShopDescriptor(string Name, int CarClass, string Token)
{
    public static readonly IReadOnlyList<ShopDescriptor> All =
    [
        new("MainManager", 1, "One")
        {
            SpoilerWord = "Hood",
            SpoilersLowerNoneFlag = false,
            SparePaintKey = "carOneColorTen",
            OddBoughtKeys =
            [
                .. NumberWords.After("buycarOneColor", 9)[4..], "buycarOneHoodFive",
                .. NumberWords.After("buycarOneRim", 7)[4..], .. NumberWords.After("buycarOneLight", 7)[4..],
            ],
        },
        new("MainManagerTwo", 2, "111"),
        new("MainManagerFour", 4, "Pars") { SpoilerWord = "Spoiler", OddBoughtKeys = ["buycarParsLightSix", "buycarParsLightSeven"] },
        new("MainManagerFive", 5, "Nissan") { PaintMap = [3, 4, 5, 6, 7, 8, 2, 1, 9], UncolouredRims = Art.RimSets.ForCars[6] },
        new("MainManagerSix", 6, "SamandEL") { SpoilerWord = "Spoiler", PaintMap = [7, 4, 5, 6, 1, 8, 2, 3, 9] },
        new("MainManagerSeven", 7, "Pride132") { SpoilerWord = "Spoiler", Lamps = 2 },
        new("MainManagerEight", 8, "RD") { SpoilerWord = "Spoiler", Lamps = 2, PaintMap = [4, 1, 5, 6, 7, 8, 2, 3, 9] },
        new("MainManagerNine", 9, "Audi") { SpoilerWord = "Spoiler", PaintMap = [7, 4, 5, 6, 1, 8, 2, 3, 9] },
        new("MainManagerTen", 10, "Benz"),
        new("MainManagerEleven", 11, "Scania") { Lamps = 6, FreightKeys = ["freightLevelOne", "freightLevelTwo"] },
        new("MainManagerTwelve", 12, "Renault") { Lamps = 6, HidesCanvas = false, OddBoughtKeys = ["buyCarRenaultColoraEight"] },
    ];

    /// <summary>The word for spoilers in the keys. A shop without one sells neither spoilers nor their colours.</summary>
    public string? SpoilerWord { get; init; }

    public bool SpoilersLowerNoneFlag { get; init; } = true;

    /// <summary>For each paint item, the number of its material among the nine.</summary>
    public int[] PaintMap { get; init; } = [1, 4, 5, 6, 7, 8, 2, 3, 9];

    /// <summary>A flag past the last paint, which leaving the paint tab lowers.</summary>
    public string? SparePaintKey { get; init; }

    public int Lamps { get; init; } = 4;
    public RimSet? UncolouredRims { get; init; }
    public string[] FreightKeys { get; init; } = [FreightLoad.LoadedKey];

    /// <summary>False where the shop only ever shows its canvas, and the workshop has to hide it.</summary>
    public bool HidesCanvas { get; init; } = true;

    public string OpenKey { get; } = "openCustomizeCar" + GarageKeys.SlotWord(CarClass);
    public bool IsTruck => CarRosters.Workshop[CarClass - 1].IsTruck;
    public IReadOnlyList<RimSet> RimSets => IsTruck ? Art.RimSets.ForTrucks : Art.RimSets.ForCars;

    private string[] OddBoughtKeys { get; init; } = [];

    public static ShopDescriptor? Of(int carClass) => All.FirstOrDefault(shop => shop.CarClass == carClass);

    /// <summary>A bought flag as this shop spells it: with a small c, or with a stray a before the number.</summary>
    public string Respell(string key) =>
        Array.Find(OddBoughtKeys, odd => key.Equals(odd.Replace("Colora", "Color"), StringComparison.OrdinalIgnoreCase)) ?? key;
}
