/*
 * Covers cars from their design to their place in a scene. Designs are built directly and driven
 * on a Proving run, while the spawner, showroom and vehicle templates are checked for the car they
 * deliver and for who counts as the player. Another test swaps a traffic car between its own
 * driver and the player's controller. Gate records trigger entries for the test that drives
 * through it.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Levels;
using Quennoby.Vehicles;

namespace Quennoby.Tests;

public sealed class CarTemplateTests
{
    /// <summary>
    /// Rows carry names, and the test looks its design up with Single, so two designs of one name
    /// would fail it.
    /// </summary>
    public static TheoryData<string> Designs => [.. CarDesigns.All.Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(Designs))]
    public void Every_design_stands_level_goes_swerves_and_stops_without_the_aids_that_are_sold(string name)
    {
        var design = CarDesigns.All.Single(design => design.Name == name);
        // Both aids are switched off before the car moves, so the limits below hold for the bare
        // design.
        using var run = new Proving(
            car => car.Aids.Abs = car.Aids.Esp = false, template: resources => Car.Build(resources, design, name).Object);
        // Read before any driving: a wheel more than 0.015 from its design hub means the car sags
        // or tilts at rest.
        foreach (var (index, wheel) in run.Car.Object.Get<Car>().Model.Wheels.Index())
            Assert.InRange(Vector3.Distance(wheel.Position, design.Hub(index)), 0, 0.015f);
        Assert.InRange(run.SecondsTo(100), 4, design.IsTruck ? 17 : 13);
        foreach (var steer in new[] { 1, -1, 1, -1, 0 }) run.Hold(new Controls(Throttle: 1, Steer: steer), 1);
        Assert.InRange(run.WorstSlide, 0, 15);
        Assert.InRange(run.WorstLean, 0, 8);
        // Back at the origin, the Z where the car stops is also the distance it took.
        run.Car.Chassis.Place(default, Quaternion.Identity);
        Assert.InRange(run.Stop().Z, 36, 56);
    }

    [Theory]
    [InlineData(23, "Vehicle 23")]
    [InlineData(24, "Vehicle 0")]
    [InlineData(-1, "Vehicle 0")]
    public void The_spawner_places_the_chosen_vehicle_or_else_the_first(int index, string name)
    {
        using var rig = new Rig(scene =>
        {
            PackagedResources.Register(scene.Resources);
            // The choice must be stored before the spawner is added, as the spawner picks its car
            // from it. 23 is the last valid index; 24 and -1 fall back to vehicle 0.
            scene.App.Store.Set("SelectedVehicle", index);
            scene.Add("Spawner", new(5, 0, 7)).Add(new MainSpawnerTwo());
        });
        var car = rig.Scene.Vehicles.Player!;
        Assert.Equal((name, new Vector3(5, 0, 7), true), (car.Object.Name, car.Object.Position, car.TakesPlayerInput));
    }

    [Fact]
    public void A_trigger_meets_each_tag_of_the_players_car_once()
    {
        var gate = new Gate();
        using var run = new Proving(
            build: scene => scene.Add("Gate", new(0, 1, 10)).Add(Trigger.Box(new(9, 3, 1))).Object.Add(gate),
            template: resources => CarTemplates.Vehicle(resources, 3).Object);
        run.SecondsTo(60);
        // Entries are kept in a list, so a tag that entered twice would show up twice. Sorting
        // makes the order in which the colliders arrive irrelevant.
        Assert.Equal([CarTags.Player, CarTags.OwnCar, CarTags.Racer], gate.Tags.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_showroom_car_that_is_shown_is_the_players_until_it_is_removed()
    {
        using var rig = new Rig(scene => PackagedResources.Register(scene.Resources));
        var car = CarTemplates.Showroom(rig.App.Resources, 13);
        // Added while inactive, the car must not count as the player's; activating it is what
        // registers it.
        car.Object.Active = false;
        rig.Scene.Add(car.Object);
        Assert.Null(rig.Scene.Vehicles.Player);
        car.Object.Active = true;
        Assert.Same(car.Controller, rig.Scene.Vehicles.Player);
        car.Object.Remove();
        // The removal is judged after a frame has run, and it must clear the car from the list of
        // vehicles too.
        rig.Frames();
        Assert.Null(rig.Scene.Vehicles.Player);
        Assert.Empty(rig.Scene.Vehicles.All);
    }

    [Fact]
    public void Wheels_change_by_index_and_an_unknown_one_brings_back_the_cars_own()
    {
        using var run = new Proving(template: resources => CarTemplates.Vehicle(resources, 0).Object);
        var model = run.Car.Object.Get<Car>().Model;
        run.Car.WheelModel = 1;
        Assert.Same(RimSets.ForCars[1], model.RimSet);
        // No rim set has index 50, so the car returns to the rim of its own design and does not
        // keep set 1.
        run.Car.WheelModel = 50;
        Assert.Same(model.Design.Rim, model.RimSet);
    }

    [Fact]
    public void A_traffic_car_can_be_taken_over_and_handed_back()
    {
        using var run = new Proving();
        var (scene, at) = (run.Rig.Scene, new Vector3(20, 0, 0));
        var taken = scene.Spawn(scene.Resources.Get<Template>("city cars ai/pars Ai"), at, Quaternion.Identity).Get<CarController>();
        // CarEngine steers the car while its CarController is disabled. Taking over swaps the two
        // Enabled flags and sets full throttle; handing back swaps them again, and the driver must
        // then bring the speed down to its own pace.
        var driver = taken.Object.Get<CarEngine>();
        driver.path = scene.Add(Game.Levels.Path.Lay("Path", [at, new(20, 0, 900), new(300, 0, 900)]));
        run.Rig.Wait(10);
        Assert.InRange(taken.Speed, 38, 45);

        (driver.Enabled, taken.Enabled, taken.Controls) = (false, true, new Controls(Throttle: 1));
        run.Rig.Wait(5);
        Assert.True(taken.Speed > 80);
        (driver.Enabled, taken.Enabled) = (true, false);
        run.Rig.Wait(40);
        Assert.InRange(taken.Speed, 30, 55);
    }

    private sealed class Gate : Component, ITriggerListener
    {
        public List<string?> Tags { get; } = [];

        public void OnTriggerEnter(Collider other) => Tags.Add(other.Object.Tag);
    }
}
