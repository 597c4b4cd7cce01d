/*
 * Builds the screenshot canvas, hidden at first, and links its buttons to the manager. The buttons
 * and the info panel lie in one group, canvasForScreenshots, which ManagerScript.screenCapture
 * hides for a second. ShowInfo opens and closes the note on where pictures are kept.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>The car alone, with a shutter button.</summary>
public sealed class ScreenshotView
{
    private readonly Button back, screenshoInfoImage, screenshoCloseImage;
    private readonly Widget screenshotInfoObj;

    public ScreenshotView(Scene scene)
    {
        screenshotCanvas = scene.Canvas("screenshotCanvas").Hidden();
        var controls = canvasForScreenshots = screenshotCanvas.Group("canvasForScreenshots");
        back = controls.BackButton("backButtonScreenshots");
        screenshotCapture =
            controls.Button("screenshotCapture", "اسکرین شات", Place.Bottom(0, Theme.Margin, 250, 68), Icons.Camera, ButtonStyle.Primary);

        // The info and close buttons share this corner, so just one may be visible at a time;
        // ShowInfo keeps to that.
        var corner = Place.TopLeft(Theme.Margin, Theme.Margin, 52, 52);
        screenshoInfoImage = controls.Button("screenshoInfoImage", "", corner, Icons.Info);
        screenshoCloseImage = controls.Button("screenshoCloseImage", "", corner, Icons.Close).Hidden();
        screenshotInfoObj = controls.Panel("screenshotInfoObj", Place.TopLeft(88, Theme.Margin, 580, 52)).Hidden();
        screenshotInfoObj.Label("اسکرین شات ها در فایل های شخصی دستگاه شما ذخیره می شود", Place.Inset(right: 16, left: 16), 20);
        // Placed on the canvas and not in the controls group, so it can show while the controls
        // are hidden.
        messageAfterSaveScreenshotObj = screenshotCanvas.Toast("messageAfterSaveScreenshotObj", "اسکرین شات گرفته شد").Box;
    }

    public Canvas screenshotCanvas { get; }
    public Widget canvasForScreenshots { get; }
    public Button screenshotCapture { get; }
    public Widget messageAfterSaveScreenshotObj { get; }

    public void Bind(ManagerScript manager)
    {
        // In this order the screenshot canvas closes, the garage returns, and then the main camera
        // and its widgets are restored.
        back.OnClick(manager.disableScreenshotCanvas, manager.goToGarage, manager.changeToMainCameraButton);
        screenshotCapture.OnClick(manager.screenCapture);
        screenshoInfoImage.OnClick(manager.openScreenshotInfo);
        screenshoCloseImage.OnClick(manager.closeScreenshotInfo);
    }

    public void ShowInfo(bool shown) =>
        (screenshotInfoObj.Visible, screenshoCloseImage.Visible, screenshoInfoImage.Visible) = (shown, shown, !shown);
}
