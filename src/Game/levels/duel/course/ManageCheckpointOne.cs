using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>The first checkpoint, which arms the wrong-way warning behind the player.</summary>
public sealed class ManageCheckpointOne() : TagGate(CarTags.Racer)
{
    public required Collider goBackAlarmCollider { get; init; }

    protected override void OnPass(SceneObject passer) => (Collider.Enabled, goBackAlarmCollider.Enabled) = (false, true);
}
