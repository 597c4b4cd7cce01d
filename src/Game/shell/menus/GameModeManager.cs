/*
 * Runs the mode menu: racing and free driving load their car selection scenes behind the loading
 * bar, while the settings load at once. On creation it clears what an earlier level may have left,
 * fills in the captions and decides whether the first-time notice shows. Closing the notice
 * records that and loads the menu afresh.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>The menu that the levels return to: free driving, racing, the settings, or out.</summary>
public sealed class GameModeManager : LoadingMenu
{
    private const string NoticeClosedKey = "closeFirstTimePanel";
    private const string FirstShowingKey = "gameModeQualitySeeded";

    private const string Notice =
        "توجه : در صورتی که دستگاه شما دارای کارت گرافیک و پردازنده قوی می باشد می توانید به منوی تنظیمات گرافیک موجود در صفحه اصلی " +
        "مراجعه کرده و کیفیت بالا را انتخاب کنید. در غیر این صورت اگر دستگاه شما دارای کارت گرافیک و پردازنده ضعیفی می باشد توصیه " +
        "می شود کیفیت بالا را انتخاب نکنید چون امکان دارد بازی با کندی اجرا بشود   ";

    public required Label trainingText { get; init; }
    public required Label raceText { get; init; }
    public required Widget graphicSettingButton { get; init; }
    public required Label graphicSettingText { get; init; }
    public required Label firstTimeText { get; init; }
    public required Label firstTimeApplyText { get; init; }
    public required Widget firstTimePanel { get; init; }

    public void trainingImageMethod() => LoadAfterBar(SceneNames.SelectCarTraining);

    public void raceImageMethod() => LoadAfterBar(SceneNames.SelectCarRace);

    public void graphicSetting() => Scenes.Load(SceneNames.Settings);

    public void closeFirstTimePanel()
    {
        ShowNotice(false);
        loadGameModeScene();
        // OnCreate reads this to decide whether the notice shows.
        Store.Set(NoticeClosedKey, true);
    }

    public void loadGameModeScene() => Scenes.Load(SceneNames.GameMode);

    public void exitGame() => App.Quit();

    protected override void OnCreate()
    {
        // Puts time back to its normal rate, whatever scale the scene before had set.
        Clock.Scale = 1;
        // Both modes start cleared, so a choice from an earlier visit does not carry over.
        // SelectLevelManager.cityLevel sets CityRace again when the city is picked.
        Store.Set(LevelModeKeys.FreeRide, false);
        Store.Set(LevelModeKeys.CityRace, false);

        trainingText.Say("رانندگی آزاد");
        raceText.Say("مسابقه");
        graphicSettingText.Say("تنظیمات گرافیک");
        firstTimeText.Say(Notice);
        firstTimeApplyText.Say("بستن");

        App.ApplyBasicQuality();
        ShowNotice(!Store.Flag(NoticeClosedKey));
        // Medium is seeded under its own key one time, so later visits leave the player's chosen
        // quality alone.
        Store.SeedOnce(FirstShowingKey, () => Store.SeedQuality(Quality.Medium));
    }

    /// <summary>
    /// One of the two is visible at a time: the settings button stays hidden for as long as the
    /// notice is up.
    /// </summary>
    private void ShowNotice(bool shown) => (firstTimePanel.Visible, graphicSettingButton.Visible) = (shown, !shown);
}
