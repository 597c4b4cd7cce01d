using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>A menu whose buttons show a caption and a bar for two seconds before their scene loads.</summary>
public abstract class LoadingMenu : Component
{
    private const float Seconds = 2;

    public required Label waitText { get; init; }
    public required LoadingBar loadingBar { get; init; }

    protected void LoadAfterBar(string scene)
    {
        if (!Scenes.Expect(scene)) return;
        waitText.Say(Furniture.LoadingCaption);
        loadingBar.Show(Seconds);
        Run(LoadLater(scene));
    }

    private IEnumerable<Wait> LoadLater(string scene)
    {
        yield return Wait.Seconds(Seconds);
        Scenes.Load(scene);
    }
}
