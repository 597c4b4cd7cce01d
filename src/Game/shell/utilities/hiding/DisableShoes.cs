namespace Quennoby.Game.Shell;

/// <summary>Hides all the scene's shoes soon after it is created.</summary>
public sealed class DisableShoes : Component
{
    public const string Tag = "shoes";

    public IReadOnlyList<SceneObject> shoes { get; private set; } = [];

    protected override void OnCreate() => After(0.8f, disableAction);

    private void disableAction()
    {
        shoes = Scene.AllTagged(Tag);
        foreach (var shoe in shoes) shoe.Active = false;
    }
}
