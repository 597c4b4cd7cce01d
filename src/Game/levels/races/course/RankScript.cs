namespace Quennoby.Game.Levels;

/// <summary>Finds a two-lap course's checkpoints by their tags, and keeps the position hidden until a detector has one to show.</summary>
public sealed class RankScript : Component
{
    public const string FinishTag = "checkpointOne";
    public const string MidTag = "checkpointTwo";

    public required Widget text { get; init; }
    public CheckpointOne? firstCheckpoint { get; private set; }
    public CheckpointTwo? secondCheckpoint { get; private set; }

    protected override void OnStart()
    {
        firstCheckpoint = Scene.FindTagged(FinishTag)?.Find<CheckpointOne>();
        secondCheckpoint = Scene.FindTagged(MidTag)?.Find<CheckpointTwo>();
        text.Visible = false;
    }
}
