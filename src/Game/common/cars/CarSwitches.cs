/*
 * Clicks change the state of the player's car, and each frame repaints the buttons from that
 * state, so they also follow changes made elsewhere. OnCreate hooks up the clicks once. Car is
 * looked up afresh at each use, so the handlers follow a change of car and do nothing while there
 * is none.
 */
using Quennoby.Art;
using Quennoby.Vehicles;

namespace Quennoby.Game.Common;

/// <summary>Works the player's lights, indicators and reset from their buttons, and lights each button up as the car stands.</summary>
internal sealed class CarSwitches : Component
{
    public static readonly Rgba Blue = Rgba.Hex(0x58B4FF);

    public required Button Lights { get; init; }
    public required Button Reset { get; init; }
    public required Button Handbrake { get; init; }
    public required Widget NitrousSlot { get; init; }
    public required Ring NitrousLeft { get; init; }
    public required (Indicator Side, Button Button)[] Indicators { get; init; }

    private CarController? Car => Scene.Vehicles.Player;

    protected override void OnCreate()
    {
        Lights.Clicked += NextBeam;
        Reset.Clicked += () => Car?.ResetUpright();
        foreach (var (side, button) in Indicators) button.Clicked += () => Indicate(side);
    }

    protected override void OnFrame()
    {
        // Set before the return below, so the slot also hides when there is no car.
        NitrousSlot.Visible = Car is { Motor.HasNitrous: true };
        if (Car is not { } car) return;
        NitrousLeft.Fill = car.Motor.Nitrous / Motor.FullNitrous;
        Handbrake.IconColor = car.HandbrakeEngaged ? Theme.Bad : null;
        Lights.Icon = car.Lights.HighBeam ? DrivingIcons.HighBeam : DrivingIcons.LowBeam;
        Lights.IconColor = car.Lights.HighBeam ? Blue : car.Lights.LowBeam ? Theme.Good : null;
        foreach (var (side, button) in Indicators)
            button.IconColor = car.Lights.Indicator != side ? null : Theme.Accent.Faded(CarLamps.IsBlinking(car, Clock) ? 1 : 0.35f);
    }

    private void Indicate(Indicator side) => Car?.Lights.Indicator = Car.Lights.Indicator == side ? Indicator.Off : side;

    /// <summary>
    /// Steps from off to low, to low and high together, then back to off. Both new values are
    /// worked out from the old pair before either is stored.
    /// </summary>
    private void NextBeam()
    {
        if (Car?.Lights is { } lights) (lights.LowBeam, lights.HighBeam) = (!lights.HighBeam, lights is { LowBeam: true, HighBeam: false });
    }
}
