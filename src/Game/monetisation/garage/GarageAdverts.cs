/*
 * Fits the tuning garage with its adverts and online extras in one pass through Build. Networks
 * come first, then the video buttons of the store shelves and the refill canvas, then links and
 * downloads. Buttons for whole videos get a RewardedAdManager of their own, while one
 * VideoAdsManager serves all the short ones. A click names the reward on its manager and starts
 * the video; the manager pays when the video has been earned.
 */
using Quennoby.Art;
using Quennoby.Game.Selection;
using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>Adds the videos, banners, links and downloads to the tuning garage.</summary>
public sealed class GarageAdverts(Scene scene, NewCarSelection garage)
{
    private StoreCanvas Store => garage.canvasForStore;

    public void Build()
    {
        AddNetworks();
        var shortVideos = scene.Add(new VideoAdsManager { newCarSelection = garage });
        AddShelves(shortVideos);
        // Takes a fresh manager for the whole video but the shared one for the short video, which
        // is why shortVideos is created before both uses.
        garage.canvasForRefillFuel.Choices.RefillButtons(WholeVideos(), shortVideos);
        AddLinks();
        AddDownloads();
    }

    private void AddNetworks()
    {
        var manager = scene.Add(new MainAdsManager());
        scene.Add(new NativeBannerScene());
        // Requests the banner whenever the main canvas is shown, so that a response id can be
        // waiting by the time the refill canvas opens and shows it. Both steps use the same
        // manager.
        garage.Main.mainCanvas.Object.Add(new WhileShown(manager.RequestNativeBannerAd));
        garage.canvasForRefillFuel.Root.Object.Add(new WhileShown(manager.ShowNativeBannerAd, manager.HideNativeBannerAd));
        Store.Root.Object.Add(new StandardBanner());

        // Only a visit that took in the store ends with an interstitial.
        Store.Root.Object.Add(new WhileShown(manager.LoadInterstitialAd));
        // ShowInterstitialAd checks that the advert has loaded, so leaving before it arrives shows
        // nothing.
        garage.Main.Back.OnClick(manager.ShowInterstitialAd);
    }

    private void AddShelves(VideoAdsManager shortVideos)
    {
        // The labels are built from the same constants that the managers pay out, so the text and
        // the reward change together: smallGift is 400, and its card promises 400 points.
        const int gift = SecondNetworkRewards.Gift, smallGift = VideoAdsManager.Gift;
        var (forGift, forRide, forOffer) = (WholeVideos(), WholeVideos(), WholeVideos());
        var shelves = Store.Rewards.Row(Place.Fill(), gap: 20);
        var cards = shelves.Column(Place.Fill(), gap: 14);
        // The handler that names the reward is listed before Watch, as the flag has to be up by
        // the time the video is paid. The other cards keep this order too.
        cards.VideoCard("giftVideo", Icons.Coin, 0xEE7A2B, $"{gift} امتیاز", "یک ویدیو را تا پایان ببینید")
            .OnClick(forGift.GiftButtonClicked, forGift.Watch);
        cards.VideoCard("smallGiftVideo", Icons.Bolt, 0x8B5CF6, $"{smallGift} امتیاز", "برای وقتی که عجله دارید")
            .OnClick(shortVideos.GiftButtonClicked, shortVideos.Watch);
        cards.VideoCard("freeRideVideo", Icons.Steering, 0x1FA588, "گشت بدون بنزین", "با همین ماشین، حتی اگر قفل باشد")
            .OnClick(forRide.freeRidingWithAdsClicked, forRide.Watch);

        var offers = Offers.Add(shelves, Place.Wide(300), $"باک پر و {gift} امتیاز", $"باک پر و {smallGift} امتیاز");
        // Two rewards are named on one manager, so a single finished video pays both the full tank
        // and the gift. The Welcome offer does the same with the short videos.
        offers.TenDays.OnClick(forOffer.RefillButtonClicked, forOffer.GiftButtonClicked, forOffer.Watch);
        offers.Welcome.OnClick(shortVideos.RefillButtonClicked, shortVideos.GiftButtonClicked, shortVideos.Watch);
    }

    // A manager to each button, so that the flag of a video closed early is never paid by another button's video.
    private RewardedAdManager WholeVideos() => scene.Add(new RewardedAdManager { newCarSelection = garage });

    private void AddLinks()
    {
        var (first, settings) = (Store.firstStoreIntent, scene.App.Settings);
        Store.Link("gamePage", "صفحه بازی", Icons.Info).OnClick(() => first.OpenAPP(settings[Setting.PackageId]));
        Store.Link("comment", "نظر در فروشگاه دوم", Icons.Message).OnClick(scene.Add(new SecondStoreIntent()).Nazar);
        var otherGames = Store.Link("developerPage", "بازی‌های دیگر ما", Icons.Joystick)
            .OnClick(() => first.OpenDeveloperWeb(settings[Setting.DeveloperId]));
        // Receives the link's object, so the link has to be made first.
        scene.Add(new CloudDriveTextDownloader { myObject = otherGames.Object });
    }

    private void AddDownloads()
    {
        var icon = scene.Resources.Get<Texture>(NotificationManager.IconPath);
        scene.Add(new LoadOnlineLogo { spriteRenderer = Store.Root.Picture("logo", icon, Place.Top(0, 18, 64, 64), Theme.ControlRadius) });
        scene.Add(new AudioDownloader { audioSource = scene.Add(new Speaker { Loops = true, Volume = 0.5f }) });
        scene.Add(new CloudDriveSearcher());
    }
}
