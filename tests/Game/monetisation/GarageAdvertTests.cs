/*
 * Checks what the garage's video adverts pay and when its interstitial appears, by pressing the
 * store's buttons in a scripted session. Each test launches SelectCar on a new Playing, whose
 * first run brings the balance to 1600, and the expected sums build on that. Rewards are read back
 * from the stored keys, while the log lines show how many videos loaded and which pages were
 * tried.
 */
using Quennoby.Game.Monetisation;
using Quennoby.Services;

namespace Quennoby.Tests;

public sealed class GarageAdvertTests
{
    /// <summary>
    /// The 5.5 seconds make the video count as watched; a close after 0.2 seconds pays nothing.
    /// </summary>
    private const string Watch = "wait 5.5; tap closeAdvert; wait 0.2";

    [Fact]
    public void A_video_that_cannot_be_had_pays_nothing_and_its_button_works_again_later()
    {
        // Both gift buttons fail during the outage. Afterwards the refill gives fuel and the
        // balance is still 1600, so neither failed press is paid late, and the gift video then
        // adds its 900 to make 2500.
        using var game = new Playing("launch SelectCar; tap store");
        game.App.Adverts.Outage = AdvertProblem.NoNetwork;
        game.Do("tap giftVideo; tap smallGiftVideo; wait 0.2; expect hidden closeAdvert; expect text \"خطا در نمایش ویدیو\"");
        game.App.Adverts.Outage = null;
        game.Do($"tap backFromStore; set fuelConsumption0 0.0; tap startObj; tap shortRefillVideo; {Watch}");
        game.Do("expect key fuelConsumption0 = 200.0; expect key counter = 1600");
        game.Do($"tap store; tap giftVideo; {Watch}; expect key counter = 2500");
    }

    [Fact]
    public void Two_presses_in_a_row_show_one_video_and_pay_once()
    {
        // Watch is called directly, twice without a frame between. One payment of 400 gives 2000,
        // where a double one would give 2400.
        using var game = new Playing("launch SelectCar; tap store");
        var videos = game.The<VideoAdsManager>();
        videos.GiftButtonClicked();
        videos.Watch();
        videos.Watch();
        game.Do($"{Watch}; expect hidden closeAdvert; expect key counter = 2000");
        Assert.Single(game.Lines, line => line.StartsWith("Load Success"));
    }

    [Fact]
    public void A_short_video_closed_early_pays_nothing_and_leaves_nothing_for_the_next()
    {
        // A reward left pending by the closed welcomeOffer would show in the next payout, as a
        // balance other than 2000 or a changed fuel level.
        using var game = new Playing("launch SelectCar; set fuelConsumption0 10.0; tap store; tap welcomeOffer; wait 0.2");
        game.Do($"tap closeAdvert; wait 0.2; expect key counter = 1600; tap smallGiftVideo; {Watch}");
        game.Do("expect key counter = 2000; expect key fuelConsumption0 = 10.0");
    }

    [Fact]
    public void The_video_service_takes_a_new_game_id_and_switches_its_banner()
    {
        using var game = new Playing("launch SelectCar; tap startObj");
        var videos = game.The<VideoAdsManager>();
        videos.OnGameIDFieldChanged("7654321");
        videos.Initialize();
        Assert.Equal("7654321", game.App.Adverts.VideoService.AppKey);
        videos.ToggleBanner();
        game.Do("wait 0.2; expect visible advertBanner");
        videos.ToggleBanner();
        game.Do("expect hidden advertBanner");
    }

    [Theory]
    [InlineData("wait 0.2", "hidden")]
    [InlineData("tap store; tap backFromStore", "visible")]
    [InlineData($"tap store; tap giftVideo; {Watch}; tap backFromStore", "hidden")]
    public void Leaving_shows_an_interstitial_only_after_a_look_at_the_store_with_no_video(string visit, string card)
    {
        // The three visits are no look at the store, a look without a video, and a look with a
        // watched video; only the second may bring up the card.
        using var game = new Playing($"launch SelectCar; {visit}; tap back; wait 0.2");
        game.Do($"expect scene SelectCarTraining; expect {card} closeAdvert");
    }

    [Fact]
    public void Each_link_of_the_store_tries_its_own_page()
    {
        using var game = new Playing("launch SelectCar; tap store; tap gamePage; tap developerPage; tap comment");
        string[] pages =
        [
            "firststore://details?id=com.Quennoby.game", "firststore://collection?slug=by_author&aid=quennoby",
            "secondstore://comment?id=com.Quennoby.game",
        ];
        // Splitting at the quotation marks and taking the second piece gives the address between
        // the first pair. The order of the taps counts too.
        Assert.Equal(pages, game.Lines.Where(line => line.Contains("://")).Select(line => line.Split('"')[1]));
    }
}
