/*
 * Tries out the testing ground, both by direct simulation and by script. The race test builds the
 * venue in a rig and counts the progress of seven cars along the course line. The others start a
 * Playing game with a line of commands that begins with Launch, then look at where the player's
 * car ended up or which error the script raised.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Levels;
using Quennoby.Vehicles;

namespace Quennoby.Tests;

public sealed class TestingGroundTests
{
    private const string Launch = $"launch \"{SceneNames.TestingGround}\"";

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 10)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Seven_computer_drivers_race_five_laps_together(int seed)
    {
        var venue = new ProvingGround();
        using var rig = new Rig(scene => PackagedResources.Register(scene.Resources), seed);
        // The build does its work as it is enumerated, so the empty loop is what sets up the
        // venue.
        foreach (var _ in venue.Build(rig.Scene)) { }
        var random = rig.App.Random;
        var cars = Enumerable.Range(0, 7).Select(slot => TestingGround.AddLappingCar(
            rig.Scene, venue.Course, slot, random.Pick(CarRosters.Opponents).Design,
            Pace.Racing with { TopSpeed = random.Between(130, 190), Cornering = random.Between(5.5f, 6.5f) }).Object).ToList();

        var line = new Route(venue.Course.Line, closed: true);
        // Places are indices on the line, lowered by one lap because the grid stands just before
        // the start. On a line of 100 points, a car at point 98 begins at -2, and 500 means five
        // full laps.
        var places = cars.Select(car => line.Nearest(car.Position) - line.Count).ToArray();
        // Time enough for five laps at an average of 68 km/h, converted to metres per second.
        var secondsAllowed = 5 * line.Length / (68 / Maths.Kmh);
        while (places.Min() < 5 * line.Count && rig.App.Clock.Time < secondsAllowed)
        {
            rig.App.Frame(0.1f);
            for (var i = 0; i < cars.Count; i++)
            {
                // The previous place goes in so that the count carries on past the end of a lap
                // and does not drop back to zero.
                places[i] = line.Nearest(cars[i].Position, places[i]);
                // A car may not stray more than half the course's width from the line at any
                // frame.
                Assert.InRange(Vector3.Distance(cars[i].Position, line[places[i]]), 0, venue.Course.Width / 2);
            }
        }
        Assert.True(places.Min() >= 5 * line.Count, $"The last car did {places.Min() / (float)line.Count} laps.");
    }

    [Fact]
    public void The_right_key_turns_right_and_the_same_seed_ends_in_the_same_place()
    {
        var end = Drive();
        Assert.True(end.X > ProvingGround.CarSpot.X + 5);
        // The positions must match exactly, as the second call plays the same script in a fresh
        // game.
        Assert.Equal(end, Drive());

        static Vector3 Drive()
        {
            using var game = new Playing($"{Launch}; hold Up 3; hold Up+Right 1.5; hold Down 3");
            return game.Scene.Vehicles.Player!.Object.Position;
        }
    }

    [Fact]
    public void The_drive_line_stops_at_its_target_and_fails_when_it_cannot_get_there()
    {
        using var game = new Playing($"{Launch}; drive \"Skid Pad\" 70");
        var scene = game.Scene;
        Assert.InRange(Vector3.Distance(scene.Vehicles.Player!.Object.Position, scene.Find("Skid Pad")!.Position), 0, 3);

        // Lies where the car cannot get to, so the drive has to give up with an error and not run
        // on for ever.
        scene.Add("Beyond The Fence", new(-260, 0, 65));
        var failure = Assert.Throws<PlaytestException>(() => game.Do("drive \"Beyond The Fence\""));
        Assert.Contains("stuck", failure.Message);
    }

    [Fact]
    public void The_instant_delivery_point_reloads_and_leaves_nothing_for_the_city_to_announce()
    {
        using var game = new Playing($"{Launch}; drive \"{nameof(SuccessFreightPointCollider)}\" 60; wait 1");
        // The car was driven away to the delivery point, so being back at its starting spot shows
        // that the scene was loaded again.
        Assert.InRange(Vector3.Distance(game.Scene.Vehicles.Player!.Object.Position, ProvingGround.CarSpot), 0, 3);
        Assert.False(game.App.Store.Flag(RideKeys.Delivered));
    }
}
