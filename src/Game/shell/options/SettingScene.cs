using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

public static class SettingScene
{
    public static IEnumerable<float> Build(Scene scene)
    {
        var backdrop = MenuBackdrop.Settings(scene);
        yield return 0.8f;

        var canvas = scene.Canvas("Settings");
        canvas.BackButton().OnClick(() => scene.App.Scenes.Load(SceneNames.GameMode));
        canvas.Title("تنظیمات", Place.TopRight(194, Theme.Margin, 400, 52), align: TextAlign.Right).HasShadow = true;
        OptionsPanel.Build(canvas, Place.Right(Theme.Margin, -34, OptionsPanel.Width, OptionsPanel.Height), [backdrop.Camera], [backdrop.Extras]);
    }
}
