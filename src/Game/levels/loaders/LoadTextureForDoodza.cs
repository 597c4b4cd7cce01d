namespace Quennoby.Game.Levels;

/// <summary>Gives its object's emitter the smoke material.</summary>
public sealed class LoadTextureForDoodza : ResourceLoader
{
    protected override void Load() => Object.Get<Emitter>().Material = Resources.Get<Material>(Art.CityResources.SmokePath);
}
