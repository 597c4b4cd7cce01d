namespace Quennoby.Vehicles;

/// <summary>Lights a car's lamps from its switches, brakes and gear. Each lamp is a model whose material is this car's alone.</summary>
public sealed class CarLamps(CarController car) : Component
{
    private const float BlinkSeconds = 0.75f;

    private static readonly Rgba Amber = Rgba.Hex(0xFFA010);

    public required Model Head { get; init; }
    public required Model Tail { get; init; }
    public required Model Reverse { get; init; }
    public required Model LeftIndicator { get; init; }
    public required Model RightIndicator { get; init; }

    /// <summary>One spot serves both headlamps, since only a few lights can shine at a time.</summary>
    public required Light Beam { get; init; }

    /// <summary>The colour of the lenses, which the light of the bulbs passes through.</summary>
    public Rgba HeadTint { get; set; } = Rgba.White;
    public Rgba TailColor { get; set; } = Rgba.Hex(0xFF2418);

    /// <summary>Whether the car's indicators are in the lit half of a blink.</summary>
    public static bool IsBlinking(CarController car, Clock clock) =>
        car.Lights.Indicator != Indicator.Off && clock.Time % BlinkSeconds < BlinkSeconds / 2;

    protected override void OnFrame()
    {
        // Computer drivers never touch the switches, but must be seen at night.
        var lights = car.Lights;
        var lit = lights.AnyBeam || ((!car.IsRunning || car.ExternallyDriven) && Scene.Atmosphere.SkyMaterial.Sky?.Darkness > 0.4f);
        var braking = car.IsRunning ? car.Brake > 0.1f && car.Controllable && !car.CustomisationMode : IsBrakedByItsDriver();
        var blinking = IsBlinking(car, Clock);

        Shine(Head, lights.HeadlightColor * HeadTint, !lit ? 0 : lights.HighBeam ? 1 : 0.85f);
        Shine(Tail, TailColor, braking ? 1.5f : lit ? 0.35f : 0);
        Shine(Reverse, Rgba.White, car.IsRunning && car.Gearbox.InReverse ? 0.9f : 0);
        Shine(LeftIndicator, Amber, blinking && lights.Indicator != Indicator.Right ? 1 : 0);
        Shine(RightIndicator, Amber, blinking && lights.Indicator != Indicator.Left ? 1 : 0);

        Beam.Enabled = lights.AnyBeam;
        if (lights.AnyBeam) Aim(lights);
    }

    private static void Shine(Model lamp, Rgba color, float brightness) => lamp.Material?.Glow = color * brightness;

    private bool IsBrakedByItsDriver() => car.Chassis.FrontLeft.BrakeTorque > car.Chassis.LockingTorque * 0.1f;

    private void Aim(LightSwitches lights)
    {
        (Beam.Range, Beam.Cone, Beam.Intensity, var dip) = lights.HighBeam ? (85, 62, 3f, 5) : (42, 76, 2.2f, 12);
        (Beam.Color, Beam.Object.LocalRotation) = (lights.HeadlightColor * HeadTint, Turn.Euler(dip, 0, 0));
    }
}
