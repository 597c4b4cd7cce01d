/*
 * Covers the scene with a random splash picture while the grid is held, and shows the opponents
 * when a timer takes the picture away. The countdown and the start itself come from the base
 * classes.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>The start of the city's group race, whose opponents line up behind a splash picture.</summary>
public sealed class RaceStart() : GroupStarter(delay: 7, RaceSizeKeys.Group)
{
    private const int PicturesInUse = 4;
    /// <summary>
    /// Shorter than the delay of 7, so the picture is gone about 3 seconds before the numbers begin
    /// to fall.
    /// </summary>
    private const float SplashSeconds = 4;

    public required Widget canvasSplashScreen { get; init; }
    public required Picture splashImage { get; init; }

    public void loadSplashScreen()
    {
        splashImage.Texture = Pictures.Splash(Resources, App.Random.Next(PicturesInUse));
        canvasSplashScreen.Visible = true;
        After(SplashSeconds, activeCars);
    }

    public override void activeCars()
    {
        canvasSplashScreen.Visible = false;
        base.activeCars();
    }

    protected override void OnCreate()
    {
        if (!Store.Flag(LevelModeKeys.CityRace, true)) return;
        loadSplashScreen();
        HoldTheGrid();
    }
}
