using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

public static class SettingScene
{
    public static IEnumerable<float> Build(Scene scene)
    {
        var backdrop = MenuBackdrop.Settings(scene);
        yield return 0.8f;

        var canvas = scene.Canvas("Settings");
        canvas.TopShade();
        canvas.BackButton().OnClick(() => scene.App.Scenes.Load(SceneNames.GameMode));
        canvas.ScreenTitle("تنظیمات");
        OptionsPanel.Build(canvas, [backdrop.Camera], [backdrop.Extras]);
    }
}
