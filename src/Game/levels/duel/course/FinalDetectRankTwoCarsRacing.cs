using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Ranks the player at the finish of the one-against-one race, and carries the buttons of the result.</summary>
public sealed class FinalDetectRankTwoCarsRacing() : RankDetector(OpponentTags.Counted)
{
    public const int Reward = 100;

    public required ReadyFinalRank readyFinalRank { get; init; }
    public required DuelManager manageCarsRacing { get; init; }

    protected override bool IsReady => readyFinalRank.readyFinalRankPlayerOne;

    private DuelResults Results => manageCarsRacing.Stage.Results;

    public void addOneHundredScoreWithoutAds()
    {
        Store.Earn(Reward);
        Store.Set(RideKeys.ShowScore, true);
        raceAgain();
    }

    /// <summary>The video, and the points for it, are the reward manager's.</summary>
    public void addOneHundredScoreWithAds()
    {
        manageCarsRacing.Stage.mainCamera.Object.Active = true;
        Store.Set(RideKeys.ShowScore, true);
    }

    public void raceAgain() => manageCarsRacing.resetToRaceSelection();

    // Each route has a detector, and only that of the route being raced is ever created.
    protected override void OnCreate()
    {
        Results.resetButton.Caption.Text = "Reset";
        Results.rewardButtonOne.OnClick(addOneHundredScoreWithoutAds);
        Results.VideoChosen += addOneHundredScoreWithAds;
    }

    protected override void OnPass(string tag, SceneObject passer)
    {
        base.OnPass(tag, passer);
        if (OpponentTags.Counted.Contains(tag)) manageCarsRacing.disableAiController();
    }

    protected override void ShowRank()
    {
        manageCarsRacing.End();
        Results.playerOneRankCounterText.Say(rankCounter);
        Results.playerOneTimer.Say(manageCarsRacing.Stage.Hud.pistTimerScript.Reading);
        Results.activeRewardButton(won: rankCounter == 1);
    }
}
