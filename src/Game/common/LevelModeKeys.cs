namespace Quennoby.Game.Common;

/// <summary>The flags that tell a level which mode to open in.</summary>
public static class LevelModeKeys
{
    public const string FreeRide = "FreeRidingCityLevelSelected";
    public const string CityRace = "RaceCityLevel";
    public const string CityRaceTwo = "cityRacingTwoPlayer";
    public const string GroupRace = "CarsRacingLevel";
    public const string TrackRace = "pistRacing";

    /// <summary>The next launch goes from the splash straight back into the free ride.</summary>
    public const string ResumeFreeRide = "SplashScreenCityLoaded";
}
