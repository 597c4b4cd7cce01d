namespace Quennoby.Game.Levels;

/// <summary>Puts a packaged texture on its object's model alone; others that share the material keep theirs.</summary>
public sealed class ApplyTextureFromResources : ResourceLoader
{
    /// <summary>The whole path.</summary>
    public required string textureName { get; init; }

    protected override void Load()
    {
        if (!Resources.Has<Texture>(textureName))
        {
            Log.Warn($"The texture was not found. It must lie in the packaged resources under \"{textureName}\".");
        }
        else if (Object.Find<Model>() is not { } model)
        {
            Log.Warn($"\"{Object.Name}\" has no renderer.");
        }
        else
        {
            model.UnshareMaterial().Texture = Resources.Get<Texture>(textureName);
        }
    }
}
