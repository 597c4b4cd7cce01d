namespace Quennoby.Game.Levels;

/// <summary>Shows the player's place in the field as it changes, and puts the last one on the result sheet.</summary>
public sealed class LivePosition(RaceField field, RaceScreen screen) : Component
{
    protected override void OnStart()
    {
        screen.Rank.Visible = true;
        screen.RankCaption.Say("رتبه");
    }

    protected override void OnFrame()
    {
        var (mine, cars, place) = (field.Of(screen.Cockpit.Fleet.Car.Controller.Body), field.Standings, 1);
        for (var i = 0; i < cars.Count; i++)
        {
            if (cars[i].Distance > mine.Distance) place++;
        }
        screen.RankNumber.Say(place);
        if (!screen.HasEnded) return;
        screen.Results.ShowPlace(place);
        screen.Results.playerOneTimer.Say(screen.pistTimerScript.Reading);
        Enabled = false;
    }
}
