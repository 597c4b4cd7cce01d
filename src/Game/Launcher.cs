using Quennoby.Game.Common;
using Quennoby.Game.Monetisation;
using Quennoby.Game.Shell;
using Quennoby.Services;

namespace Quennoby.Game;

/// <summary>The game's scenes, and the way to start it.</summary>
public static class Launcher
{
    public const string FirstScene = SceneNames.GameMode;

    public static IReadOnlyList<SceneEntry> Scenes { get; } =
    [
        new(4, SceneNames.GameMode, GameModeScene.Build),
        new(5, SceneNames.Settings, SettingScene.Build),
        new(7, SceneNames.SelectLevel, SelectLevelScene.Build),
    ];

    /// <summary>A game with its first scene open. The host runs its frames, then disposes it before the store.</summary>
    public static App Start(Store store, Log log, int seed, string scene = FirstScene, IScreen? screen = null, Host? host = null)
    {
        var app = new App(Scenes, store, log, seed) { Screen = screen };
        PackagedResources.Register(app.Resources);
        app.AddServices(host ?? new Host(), HouseAdverts.All);
        StoredSettings.Apply(app);
        app.Scenes.Open(scene);
        return app;
    }
}
