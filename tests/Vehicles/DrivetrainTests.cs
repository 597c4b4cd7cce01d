using Quennoby.Vehicles;

namespace Quennoby.Tests;

/// <summary>What the drivetrains and the driving aids do to the plain saloon, with the aids on that a controller starts with.</summary>
public sealed class DrivetrainTests
{
    [Fact]
    public void Each_drivetrain_pulls_out_of_a_corner_in_its_own_way()
    {
        var exits = new[] { Drivetrain.FWD, Drivetrain.RWD, Drivetrain.AWD }.ToDictionary(
            drivetrain => drivetrain, drivetrain => Proving.Measure(car => car.Drivetrain = drivetrain, run => run.PowerOutOfACorner()));
        var (front, rear, all) = (exits[Drivetrain.FWD], exits[Drivetrain.RWD], exits[Drivetrain.AWD]);
        var report = string.Join("; ", exits.Select(exit => $"{exit.Key} {exit.Value}"));

        // Rear drive steps out, about 8 degrees to the others' 4, and is caught.
        Assert.True(rear.Slide > 6 && rear.Slide < 15 && rear.Slide > 1.8f * MathF.Max(front.Slide, all.Slide), report);

        // Front drive runs wide: a radius of about 30 m at 55 km/h to the others' 27.
        Assert.True(front.Radius > 1.06f * MathF.Max(rear.Radius, all.Radius), report);

        // All-wheel drive gets to 55 km/h in under 1.9 s, a half second before the others.
        Assert.True(all.Seconds < 0.85f * MathF.Min(front.Seconds, rear.Seconds), report);
    }

    /// <summary>A car that an aid helps, the same car without that help, and a figure that the help must bring down by that share.</summary>
    private sealed record Help(Action<CarController> With, Action<CarController> Without, Func<Proving, float> Figure, float Share);

    private static readonly Dictionary<string, Help> Helps = new()
    {
        // About 1.5 m/s of wheelspin to 2.4, pulling away on full lock.
        ["traction control"] = new(Rear, Rear + (car => car.Aids.Tcs = false), run => run.PullAwayOnFullLock().Wheelspin, 0.25f),

        // A car with twice the torque smokes its tyres off the line, about 0.1 of a full skid to 1.
        ["traction control, going straight"] = new(
            Strong, Strong + (car => car.Aids.Tcs = false), run => run.Most(new Controls(Throttle: 1), 3, () => run.Car.Chassis.RearLeft.Skid),
            0.7f),

        // A slide of about 8 degrees to 13, pulling away on full lock.
        ["stability program"] = new(Rear, Rear + (car => car.Aids.Esp = false), run => run.PullAwayOnFullLock().Slide, 0.3f),

        // It eases the throttle as the front tyres let go: about 29.8 m at 55 km/h to 31.1.
        ["stability program, front drive"] = new(
            Front, Front + (car => car.Aids.Esp = false), run => run.PowerOutOfACorner().Radius, 0.03f),

        // About 2.3 s to 55 km/h to 3.8.
        ["steering assist"] = new(Rear, Rear + (car => car.Aids.SteeringAssist = false), run => run.PowerOutOfACorner().Seconds, 0.3f),

        // About 3.2 s to 3.8.
        ["steering assist at strength 0"] = new(
            Rear + (car => car.Aids.SteeringAssistStrength = 0), Rear + (car => car.Aids.SteeringAssist = false),
            run => run.PowerOutOfACorner().Seconds, 0.1f),

        // A slide of about 6 degrees to 8.
        ["traction assist"] = new(Rear + (car => car.Aids.TractionAssist = true), Rear, run => run.PowerOutOfACorner().Slide, 0.15f),
    };

    public static TheoryData<string> HelpNames => [.. Helps.Keys];

    /// <summary>Anti-lock brakes are tried in <see cref="DrivingTests"/>.</summary>
    [Theory]
    [MemberData(nameof(HelpNames))]
    public void Each_aid_is_felt_in_ordinary_driving(string name)
    {
        var help = Helps[name];
        var (with, without) = (Proving.Measure(help.With, help.Figure), Proving.Measure(help.Without, help.Figure));
        Assert.True(with < without * (1 - help.Share), $"{without} without the help, {with} with it");
    }

    private static Action<CarController> Front => car => car.Drivetrain = Drivetrain.FWD;
    private static Action<CarController> Rear => car => car.Drivetrain = Drivetrain.RWD;
    private static Action<CarController> Strong => Rear + (car => car.Motor.MaxTorque *= 2);
}
