using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>One of the tuning garage's eleven cars, with the words that its keys are made of and what it starts out as.</summary>
/// <param name="Index">In the vehicle list.</param>
/// <param name="SpoilerWord">Null for the two cars that take no spoiler.</param>
public sealed record GarageCar(int Index, string Token, int Price, string BodyColor, string Badge, string? SpoilerWord)
{
    // The lower-case tokens and "Eelven" are in players' saves.
    public static readonly IReadOnlyList<GarageCar> Roster =
    [
        new(0, "First", 0, "FFD800", "بی ام و", "One"),
        new(1, "Second", 9000, "000000", "بنز", "Two"),
        new(2, "Third", 2400, "D7D7D7", "لوگان", "Three"),
        new(3, "Fourth", 2800, "FF0707", "ساندرو", "Four"),
        new(4, "Fifth", 12000, "000000", "استون", "Five"),
        new(5, "Sixth", 2500, "9E9E9E", "پژو 405", "Six"),
        new(6, "seventh", 2000, "FFFFFF", "پراید 111", null),
        new(7, "eighth", 2100, "FFFFFF", "پراید 131", "Eight"),
        new(8, "ninth", 3600, "FFFFFF", "سمند", "Nine"),
        new(9, "tenth", 3200, "FFFFFF", "پژو 206", null),
        new(10, "eleventh", 4200, "FFFFFF", "پارس", "Eelven"),
    ];

    public CarDesign Design => CarRosters.Garage[Index];
    public Performance Standard => Performance.Of(Design);

    /// <summary>The first car is free, though its key stays 0.</summary>
    public bool IsOwned(Store store) => Index == 0 || store.Flag(GarageKeys.carPurchaseKey[Index]);
}
