namespace Quennoby.Vehicles;

/// <summary>Shows the steering control of the chosen <see cref="ControlMode"/>, and reads it. The steering keys work with each.</summary>
public sealed class SteeringInput : Component
{
    public static readonly Key[] LeftKeys = [Key.Left, Key.A];
    public static readonly Key[] RightKeys = [Key.Right, Key.D];

    private const float TiltDeadZone = 0.03f;
    private const float FullTilt = 0.55f;

    private VehicleSettings settings = new();

    // A mouse that was left lying to one side must not steer, so it only does once it has moved.
    private bool pointerSteers;

    /// <summary>The group that holds the two buttons.</summary>
    public required Widget Buttons { get; init; }
    public required Widget Left { get; init; }
    public required Widget Right { get; init; }

    /// <summary>A level that leans with the steering, while the pointer's place across the window sets it.</summary>
    public required Widget Tilt { get; init; }
    public required SteeringWheel Wheel { get; init; }
    public required Joystick Stick { get; init; }

    /// <summary>From -1, full left, to 1.</summary>
    public float Steer => !IsRunning ? 0 : settings.ControlMode switch
    {
        ControlMode.Gyro => KeysOr(Tilt, PointerTilt()),
        ControlMode.SteeringWheel => KeysOr(Wheel, Wheel.Pull),
        ControlMode.Joystick => KeysOr(Stick, Stick.Deflection.X),
        _ => (Right.IsHeld ? 1 : 0) - (Left.IsHeld ? 1 : 0),
    };

    /// <summary>How far the joystick is pushed forward, from -1 to 1. A little either way is taken for steering gone astray.</summary>
    public float Push => Stick.IsHeld ? MathF.CopySign(Maths.Fraction(MathF.Abs(Stick.Deflection.Y), 0.2f, 0.7f), Stick.Deflection.Y) : 0;

    private float KeySteer => (AnyHeld(RightKeys) ? 1 : 0) - (AnyHeld(LeftKeys) ? 1 : 0);

    protected override void OnCreate()
    {
        settings = App.Shared<VehicleSettings>();
        ShowMode();
    }

    protected override void OnFrame()
    {
        ShowMode();
        pointerSteers = KeySteer == 0 && (pointerSteers || Input.PointerMotion != Vector2.Zero);
        var shown = Scene.Vehicles.Player?.Steering.Position ?? 0;
        (Wheel.Rotation, Tilt.Rotation, Stick.Nudge) = (-120 * shown, -25 * shown, new Vector2(KeySteer, 0));
    }

    private void ShowMode()
    {
        var mode = settings.ControlMode;
        (Buttons.Visible, Tilt.Visible) = (mode == ControlMode.TouchScreen, mode == ControlMode.Gyro);
        (Wheel.Visible, Stick.Visible) = (mode == ControlMode.SteeringWheel, mode == ControlMode.Joystick);
    }

    private float KeysOr(Widget control, float pointed) => !App.Ui.IsUncovered(control) ? 0 : KeySteer != 0 ? KeySteer : pointed;

    // Reaching for a button at the edge of the window is not a turn.
    private float PointerTilt()
    {
        if (!pointerSteers || App.Ui.HasPointer) return 0;
        var across = 2 * Input.Pointer.X / App.Display.Size.X - 1;
        return MathF.CopySign(Maths.Fraction(MathF.Abs(across), TiltDeadZone, FullTilt), across);
    }

    private bool AnyHeld(Key[] keys)
    {
        foreach (var key in keys)
        {
            if (Input.IsHeld(key)) return true;
        }
        return false;
    }
}
