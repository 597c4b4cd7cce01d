namespace Quennoby.Vehicles;

/// <summary>What holds for every car in the running game. Reach it through <see cref="App.Shared{T}"/>.</summary>
public sealed class VehicleSettings
{
    public ControlMode ControlMode { get; set; }
    public HandlingPreset Handling { get; set; }
    public SpeedUnit SpeedUnit { get; set; }
    public bool NoParticleEffects { get; set; }

    /// <summary>How far above the roof the third-person camera rides, in metres.</summary>
    public float ChaseHeight { get; set; } = 1;
}
