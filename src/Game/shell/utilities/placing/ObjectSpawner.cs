namespace Quennoby.Game.Shell;

/// <summary>Lines copies of a template up along the world's x axis, from its origin. They become its object's children.</summary>
public sealed class ObjectSpawner(Template template) : Component
{
    public int numberOfObjects { get; init; } = 5;
    public float spacing { get; init; } = 2;

    protected override void OnCreate()
    {
        for (var i = 0; i < numberOfObjects; i++) Object.Adopt(Scene.Spawn(template, new(spacing * i, 0, 0), Quaternion.Identity));
    }
}
