/*
 * Lists the scenes that the game can open and assembles a running App around them. Start prepares
 * the store, creates the App over the scene table, and then adds resources, services, the click
 * sound, save notices and stored settings. Only after that does it open the requested scene.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.GarageShops;
using Quennoby.Game.Levels;
using Quennoby.Game.Monetisation;
using Quennoby.Game.Selection;
using Quennoby.Game.Shell;
using Quennoby.Services;

namespace Quennoby.Game;

/// <summary>The game's scenes, and the way to start it.</summary>
public static class Launcher
{
    public const string FirstScene = SceneNames.Splash;

    /// <summary>
    /// Each entry ties a number and a name to the method that builds the scene. The numbers are
    /// written out and are not list positions: 12 comes before 11, so it sits at index 11.
    /// </summary>
    public static IReadOnlyList<SceneEntry> Scenes { get; } =
    [
        new(0, SceneNames.Splash, StartupScenes.Splash),
        new(1, SceneNames.SelectCar, GarageScene.Build),
        new(2, SceneNames.MainCity, CityScene.MainCity),
        new(3, SceneNames.SelectCarTraining, ShowroomScene.MainMenu),
        new(4, SceneNames.GameMode, GameModeScene.Build),
        new(5, SceneNames.Settings, SettingScene.Build),
        new(6, SceneNames.SelectCarRace, ShowroomScene.ForRace),
        new(7, SceneNames.SelectLevel, SelectLevelScene.Build),
        new(8, SceneNames.CityLevel, CityLevelScene.Build),
        new(9, SceneNames.PistLevel, LapRaceScenes.Circuit),
        new(10, SceneNames.DesertLevel, LapRaceScenes.Desert),
        new(12, SceneNames.NewCity, CityScene.NewCity),
        new(11, SceneNames.SceneOne, LevelOneScene.Build),
        new(13, SceneNames.WorkshopLoading, StartupScenes.WorkshopLoading),
        new(14, SceneNames.Workshop, WorkshopScene.Build),
        new(15, SceneNames.TrainingPicker, TrainingPickerScene.Build),
        new(16, SceneNames.ForestLoading, StartupScenes.ForestLoading),
        new(17, SceneNames.ForestTraining, ForestTrainingScene.Build),
        new(18, SceneNames.TestingGround, TestingGround.Build),
    ];

    /// <summary>A game with its first scene open. The host runs its frames, then disposes it before the store.</summary>
    public static App Start(Store store, Log log, int seed, string scene = FirstScene, IScreen? screen = null, Host? host = null)
    {
        // Runs before the App exists, so it is handed the store, scene name and log directly.
        StraightStart.Prepare(store, scene, log);
        var app = new App(Scenes, store, log, seed) { Screen = screen };
        PackagedResources.Register(app.Resources);
        app.AddServices(host ?? new Host(), HouseAdverts.All);
        // One speaker is shared through Ui, where Toggle plays it on a click.
        app.Ui.ClickSpeaker = app.Scenes.Lasting.Add(new Speaker(InterfaceNoises.Click()));
        app.Scenes.Lasting.Add(new SaveNotices());
        StoredSettings.Apply(app);
        // Comes last, so that the scene opens with the services, click speaker and settings
        // already in place.
        app.Scenes.Open(scene);
        return app;
    }
}
