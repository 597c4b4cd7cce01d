using Quennoby.Art;

namespace Quennoby.Game.Shell;

/// <summary>Loads the next scene behind a picture, with a bar that empties as the load goes on.</summary>
public sealed class LoadNextScene : GoToNextScene
{
    public required Slider slider { get; init; }
    public required Picture splashImage { get; init; }

    protected override void OnStart()
    {
        splashImage.Texture = Resources.Find<Texture>(Pictures.LoadingPath);
        base.OnStart();
    }

    protected override void OnFrame()
    {
        slider.Visible = true;
        slider.Value = 1 - (async?.Progress ?? 0);
    }
}
