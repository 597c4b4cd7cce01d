/*
 * Tests the two computer drivers, CarEngine and RouteDriver, on the empty proving pad. BareDriver
 * sets up a saloon with a CarEngine and a path of the given waypoints; a test then lets time pass
 * and reads the driver's state or the car's pose. The closing test puts either driver on the
 * Square path with some trouble in its way and expects it to get round the second corner.
 */
using Quennoby.Game.Levels;
using Quennoby.Vehicles;
using Path = Quennoby.Game.Levels.Path;

namespace Quennoby.Tests;

public sealed class WaypointDriverTests
{
    private static readonly Vector3[] Square = [new(0, 0, 0), new(0, 0, 150), new(150, 0, 150), new(150, 0, -50), new(0, 0, -50)];

    /// <summary>
    /// Steering is 45 times the waypoint's sideways share of its distance: for (2, 0, 2) that is 45
    /// × 2 / 2.83 = 31.82. A post near the middle forces full lock away from it, one further out
    /// half lock, and a wall dead ahead full lock to the waypoint's side. An obstacle tagged
    /// Terrain is ignored.
    /// </summary>
    [Theory]
    [InlineData("nothing", 0, 0, 31.82f)]
    [InlineData("post", 0.3f, 0.3f, -45)]
    [InlineData("post", -0.3f, 0.3f, 45)]
    [InlineData("post", 1.5f, 0.6f, -22.5f)]
    [InlineData("wall", 0, 8, 45)]
    [InlineData("Terrain", 0, 8, 31.82f)]
    public void It_steers_for_the_waypoint_unless_its_rays_see_an_obstacle(string tag, float x, float width, float angle)
    {
        using var rig = new Rig(Proving.Pad);
        var obstacle = rig.Scene.Add("Obstacle", new(x, 0, 2.8f));
        obstacle.Tag = tag;
        // Width 0 means no collider, which leaves the rays nothing to hit.
        if (width > 0) obstacle.Add(Collider.Box(new(width, 2, 0.4f)));
        var driver = BareDriver(rig, new Vector3(2, 0, 2));
        rig.App.Frame(Clock.Step);
        Assert.Equal(angle, driver.targetSteerAngle, 0.05f);
    }

    [Fact]
    public void It_holds_its_speed_cap_and_stops_on_the_brake_flag()
    {
        using var rig = new Rig(Proving.Pad);
        // The waypoint is too far off to be reached, so nothing but the cap limits the speed.
        var driver = BareDriver(rig, new Vector3(0, 0, 5000));
        (driver.maxMotorTorque, driver.maxBrakeTorque, driver.maxSpeed) = (400, 1000, 50);
        rig.Wait(12);
        Assert.InRange(driver.currentSpeed, 48, 52);
        driver.isBraking = true;
        rig.Wait(6);
        Assert.InRange(driver.Object.Get<CarController>().Speed, 0, 0.1f);
    }

    [Fact]
    public void It_goes_on_from_a_waypoint_that_it_misses()
    {
        using var rig = new Rig(Proving.Pad);
        // The first waypoint lies too close beside the car to be reached on full lock. The driver
        // has to move on to the second and not circle the first.
        var driver = BareDriver(rig, new(3, 0, 3), new(0, 0, 200), new(0, 0, -200));
        driver.maxMotorTorque = 400;
        rig.Wait(5);
        Assert.Equal(1, driver.currectNode);
        Assert.True(driver.Object.Position.Z > 15);
    }

    [Fact]
    public void Without_waypoints_it_says_so_once_and_stands_still()
    {
        using var rig = new Rig(Proving.Pad);
        var driver = BareDriver(rig);
        rig.Wait(10);
        // Ten seconds pass and still only one line may be logged, so the notice must not repeat
        // with each step.
        Assert.Single(rig.Lines);
        Assert.InRange(driver.Object.Position.Length(), 0, 0.02f);
    }

    [Fact]
    public void It_rights_a_car_that_has_lain_on_its_side_for_three_seconds()
    {
        using var rig = new Rig(Proving.Pad);
        var driver = BareDriver(rig, new Vector3(0, 0, 500));
        driver.Object.SetPose(new(0, 0.9f, 0), Turn.Euler(0, 0, 90));
        // Just short of the three seconds the car must still be on its side; the next wait goes
        // past the limit and leaves time to settle.
        rig.Wait(2.9f);
        Assert.True(driver.Object.Up.Y < 0.5f);
        rig.Wait(3);
        Assert.True(driver.Object.Up.Y > 0.95f);
    }

    [Theory]
    [InlineData("a wall across the road", false)]
    [InlineData("a wall across the road", true)]
    [InlineData("a parked car", false)]
    [InlineData("facing backwards", false)]
    [InlineData("facing backwards", true)]
    public void A_computer_driver_gets_on_in_spite_of(string trouble, bool byPedals)
    {
        using var rig = new Rig(Proving.Pad);
        // The wall covers X from -30 to 30 on the first leg. Its Terrain tag keeps CarEngine's
        // rays from reacting to it, so that driver must get free by other means.
        if (trouble == "a wall across the road")
            rig.Scene.Add("Wall", new(0, 0, 50)).Add(Collider.Box(new(60, 4, 1))).Object.Tag = "Terrain";
        if (trouble == "a parked car") rig.Scene.Add(Proving.Saloon(), new(0, 0, 50)).Get<CarController>().Enabled = false;
        var (car, path) = (Proving.Saloon(), rig.Scene.Add(Path.Lay("Path", Square)));
        // The car's own controller is off, so that only the computer driver works the car.
        car.Get<CarController>().Enabled = false;
        if (byPedals) car.Add(new RouteDriver(car.Get<CarController>()) { Waypoints = path, Pace = Pace.Traffic });
        else car.AddWaypointDriver(Pace.Traffic).path = path;
        rig.Scene.Add(car, default, trouble == "facing backwards" ? 180 : 0);

        // Waits a second at a time, for 70 at most, and stops once the car is well along the
        // second leg, where the path runs at Z = 150.
        for (var second = 0; second < 70 && car.Position.X < 100; second++) rig.Wait(1);
        Assert.InRange(car.Position.X, 100, 150);
        Assert.InRange(car.Position.Z, 149, 151);
    }

    private static CarEngine BareDriver(Rig rig, params Vector3[] waypoints)
    {
        var path = rig.Scene.Add("Path");
        // Waypoints are children of the path object, so their order here is the order of driving.
        foreach (var waypoint in waypoints) path.Add("Waypoint", waypoint);
        var car = Proving.Saloon();
        car.Get<CarController>().Enabled = false;
        var driver = car.Add(new CarEngine(car.Get<Chassis>()) { path = path, centerOfMass = new(0, 0.45f, 0.1f) });
        // Goes into the scene last, when its controller is off and its driver has a path.
        rig.Scene.Add(car);
        return driver;
    }
}
