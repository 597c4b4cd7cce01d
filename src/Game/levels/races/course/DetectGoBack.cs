using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Loses the race for a player who goes on in the wrong direction.</summary>
public sealed class DetectGoBack() : TagGate(CarTags.Racer)
{
    public required CheckpointTwo checkpointTwo { get; init; }
    public required RaceScreen Screen { get; init; }

    protected override void OnPass(SceneObject passer)
    {
        if (checkpointTwo.firstCheckPoint == 2) return;
        Screen.Fail();
        Screen.Results.textFailed.Say("شما به عقب برگشتید و بازنده شدید ");
        Log.Info("shoma be aghab bargashtid va bazande shodid");
    }
}
