/*
 * Tagged opponents raise the count until a ready player closes the gate, opens the next one and
 * has the subclass show the result.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Counts each opponent once until the player comes, whose position is then one more.</summary>
public abstract class RankDetector(IReadOnlyList<string> opponentTags) : Gate
{
    private readonly HashSet<string> counted = [];

    public Collider? nextDetectRankCollider { get; init; }
    public int rankCounter { get; private set; }

    protected virtual bool IsReady => true;

    protected abstract void ShowRank();

    protected override void OnPass(string tag, SceneObject passer)
    {
        if (opponentTags.Contains(tag) && counted.Add(tag)) rankCounter++;
        if (tag != CarTags.Player || !IsReady) return;
        // After two opponents the player makes it 3; closing the gate then holds that figure.
        rankCounter++;
        Collider.Enabled = false;
        nextDetectRankCollider?.Enabled = true;
        ShowRank();
    }
}
