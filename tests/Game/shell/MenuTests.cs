/*
 * Plays the menu scenes through scripted sessions and checks what they store, apply and show. Each
 * test builds a Playing from a script of steps joined by "; ", sends further steps through Do,
 * then reads the app, the store or the scene. Steps run in order within one session, so a "quit;
 * launch" inside a script is how a test proves that a value came back from the save. Choices about
 * quality, control and volume are checked both as stored keys and as the state the app runs with.
 */
using Quennoby.Game;
using Quennoby.Game.Shell;
using Quennoby.Vehicles;

namespace Quennoby.Tests;

public class MenuTests
{
    private const string Settings = "launch \"Setting Scene\"";

    [Fact]
    public void Settings_hold_at_launch_without_opening_the_options()
    {
        // The closing tap comes first because the graphics button is reached once the welcome
        // panel is gone.
        using var game = new Playing("launch GameMode; tap بستن; tap graphicSettingButton");
        // Quality is tapped before the blur and vignette switches, since a quality choice can
        // itself turn the effects off or on.
        game.Do("tap veryHighQuality; tap motionBlur; tap vignette; tap joystick; tap lowResolution; slide volume 0.5");
        Assert.Equal(ControlMode.Joystick, game.App.Shared<VehicleSettings>().ControlMode);

        // After the relaunch no options screen is opened, so the values below must have been
        // applied by the launch itself.
        game.Do("quit; launch GameMode");
        var (display, effects) = (game.App.Display, game.App.Display.Effects);
        Assert.Equal((Quality.VeryHigh, new Vector2(800, 450)), (display.Quality, display.DrawnSize));
        Assert.Equal(
            (true, 0.15f, 22f, 0.25f, 0.3f), (effects.Active, effects.Exposure, effects.Contrast, effects.MotionBlur, effects.Vignette));
        Assert.Equal(ControlMode.Joystick, game.App.Shared<VehicleSettings>().ControlMode);
        Assert.Equal(0.5f, game.App.Mixer.Volume, 0.001f);
    }

    [Fact]
    public void The_first_showing_stores_medium_once_and_leaves_the_showroom_alone()
    {
        // The low level as the showroom's first run leaves it, which a later first run may replace.
        using var game = new Playing(
            "set veryLowQuality 0; set lowQuality 1; set mediumQuality 0; set highQuality 0; set qualityIsDefault 1; set RaceCityLevel 1");
        // The key already reads medium here while the display still draws low; closing the panel
        // is what brings the two together.
        game.Do("launch GameMode; expect key mediumQuality = 1; expect key RaceCityLevel = 0");
        Assert.Equal(Quality.Low, game.App.Display.Quality);
        game.Do("tap بستن");
        Assert.Equal(Quality.Medium, game.App.Display.Quality);
        game.Do("tap graphicSettingButton; tap highQuality; tap back; expect key highQuality = 1");
        // The showroom's own first-run mark must stay absent, or the showroom would take its first
        // run as done.
        Assert.False(game.Store.Has("savedFirstRun"));
    }

    [Fact]
    public void Of_several_flags_the_last_quality_and_the_first_control_win()
    {
        // The script stores joystick as 1 and never mentions gyroImage, yet gyro must come out on
        // top and the joystick key must be cleared.
        using var game =
            new Playing($"set mediumQuality 1; set veryHighQuality 1; set touchScreenImage 0; set joystickImage 1; {Settings}");
        game.Do("expect visible \"veryHighQuality selected\"; expect key gyroImage = 1; expect key joystickImage = 0");
        Assert.Equal((Quality.VeryHigh, ControlMode.Gyro), (game.App.Display.Quality, game.App.Shared<VehicleSettings>().ControlMode));

        // An index of 4 selects no mode and must leave the current one in place.
        game.The<OptionsMenuNew>().SetMobileController(4);
        Assert.Equal(ControlMode.Gyro, game.App.Shared<VehicleSettings>().ControlMode);
    }

    [Fact]
    public void Low_quality_drops_the_effects_until_a_switch_is_used()
    {
        using var game = new Playing($"{Settings}; tap veryLowQuality");
        // Assert.Single hands back the sole extra object, so the same reference can be checked
        // again after the later taps.
        var extras = Assert.Single(game.The<OptionsMenuNew>().moreEffectObjects);
        Assert.Equal(
            (false, false, true), (game.App.Display.Effects.Active, extras.Active, game.App.Shared<VehicleSettings>().NoParticleEffects));
        // Using one switch is enough to bring the effects back, although the quality is still very
        // low.
        Assert.True(game.Do("tap vignette").App.Display.Effects.Active);
        game.Do("tap mediumQuality");
        Assert.True(extras.Active);
    }

    [Theory]
    [InlineData("wait 1")]
    [InlineData("tap back")]
    public void The_options_are_silent_for_their_first_second_only(string then)
    {
        using var game = new Playing($"set GameMusicVolume 0.4; {Settings}");
        Assert.Equal(0, game.App.Mixer.Volume);
        // Both rows must end at the stored 0.4: one by letting the second run out, the other by
        // leaving before it does.
        Assert.Equal(0.4f, game.Do(then).App.Mixer.Volume);
    }

    [Theory]
    [InlineData("GameMode", "training", "SelectCarTraining")]
    [InlineData("GameMode", "race", "SelectCarRace")]
    [InlineData("SelectLevel", "back", "SelectCarRace")]
    [InlineData("SelectLevel", "levelOne", "SceneOne")]
    [InlineData("SelectLevel", "pistLevel", "PistLevel")]
    [InlineData("SelectLevel", "desertLevel", "DesertLevel")]
    [InlineData("SelectLevel", "cityLevel", "CityLevel")]
    public void A_loading_button_shows_its_bar_for_two_seconds(string menu, string button, string scene)
    {
        // The stored closeFirstTimePanel lets the script tap the menu button at once, with no
        // panel to close first.
        using var game = new Playing($"set closeFirstTimePanel 1; launch {menu}; tap {button}");
        // A row whose scene is not in the launcher's list takes the other branch: no bar, no
        // change of scene, and a log line that names the scene. Adding such a scene to the list
        // moves its row to the first branch by itself.
        if (Launcher.Scenes.Any(entry => entry.Name == scene))
        {
            // The two waits bracket the two seconds: at 1.9 the menu is still there, at 2.1 the
            // new scene is.
            game.Do($"expect text \"در حال بارگذاری\"; wait 1.9; expect scene {menu}; wait 0.2; expect scene {scene}");
        }
        else
        {
            game.Do($"expect hidden loadingBar; wait 3; expect scene {menu}");
            Assert.Contains(game.Lines, line => line.Contains(scene));
        }
    }

    [Theory]
    [InlineData("set sunsetMode 1", "skybox/sunsetCubeMap", 0)]
    [InlineData("set dayMode 1; set rainMode 1", "skybox/rainCubeMap", 1)]
    public void The_level_menu_shows_the_stored_weather_and_previews_a_level_under_the_pointer(string flags, string sky, int rains)
    {
        // The second row stores day and rain together, and rain must win, with one object tagged
        // as rain in the scene.
        using var game = new Playing($"{flags}; launch SelectLevel");
        Assert.Same(game.App.Resources.Get<Sky>(sky), game.Scene.Atmosphere.SkyMaterial.Sky);
        Assert.Equal(rains, game.Scene.AllTagged("rain").Count);

        // The pointer is only reported here; the frame that follows is what lets the menu notice
        // it and swap the sky material.
        game.App.Input.ReportPointer(game.Player.View.Reach("desertLevel").Point);
        game.Player.Frames(1);
        Assert.Same(game.The<SelectLevelManager>().materialDesertLevel, game.Scene.Atmosphere.SkyMaterial);
    }

    [Theory]
    [InlineData("GameMode")]
    [InlineData("Setting Scene")]
    [InlineData("SelectLevel")]
    public void An_idle_menu_makes_no_garbage(string scene)
    {
        using var game = new Playing($"launch \"{scene}\"");
        // The first round lets one-time work such as compilation and cache filling allocate before
        // the count starts.
        Idle();
        // This counter covers the current thread alone, so frames and painting have to run on the
        // test's own thread to be measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Idle();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Idle()
        {
            for (var frame = 0; frame < 400; frame++)
            {
                game.Player.Frames(1);
                game.App.Ui.Paint();
            }
        }
    }
}
