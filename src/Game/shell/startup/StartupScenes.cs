/*
 * Builds scenes as iterators, so nothing in them runs until they are enumerated. Each puts up a
 * loading screen, adds the component that takes over from there, and yields a single 1.
 */
using Quennoby.Art;

namespace Quennoby.Game.Shell;

/// <summary>The scenes that only lead to another.</summary>
public static class StartupScenes
{
    public static IEnumerable<float> Splash(Scene scene)
    {
        var screen = LoadingScreen.Build(scene.Canvas("Splash"), picture: null);
        // The screen is built without a picture, so the empty widget stays invisible until
        // something raises its opacity.
        screen.Picture.Opacity = 0;
        scene.Add(new SplashScreen
        {
            splashImage = screen.Picture,
            image = [.. Pictures.SplashPaths.Select(scene.Resources.Get<Texture>)],
            waitText = screen.Caption,
        });
        yield return 1;
    }

    public static IEnumerable<float> WorkshopLoading(Scene scene)
    {
        var screen = LoadingScreen.Build(scene.Canvas("Loading"), picture: null);
        scene.Add(new LoadNextScene { splashImage = screen.Picture, slider = screen.AddBar() });
        yield return 1;
    }

    public static IEnumerable<float> ForestLoading(Scene scene)
    {
        LoadingScreen.Build(scene.Canvas("Loading"), scene.Resources.Get<Texture>("texture/splashFour"));
        scene.Add(new GoToNextScene());
        yield return 1;
    }
}
