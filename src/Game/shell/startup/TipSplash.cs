/*
 * Puts a loading screen over the scene in three steps. Build makes it hidden, with the component
 * on its root. Load starts the background load, shows the screen and picks one tip for the whole
 * wait. OnFrame then moves the bar and hides the screen again once the load is done.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>Covers the window while a city loads, with a tip and a bar that empties as the load advances.</summary>
public sealed class TipSplash(Label splashText, Slider slider) : Component
{
    private static readonly string[] Tips =
    [
        Furniture.LoadingCaption,
        "اگر سیستم گوشی شما ضعیف می باشد، کیفیت را بر روی پایین یا خیلی پایین قرار بدهید",
        "اگر بازی کند شد، ترافیک شهر را بر روی بدون ترافیک قرار بدهید",
        "با ارتقاء ماشین ها، رانندگی بهتری را تجربه کنید",
        "اگر سیستم گوشی شما قوی می باشد، کیفیت را بر روی خیلی بالا قرار بدهید",
    ];

    /// <summary>
    /// Null before the first Load, and after one that started nothing.
    /// </summary>
    private SceneLoad? async;

    public static TipSplash Build(Scene scene)
    {
        var screen = LoadingScreen.Build(scene.Canvas("Loading", depth: 10), scene.Resources.Get<Texture>(Pictures.LoadingPath));
        return screen.Root.Hidden().Object.Add(new TipSplash(screen.Caption, screen.AddBar()));
    }

    public void Load(string sceneName)
    {
        async = Scenes.LoadInBackground(sceneName);
        Object.Active = async is not null;
        slider.Value = 1;
        loadSplashImage();
    }

    protected override void OnFrame()
    {
        // At a progress of 0.25 the bar stands at 0.75.
        if (async is { IsDone: false }) slider.Value = 1 - async.Progress;
        else Object.Active = false;
    }

    private void loadSplashImage() => splashText.Say(App.Random.Pick(Tips));
}
