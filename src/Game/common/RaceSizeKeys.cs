namespace Quennoby.Game.Common;

/// <summary>How many cars race. Each kind of race has its own keys, from three cars to eight.</summary>
public static class RaceSizeKeys
{
    public const int Smallest = 3;

    public static readonly OneHotGroup Group =
        new("threeCarsRacing", "fourCarsRacing", "fiveCarsRacing", "sixCarsRacing", "sevenCarsRacing", "eightCarsRacing");

    public static readonly OneHotGroup CityRaceTwo = new([.. Group.Keys.Select(key => key + "Two")]);

    public static readonly OneHotGroup Track = new(
        "PistThreeCarsRacing", "PistFourCarsRacing", "PistFiveCarsRacing", "PistSixCarsRacing", "PistSevenCarsRacing",
        "PistEightCarsRacing");
}
