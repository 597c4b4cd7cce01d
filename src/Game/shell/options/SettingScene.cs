using Quennoby.Art;
using Quennoby.Game.Common;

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
        OptionsPanel.Build(canvas, [backdrop.Camera], [backdrop.Extras]);
    }
}
