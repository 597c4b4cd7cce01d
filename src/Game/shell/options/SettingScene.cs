/*
 * Builds the settings screen in two steps, as an iterator. The backdrop and its car come first;
 * after the yield, once the caller asks for more, come the canvas, the back and notification
 * buttons and the options sheet, which receives the backdrop's camera and extras to switch with
 * the quality.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Monetisation;

namespace Quennoby.Game.Shell;

public static class SettingScene
{
    public static IEnumerable<float> Build(Scene scene)
    {
        var backdrop = new MenuBackdrop(scene, MenuView.PitLane(), Weather.Day);
        backdrop.Park(CarDesigns.Shark);
        yield return 0.8f;

        var canvas = scene.Canvas("Settings");
        canvas.TopShade();
        canvas.BackButton().OnClick(() => scene.App.Scenes.Load(SceneNames.GameMode));
        canvas.ScreenTitle("تنظیمات");
        scene.Add(new NotificationManager());
        canvas.Button("createNotification", "آزمایش اعلان", Place.TopLeft(Theme.Margin, Theme.Margin, 200, 52), Icons.Bell)
            .OnClick(scene.Add(new CreateNotification()).createNotificationAction);
        OptionsPanel.Build(canvas, [backdrop.Camera], [backdrop.Extras]);
    }
}
