namespace Quennoby.Game.Shell;

/// <summary>Gives its object's model a new material with the properties of several, the later ones overwriting the earlier.</summary>
public sealed class CombineMaterials : Component
{
    public required IReadOnlyList<Material> materials { get; init; }

    // Every material has a value for every property, so nothing of the earlier ones is left.
    protected override void OnCreate() => Object.Get<Model>().Material = materials is [.., var last] ? last.Copy() : new Material();
}
