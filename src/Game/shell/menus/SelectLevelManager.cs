/*
 * Loads the race level whose card is pressed, behind the two-second bar of LoadingMenu, and swaps
 * the scene's sky material when the pointer reaches a card. The materials come from
 * SelectLevelScene, and a preview leaves the sun as it is.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>Opens one of the race levels, and previews each one's sky.</summary>
public sealed class SelectLevelManager : LoadingMenu
{
    public required Label levelSelectText { get; init; }
    public required SkyMaterial materialSceneOne { get; init; }
    public required SkyMaterial materialDesertLevel { get; init; }
    public required SkyMaterial materialPistLevel { get; init; }
    public required SkyMaterial materialCityLevel { get; init; }

    public void selectCarLevel() => LoadAfterBar(SceneNames.SelectCarRace);

    public void levelOne() => LoadAfterBar(SceneNames.SceneOne);

    public void pistLevel() => LoadAfterBar(SceneNames.PistLevel);

    public void desertLevel() => LoadAfterBar(SceneNames.DesertLevel);

    public void cityLevel()
    {
        // Stored before the load starts, so that it is in place when the city opens. The other
        // levels do not set it.
        Store.Set(LevelModeKeys.CityRace, true);
        LoadAfterBar(SceneNames.CityLevel);
    }

    /// <summary>
    /// Nothing in this class puts the former sky back, so a preview outlasts the pointer's stay on
    /// the card.
    /// </summary>
    public void ChangeSkyboxSceneOne() => Scene.Atmosphere.SkyMaterial = materialSceneOne;

    public void ChangeSkyboxDesertLevel() => Scene.Atmosphere.SkyMaterial = materialDesertLevel;

    public void ChangeSkyboxPistLevel() => Scene.Atmosphere.SkyMaterial = materialPistLevel;

    public void ChangeSkyboxCityLevel() => Scene.Atmosphere.SkyMaterial = materialCityLevel;

    protected override void OnCreate()
    {
        Clock.Scale = 1;
        levelSelectText.Say("انتخاب مرحله");
    }
}
