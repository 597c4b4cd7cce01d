namespace Quennoby.Game.Levels;

/// <summary>A button's way to another scene, which is built while this one plays on.</summary>
public sealed class LoadCityLevelTest : Component
{
    public void loadCityLevel(string levelName) => Scenes.LoadInBackground(levelName);
}
