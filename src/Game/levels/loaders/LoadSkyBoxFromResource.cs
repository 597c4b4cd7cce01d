namespace Quennoby.Game.Levels;

/// <summary>Puts a packaged sky into a sky material, and has the scene's surfaces mirror it.</summary>
public sealed class LoadSkyBoxFromResource : ResourceLoader
{
    public required string skyboxName { get; init; }
    public required SkyMaterial cubeMapMaterial { get; init; }

    protected override void Load() => Scene.Atmosphere.Reflection = cubeMapMaterial.Sky = Resources.Find<Sky>("skybox/" + skyboxName);
}
