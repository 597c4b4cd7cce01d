using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>The handlers of the race menu. A mode is chosen first, and the size that follows reloads the city with it.</summary>
public sealed class RacingCountOfPlayers : Component
{
    /// <param name="size">From 0 for three cars.</param>
    public void carsRacing(int size) => Start(RaceSizeKeys.Group, size, alsoOff: LevelModeKeys.TrackRace);

    /// <inheritdoc cref="carsRacing"/>
    public void carsRacingTwo(int size) => Start(RaceSizeKeys.CityRaceTwo, size, alsoOff: LevelModeKeys.CityRace);

    public void cityRace() => ChooseMode(second: false);

    public void cityRacingTwo() => ChooseMode(second: true);

    private void ChooseMode(bool second)
    {
        Store.Set(LevelModeKeys.CityRace, !second);
        Store.Set(LevelModeKeys.CityRaceTwo, second);
    }

    private void Start(OneHotGroup sizes, int size, string alsoOff)
    {
        sizes.Choose(Store, size);
        Store.Set(LevelModeKeys.FreeRide, false);
        Store.Set(alsoOff, false);
        Scenes.Reload();
    }
}
