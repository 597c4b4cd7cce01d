using Quennoby.Vehicles;

namespace Quennoby.Game.Common;

/// <summary>Keeps a car's contact shadow flat on the road while the body pitches and rolls, and hides it in the air.</summary>
public sealed class GroundShadow(Chassis chassis, IReadOnlyList<SceneObject> wheels, float wheelRadius) : Component
{
    private Model? patch;

    protected override void OnStart() => patch = Object.Get<Model>();

    protected override void OnLateFrame()
    {
        if (patch is null) return;
        patch.Enabled = chassis.IsGrounded;
        Vector3 frontLeft = wheels[0].LocalPosition, frontRight = wheels[1].LocalPosition;
        Vector3 rearLeft = wheels[2].LocalPosition, rearRight = wheels[3].LocalPosition;
        var up = Vector3.Cross(frontLeft - rearRight, frontRight - rearLeft).Unit();
        Object.LocalPosition = (frontLeft + frontRight + rearLeft + rearRight) / 4 - up * wheelRadius;
        Object.LocalRotation = Turn.Between(Vector3.UnitY, up);
    }
}
