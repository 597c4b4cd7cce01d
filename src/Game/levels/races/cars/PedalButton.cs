/*
 * Tracks whether a pedal is held, eases its input value and shows the handbrake warning. Each
 * frame asks the subclass, through Fights, whether pressing this pedal works against an engaged
 * handbrake.
 */
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Sits on a pedal, and asks for the handbrake to be released when the pedal fights it.</summary>
public abstract class PedalButton : Component, IPointerListener
{
    private const float sensibility = 3;
    private const float WarningSeconds = 4;

    private bool hidingIsDue;

    public required Widget handbrakeTouchedMessage { get; init; }
    public bool pressing { get; private set; }
    public float buttonInput { get; private set; }

    public void OnPointerDown() => pressing = true;

    public void OnPointerUp() => pressing = false;

    public void disableHandbrakeTouchedMessage() => handbrakeTouchedMessage.Visible = hidingIsDue = false;

    protected abstract bool Fights(CarController car);

    protected override void OnDisable() => pressing = false;

    protected override void OnFrame()
    {
        // At 3 a second, a full press or release takes a third of a second.
        buttonInput = Maths.Approach(buttonInput, pressing ? 1 : 0, sensibility * Clock.Delta);
        if (!pressing || Scene.Vehicles.Player is not { HandbrakeEngaged: true } car || !Fights(car)) return;
        // The flag allows one pending timer at a time; if the pedal is still held when the warning
        // is hidden, the next frame shows it again.
        if (!hidingIsDue) After(WarningSeconds, disableHandbrakeTouchedMessage);
        handbrakeTouchedMessage.Visible = hidingIsDue = true;
    }
}

public sealed class PedalButtonUp : PedalButton
{
    protected override bool Fights(CarController car) => true;
}

public sealed class PedalButtonDown : PedalButton
{
    /// <summary>
    /// Braking counts only while the car rolls backwards, not at a standstill.
    /// </summary>
    protected override bool Fights(CarController car) => car.Chassis.ForwardSpeed < 0;
}
