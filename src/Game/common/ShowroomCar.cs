namespace Quennoby.Game.Common;

/// <summary>One of the thirteen cars of the showroom, which the race levels also place.</summary>
/// <param name="Flag">The key that is 1 for the car that the levels place.</param>
public sealed record ShowroomCar(int Number, string Token, string ObjectName, string Flag, int Price)
{
    public static readonly IReadOnlyList<ShowroomCar> Roster =
    [
        new(1, "pride111", "peugot", "playerPeugotSelected", 0),
        new(2, "pride132", "sportCoupe", "playersportCoupeSelected", 2500), // the lower-case s is in players' saves
        new(3, "peugeot405", "vehicle", "playerVehicleSelected", 3900),
        new(4, "iveco", "prefab", "playerPrefabSelected", 4400),
        new(5, "nissan", "carFive", "playerFiveCarSelected", 6000),
        new(6, "samand", "carSix", "playerSixCarSelected", 7400),
        new(7, "benzMilitary", "carSeven", "playerSevenCarSelected", 8000),
        new(8, "pars", "carEight", "playerEightCarSelected", 9000),
        new(9, "peugeot207", "carNine", "playerNineCarSelected", 9400),
        new(10, "audi", "carTen", "playerTenCarSelected", 11000),
        new(11, "benzTwo", "carEleven", "playerElevenCarSelected", 11400),
        new(12, "alfaRomeo", "carTwelve", "playerTwelveCarSelected", 12400),
        new(13, "cadillac", "carThirteen", "playerThirteenCarSelected", 13000),
    ];

    public static readonly OneHotGroup Flags = new([.. Roster.Select(car => car.Flag)]);

    public int Index => Number - 1;
    public string Word => NumberWords.Of(Number);

    /// <summary>Null for the first car, which everyone owns.</summary>
    public string? OwnershipKey { get; } = Number == 1 ? null : $"checkBuyCar{NumberWords.Of(Number)}";

    public bool IsOwned(Store store) => OwnershipKey is null || store.Flag(OwnershipKey);

    /// <summary>Makes this the car that the levels place.</summary>
    public void Select(Store store) => Flags.Choose(store, Index);
}
