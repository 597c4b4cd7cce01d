using Quennoby.Art;

namespace Quennoby.Game.Shell;

/// <summary>Loads scenes in the background behind a progress bar. The first one to start stays for the whole run.</summary>
public sealed class LoadMainLevel : Component
{
    private SceneLoad? async;

    /// <summary>The picture and the bar, shown only during a load.</summary>
    public required Widget screen { get; init; }
    public required Slider slider { get; init; }

    /// <summary>The live loader. A scene's buttons call this one, since their own scene's copy may have removed itself.</summary>
    public static LoadMainLevel? instance(App app) => app.Shared<Single>().Loader;

    public static void AddTo(Scene scene)
    {
        var canvas = scene.Canvas(nameof(LoadMainLevel), depth: 50);
        var screen = LoadingScreen.Build(canvas, scene.Resources.Get<Texture>(Pictures.LoadingPath));
        canvas.Object.Add(new LoadMainLevel { screen = screen.Root.Hidden(), slider = screen.AddBar() });
    }

    public void LoadLevel(string sceneName) => async = Scenes.LoadInBackground(sceneName);

    public void Quit() => App.Quit();

    protected override void OnStart()
    {
        if (instance(App) is { IsRemoved: false })
        {
            Object.Remove();
            return;
        }
        App.Shared<Single>().Loader = this;
        Scenes.Lasting.Add(Object);
    }

    protected override void OnFrame()
    {
        // A finished load is let go of, or it would keep its scene in memory.
        if (async is { IsDone: true }) async = null;
        screen.Visible = async is not null;
        if (async is not null) slider.Value = async.Progress;
    }

    private sealed class Single
    {
        public LoadMainLevel? Loader { get; set; }
    }
}
