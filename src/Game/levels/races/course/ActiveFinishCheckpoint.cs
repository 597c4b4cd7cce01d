using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Just before the end of a one-lap course: brings in the finish line for a player who has been all the way round.</summary>
public sealed class ActiveFinishCheckpoint() : TagGate(CarTags.Racer)
{
    public required ActiveCheckPoints activeCheckPoints { get; init; }
    public required SceneObject finishCheckpointPlayerOne { get; init; }
    public required Label lapText { get; init; }

    protected override void OnStart() => lapText.Say("1/1");

    protected override void OnPass(SceneObject passer)
    {
        if (activeCheckPoints.enterCityCheckpoint) finishCheckpointPlayerOne.Active = true;
    }
}

public sealed class ActiveCheckPoints() : TagGate(CarTags.Racer)
{
    public bool enterCityCheckpoint { get; private set; }

    protected override void OnPass(SceneObject passer) => enterCityCheckpoint = true;
}
