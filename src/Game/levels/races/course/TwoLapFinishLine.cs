using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Begins the second lap after one pass of the mid checkpoint, and ends the race after two.</summary>
public abstract class TwoLapFinishLine() : TagGate(CarTags.Racer), IFinishLine
{
    public required CheckpointTwo checkpointTwo { get; init; }
    public required RaceScreen Screen { get; init; }
    public int lap { get; private set; } = 1;
    public int secondCheckPoint => lap - 1;
    public bool finishedPoint { get; private set; }

    protected override void OnStart() => ShowLap();

    protected override void OnPass(SceneObject passer)
    {
        if (checkpointTwo.firstCheckPoint == 1) lap = 2;
        ShowLap();
        if (checkpointTwo.firstCheckPoint != 2) return;
        Log.Info("Tamam Shod");
        finishedPoint = true;
        Screen.End();
    }

    private void ShowLap() => Screen.lapText.Say($"{lap}/2");
}

/// <summary>The circuit's finish line, which shows the success panel itself.</summary>
public sealed class PistFinishCheckPoint : TwoLapFinishLine
{
    protected override void OnPass(SceneObject passer)
    {
        base.OnPass(passer);
        if (finishedPoint) Screen.Results.panelSuccess.Visible = true;
    }
}

/// <summary>The desert's finish line, which sets the wrong-way detector again for each lap.</summary>
public sealed class CheckpointOne : TwoLapFinishLine
{
    protected override void OnPass(SceneObject passer)
    {
        var isRepeat = lap == 2 && checkpointTwo.firstCheckPoint == 1;
        base.OnPass(passer);
        if (!isRepeat) checkpointTwo.detectGoBackObj.Enabled = true;
    }
}
