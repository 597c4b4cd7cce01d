namespace Quennoby.Game.Levels;

/// <summary>Keeps a truck's two rear wheels shown.</summary>
public sealed class ActiveWheeCollider : Component
{
    public required SceneObject Scania_R440Rl { get; init; }
    public required SceneObject Scania_R440Rr { get; init; }

    protected override void OnFrame() => Scania_R440Rl.Active = Scania_R440Rr.Active = true;
}
