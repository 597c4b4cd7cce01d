namespace Quennoby.Game.Levels;

/// <summary>Dresses its object from the packaged resources when it starts.</summary>
public abstract class ResourceLoader : Component
{
    protected abstract void Load();

    protected sealed override void OnStart()
    {
        Load();

        // A city has over a thousand loaders, which would otherwise be called on every frame for nothing.
        Remove();
    }
}
