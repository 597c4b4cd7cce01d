namespace Quennoby.Vehicles;

/// <summary>
/// Drives a <see cref="Vehicles.Chassis"/> from a driver's <see cref="Controls"/>. Disabled, it parks the car and leaves the wheels to
/// whoever else wants them.
/// </summary>
public sealed class CarController : Component
{
    public const int OwnWheels = -1;

    public static readonly Limits TopSpeedLimits = new(20, 400);
    public static readonly Limits BrakeTorqueLimits = new(0, 50_000);

    private const float Standstill = 0.8f;
    private const float RearBrakeShare = 0.5f;

    private readonly Transmission transmission;
    private readonly Righting righting;
    private VehicleSettings settings = new();
    private bool reversing;

    public CarController(Chassis chassis)
    {
        Chassis = chassis;
        transmission = new Transmission(this);
        righting = new Righting(chassis);
        BrakeTorque = chassis.LockingTorque * 1.3f;
        chassis.Park();
    }

    public event Action? Repaired;

    public Chassis Chassis { get; }
    public Body Body => Chassis.Body;
    public Motor Motor { get; } = new();
    public Gearbox Gearbox { get; } = new();
    public Steering Steering { get; } = new();
    public DrivingAids Aids { get; } = new();
    public LightSwitches Lights { get; } = new();

    /// <summary>Set by the player's controls, or by a computer driver when <see cref="ExternallyDriven"/>.</summary>
    public Controls Controls { get; set; }

    /// <summary>A car that is not controllable ignores its controls and stands on its brakes.</summary>
    public bool Controllable { get; set; } = true;
    public bool ExternallyDriven { get; set; }

    /// <summary>The car stands still to be worked on.</summary>
    public bool CustomisationMode { get; set; }

    /// <summary>Keeps the handbrake on, whatever the controls say.</summary>
    public bool HandbrakeEngaged { get; set; }

    /// <summary>Makes this the player's vehicle whenever its object is shown, as suits cars placed in a scene beforehand.</summary>
    public bool PlayerWhenShown { get; set; }

    public Drivetrain Drivetrain { get; set; }

    /// <summary>In kilometres an hour.</summary>
    public float TopSpeed { get; set => field = TopSpeedLimits.Hold(value); } = 190;

    /// <summary>On each front wheel with the pedal right down.</summary>
    public float BrakeTorque { get; set => field = BrakeTorqueLimits.Hold(value); }

    public Rgba SmokeColor { get; set; } = Rgba.Grey(0.9f);

    /// <summary>Shows tyre smoke, or exhaust flames, on a standing car.</summary>
    public bool PreviewSmoke { get; set; }
    public bool PreviewFlame { get; set; }

    public IWheelModels? WheelModels { get; set; }

    /// <summary>The fitted entry of <see cref="WheelModels"/>. An index outside them gives the car's own wheels.</summary>
    public int WheelModel
    {
        get;
        set
        {
            var index = value >= 0 && value < WheelModels?.Count ? value : OwnWheels;
            if (field != index) WheelModels?.Fit(index);
            field = index;
        }
    } = OwnWheels;

    /// <summary>In kilometres an hour, whichever way the car moves.</summary>
    public float Speed => Body.Velocity.Length() * Maths.Kmh;

    /// <summary>The pedals as the car obeys them, from 0 to 1: eased, and swapped in reverse.</summary>
    public float Throttle { get; private set; }
    public float Brake { get; private set; }
    public bool HandbrakeOn { get; private set; }

    /// <summary>The degrees by which the rear axle travels to the right of where it points. Zero when slow or backing.</summary>
    public float SlideAngle { get; private set; }

    /// <summary>Whether the player's controls should reach this car.</summary>
    public bool TakesPlayerInput => IsRunning && Obeys && !ExternallyDriven;

    private bool Obeys => Controllable && !CustomisationMode;

    public void Repair() => Repaired?.Invoke();

    /// <summary>Stands the car back on its wheels where it is.</summary>
    public void ResetUpright() => righting.Now();

    protected override void OnCreate()
    {
        settings = App.Shared<VehicleSettings>();
        Scene.Vehicles.Add(this);
    }

    protected override void OnEnable()
    {
        if (PlayerWhenShown) Scene.Vehicles.Register(this);
    }

    protected override void OnDisable()
    {
        (Controls, Throttle, Brake) = (default, 0, 0);
        Chassis.Park();
    }

    protected override void OnRemove() => Scene.Vehicles.Remove(this);

    protected override void OnStep()
    {
        var handling = Handling.Of(settings.Handling);
        var controls = Obeys ? Controls : new Controls(Handbrake: true);
        var speed = Chassis.ForwardSpeed;
        WorkPedals(controls, speed);
        SlideAngle = MeasureSlide();

        Aids.Step(Chassis, handling, SlideAngle, HandbrakeOn);
        Steering.Step(Chassis, Math.Clamp(controls.Steer, -1, 1), SlideAngle, handling.Slides ? 0.85f : Aids.Countersteer, handling);
        var clutchOut = !Motor.Running || (HandbrakeOn && (HandbrakeEngaged || MathF.Abs(speed) < 2));
        transmission.Step(Throttle * Aids.ThrottleAllowed, reversing, clutchOut, handling);
        ApplyBrakes(handling);
        Straighten(handling);
        righting.Step();
    }

    private void WorkPedals(Controls controls, float speed)
    {
        var (forward, back) = (Maths.Clamp01(controls.Throttle), Maths.Clamp01(controls.Brake));
        if (back > forward && speed < Standstill && Motor.Running) reversing = true;
        else if (speed > Standstill || (forward > 0 && speed > -Standstill) || !Obeys) reversing = false;

        var (throttle, brake) = reversing ? (back, forward) : (forward, Obeys ? back : 1);
        if (!reversing && speed < -Standstill * 3) brake = MathF.Max(brake, forward);
        Throttle = Maths.Approach(Throttle, throttle * (1 - brake), (throttle > Throttle ? 5 : 10) * Clock.Step);
        Brake = Maths.Approach(Brake, brake, (brake > Brake ? 6 : 10) * Clock.Step);
        HandbrakeOn = controls.Handbrake || HandbrakeEngaged;
    }

    private float MeasureSlide()
    {
        var rearAxle = Object.PointToWorld(new Vector3(0, Body.CentreOfMass.Y, -Chassis.Wheelbase / 2));
        var travel = Object.DirectionToLocal(Body.VelocityAt(rearAxle));
        return travel.Z <= 0 || !Chassis.IsGrounded ? 0 : Turn.Heading(travel) * Maths.Fraction(travel.Length(), 2, 5);
    }

    private void ApplyBrakes(Handling handling)
    {
        var pedal = Brake * BrakeTorque * handling.FrontGrip;
        var locking = Chassis.LockingTorque * handling.FrontGrip;
        foreach (var wheel in Chassis.Wheels)
        {
            wheel.BrakeTorque = transmission.Drag(wheel) + (wheel.Axle == Chassis.Front
                ? MathF.Max(pedal, Aids.BrakeOn(wheel) * locking)
                : pedal * RearBrakeShare + (HandbrakeOn ? locking * 2 : 0));
        }
    }

    private void Straighten(Handling handling)
    {
        var excess = SlideAngle - Math.Clamp(SlideAngle, -handling.SlideAllowed, handling.SlideAllowed);
        if (excess == 0) return;
        var yawRate = Vector3.Dot(Body.AngularVelocity, Object.Up);
        var worsening = yawRate * excess < 0 ? -yawRate * Maths.Fraction(MathF.Abs(excess), 0, 15) : 0;
        var turn = (Maths.Radians(excess) + worsening * 0.2f) * handling.Straightening;
        Body.AddTorque(Object.Up * (turn * Body.Inertia.GetValueOrDefault().Y));
    }
}
