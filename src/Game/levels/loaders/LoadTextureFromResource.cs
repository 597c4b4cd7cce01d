namespace Quennoby.Game.Levels;

/// <summary>Gives its object's model the packaged material of that name.</summary>
public class LoadTextureFromResource : ResourceLoader
{
    public required string textureName { get; init; }

    protected override void Load() => Object.Get<Model>().Material = Resources.Find<Material>("material/" + textureName);
}

/// <summary>The same for a part of a jointed figure, which is drawn by an ordinary model.</summary>
public sealed class LoadSkinnedMeshMaterialFromResource : LoadTextureFromResource;
