/*
 * Checks that leaving a level requests the advert of its own zone, and that coming back to the
 * garage shows one only on the second return.
 */
using Quennoby.Services;

namespace Quennoby.Tests;

public sealed class LevelAdvertTests
{
    /// <summary>
    /// The two ForestTraining rows differ only in highQuality: with 1 the advert is requested, with
    /// 0 it is not.
    /// </summary>
    [Theory]
    [InlineData("CityLevel", "garageButton", 0, Setting.RacingLevelExitZone, true)]
    [InlineData("PistLevel", "exitButton", 1, Setting.SecondRacingLevelExitZone, true)]
    [InlineData("DesertLevel", "exitButton", 1, Setting.ThirdRacingLevelExitZone, true)]
    [InlineData("SceneOne", "exitButton", 0, Setting.SecondInterstitialZone, true)]
    [InlineData("ForestTraining", "exitButton", 1, Setting.ThirdInterstitialZone, true)]
    [InlineData("ForestTraining", "exitButton", 0, Setting.ThirdInterstitialZone, false)]
    public void A_level_asks_for_its_interstitial_on_the_way_out(string level, string exit, int highQuality, Setting zone, bool asked)
    {
        using var game = new Playing($"launch {level}; wait 15; set highQuality {highQuality}; hold Escape 0.1; tap {exit}; wait 0.2");
        Assert.Equal(asked, game.App.Adverts.Classic.IsLoaded(game.App.Settings[zone]));
    }

    [Fact]
    public void The_second_return_from_a_city_shows_an_interstitial_and_a_restart_never_does()
    {
        // The first return and the restart must show no card. The second return must, since
        // closeAdvert is tapped there, and the store button has to work afterwards.
        const string ride = "tap startObj; tap mainCity; wait 1; hold Escape 0.1", leave = "tap garage; wait 1; expect scene SelectCar";
        using var game = new Playing($"launch SelectCar; {ride}; {leave}; expect hidden closeAdvert");
        game.Do($"{ride}; tap restart; wait 2; expect hidden closeAdvert; hold Escape 0.1; {leave}; tap closeAdvert; tap store");
    }
}
