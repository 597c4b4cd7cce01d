namespace Quennoby.Vehicles;

/// <summary>
/// What the driver is doing. Values hold until they are set again, and may jump: the car eases pedals and steering itself.
/// </summary>
/// <param name="Throttle">From 0 to 1. In reverse it brakes.</param>
/// <param name="Brake">From 0 to 1. Held at a standstill, it reverses.</param>
/// <param name="Steer">From -1, full left, to 1, full right.</param>
public record struct Controls(float Throttle = 0, float Brake = 0, float Steer = 0, bool Handbrake = false, bool Nitrous = false);
