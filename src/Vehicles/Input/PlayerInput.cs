/*
 * Gathers the pedals, buttons and steering into one Controls value each step and hands it to the
 * player's vehicle, provided that it takes player input.
 */
namespace Quennoby.Vehicles;

/// <summary>Passes the on-screen controls to the player's vehicle. One that is hidden, disabled or removed counts as let go.</summary>
public sealed class PlayerInput : Component
{
    public required SteeringInput Steering { get; init; }
    public required Widget Accelerator { get; init; }
    public required Widget Brake { get; init; }
    public required Widget Handbrake { get; init; }
    public required Widget Nitrous { get; init; }

    protected override void OnStep()
    {
        if (Scene.Vehicles.Player is not { TakesPlayerInput: true } car) return;
        var push = Steering.Push;
        var (throttle, brake) = (Depth(Accelerator, push), Depth(Brake, -push));
        car.Controls = new Controls(throttle, brake, Steering.Steer, Depth(Handbrake) > 0, Depth(Nitrous) > 0);
    }

    protected override void OnDisable()
    {
        // Clears the last controls, which would otherwise stay set, but leaves an externally
        // driven car's alone.
        if (Scene.Vehicles.Player is { ExternallyDriven: false } car) car.Controls = default;
    }

    /// <summary>
    /// A held control beats the stick. Otherwise a push of 0.6 gives throttle 0.6 and, negated,
    /// brake 0.
    /// </summary>
    private static float Depth(Widget control, float byStick = 0) =>
        !control.IsRunning || !control.Interactable ? 0 : control.IsHeld ? 1 : MathF.Max(0, byStick);
}
