namespace Quennoby.Game.Levels;

/// <summary>Shows a packaged picture on its object's model, lit from behind like a billboard.</summary>
public sealed class BoardLoader(LoaderRow row) : ResourceLoader
{
    public static readonly LoaderTable Table = new(
    [
        new("LoadTextureForCityBoard", "texture/tire image"),
        new("LoadTextureForCityBoardTwo", "texture/splashTwo"),
        new("LoadTextureForCityBoardThree", "texture/splashThree"),
        new("LoadTextureForCityBoardFour", "texture/splashFour"),
    ]);

    protected override void Load() => Object.Get<Model>().Material = Resources.Find<Texture>(row.Path) is { } picture
        ? Resources.Keep(row.Path, () => new Material { Texture = picture, Unlit = true })
        : null;
}
