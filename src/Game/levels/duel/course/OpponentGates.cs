namespace Quennoby.Game.Levels;

/// <summary>A gate for whichever of the twelve opponents is racing.</summary>
public abstract class OpponentGate : Gate
{
    protected abstract void OnPass();

    protected sealed override void OnPass(string tag, SceneObject passer)
    {
        if (OpponentTags.Finishing.Contains(tag)) OnPass();
    }
}

/// <summary>Counts the opponent half way round, and opens its partner on the finish line.</summary>
public sealed class SecondCheckpointTwoCarsRacing : OpponentGate
{
    public required CheckFinishedAllPlayerTwoCarsRacing checkFinishedAllPlayerTwoCarsRacing { get; init; }

    protected override void OnPass()
    {
        checkFinishedAllPlayerTwoCarsRacing.counterTwo++;
        (Collider.Enabled, checkFinishedAllPlayerTwoCarsRacing.Collider.Enabled) = (false, true);
    }
}

public sealed class CheckFinishedAllPlayerTwoCarsRacing : OpponentGate
{
    public required Collider secondCheckPointCarTwo { get; init; }
    public int counterTwo { get; set; }

    protected override void OnPass()
    {
        (Collider.Enabled, secondCheckPointCarTwo.Enabled) = (false, true);
        if (++counterTwo >= 2) Log.Info("resid");
    }
}

/// <summary>Stops an opponent who finishes second, when the rank detector has already closed.</summary>
public sealed class LoserStop(DuelManager manager) : OpponentGate
{
    protected override void OnPass() => manager.disableAiController();
}
