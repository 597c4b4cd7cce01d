/*
 * Drives a car on the proving ground and checks where the car camera ends up. Each test adds the
 * camera to the scene that Proving sets up, then runs time forward with Hold or with the rig's
 * frames, as the camera is read after it has had time to follow.
 */
using Quennoby.Vehicles;

namespace Quennoby.Tests;

public sealed class CarCameraTests
{
    [Fact]
    public void The_modes_come_round_in_order_and_the_outside_ones_keep_a_turning_car_in_view()
    {
        using var run = new Proving();
        var camera = run.Rig.Scene.AddCarCamera();
        var window = new Rect(0, 0, run.Rig.App.Display.Size.X, run.Rig.App.Display.Size.Y).Inset(100);
        foreach (var mode in Enum.GetValues<CameraMode>())
        {
            Assert.Equal(mode, camera.Mode);
            // Each mode is tried for 30 steps of 0.1 s, so the car turns for 3 s and is checked
            // all along the way.
            for (var i = 0; i < 30; i++)
            {
                run.Hold(new Controls(Throttle: 1, Steer: 0.5f), 0.1f);
                if (mode is CameraMode.FirstPerson or CameraMode.Wheel) Assert.True((camera.Object.Position - run.Position).Length() < 3);
                else Assert.True(camera.Camera.ToScreen(run.Position + Vector3.UnitY) is { } point && window.Contains(point), $"{mode}");
            }
            camera.NextMode();
        }
        // One step for each mode has been taken, so the counter must have wrapped round to the
        // first.
        Assert.Equal(0, camera.ModeCounter);
    }

    [Fact]
    public void The_chase_camera_rises_with_the_shared_height_and_stays_this_side_of_a_wall()
    {
        // The wall is 0.2 thick around z = -12, so its near face is at -11.9.
        using var run = new Proving(build: scene => scene.AddSlab(new(0, 5, -12), new(40, 10, 0.2f)));
        var camera = run.Rig.Scene.AddCarCamera().Object;
        run.Hold(default, 0.1f);
        var height = camera.Position.Y;
        run.Rig.App.Shared<VehicleSettings>().ChaseHeight += 0.5f;
        run.Hold(default, 0.1f);
        Assert.Equal(height + 0.5f, camera.Position.Y, 0.02f);

        // Braking from a standstill reverses the car towards the wall. Should the camera pass
        // -11.7, the run ends there and the last check fails.
        run.Hold(new Controls(Brake: 1), 6, until: () => camera.Position.Z < -11.7f);
        Assert.InRange(run.Position.Z, -10, -9);
        Assert.InRange(camera.Position.Z, -11.7f, -11);
    }

    [Fact]
    public void Dragging_the_world_turns_the_orbit_and_dragging_a_widget_does_not()
    {
        using var run = new Proving(build: scene => scene.Canvas("Menu").Panel("Side", Place.Wide(300)));
        var (orbit, input) = (new OrbitView { Around = 180 }, run.Rig.App.Input);
        var camera = run.Rig.Scene.AddCarCamera(orbit).Object;
        Drag(from: 1200, to: 300);
        Assert.True(camera.Position is { X: > -0.01f and < 0.01f, Z: > 4 });
        // Starting on the world, 300 pixels to the left make a quarter turn, from +Z to -X; the
        // longer drag before it began on the panel and left the camera in place.
        Drag(from: 600, to: 300);
        Assert.True(camera.Position is { X: < -4, Z: > -0.1f and < 0.1f });

        void Drag(float from, float to)
        {
            input.ReportPointer(new(from, 300));
            input.ReportButton(down: true);
            // A frame passes before the pointer moves, so the press is seen where the drag starts.
            run.Rig.Frames();
            input.ReportPointer(new(to, 300));
            run.Rig.Frames();
            input.ReportButton(down: false);
            run.Rig.Wait(2);
        }
    }
}
