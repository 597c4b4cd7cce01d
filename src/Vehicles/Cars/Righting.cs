namespace Quennoby.Vehicles;

/// <summary>Puts a car back on its wheels: when asked, or when it has lain on its side or roof for a while.</summary>
internal sealed class Righting(Chassis chassis)
{
    private const float Patience = 3;
    private const float Lift = 0.6f;

    private float overturned;

    public void Step()
    {
        overturned = chassis.Object.Up.Y < 0.4f && chassis.Body.Velocity.Length() < 2 ? overturned + Clock.Step : 0;
        if (overturned > Patience) Now();
    }

    public void Now()
    {
        var car = chassis.Object;
        var centre = chassis.Body.WorldCentreOfMass;

        // Measuring from the ground keeps repeated resets from lifting the car into the sky.
        var below = new Ray(centre + Vector3.UnitY, -Vector3.UnitY);
        var found = car.Scene.Physics.Raycast(below, 50, out var ground, Layers.Default | Layers.Ground, ignore: chassis.Body);
        var position = (found ? car.Position with { Y = ground.Point.Y } : centre) + Vector3.UnitY * Lift;
        chassis.Place(position, Turn.Yaw(Turn.Heading(car.Forward)));
        overturned = 0;
    }
}
