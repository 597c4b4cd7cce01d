/*
 * Runs only for a subclass that has called HoldTheGrid by the time OnStart decides whether to show
 * the text. Each frame first uses up the delay and then lets setTimer lower the time. At zero,
 * setTimer clears IsHolding, so that later frames do nothing, hands the car to the player and
 * calls Go for whatever the subclass has to start.
 */
using Quennoby.Art;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Counts down from eight after a delay, and then lets the player's car go, once.</summary>
public abstract class Countdown(float delay) : Component
{
    /// <summary>How long the word that lets the cars go stays up.</summary>
    protected const float StartWordSeconds = 3;

    private float waited;

    public required Label3D textMesh { get; init; }
    public float time { get; private set; } = 8;

    protected bool IsHolding { get; private set; }

    /// <summary>The countdown's text, in the air ahead of the player's place on the grid.</summary>
    public static Label3D AddText(SceneObject parent, Site player)
    {
        var text = new Label3D("آماده") { Size = 1.9f, MaxWidth = 2.1f, Color = Theme.Accent };
        text.Material.Unlit = true;
        var sign = parent.Add("startText");
        PlaceAheadOf(player, sign);
        var disc = new MeshBuilder().Paint(Theme.Accent).Cylinder(new(0, 0, 0.15f), new(0, 0, 0.2f), 1.4f, sides: 40)
            .Paint(Theme.Panel with { A = 1 }).Cylinder(new(0, 0, 0.1f), new(0, 0, 0.15f), 1.3f, sides: 40);
        sign.Add(new Model(disc.Build(), new Material { Unlit = true }) { CastsShadow = false });
        return sign.Add(text);
    }

    public void setTimer()
    {
        time = MathF.Max(0, time - Clock.Delta);
        // Rounded to the nearest number, so 7.6 still reads 8, and 0.4 already reads 0 shortly
        // before the cars go.
        textMesh.Say((int)MathF.Round(time));
        if (time > 0) return;

        IsHolding = false;
        textMesh.Color = Theme.Good;
        After(StartWordSeconds, disableRendererTimer);
        enablePlayerController();
        Go();
    }

    public void enablePlayerController()
    {
        // With no player's car in the scene there is nothing to release, and the start goes on
        // without it.
        if (Scene.Vehicles.Player is { } car) car.Motor.Running = car.Controllable = true;
    }

    public void disableRendererTimer() => textMesh.Object.Active = false;

    protected static void PlaceAheadOf(Site player, SceneObject sign) =>
        sign.SetPose(player.Moved(0, 6).Position + Vector3.UnitY * 3.3f, player.Rotation);

    protected abstract void Go();

    protected void HoldTheGrid() => IsHolding = true;

    protected override void OnStart() => textMesh.Object.Active = IsHolding;

    protected override void OnFrame()
    {
        if (!IsHolding) return;
        waited += Clock.Delta;
        // With a delay of 4 the cars go after about 12 seconds: 4 of waiting and 8 of counting.
        if (waited >= delay) setTimer();
    }
}
