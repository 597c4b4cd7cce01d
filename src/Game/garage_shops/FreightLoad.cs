namespace Quennoby.Game.GarageShops;

/// <summary>Puts the load on a car once any of the keys is up. It stays there for the rest of the scene.</summary>
public sealed class FreightLoad : Component
{
    public const string LoadedKey = "freightLevelSliderFinishLoaded";

    private readonly string[] keys;
    private readonly SceneObject[] boxForFreight;

    public FreightLoad(string[] keys, params SceneObject[] boxForFreight)
    {
        (this.keys, this.boxForFreight) = (keys, boxForFreight);
        foreach (var part in boxForFreight) part.Active = false;
    }

    protected override void OnFrame()
    {
        foreach (var key in keys)
        {
            if (!Store.Flag(key)) continue;
            foreach (var part in boxForFreight) part.Active = true;
        }
    }
}
