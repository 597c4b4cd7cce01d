using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Switches the race city, built for free ride, to the mode that the flags name. It runs before their other readers.</summary>
public sealed class LoadCityLevel : Component
{
    public CityModeParts? Parts { get; set; }

    public void cityLevelManager()
    {
        if (Parts is not { } parts) return;
        if (Store.Flag(LevelModeKeys.CityRace, true))
        {
            Clear(LevelModeKeys.FreeRide, LevelModeKeys.CityRaceTwo, LevelModeKeys.GroupRace);
            SetUpRace(parts, parts.checkPoints);
        }
        else if (Store.Flag(LevelModeKeys.FreeRide, true))
        {
            Clear(LevelModeKeys.CityRace, LevelModeKeys.CityRaceTwo);
        }
        else if (Store.Flag(LevelModeKeys.CityRaceTwo, true))
        {
            Clear(LevelModeKeys.FreeRide, LevelModeKeys.CityRace, LevelModeKeys.GroupRace);

            // The car loader reads an absent flag as 0, and would leave the player on the other race's grid.
            Store.Set(LevelModeKeys.CityRaceTwo, true);
            SetUpRace(parts, parts.cityRacingTwoCheckPoints);
        }
    }

    protected override void OnCreate() => cityLevelManager();

    private void Clear(params ReadOnlySpan<string> flags)
    {
        foreach (var flag in flags) Store.Set(flag, false);
    }

    private static void SetUpRace(CityModeParts parts, SceneObject race)
    {
        parts.cityCarsAi.Active = parts.raceButton.Visible = parts.pauseButtonForFreeRiding.Visible = false;
        race.Active = parts.pauseButton.Visible = true;
    }
}

/// <summary>What differs between the modes. Each race's object holds its starter, barriers, gates, map overlay and opponents.</summary>
public sealed record CityModeParts(
    SceneObject checkPoints,
    SceneObject cityRacingTwoCheckPoints,
    SceneObject cityCarsAi,
    Widget raceButton,
    Widget pauseButton,
    Widget pauseButtonForFreeRiding);
