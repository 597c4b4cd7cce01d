namespace Quennoby.Vehicles;

/// <summary>Spins a helicopter's rotors and sounds them, from start-up until it has landed and been switched off.</summary>
internal sealed class Rotors(HelicopterController pilot, SceneObject main, SceneObject tail, Speaker sound) : Component
{
    // Far below a real rotor's, which at sixty frames a second would seem to stand still or run backward.
    private const float DegreesPerSecond = 1150;

    private float spin;
    private float angle;

    protected override void OnFrame()
    {
        var powered = pilot.IsRunning || !pilot.Airframe.IsOnGround;
        var wanted = powered ? 0.7f + 0.15f * pilot.EngineForce / HelicopterController.HoverForce : 0;
        spin = Maths.Approach(spin, wanted, (powered ? 0.6f : 0.15f) * Clock.Delta);
        sound.Enabled = spin > 0;
        if (spin == 0) return;
        angle = Maths.Wrap(angle + spin * DegreesPerSecond * Clock.Delta, 360);
        main.LocalRotation = Turn.Yaw(angle);
        tail.LocalRotation = Turn.About(Vector3.UnitX, 2 * angle);
        (sound.Volume, sound.Pitch) = (spin, 0.4f + 0.7f * spin);
    }
}
