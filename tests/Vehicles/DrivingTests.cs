/*
 * Puts the saloon through set manoeuvres in a fresh Proving for each run and holds the results to
 * ranges. A test sets up the car or the scene, may bring the car to speed with Rolling, applies
 * controls with Hold, and then reads position, heading or the worst lean and slide. The car starts
 * out facing +Z, and steering of 1 takes it towards +X. Block adds the slopes, kerbs and walls.
 */
using Quennoby.Vehicles;

namespace Quennoby.Tests;

/// <summary>What an ordinary saloon must do in the simulator preset.</summary>
public sealed class DrivingTests
{
    [Fact]
    public void It_reaches_100_in_8_to_13_seconds_going_straight()
    {
        using var run = new Proving();
        Assert.InRange(run.SecondsTo(100), 8, 13);
        Assert.InRange(run.Position.X, -0.2f, 0.2f);
        Assert.InRange(run.Car.Gearbox.Gear, 2, 4);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(190)]
    [InlineData(260)]
    public void Top_speed_is_within_3_percent_of_its_setting(float setting)
    {
        using var run = new Proving(car => car.TopSpeed = setting);
        run.Hold(new Controls(Throttle: 1), 120);
        Assert.InRange(run.Car.Speed, setting * 0.97f, setting * 1.03f);
    }

    [Fact]
    public void Anti_lock_brakes_stop_it_in_36_to_48_metres_and_keep_it_steering()
    {
        // Stop gives the place where the car came to rest: Z is the braking distance and X how far
        // it went sideways. With locked wheels full steering must leave X within half a metre,
        // while anti-lock brakes must let it get past 5.
        Assert.InRange(Stop(abs: true, steer: 0).Z, 36, 48);
        Assert.True(Stop(abs: false, steer: 0).Z > Stop(abs: true, steer: 0).Z + 4);
        Assert.True(Stop(abs: true, steer: 1).X > 5);
        Assert.InRange(Stop(abs: false, steer: 1).X, -0.5f, 0.5f);

        static Vector3 Stop(bool abs, float steer) => Proving.Measure(car => car.Aids.Abs = abs, run => run.Stop(steer));
    }

    [Fact]
    public void It_corners_at_about_one_g() => Assert.InRange(Proving.Measure(null, run => run.Cornering()), 0.8f, 1.05f);

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    public void The_handbrake_holds_it_on_a_slope(float yaw)
    {
        // A rise of 0.1 is a slope of about 5.7 degrees.
        var (place, tilt) = (new Vector3(50, 10, 0), Turn.Euler(-Maths.Degrees(MathF.Atan(0.1f)), 0, 0));
        // The box is 1 high and its centre lies half of that below the object's origin, so the
        // origin is on the top face. Tilting turns the block about that point, and a car placed
        // there stands on the surface.
        using var run = new Proving(build: scene => Block(scene, place, new(40, 1, 40), -Vector3.UnitY / 2).Rotation = tilt);
        run.Car.Chassis.Place(place, tilt * Turn.Yaw(yaw));
        run.Car.HandbrakeEngaged = true;
        // The car settles on its springs first, so that this does not count as creeping.
        run.Hold(default, 2);
        var parked = run.Position;
        run.Hold(new Controls(Throttle: 1), 60);
        Assert.InRange(Vector3.Distance(parked, run.Position), 0, 0.01f);

        run.Car.HandbrakeEngaged = false;
        run.Hold(default, 4);
        // Facing up or down the slope it must roll away once released; at 90 it stands across the
        // slope and must stay.
        Assert.Equal(yaw != 90, Vector3.Distance(parked, run.Position) > 1);
    }

    [Fact]
    public void Full_lock_at_100_neither_rolls_nor_spins_it()
    {
        using var run = new Proving(Proving.NoAids).Rolling(100);
        run.Hold(new Controls(Steer: 1), 2);
        run.Hold(new Controls(Steer: -1), 3);
        // The lower bound of 1 shows that the car did lean, so the run was a real test of it.
        Assert.InRange(run.WorstLean, 1, 8);
        Assert.InRange(run.WorstSlide, 0, 12);
    }

    [Theory]
    [InlineData(0, 0.21f)]
    [InlineData(50, 0.21f)]
    [InlineData(0, 0.1f)]
    public void It_rides_over_a_kerb_at_50(float angle, float suspension)
    {
        // The top of the block is 0.15 above the ground and its near edge runs through the
        // object's origin at z = 15. Turning it by 50 degrees therefore pivots the kerb about the
        // point straight ahead of the car.
        using var run = new Proving(
            car => car.Chassis.Front.Distance = car.Chassis.Rear.Distance = suspension,
            scene => Block(scene, new(0, 0, 15), new(200, 0.3f, 200), new(0, 0, 100)).Rotation = Turn.Yaw(angle));
        run.Rolling(50).Hold(new Controls(Throttle: 0.2f), 3);
        // A height above 0.07 shows that the car is up on the kerb and did not stop in front of
        // it.
        Assert.True(run.Car.Speed > 42 && run.Position.Y > 0.07f, $"{run.Car.Speed} km/h at {run.Position}");
        Assert.InRange(run.WorstLean, 0, 10);
        Assert.InRange(run.Heading, -5, 5);
    }

    [Fact]
    public void A_thin_wall_stops_it_at_250()
    {
        // At 250 km/h, about 69 m/s, the car covers the wall's 0.3 m in some 4 ms, so a coarse
        // collision check could miss it.
        using var run = new Proving(build: scene => Block(scene, new(0, 0, 30), new(60, 6, 0.3f), Vector3.Zero));
        run.Rolling(250).Hold(new Controls(Throttle: 1), 4, () => run.Position.Z > 30);
        Assert.InRange(run.Position.Z, 0, 29);
    }

    [Fact]
    public void Two_taps_of_the_keys_change_lane_at_120()
    {
        using var run = new Proving().Rolling(120);
        // Five half seconds: steer right, straight on, steer left, then a full second for the car
        // to settle in its new lane.
        foreach (var steer in new[] { 1, 0, -1, 0, 0 }) run.Hold(new Controls(Throttle: 0.6f, Steer: steer), 0.5f);
        Assert.InRange(run.Position.X, 2.5f, 5);
        Assert.InRange(run.Heading, -2, 2);
    }

    [Fact]
    public void The_handbrake_swings_the_tail()
    {
        using var run = new Proving().Rolling(60);
        run.Hold(new Controls(Steer: 1, Handbrake: true), 1);
        Assert.True(run.WorstSlide > 25);
        Assert.Equal(1, run.Car.Chassis.RearLeft.Skid);
    }

    [Fact]
    public void Holding_the_brake_stops_and_then_reverses_and_the_throttle_undoes_it()
    {
        using var run = new Proving().Rolling(40);
        run.Hold(new Controls(Brake: 1), 5);
        Assert.True(run.Car.Gearbox.InReverse && run.Car.Chassis.ForwardSpeed < -5);
        run.Hold(new Controls(Throttle: 1), 4);
        Assert.True(!run.Car.Gearbox.InReverse && run.Car.Chassis.ForwardSpeed > 5);
    }

    [Theory]
    [InlineData("engine off")]
    [InlineData("not controllable")]
    [InlineData("being customised")]
    [InlineData("disabled")]
    public void It_stays_put_when(string state)
    {
        // Each name switches one thing away from normal and leaves the other three as they should
        // be for driving.
        using var run = new Proving(car =>
        {
            car.Motor.Running = state != "engine off";
            car.Controllable = state != "not controllable";
            car.CustomisationMode = state == "being customised";
            car.Enabled = state != "disabled";
        });
        run.Hold(new Controls(Throttle: 1), 2);
        // The brake is tried as well because at a standstill it would put the car into reverse.
        run.Hold(new Controls(Brake: 1), 2);
        Assert.InRange(run.Position.Length(), 0, 0.02f);
    }

    [Fact]
    public void It_gets_off_its_roof_and_resets_never_lift_it_higher()
    {
        using var run = new Proving();
        // It is dropped upside down with a heading of 90, which it must keep when it comes upright
        // by itself.
        run.Car.Chassis.Place(new(0, 2, 0), Turn.Euler(0, 90, 180));
        run.Hold(default, 7);
        Assert.True(run.Car.Object.Up.Y > 0.99f);
        Assert.InRange(run.Heading, 85, 95);
        // No time passes between these resets, so if each lifted the car a little further the
        // height would add up.
        for (var i = 0; i < 10; i++) run.Car.ResetUpright();
        Assert.InRange(run.Position.Y, 0, 1);
    }

    /// <summary>
    /// The centre is an offset from the object's origin, about which a later Rotation turns the
    /// box.
    /// </summary>
    private static SceneObject Block(Scene scene, Vector3 at, Vector3 size, Vector3 centre) =>
        scene.Add("Block", at).Add(Collider.Box(size, centre)).Object;
}
