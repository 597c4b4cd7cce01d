/*
 * Checks what adverts and the timed offers do to a running scene: when a card, a banner or an
 * offer appears, when it goes, and what is reported back. Each test builds a Rig, moves it on by
 * simulated frames of a sixtieth of a second, and presses Escape through the input where a card
 * has to close. Time is therefore counted in frames, and an hour needs no real hour.
 */
using Quennoby.Game.Monetisation;
using Quennoby.Services;

namespace Quennoby.Tests;

public sealed class AdvertTests
{
    [Theory]
    [InlineData(5.2f, null, "rewarded closed")]
    [InlineData(4f, null, "closed")]
    [InlineData(1f, AdvertProblem.NoNetwork, "NoNetwork")]
    public void The_card_stops_time_and_rewards_only_a_whole_viewing(float watched, AdvertProblem? outage, string expected)
    {
        using var rig = new Rig(_ => { });
        var (heard, network) = (new List<string>(), rig.App.Adverts.Second);
        rig.App.Adverts.Outage = outage;
        // The card is shown from within Available, so the request alone sets off the whole chain.
        // The callbacks write into one list, whose order is part of what is checked.
        network.Request("zone", AdvertKind.Rewarded, new AdvertListener(rig.Scene.Add(new NativeBannerScene()))
        {
            Available = _ => network.Show("zone"),
            Failed = failure => heard.Add($"{failure.Problem}"),
            Rewarded = _ => heard.Add("rewarded"),
            Closed = _ => heard.Add("closed"),
        });
        rig.Wait(watched);
        // With a card open the clock must stand near zero although the frames went on, 312 of them
        // for 5.2 seconds. In the outage no card opens, and the clock has run for its full second.
        Assert.Equal(outage is null, rig.App.Clock.Time < 0.1);
        rig.App.Input.ReportKey(Key.Escape, down: true);
        rig.Frames(3);
        Assert.Equal(expected, string.Join(' ', heard));
        Assert.False(rig.App.Clock.IsFrozen);
    }

    [Fact]
    public void A_banner_steps_aside_for_a_control_and_a_late_one_is_not_shown()
    {
        using var rig = new Rig(scene => scene.Add(new showStandardAds()));
        rig.Frames(3);
        Assert.NotNull(rig.Scene.Find("advertBanner"));
        rig.Scene.Canvas("Menu").Button("go", "", Place.Bottom(0, 20, 100, 50));
        // Switched off before a frame has run, so a banner that arrives for it comes too late.
        rig.Scene.Add(new StandardBanner2()).Enabled = false;
        rig.Frames(3);
        Assert.Null(rig.Scene.Find("advertBanner"));
    }

    [Fact]
    public void An_exit_shows_the_interstitial_that_the_last_one_fetched_but_not_soon_after_another_card()
    {
        using var rig = new Rig(_ => { });
        var exit = rig.Scene.Add(new MainAdsManager2 { PLACEMENT_ID = "exit" });
        // The calls run from left to right and build on each other: the first finds nothing
        // fetched, the second shows a card, and the next two come too soon after it.
        Assert.Equal([false, true, false, false], [Leave(), Leave(), Leave(), Leave()]);
        rig.Wait(180);
        Assert.Equal([false, true], [Leave(), Leave()]);

        // Enables and disables the component, which is what counts as leaving. The card is looked
        // for before Escape closes it, and the key is released so that the next call presses it
        // anew.
        bool Leave()
        {
            exit.Enabled = true;
            exit.Enabled = false;
            rig.Frames(3);
            var shown = rig.App.Adverts.IsCardOpen;
            rig.App.Input.ReportKey(Key.Escape, down: true);
            rig.Frames();
            rig.App.Input.ReportKey(Key.Escape, down: false);
            rig.Frames(3);
            return shown;
        }
    }

    [Fact]
    public void An_hour_takes_an_hour_off_the_countdown_and_its_end_withdraws_the_offer()
    {
        using var rig = new Rig(scene => Offers.Add(scene.Canvas("Store"), Place.Sized(360, 240), "", ""));
        rig.Wait(3600);
        // Ten days are 864000 seconds, and the hour takes 3600 of them. The tolerance leaves room
        // for rounding in the sum of 216000 frames.
        Assert.Equal(860400, rig.App.Store.Float("CountdownTime"), 0.1);
        Assert.Null(rig.Scene.Find("welcomeOffer"));
        Assert.NotNull(rig.Scene.Find("tenDayOffer"));
        rig.App.Scenes.Reload();
        rig.Frames();
        // Set after the reloaded scene has run a frame, so that the second that follows carries
        // the running countdown past its end.
        rig.App.Store.Set("CountdownTime", 0.5f);
        rig.Wait(1);
        Assert.Null(rig.Scene.Find("tenDayOffer"));
        Assert.False(rig.App.Store.Has("CountdownTime"));
    }
}
