/*
 * Builds the mode menu in two steps, first the sunset view with its parked car, then the canvas
 * with its buttons, notice and loading bar. GameModeManager is made once those widgets exist,
 * because it is handed them, and the clicks are bound to its methods last.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Monetisation;

namespace Quennoby.Game.Shell;

public static class GameModeScene
{
    /// <summary>
    /// An iterator: nothing is built until the caller steps through it, and the menu appears only
    /// if it goes on past the yield.
    /// </summary>
    public static IEnumerable<float> Build(Scene scene)
    {
        new MenuBackdrop(scene, MenuView.Overlook(), Weather.Sunset).Park(CarDesigns.Cheetah);
        yield return 0.8f;

        var canvas = scene.Canvas("Game mode");
        var menu = canvas.MainMenuColumn("حالت بازی را انتخاب کنید");
        // The captions left empty here are filled by GameModeManager.OnCreate.
        var race = menu.Button("race", "", Place.Tall(76), Icons.Flag, ButtonStyle.Primary);
        var training = menu.Button("training", "", Place.Tall(76), Icons.Road);
        var settings = menu.Button("graphicSettingButton", "", Place.Tall(58), Icons.Sliders);
        var exit = menu.Button("exit", "خروج", Place.Tall(58), Icons.Exit);
        race.Caption.Size = training.Caption.Size = 28;

        var notice = canvas.Dialog("firstTimePanel", "کیفیت گرافیک", 700, 400, Icons.Info);
        var close = notice.CloseButton();
        scene.Add(new PushStarter());
        scene.Add(new showStandardAds());
        // Built hidden. Its caption also serves as the manager's waitText, so the loading words
        // appear on the bar's own sheet.
        var loading = LoadingBar.Build(canvas);

        var manager = scene.Add(new GameModeManager
        {
            waitText = loading.Caption,
            trainingText = training.Caption,
            raceText = race.Caption,
            graphicSettingButton = settings,
            graphicSettingText = settings.Caption,
            firstTimeText = notice.Body.Label("", Place.Inset(bottom: 72), align: TextAlign.Right),
            firstTimeApplyText = close.Caption,
            firstTimePanel = notice.Root,
            loadingBar = loading,
        });
        race.OnClick(manager.raceImageMethod);
        training.OnClick(manager.trainingImageMethod);
        settings.OnClick(manager.graphicSetting);
        exit.OnClick(manager.exitGame);
        close.OnClick(manager.closeFirstTimePanel);
    }
}
