namespace Quennoby.Vehicles;

/// <summary>Works out the controls that take a car along a route, slowing for its bends and stopping at its end.</summary>
public sealed class Pilot
{
    private const float ArrivalReach = 3;

    private readonly CarController car;
    private readonly Route route;
    private readonly Pace pace;
    private readonly float[] speeds;
    private readonly BackingOut backingOut = new();
    private readonly int start;
    private int at;
    private int furthest;

    public Pilot(CarController car, Route route, Pace pace)
    {
        (this.car, this.route, this.pace, speeds) = (car, route, pace, route.Speeds(pace));
        start = at = furthest = route.Closed ? route.Nearest(car.Object.Position) : 0;
    }

    public float SecondsWithoutProgress { get; private set; }

    /// <summary>At the end of an open route, or once round a closed one.</summary>
    public bool HasArrived => route.Closed
        ? at - start >= route.Count
        : at >= route.Count - 2 && (route[route.Count] - car.Object.Position).Flat().Length() < ArrivalReach;

    public Controls Drive(float seconds)
    {
        var speed = car.Chassis.ForwardSpeed;
        at = route.Nearest(car.Object.Position, at);
        SecondsWithoutProgress = at > furthest ? 0 : SecondsWithoutProgress + seconds;
        furthest = Math.Max(furthest, at);
        if (!route.Closed && HasArrived) return new Controls(Brake: speed > 1.5f ? 1 : 0, Handbrake: true);

        var aim = car.Object.DirectionToLocal(Ahead(4.5f + 0.5f * MathF.Abs(speed)) - car.Object.Position).Flat();
        var steer = Steer(aim, speed);
        if (backingOut.Update(speed, wantsToGo: true, seconds)) return new Controls(Brake: 1, Steer: -MathF.Sign(steer));

        var wanted = MathF.Min(pace.TopSpeed / Maths.Kmh, speeds[route.Hold(at + (int)(0.25f * speed / route.Spacing))]);
        var offCourse = Maths.Fraction(MathF.Abs(Turn.Heading(aim)), 15, 50);
        var spare = MathF.Max(2, float.Lerp(wanted, MathF.Min(wanted, 4), offCourse)) - speed;
        return new Controls(Maths.Clamp01(spare), Maths.Clamp01(-spare * 0.6f - 0.2f), steer);
    }

    /// <summary>Puts a car that is hopelessly stuck back on the route, a little further on.</summary>
    public void Rejoin()
    {
        at = furthest += 3;
        SecondsWithoutProgress = 0;
        car.Chassis.Place(route[at] + Vector3.UnitY * 0.3f, Turn.Facing(route.DirectionAt(at)));
    }

    // Measured from the car's own place along the line, so that the aim glides instead of hopping from point to point.
    private Vector3 Ahead(float metres)
    {
        var index = at + (metres + Vector3.Dot(car.Object.Position - route[at], route.DirectionAt(at))) / route.Spacing;
        var whole = (int)MathF.Floor(index);
        return Vector3.Lerp(route[whole], route[whole + 1], index - whole);
    }

    // Steers onto the arc that passes through the aim.
    private float Steer(Vector3 aim, float speed)
    {
        if (aim.Z <= 0) return aim.X < 0 ? -1 : 1;
        var curvature = 2 * aim.X / aim.LengthSquared();
        var understeer = 0.18f * speed * speed * curvature;
        var angle = Maths.Degrees(MathF.Atan(curvature * car.Chassis.Wheelbase)) + understeer;
        return Math.Clamp(angle / car.Steering.Lock, -1, 1);
    }
}
