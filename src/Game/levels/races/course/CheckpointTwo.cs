using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Half way round: counts one pass for each lap, opens the finish line and ends the watch for driving the wrong way.</summary>
public sealed class CheckpointTwo() : TagGate(CarTags.Racer)
{
    public required Collider checkpointColliderOne { get; init; }
    public required Collider goBackAlarmCollider { get; init; }
    public required Collider detectGoBackObj { get; init; }
    public IFinishLine? checkpointOne { get; set; }
    public int firstCheckPoint { get; private set; }

    protected override void OnPass(SceneObject passer)
    {
        (checkpointColliderOne.Enabled, goBackAlarmCollider.Enabled) = (true, false);
        var lap = (checkpointOne?.secondCheckPoint ?? 0) + 1;
        if (firstCheckPoint == lap) return;
        (firstCheckPoint, detectGoBackObj.Enabled) = (lap, false);
    }
}
