namespace Quennoby.Game.Levels;

/// <summary>Holds the cars on the grid through the countdown, and then starts the race.</summary>
public abstract class RaceStarter(float delay) : Countdown(delay), ISightWatcher
{
    public required RaceScreen Screen { get; init; }

    public void OnUnseen() => Enabled = false;

    protected abstract void StartOpponents();

    // Not at creation, when the car loader may have yet to choose the car and show the controls.
    protected override void OnStart()
    {
        base.OnStart();
        if (IsHolding) Screen.Cockpit.canvas.Visible = Screen.Cockpit.Fleet.Car.Controller.Controllable = false;
    }

    protected override void Go()
    {
        textMesh.Say("شروع");
        StartOpponents();
        Screen.Begin();
    }
}
