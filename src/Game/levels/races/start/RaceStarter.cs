using Quennoby.Art;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Holds the cars on the grid, counts down from eight after a delay, and starts the race, once.</summary>
public abstract class RaceStarter(float delay) : Component, ISightWatcher
{
    private float waited;
    private bool isHolding;

    public required Label3D textMesh { get; init; }
    public required RaceScreen Screen { get; init; }
    public float time { get; private set; } = 8;

    /// <summary>The countdown's text, in the air ahead of the player's place on the grid.</summary>
    public static Label3D AddText(SceneObject parent, Site player)
    {
        var text = new Label3D("آماده") { Size = 1.9f, MaxWidth = 2.1f, Color = Theme.Accent };
        text.Material.Unlit = true;
        var sign = parent.Add("startText", player.Moved(0, 6).Position + Vector3.UnitY * 3.3f, player.Yaw);
        var disc = new MeshBuilder().Paint(Theme.Accent).Cylinder(new(0, 0, 0.15f), new(0, 0, 0.2f), 1.4f, sides: 40)
            .Paint(Theme.Panel with { A = 1 }).Cylinder(new(0, 0, 0.1f), new(0, 0, 0.15f), 1.3f, sides: 40);
        sign.Add(new Model(disc.Build(), new Material { Unlit = true }) { CastsShadow = false });
        return sign.Add(text);
    }

    public void setTimer()
    {
        time = MathF.Max(0, time - Clock.Delta);
        textMesh.ShowDigits((int)MathF.Round(time));
        if (time > 0) return;

        isHolding = false;
        textMesh.Color = Theme.Good;
        textMesh.Say("شروع");
        After(3, disableRendererTimer);
        enablePlayerController();
        StartOpponents();
        Screen.Begin();
    }

    public void enablePlayerController()
    {
        if (Scene.Vehicles.Player is { } car) car.Motor.Running = car.Controllable = true;
    }

    public void disableRendererTimer() => textMesh.Object.Active = false;

    public void OnUnseen() => Enabled = false;

    protected abstract void StartOpponents();

    protected void HoldTheGrid() => isHolding = true;

    // Not at creation, when the car loader may have yet to choose the car and show the controls.
    protected override void OnStart()
    {
        textMesh.Object.Active = isHolding;
        if (isHolding) Screen.Cockpit.canvas.Visible = Screen.Cockpit.Fleet.Car.Controller.Controllable = false;
    }

    protected override void OnFrame()
    {
        if (!isHolding) return;
        waited += Clock.Delta;
        if (waited >= delay) setTimer();
    }
}
