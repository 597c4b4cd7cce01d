/*
 * Feeds keys and pointer moves into the input of a proving run and reads the controls that reach
 * the car. The constructor puts the driving controls on a canvas in that run's scene; Use picks
 * the mode, While holds keys for a few frames, and Drag pulls a widget and leaves the button down.
 * What a test presses through Drag or ReportKey therefore stays pressed for its later steps.
 */
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Tests;

public sealed class DrivingControlsTests : IDisposable
{
    private readonly Proving run = new();
    private readonly DrivingControls controls;

    public DrivingControlsTests() => controls = new DrivingControls(run.Rig.Scene.Canvas("Controls"));

    private Input Input => run.Rig.App.Input;

    [Theory]
    [InlineData(ControlMode.TouchScreen, "Steer Right", 0)]
    [InlineData(ControlMode.Gyro, "Tilt", 1000, 300)]
    [InlineData(ControlMode.SteeringWheel, "Steering Wheel", 120)]
    [InlineData(ControlMode.Joystick, "Joystick", 120)]
    public void Each_mode_steers_by_the_keys_and_by_the_pointer(ControlMode mode, string control, float right, float up = 0)
    {
        Use(mode);
        Assert.Equal(default, run.Car.Controls);
        Assert.Equal(new Controls(Throttle: 1, Steer: -1), While(Key.W, Key.Left));
        Assert.Equal(default, run.Car.Controls);

        Drag(run.Rig.Scene.Find(control)!.Get<Widget>(), new(right, up));
        Assert.Equal(new Controls(Steer: 1), run.Car.Controls);
    }

    [Fact]
    public void A_removed_pedal_answers_neither_its_key_nor_the_joystick_and_hidden_controls_let_go()
    {
        Use(ControlMode.Joystick);
        Drag(controls.Steering.Stick, new(0, 100));
        Input.ReportKey(Key.Space, down: true);
        // No key is passed, so this just reads what the stick and the space key, both still held,
        // give.
        Assert.Equal(new Controls(Throttle: 1, Handbrake: true), While());

        controls.Accelerator.Object.Remove();
        // The stick is still up and the Up key is pressed too, yet without the pedal neither gives
        // throttle; the handbrake stays on.
        Assert.Equal(new Controls(Handbrake: true), While(Key.Up));
        controls.Root.Visible = false;
        Assert.Equal(default, While(Key.Down));
    }

    [Fact]
    public void The_light_key_goes_through_low_and_high_beam_to_off()
    {
        foreach (var expected in new[] { (true, false), (true, true), (false, false) })
        {
            // The key stays down for four frames but must move the lights on by one step.
            While(Key.L);
            Assert.Equal(expected, (run.Car.Lights.LowBeam, run.Car.Lights.HighBeam));
        }
    }

    public void Dispose() => run.Dispose();

    private void Use(ControlMode mode)
    {
        run.Rig.App.Shared<VehicleSettings>().ControlMode = mode;
        run.Rig.Frames(4);
    }

    private Controls While(params Key[] keys)
    {
        foreach (var key in keys) Input.ReportKey(key, down: true);
        run.Rig.Frames(4);
        // Read before the keys go up, as the frames after that clear what they gave.
        var held = run.Car.Controls;
        foreach (var key in keys) Input.ReportKey(key, down: false);
        run.Rig.Frames(4);
        return held;
    }

    private void Drag(Widget widget, Vector2 by)
    {
        Input.ReportPointer(widget.ScreenPosition);
        Input.ReportButton(down: true);
        run.Rig.Frames();
        Input.ReportPointer(widget.ScreenPosition + by);
        run.Rig.Frames(4);
    }
}
