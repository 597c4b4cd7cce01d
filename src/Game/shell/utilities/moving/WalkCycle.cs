using Quennoby.Art;

namespace Quennoby.Game.Shell;

/// <summary>Plays a walk round a small circle on its object's <see cref="Gait"/>, on the spot unless it carries the object along.</summary>
public sealed class WalkCycle : Component
{
    private const float Speed = 1.6f, DegreesPerSecond = 60;

    public bool CarriesObject { get; set; } = true;

    protected override void OnStart() => Object.Get<Gait>().Show(Speed, onGround: true);

    protected override void OnFrame()
    {
        if (!CarriesObject) return;
        Object.SetPose(Object.Position + Object.Forward * Speed * Clock.Delta, Object.Rotation * Turn.Yaw(DegreesPerSecond * Clock.Delta));
    }
}
