using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Reads the player's vehicle for the dashboard, and turns the needle.</summary>
public sealed class NewUiDashboard : Component
{
    private const float MilesPerKilometre = 0.62f;

    public required Widget KMHNeedle { get; init; }
    public float KMH { get; private set; }
    public bool ABS { get; private set; }
    public bool ESP { get; private set; }
    public bool Park { get; private set; }

    public bool IsMetric => App.Shared<VehicleSettings>().SpeedUnit == default;

    /// <summary>The speed in the chosen unit.</summary>
    public float KMHNeedleRotation => IsMetric ? KMH : KMH * MilesPerKilometre;

    public void GetValues()
    {
        if (Scene.Vehicles.Player is not { Controllable: true, ExternallyDriven: false } car) return;
        (KMH, ABS, ESP, Park) = (car.Speed, car.Aids.AbsActive, car.Aids.EspActive, car.HandbrakeOn);
        KMHNeedle.Rotation = -KMHNeedleRotation;
    }

    protected override void OnFrame() => GetValues();
}

/// <summary>Writes the speed, and keeps each warning lamp lit for a while.</summary>
public sealed class NewUiDashboardDisplayer(NewUiDashboard inputs) : Component
{
    private const float LampSeconds = 5;

    public required Label KMHLabel { get; init; }
    public required Label Unit { get; init; }
    public required Widget ABS { get; init; }
    public required Widget ESP { get; init; }
    public required Widget Park { get; init; }

    protected override void OnLateFrame()
    {
        KMHLabel.Say((int)MathF.Round(inputs.KMHNeedleRotation));
        Unit.Text = inputs.IsMetric ? "KMH" : "MPH";
        if (inputs.ABS && !ABS.Visible) Light(ABS);
        if (inputs.ESP && !ESP.Visible) Light(ESP);
        if (inputs.Park && !Park.Visible) Light(Park);
    }

    private void Light(Widget lamp)
    {
        lamp.Visible = true;
        After(LampSeconds, () => lamp.Visible = false);
    }
}

/// <summary>Fills the ring on its object with the nitrous that the player's vehicle has left.</summary>
public sealed class DisplayNOSAmount : Component
{
    protected override void OnFrame()
    {
        if (Scene.Vehicles.Player is { Motor: var motor })
            Object.Find<Ring>()?.Fill = motor.HasNitrous ? motor.Nitrous / Motor.FullNitrous : 0;
    }
}
