namespace Quennoby.Game.Monetisation;

public static class LevelExits
{
    /// <summary>Has every way out of a level ask for its interstitial. Call it once the level's panels are built.</summary>
    public static void RequestOnExit(this Scene scene, InterstititalAds adverts)
    {
        scene.Add(adverts);
        foreach (var exit in scene.Root.All<Button>().Where(button => button.Object.Name is "exitButton" or "garageButton"))
            exit.OnClick(adverts.InterstititalAdsMethod);
    }
}
