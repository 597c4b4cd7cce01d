using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>The road from launch to the main menu, or back into the free ride that the last run started.</summary>
public sealed class SplashScreen : Component
{
    private (float Target, float Seconds) fade = (0, 1);

    public required Picture splashImage { get; init; }
    public required IReadOnlyList<Texture> image { get; init; }
    public required Label waitText { get; init; }
    public float TimeToFadeIn { get; init; } = 0.5f;
    public float TimeTillFadeOut { get; init; } = 2;
    public float TimeToFadeOut { get; init; } = 0.4f;
    public float TimeTillNextScene { get; init; } = 0.5f;
    public int firstRun { get; private set; }

    protected override void OnCreate() => waitText.Say(Furniture.LoadingCaption);

    protected override void OnStart() => Run(StartUp());

    protected override void OnFrame() => splashImage.Opacity = Maths.Approach(splashImage.Opacity, fade.Target, Clock.Delta / fade.Seconds);

    private IEnumerable<Wait> StartUp()
    {
        splashImage.Opacity = 0;
        firstRun = Store.Int(ManagerScript.FirstRunKey);
        if (firstRun == 0)
        {
            Scenes.Load(SceneNames.SelectCarTraining);
            Store.Set(LevelModeKeys.ResumeFreeRide, false);
            yield break;
        }

        splashImage.Texture = App.Random.Pick(image);
        FadeIn();
        yield return Wait.Seconds(TimeTillFadeOut);
        FadeOut();
        yield return Wait.Seconds(TimeTillNextScene);

        // Only a free ride that the player started comes back: a store without the flag, such as one whose first launch
        // skipped this scene, opens the main menu.
        if (Store.Flag(LevelModeKeys.ResumeFreeRide)) ResumeFreeRide();
        else Scenes.Load(SceneNames.SelectCarTraining);
    }

    private void FadeIn() => fade = (1, TimeToFadeIn);

    private void FadeOut() => fade = (0, TimeToFadeOut);

    private void ResumeFreeRide()
    {
        Scenes.Load(SceneNames.CityLevel);
        Store.Set(LevelModeKeys.ResumeFreeRide, false);
        Store.Set(LevelModeKeys.CityRace, false);
        Store.Set(LevelModeKeys.GroupRace, false);
        Store.Set(LevelModeKeys.FreeRide, true);
    }
}
