namespace Quennoby.Game.Levels;

/// <summary>Gives its object's model a material that the scene chose.</summary>
public sealed class affectedLayer : ResourceLoader
{
    public required Material materialToApply { get; init; }
    public Layers layerMask { get; init; }

    protected override void Load() => Object.Get<Model>().Material = materialToApply;
}
