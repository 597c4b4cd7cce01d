/*
 * Checks by driving that a car's settings do what they should, that the handling presets differ,
 * that nitrous and exhaust flame run their course, that extreme values leave a car drivable, and
 * that saved statistics load again. Each run is a Proving, whose constructor applies the tuning
 * and then lets the car settle for a second. The effects table pairs a change with a figure, a
 * manoeuvre that ends in a number, and the same figure is measured on a plain car and on a changed
 * one. The small methods at the end are those figures and their helpers.
 */
using Quennoby.Vehicles;

namespace Quennoby.Tests;

public sealed class TuningTests
{
    /// <summary>A change to a car without aids, and a figure that it must bring down by at least that share.</summary>
    private sealed record Effect(Action<CarController> Change, Func<Proving, float> Figure, float Share);

    /// <summary>
    /// Figures have to fall, so a gain is turned round: camber raises cornering grip, hence 1 /
    /// Cornering. They also have to be positive, since taking a share off a negative figure would
    /// move the limit up instead of down.
    /// </summary>
    private static readonly Dictionary<string, Effect> Effects = new()
    {
        ["torque"] = new(car => car.Motor.MaxTorque *= 1.5f, run => run.SecondsTo(100), 0.2f),
        ["turbo"] = new(car => car.Motor.HasTurbo = true, run => run.SecondsTo(140), 0.12f),
        ["nitrous"] = new(car => car.Motor.HasNitrous = true, run => run.Rolling(80).SecondsTo(130, nitrous: true), 0.3f),
        ["rev limiter"] = new(car => car.Motor.HasRevLimiter = true, HighestRevs, 0.04f),
        ["brake torque"] = new(car => car.BrakeTorque *= 2, run => Weakened(run).Stop().Z, 0.3f),
        ["traction control"] = new(car => car.Aids.Tcs = true, WheelspinAtLaunch, 0.6f),
        ["stability program"] = new(car => car.Aids.Esp = true, PowerSlide, 0.4f),
        ["traction assist"] = new(car => car.Aids.TractionAssist = true, PowerSlide, 0.1f),
        ["steering assist"] = new(car => car.Aids.SteeringAssist = true, KickedTail, 0.1f),
        ["front drive"] = new(car => car.Drivetrain = Drivetrain.FWD, PowerSlide, 0.7f),
        ["all-wheel drive"] = new(car => car.Drivetrain = Drivetrain.AWD, WheelspinAtLaunch, 0.3f),
        ["biased drive"] = new(car => car.Drivetrain = Drivetrain.BIASED, run => Strengthened(run).SecondsTo(60), 0.1f),
        ["stiff springs"] = new(car => Axles(car, axle => axle.Spring = 90_000), Lean, 0.4f),
        ["dampers"] = new(car => Axles(car, axle => axle.Damper = 9000), Bounce, 0.3f),
        ["suspension distance"] = new(car => Axles(car, axle => axle.Distance = 0.1f), Sill, 0.2f),
        ["suspension target"] = new(car => Axles(car, axle => axle.Target = 1), Sill, 0.15f),
        ["camber"] = new(car => Axles(car, axle => axle.Camber = -4), run => 1 / run.Cornering(), 0.01f),
    };

    /// <summary>
    /// Hands xUnit the names alone: Effect is private, so it could not appear in a public
    /// signature.
    /// </summary>
    public static TheoryData<string> EffectNames => [.. Effects.Keys];

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void Each_setting_changes_what_it_should(string name)
    {
        var effect = Effects[name];
        // Joined delegates run in order, so Bare clears the aids first and the change has the last
        // word; swapped, Bare would undo traction control or front drive.
        var (before, after) = (Proving.Measure(Bare, effect.Figure), Proving.Measure(Bare + effect.Change, effect.Figure));
        // With a share of 0.2, a time of 10 s must come down below 8 s.
        Assert.True(after < before * (1 - effect.Share), $"{before} became {after}");
    }

    [Fact]
    public void Presets_grip_in_order_and_only_drift_slides()
    {
        // Grip is worked out before Slide is read, and has to be: Cornering does the driving that
        // WorstSlide records.
        var figures = Enum.GetValues<HandlingPreset>().ToDictionary(preset => preset, preset => Proving.Measure(
            car => car.Object.Scene.App.Shared<VehicleSettings>().Handling = preset,
            run => (Grip: run.Cornering(), Slide: run.WorstSlide)));
        HandlingPreset[] gripping = [HandlingPreset.Simulator, HandlingPreset.Racing, HandlingPreset.Arcade, HandlingPreset.Fun];
        // Zip pairs each preset with the next, which must grip over a tenth better: 0.8 g calls
        // for more than 0.88 g.
        Assert.All(gripping.Zip(gripping.Skip(1)), pair => Assert.True(figures[pair.Second].Grip > figures[pair.First].Grip * 1.1f));
        Assert.All(gripping, preset => Assert.InRange(figures[preset].Slide, 0, 8));
        Assert.InRange(figures[HandlingPreset.Drift].Slide, 15, 45);
    }

    [Fact]
    public void Nitrous_runs_out_and_refills_and_lifting_off_at_high_revs_spits_flame()
    {
        using var run = new Proving(car => car.Motor.HasNitrous = car.Motor.HasExhaustFlame = true);
        var motor = run.Car.Motor;
        run.Hold(new Controls(Throttle: 1, Nitrous: true), 10, () => motor.Nitrous == 0);
        // The button stays down once the nitrous is gone: it must refill part of the way without
        // firing again.
        run.Hold(new Controls(Throttle: 1, Nitrous: true), 3);
        Assert.False(motor.NitrousActive);
        Assert.InRange(motor.Nitrous, 5, 20);
        run.Hold(new Controls(Throttle: 1), 5, () => motor.Rpm > 5000 && !motor.Flaming);
        // Hold tests its condition before the first step, so 0 would mean a flame already burning,
        // and about 1 that none came.
        Assert.True(run.Hold(default, 1, () => motor.Flaming) is > 0 and < 0.3f);
    }

    [Fact]
    public void Any_mix_of_extreme_settings_drives_and_comes_to_rest_on_its_wheels()
    {
        // The fixed seed makes a failing trial repeatable; adding, removing or reordering a draw
        // changes the trials after it.
        var random = new Random(3);
        for (var trial = 0; trial < 60; trial++)
        {
            using var run = new Proving(car =>
            {
                // The inner lambda runs once per axle, so front and rear draw their own extremes.
                Axles(car, axle =>
                    (axle.Camber, axle.Distance, axle.Target, axle.Spring, axle.Damper) = (End(), End(), End(), End(), End()));
                (car.TopSpeed, car.Motor.MaxTorque, car.BrakeTorque) = (End(), End(), End());
                (car.Drivetrain, car.Aids.Tcs, car.Aids.Abs) = ((Drivetrain)random.Next(4), End() > 0, End() > 0);
                car.Object.Scene.App.Shared<VehicleSettings>().Handling = (HandlingPreset)random.Next(5);
            });
            run.Rolling(70);
            // Eight seconds of random driving: integer division makes the second control 1 for one
            // draw in four, and the third is -1, 0 or 1.
            for (var i = 0; i < 8; i++)
                run.Hold(new Controls(random.Next(2), random.Next(4) / 3, random.Next(-1, 2), random.Next(5) == 0), 1);
            run.Hold(new Controls(Handbrake: true), 60, () => run.Car.Speed < 0.01f);
            // Five more seconds show that it stays at rest rather than passing through a low
            // speed.
            run.Hold(new Controls(Handbrake: true), 5);
            Assert.True(run.WorstLean < 30 && run.Car.Speed < 0.1f && run.Position.Y is > -0.16f and < 0.35f,
                $"trial {trial}: leant {run.WorstLean}, ends at {run.Car.Speed} km/h and {run.Position.Y} m");
        }

        // NaN > 0 is false, so a switch set by End() > 0 is on for two of these four values.
        float End() => random.Pick([float.NaN, -1e9f, 1e9f, float.PositiveInfinity]);
    }

    [Fact]
    public void Saved_statistics_come_back_on_another_copy_of_the_car()
    {
        using var run = new Proving(car =>
        {
            (car.Chassis.Front.Camber, car.Chassis.Rear.Distance, car.Chassis.Rear.Spring) = (-7.25f, 0.137f, 81_000);
            (car.SmokeColor, car.Aids.Abs, car.Motor.HasTurbo) = (Rgba.Hex(0xFE01FD), false, true);
            car.SaveStats();
        });
        var copy = run.Rig.Scene.SpawnVehicle(Proving.Saloon, new(9, 0, 0), Quaternion.Identity, false, false, false);
        // Both cars are built by Proving.Saloon; the copy has had no tuning, so matching values
        // must come from the store.
        copy.LoadStats();
        Assert.Equal((-7.25f, 0.137f, 81_000), (copy.Chassis.Front.Camber, copy.Chassis.Rear.Distance, copy.Chassis.Rear.Spring));
        Assert.Equal(("FE01FD", false, true), (copy.SmokeColor.ToHex(), copy.Aids.Abs, copy.Motor.HasTurbo));
        Assert.Empty(run.Rig.Lines);
    }

    [Theory]
    [InlineData("frontDistance=9")]
    [InlineData("frontDistance=NaN")]
    [InlineData("frontDistance=")]
    [InlineData("{\"front")]
    public void A_damaged_statistic_is_logged_and_spoils_no_other(string damaged)
    {
        using var run = new Proving();
        // A good entry follows the damaged one, to show that loading goes on past it while the
        // front distance keeps its standard value.
        run.Rig.App.Store.Set(SavedStats.Key(run.Car), damaged + ";rearCamber=-3");
        run.Car.LoadStats();
        Assert.Equal((Axle.StandardDistance, -3), (run.Car.Chassis.Front.Distance, run.Car.Chassis.Rear.Camber));
        Assert.Contains(damaged, Assert.Single(run.Rig.Lines));
    }

    private static Action<CarController> Bare => car =>
    {
        Proving.NoAids(car);
        (car.Drivetrain, car.Motor.HasRevLimiter) = (Drivetrain.RWD, false);
    };

    private static void Axles(CarController car, Action<Axle> change)
    {
        change(car.Chassis.Front);
        change(car.Chassis.Rear);
    }

    private static Proving Weakened(Proving run)
    {
        // The tuning has run by now, so a doubled torque ends at half the normal and the plain one
        // at a quarter.
        run.Car.BrakeTorque /= 4;
        return run;
    }

    private static Proving Strengthened(Proving run)
    {
        run.Car.Motor.MaxTorque *= 2;
        return run;
    }

    private static float HighestRevs(Proving run) => run.Most(new Controls(Throttle: 1, Handbrake: true), 3, () => run.Car.Motor.Rpm);

    /// <summary>
    /// Reads a rear wheel, which is driven under both RWD and AWD; front drive could not be judged
    /// by it.
    /// </summary>
    private static float WheelspinAtLaunch(Proving run) =>
        Strengthened(run).Most(new Controls(Throttle: 1), 2, () => run.Car.Chassis.RearLeft.Tyre.SlideSpeed);

    /// <summary>
    /// WorstSlide counts from the start of the run and cannot fall, so the highest value is the
    /// last.
    /// </summary>
    private static float PowerSlide(Proving run) => run.Rolling(35).Most(new Controls(Throttle: 1, Steer: 1), 3, () => run.WorstSlide);

    private static float KickedTail(Proving run)
    {
        // Spins the car at 2.5 rad/s, about 143 degrees a second, once Rolling has set its speed;
        // the figure is how far it then turns from heading 0.
        run.Rolling(60).Car.Body.AngularVelocity = Vector3.UnitY * 2.5f;
        return run.Most(default, 2, () => MathF.Abs(run.Heading));
    }

    private static float Lean(Proving run) => run.Rolling(80).Most(new Controls(Steer: 1), 2, () => run.WorstLean);

    /// <summary>
    /// The offset keeps the figure positive near Y = 0: there it is 0.25, and a fifth less means a
    /// body 5 cm lower.
    /// </summary>
    private static float Sill(Proving run) => run.Position.Y + 0.25f;

    private static float Bounce(Proving run)
    {
        // Pushes the settled body down at 1 m/s; the figure is how far below zero it dips.
        run.Car.Body.Velocity = -Vector3.UnitY;
        return run.Most(default, 1, () => -run.Position.Y);
    }
}
