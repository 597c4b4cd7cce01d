namespace Quennoby.Vehicles;

/// <summary>Follows from behind. Only its heading and height lag, so the car is as large in the frame at any speed.</summary>
internal sealed class ChaseView
{
    private float heading;
    private float level;
    private float slope;
    private float rush;
    private float lead;
    private float reach = 1;

    public Shot Take(Subject subject, float height)
    {
        var (car, size) = (subject.Car, subject.Bounds.Size);
        var speed = car.Chassis.ForwardSpeed;

        // Leaning toward the way the car travels shows a slide from the side.
        var drift = speed > 0 ? Turn.Difference(subject.Heading, Turn.Heading(car.Body.Velocity)) * Maths.Fraction(speed, 2, 12) : 0;
        heading += Turn.Difference(heading, subject.Heading + 0.5f * drift) * subject.Ease(5);
        level = float.Lerp(level, subject.Centre.Y, subject.Ease(9));
        slope = float.Lerp(slope, Math.Clamp(subject.Object.Forward.Y, -0.4f, 0.4f), subject.Ease(2.5f));
        rush = float.Lerp(rush, Maths.Fraction(speed, 5, 60) + (car.Motor.NitrousActive ? 0.5f : 0), subject.Ease(2));
        lead = float.Lerp(lead, car.Steering.Position * Maths.Fraction(speed, 2, 15), subject.Ease(2));

        var turn = Turn.Euler(-Maths.Degrees(slope) * 0.8f, heading, 0);
        var centre = subject.Centre with { Y = level };
        var behind = size.Z * 0.62f + size.Y * 1.7f + 1.7f - 0.6f * rush;
        var wanted = centre + Vector3.Transform(new Vector3(0, size.Y * 0.6f + height, -behind), turn);
        var focus = centre + Vector3.Transform(new Vector3(lead * 0.7f, size.Y * 0.2f, size.Z * 0.3f + 0.6f - height * 0.5f), turn);

        // It jumps in ahead of a wall, and eases back out.
        var roof = subject.Centre + Vector3.UnitY * (size.Y * 0.5f + 0.3f);
        var clear = subject.ClearShare(roof, wanted);
        reach = MathF.Min(clear, float.Lerp(reach, clear, subject.Ease(3)));
        return Shot.Toward(Vector3.Lerp(roof, wanted, reach), focus, 54 + 10 * rush);
    }
}
