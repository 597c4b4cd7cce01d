/*
 * Handles the showroom's extras on behalf of the views: adverts, the contact link and screenshots.
 * Each view's button calls one short method here, which passes the work to an App service or
 * switches widgets. The screenshot steps run on timers, so several of them overlap.
 */
using Quennoby.Game.Common;
using Quennoby.Game.Monetisation;
using Quennoby.Services;

namespace Quennoby.Game.Shell;

// The banner, the video gift, the contact link and the screenshots.
public sealed partial class ManagerScript
{
    public const int VideoGift = 400;

    private string ZONE_ID => App.Settings[Setting.ShowroomBannerZone];
    private string VideoZONE_ID => App.Settings[Setting.ShowroomVideoZone];

    public void RequestBannerAd() => this.RequestClassicBanner(ZONE_ID, BannerSpot.Top);

    public void Show() => App.Adverts.Classic.ShowBanner(ZONE_ID);

    public void Hide() => App.Adverts.Classic.HideBanner(ZONE_ID);

    public void showVideoGiftButton() => RequestVideo();

    public void OpenContact() => App.Links.OpenContact();

    public void openScreenshotCanvas() => (Screenshots.screenshotCanvas.Visible, Garage.mainCanvas.Visible) = (true, false);

    /// <summary>
    /// Leaves the garage canvas alone, so the back button runs goToGarage after it.
    /// </summary>
    public void disableScreenshotCanvas() => Screenshots.screenshotCanvas.Visible = false;

    /// <summary>
    /// The controls return after one second, but the shutter, which lies inside them, has its own
    /// switch and stays away for five. These timers do not wait for the save, so the controls come
    /// back even when it fails; only the message depends on it, and it goes four seconds after
    /// appearing.
    /// </summary>
    public void screenCapture()
    {
        Run(App.Gallery.Screenshot(App.Gallery.DatedName, saved =>
        {
            if (!saved) return;
            Screenshots.messageAfterSaveScreenshotObj.Visible = true;
            After(4, disableMessageAfterSaveScreenshotObj);
        }));
        Screenshots.canvasForScreenshots.Visible = Screenshots.screenshotCapture.Visible = false;
        After(1, enableCanvasForScreenshots);
        After(5, enableScreenshotCapture);
    }

    public void openScreenshotInfo() => Screenshots.ShowInfo(true);

    public void closeScreenshotInfo() => Screenshots.ShowInfo(false);

    private void enableCanvasForScreenshots() => Screenshots.canvasForScreenshots.Visible = true;

    private void disableMessageAfterSaveScreenshotObj() => Screenshots.messageAfterSaveScreenshotObj.Visible = false;

    private void enableScreenshotCapture() => Screenshots.screenshotCapture.Visible = true;

    private void RequestVideo() => this.RequestClassic(VideoZONE_ID, AdvertKind.Rewarded, show: true);

    /// <summary>
    /// Pays only when the advert was both completed and rewarded. The balance label does not follow
    /// the store by itself here, so it is written again after the payment.
    /// </summary>
    private void PayVideoGift(AdvertResult result)
    {
        if (result is not { Completed: true, Rewarded: true }) return;
        Store.Earn(VideoGift, announce: false);
        Garage.scoreText.Say(Store.Balance());
    }
}
