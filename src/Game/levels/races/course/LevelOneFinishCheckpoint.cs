using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>The finish line of a one-lap race. It takes the player only after the mid-lap checkpoint and all the counted ones.</summary>
public sealed class LevelOneFinishCheckpoint() : TagGate(CarTags.Player), IFinishLine
{
    public required LevelOneCheckpointTwo checkpointTwo { get; init; }
    public required RaceScreen Screen { get; init; }

    /// <summary>Reads how many checkpoints the race has counted, of the <see cref="checkPointCounter"/> that are required.</summary>
    public Func<int> mainCheckPointCounter { get; init; } = () => 0;
    public int checkPointCounter { get; init; }
    public int secondCheckPoint => 0;
    public bool finishedPoint { get; private set; }

    protected override void OnStart() => Screen.lapText.Say("1/1");

    protected override void OnPass(SceneObject passer)
    {
        if (checkpointTwo.firstCheckPoint != 1 || mainCheckPointCounter() != checkPointCounter) return;
        finishedPoint = Screen.Results.panelSuccess.Visible = true;
        Screen.End();
    }
}

public sealed class LevelOneCheckpointTwo() : TagGate(CarTags.Player)
{
    public required Collider checkpointColliderOne { get; init; }
    public int firstCheckPoint { get; private set; }

    protected override void OnPass(SceneObject passer) => (checkpointColliderOne.Enabled, firstCheckPoint) = (true, 1);
}
