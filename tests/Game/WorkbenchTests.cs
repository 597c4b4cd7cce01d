/*
 * Visits the exhibits of the workbench on the testing ground, one per test. Visit launches the
 * game by script and opens the named exhibit; the test then acts through further commands or
 * through the player, and reads the components that the exhibit placed in the scene. Several tests
 * depend on exact waiting times, which add up from the moment the exhibit opens.
 */
using Quennoby.Game.Common;
using Quennoby.Game.Levels;
using Quennoby.Game.Shell;

namespace Quennoby.Tests;

public sealed class WorkbenchTests
{
    /// <summary>
    /// The extra commands run before the workbench opens, so values they store are in place when
    /// the exhibit loads. The default, wait 0, only fills the gap in the script.
    /// </summary>
    private static Playing Visit(string exhibit, string before = "wait 0") =>
        new($"launch \"{SceneNames.TestingGround}\"; {before}; wait 0.1; tap workbench; tap {exhibit}");

    [Fact]
    public void The_card_follows_the_pointer_but_stays_on_screen()
    {
        using var game = Visit("swipe");
        var card = game.Scene.Find("card")!.Get<Widget>();
        var start = card.ScreenPosition;
        game.Do("drag card 100 0");
        Assert.Equal(start.X + 100, card.ScreenPosition.X, 0.5f);
        // From 100 right of its start this pull would carry the card 165 left of it; the left edge
        // must not go below 0.
        game.Do("drag card -265 0");
        Assert.InRange(card.Bounds.X, 0, 60);
    }

    [Fact]
    public void The_orbit_rig_never_passes_over_its_poles()
    {
        using var game = Visit("orbitRig");
        var rig = game.The<InputControl>().cameraOrbit;
        // Each drag goes on from the angle the last one left. One downward drag brings the rig to
        // between 10 and 40, so the second has more than enough pull to cross the pole if nothing
        // stopped it at 0.
        foreach (var (pixels, least, most) in new (float, float, float)[] { (500, 160, 179.9f), (-500, 10, 40), (-500, 0.1f, 20) })
        {
            // The starting height depends on the direction, so that all 500 pixels of the drag
            // stay within the window.
            game.Player.DragFrom(new(400, pixels > 0 ? 60 : 600), new(0, pixels));
            Assert.InRange(rig.Angles.Z, least, most);
        }
    }

    [Fact]
    public void The_colour_sliders_come_back_where_they_were_left()
    {
        using var game = Visit("mixer", "set carOnesliderOne 0.2; set carOnesliderThree 0.9");
        // Red and blue come from the stored values and green from the slide; opening another
        // exhibit in between makes the mixer load all three again.
        game.Do("slide greenSlider 1; tap swipe; tap mixer");
        Assert.Equal(new Rgba(0.2f, 1, 0.9f), game.The<loadColorSlider>().Color);
    }

    [Fact]
    public void The_car_finds_its_way_round_the_wall_and_the_walker_brings_the_crate_down()
    {
        using var game = Visit("chase");
        var (car, walker) = (game.The<navAiCar>().Object, game.The<PlayerController>());
        // Single frames allow the overlap check at each of them, so that even a brief scrape along
        // the wall is caught.
        for (var frame = 0; frame < 420; frame++)
        {
            game.Player.Frames(1);
            Assert.False(game.Scene.Physics.Overlaps(car.Position, 1.2f, Layers.Obstacle));
        }
        Assert.InRange(Vector3.Distance(car.Position, walker.Object.Position), 0, 3.3f);

        var crate = game.Scene.Find("Hanging Crate")!;
        // The crate must still hang at 4 before the walker sets off, or its fall would prove
        // nothing.
        Assert.Equal(4, crate.Position.Y, 0.01f);
        // Two parts right to four ahead is a heading of atan(2 / 4) = 26.6 degrees, which the
        // walker must face at the end.
        walker.joystick.Nudge = Vector2.Normalize(new(2, 4));
        game.Do("wait 2.5");
        Assert.InRange(crate.Position.Y, 0.4f, 0.7f);
        Assert.Equal(26.6f, walker.Object.Angles.Y, 0.5f);
    }

    [Fact]
    public void Cars_go_at_the_gate_and_the_crate_stops_when_it_loses_its_body()
    {
        using var game = Visit("gate").Do("wait 11");
        // After 11 seconds exactly one painted car may be left in the scene.
        Assert.Single(game.Scene.Root.All<RandomBodyColor>());
        Assert.Equal(-4, game.Scene.Find("Sliding Crate")!.LocalPosition.X, 0.1f);
    }

    [Fact]
    public void The_held_walker_stays_put_and_the_camera_waits_ten_seconds()
    {
        using var game = Visit("keepers");
        var (walker, camera) = (game.The<StopRootMotion>().Object, game.The<ChangeCameraTest>());
        var start = (walker.Position, camera.Object.Position);
        // Half a second short of ten nothing may have moved at all; two seconds later the camera
        // must be at its new position.
        game.Do("wait 9.5");
        Assert.Equal(start, (walker.Position, camera.Object.Position));
        game.Do("wait 2");
        Assert.Equal(0, Vector3.Distance(camera.newPosition.Position, camera.Object.Position), 0.001f);
    }

    [Fact]
    public void Trees_keep_clear_of_obstacles_and_nothing_outlasts_the_visit()
    {
        using var game = Visit("copies");
        Assert.Equal([0, 2, 4, 6, 8], game.The<ObjectSpawner>().Object.Children.ToArray().Select(crate => MathF.Round(crate.Position.X)));
        // Of 100 trees 5 + 9 are left out for obstacles, so 86 remain.
        Assert.Equal(100 - 5 - 9, game.The<CreateTree>().Object.Children.Length);

        var sky = game.Scene.Atmosphere.Reflection;
        game.Do("tap loaders; wait 0.1");
        // Proves that the loaders exhibit did change the reflection; without that, finding the old
        // sky after leaving would say nothing.
        Assert.NotSame(sky, game.Scene.Atmosphere.Reflection);
        game.Do("tap leaveWorkbench");
        Assert.Same(sky, game.Scene.Atmosphere.Reflection);
        Assert.Null(game.Scene.Root.Child("Tree"));

        game.Player.Tap("Quit");
        Assert.True(!game.Player.IsRunning || game.App.QuitRequested);
    }
}
