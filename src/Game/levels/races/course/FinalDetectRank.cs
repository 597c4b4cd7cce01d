using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Ranks the player at the finish line, and offers a winner the reward for the size of the race.</summary>
public sealed class FinalDetectRank() : RankDetector(OpponentTags.Finishing)
{
    public required ReadyFinalRank readyFinalRank { get; init; }
    public required RaceScreen Screen { get; init; }

    protected override bool IsReady => readyFinalRank.readyFinalRankPlayerOne;

    protected override void ShowRank()
    {
        var results = Screen.Results;
        Screen.End();
        results.panelSuccess.Visible = true;
        results.ShowPlace(rankCounter);
        results.playerOneTimer.Say(Screen.pistTimerScript.Reading);
        for (var size = 0; size < results.rewardButton.Count; size++)
        {
            if (!RaceSizeKeys.Group.IsSet(Store, size) && !RaceSizeKeys.CityRaceTwo.IsSet(Store, size)) continue;
            if (rankCounter == 1) results.rewardButton[size].Visible = true;
            else results.noRewardText.Say("پاداشی به شما تعلق نمی گیرد");
        }
    }
}

/// <summary>Arms the final rank detector, which the player also crosses at the start.</summary>
public sealed class ReadyFinalRank() : TagGate(CarTags.Player)
{
    public bool readyFinalRankPlayerOne { get; private set; }

    protected override void OnPass(SceneObject passer) => readyFinalRankPlayerOne = true;
}
