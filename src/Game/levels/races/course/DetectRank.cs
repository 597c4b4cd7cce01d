using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Shows the player's position along the way.</summary>
public sealed class DetectRank() : RankDetector(OpponentTags.Counted)
{
    public required Widget playerOneRankTextObj { get; init; }
    public required Label playerOneRankText { get; init; }
    public required Label playerOneRankCounterText { get; init; }

    public void disableRankText() => playerOneRankTextObj.Visible = false;

    protected override void OnStart() => playerOneRankText.Text = "Rank";

    protected override void ShowRank()
    {
        playerOneRankTextObj.Visible = true;
        playerOneRankCounterText.ShowDigits(rankCounter);
        After(5, disableRankText);
    }
}

/// <summary>Opens a rank detector further on. The leader does it, or it would miss those who are far ahead of the player.</summary>
public sealed class CollisionWithRank(Collider rankCollider) : Gate
{
    protected override void OnPass(string tag, SceneObject passer)
    {
        if (tag == CarTags.Racer || OpponentTags.Counted.Contains(tag)) (rankCollider.Enabled, Collider.Enabled) = (true, false);
    }
}
