namespace Quennoby.Game.Shell;

/// <summary>Loads the next scene in build order, in the background.</summary>
public class GoToNextScene : Component
{
    protected SceneLoad? async { get; private set; }

    protected override void OnStart() => async = Scenes.LoadInBackground(Scene.Index + 1);
}
