/*
 * Handles the garage's side tasks: timed messages, screenshots, the rating gift and the store
 * canvas. Opening the store by alarm spans a scene reload: openStorePanelAlarm saves a flag first,
 * and checkStorePanelAlarm finds and clears it afterwards. The store and main canvases are
 * switched as a pair, so that one replaces the other.
 */
using Quennoby.Game.Common;
using Quennoby.Services;

namespace Quennoby.Game.Selection;

// Messages, screenshots, the gift for rating the game, and the store.
public sealed partial class NewCarSelection
{
    public const int RateGift = 1000;

    private const string RateGiftKey = "addScoreForRateGame";

    private readonly TimedMessage message;

    /// <summary>
    /// Division drops the remainder: 1999 gives 1K and 999999 gives 999K. Negative numbers are
    /// written out in full.
    /// </summary>
    public static string AbbreviateNumber(long number) => number switch
    {
        >= 1_000_000_000 => $"{number / 1_000_000_000}B",
        >= 1_000_000 => $"{number / 1_000_000}M",
        >= 1000 => $"{number / 1000}K",
        _ => $"{number}",
    };

    public void Raise(GarageMessage raised) => message.Show(raised.Text, raised.Seconds);

    public void disableMessageBuyCar() => message.Hide();

    public void initializeTakeScreenshot()
    {
        // Hidden before the capture to keep the interface out of the picture; both return after a
        // delay, whether or not the save succeeds.
        Main.mainCanvas.Visible = Overlay.Root.Visible = false;
        After(1, () => Main.mainCanvas.Visible = Overlay.Root.Visible = true);
        Run(App.Gallery.Screenshot("Image.png", saved =>
        {
            Overlay.messageAfterSaveScreenshotObj.Visible = saved;
            After(7, () => Overlay.messageAfterSaveScreenshotObj.Visible = false);
        }));
    }

    public void addScoreForRateGame()
    {
        // The key lets the gift be earned once; a later call only hides it.
        Store.SeedOnce(RateGiftKey, () => Store.Earn(RateGift));
        canvasForStore.giftForRateGame.Visible = false;
    }

    public void VoteToGame() => App.Links.OpenGamePage();

    public void openStorePanelAlarm()
    {
        Store.Set(GarageKeys.StorePanel, true);
        canvasForStore.firstStoreIntent.Like(App.Settings[Setting.PackageId]);
        Scenes.Reload();
    }

    public void OpenStore() => (canvasForStore.Root.Visible, Main.mainCanvas.Visible) = (true, false);

    public void backFromStore() => (canvasForStore.Root.Visible, Main.mainCanvas.Visible) = (false, true);

    public void disableStorePanelAlarmForCars()
    {
        // These keys end in the car's index, so the bare StorePanel flag is untouched.
        foreach (var car in GarageCar.Roster) Store.Set(GarageKeys.StorePanel + car.Index, false);
    }

    public void copyTextToClipboard(string text)
    {
        App.Screen?.CopyToClipboard(text);
        Raise(GarageMessage.checkCopyText);
    }

    private void checkStorePanelAlarm()
    {
        if (!Store.Flag(GarageKeys.StorePanel)) return;
        OpenStore();
        // Cleared once used, or the next check would open the store again.
        Store.Set(GarageKeys.StorePanel, false);
    }
}
