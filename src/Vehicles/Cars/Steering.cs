namespace Quennoby.Vehicles;

/// <summary>Turns the front wheels: progressively, and at speed no further than the tyres can use.</summary>
public sealed class Steering
{
    public const float FullLock = 38;

    private const float TyreSlip = 2.6f;

    /// <summary>Where the steering wheel stands, from -1 to 1.</summary>
    public float Position { get; private set; }

    /// <summary>The angle in degrees that full steering gives at the present speed.</summary>
    public float Lock { get; private set; } = FullLock;

    /// <summary>The steer angle that takes the tyres to their limit at a speed in metres a second.</summary>
    public static float LockAt(float speed, float wheelbase, float grip = 1) =>
        MathF.Min(FullLock, Maths.Degrees(wheelbase * grip * Chassis.Gravity / MathF.Max(1, speed * speed)) + TyreSlip);

    /// <param name="assist">How far the wheels follow a slide by themselves: at 1 they point where the car is going.</param>
    internal void Step(Chassis chassis, float wanted, float slideAngle, float assist, Handling handling)
    {
        var speed = chassis.Body.Velocity.Length();
        Lock = LockAt(speed, chassis.Wheelbase, handling.FrontGrip);
        var returning = (wanted - Position) * Position < 0;
        var rate = returning ? 6 : float.Lerp(3.2f, 1.5f, Maths.Fraction(speed, 5, 35));
        Position = Maths.Approach(Position, wanted, rate * handling.SteerRate * Clock.Step);

        // Steering into a slide gets all the lock that it takes to catch it.
        var slide = slideAngle - Math.Clamp(slideAngle, -3, 3);
        var catching = Position * slide > 0 ? MathF.Abs(slide) * MathF.Max(0, 1 - assist) : 0;
        var angle = Position * (Lock + catching) + slide * assist;
        chassis.FrontLeft.SteerAngle = chassis.FrontRight.SteerAngle = Math.Clamp(angle, -FullLock, FullLock);
    }
}
