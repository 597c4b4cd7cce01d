/*
 * Assigns the texture found under its row's path to the object's picture once, at the start, after
 * which the base class removes the loader.
 */
namespace Quennoby.Game.Levels;

/// <summary>Shows a packaged picture on its object's picture widget.</summary>
public sealed class ImageLoader(LoaderRow row) : ResourceLoader
{
    public static readonly LoaderTable Table = new(
    [
        new("LoadImageForRaceTwo", "texture/splashFour"),
        new("LoadImageForStreetRace", "texture/streetRaceImage"),
        new("LoadKeyboardImage", "texture/keyboard help"),
    ]);

    protected override void Load() => Object.Get<Picture>().Texture = Resources.Find<Texture>(row.Path);
}
