using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

/// <summary>While enabled, holds the garage's camera at the angles from which a decal slot shows best.</summary>
public sealed class SmoothLookAt(float orbitXValue, float orbitYValue) : Component
{
    private OrbitView? orbit;

    protected override void OnEnable() => orbit = Scene.Find(CarCamera.ObjectName)?.Find<CarCamera>()?.Orbit;

    protected override void OnLateFrame()
    {
        if (orbit is not null) (orbit.Around, orbit.Up) = (orbitXValue, orbitYValue);
    }
}
