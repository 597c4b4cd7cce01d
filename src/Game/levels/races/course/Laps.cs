/*
 * A checkpoint hands itself to its ring, which compares it with the entry expected next and
 * ignores it otherwise, so list order is driving order.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Counts the player's laps round a ring of checkpoints, which must be passed in order.</summary>
public sealed class Laps : Component
{
    public required Label lapText { get; init; }
    public List<Checkpoint> checkPointArray { get; } = [];
    public int currentCheckpoint { get; private set; }
    public int currentLap { get; private set; }

    internal void Pass(Checkpoint checkpoint)
    {
        if (checkPointArray[currentCheckpoint] != checkpoint) return;
        var next = (currentCheckpoint + 1) % checkPointArray.Count;
        // The lap begins at entry 0, so with three checkpoints the count rises on passes 1, 4 and
        // 7.
        if (next == 1) currentLap++;
        currentCheckpoint = next;
    }

    protected override void OnFrame() => lapText.Say(Math.Max(1, currentLap));
}

public sealed class Checkpoint(Laps ring) : TagGate(CarTags.Player)
{
    protected override void OnPass(SceneObject passer) => ring.Pass(this);
}
