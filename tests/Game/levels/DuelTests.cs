/*
 * Plays duels against one opponent in the cities, and a race against nine rivals, by feeding a
 * running game scripted taps, holds and waits. Each test starts a `Playing` of its own, then reads
 * the outcome from the scene's `DuelManager`, `RaceField` or car bodies, or lets an `expect` in
 * the script judge it. Tests that begin with `Choosing` stand at the choice of route and must tap
 * a route before `startDuel`; the others store the race keys first and launch straight into the
 * scene.
 */
using Quennoby.Art;
using Quennoby.Game.Levels;
using Quennoby.Vehicles;

namespace Quennoby.Tests;

public sealed class DuelTests
{
    /// <summary>
    /// The quotes are part of the values, because they are pasted into scripts where a scene name
    /// with spaces has to stay one word.
    /// </summary>
    private const string MainCity = "\"Main City Scene\"", NewCity = "\"New City Scene\"";

    [Theory]
    [InlineData(MainCity, "One")]
    [InlineData(MainCity, "Two")]
    [InlineData(NewCity, "One")]
    [InlineData("CityLevel", "One")]
    [InlineData("CityLevel", "Two")]
    public void Each_of_the_twelve_opponents_drives_the_whole_route_and_stops(string city, string route)
    {
        using var game = Choosing(city).Do($"tap carsRacing{route}; wait 0.2; tap startDuel; wait 11.5");
        var manager = game.The<DuelManager>();
        // All the drives share one launched scene, and at up to 200 s apiece twelve could take
        // 2400 s, far beyond the nine minutes that lose a race.
        manager.Stage.Hud.pistTimerScript.HasLimit = false;
        var field = game.Scene.Root.All<RaceField>().Single(field => field.IsRunning);
        foreach (var (_, design) in CarRosters.Opponents)
        {
            // Read afresh on every pass, since `NextCar` at the end of the last one changed the
            // opponent.
            var (car, seconds, standing) = (manager.Opponent!.Controller, 0, 0);
            manager.enableAiController();
            for (; car.Controllable && seconds < 200; seconds++)
            {
                // One pass is one second, so `standing` counts the seconds at whose end the car
                // was slower than 5.
                game.Do("wait 1");
                if (car.Speed < 5) standing++;
            }
            // The loop ends either when the car gives up control, which marks its finish, or after
            // 200 s; this tells the two apart.
            Assert.False(car.Controllable, $"{design} did not finish.");
            Assert.True(field.Of(car.Body).Distance > field.Track.Length - 10 && standing <= 2, $"{design} was held up for {standing} s.");
            manager.NextCar();
        }
    }

    [Fact]
    public void The_opponent_on_show_is_the_one_raced_and_both_cars_wait_on_the_chosen_grid()
    {
        // One step back and three on from the first opponent must give index 2: 0, 11, 0, 1, 2,
        // which also needs the step back to wrap round to the last.
        using var game = Choosing(MainCity).Do("tap carsRacingOne; wait 0.2; tap PreviousCar; tap NextCar; tap NextCar; tap NextCar");
        game.Do("tap backToRoutes; tap carsRacingTwo; wait 0.2; expect key carsRacingOne = 0");
        Assert.Equal(CarRosters.Opponents[2].Design, Shown(game));

        // Up is held for 7 s to show that the throttle moves neither car off the grid before the
        // start.
        game.Do("tap startDuel; wait 1; hold Up 7");
        Assert.Equal(CarRosters.Opponents[2].Design, Shown(game));
        var line = CityPlans.Main().Races[1].Start.Position;
        Assert.All(game.Scene.Vehicles.All, car => Assert.InRange(Vector3.Distance(car.Object.Position, line), 5, 8));
    }

    [Fact]
    public void The_way_arrow_waits_until_the_start_word_has_gone()
    {
        using var game = new Playing($"set startTwoCarsRacing 1; set carsRacingOne 1; set freeRidingMode 0; launch {MainCity}");
        var manager = game.The<DuelManager>();
        var (word, arrow) = (manager.textMesh, manager.Stage.Routes[0].Arrow);
        // Polls every 0.1 s, for 20 s at most, to catch the word while it is still showing.
        for (var waited = 0; word.Text != "Start" && waited < 200; waited++) game.Do("wait 0.1");
        Assert.True(word.Object.Active && !arrow.Active, "The start word shows alone.");
        game.Do("wait 3.1");
        Assert.True(!word.Object.Active && arrow.Active, "The arrow shows once the word has gone.");
    }

    /// <summary>
    /// The valid indexes run from 0 to 11, so these are the nearest values outside at either end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(12)]
    public void A_stored_opponent_outside_the_twelve_gives_the_first(int stored)
    {
        using var game = new Playing($"set carSelected {stored}; set startTwoCarsRacing 1; set carsRacingOne 1; set freeRidingMode 0");
        Assert.Equal(CarRosters.Opponents[0].Design, Shown(game.Do($"launch {MainCity}; wait 1")));
    }

    [Fact]
    public void An_opponent_who_crosses_the_line_twice_still_leaves_the_player_second()
    {
        using var game = Choosing(MainCity).Do("tap carsRacingOne; wait 0.2; tap startDuel; wait 140");
        var (manager, line) = (game.The<DuelManager>(), CityPlans.Main().Races[0].Start);
        // Puts the opponent level with the line and then 60 beyond it. If crossings were counted
        // instead of cars, the player would come third.
        foreach (var ahead in new[] { 0, 60 })
        {
            manager.Opponent!.Controller.Chassis.Place(line.Moved(-5, ahead).Position, line.Rotation);
            game.Do("wait 0.2");
        }
        game.Do("drive \"Player's lane\" 120; wait 2; expect hidden rewardButtonOne");
        Assert.Equal("2", manager.Stage.Results.playerOneRankCounterText.Wording.Typed);
    }

    [Theory]
    [InlineData("set startTwoCarsRacing 1; set carsRacingOne 1; set freeRidingMode 0; launch " + MainCity, "resetToFreeRiding")]
    [InlineData("launch SceneOne", "exitButton")]
    public void A_short_cut_past_a_checkpoint_does_not_finish_the_race(string launch, string wayOut)
    {
        using var game = new Playing($"{launch}; wait 10.5");
        var (track, car) = (game.Scene.Root.All<RaceField>().Single(field => field.IsRunning).Track, game.Scene.Vehicles.Player!);
        // On a track of 1000 these are 500, 970 and 1000: the car reaches the line without driving
        // through the checkpoints between.
        foreach (var distance in new[] { track.Length / 2, track.Length - 30, track.Length })
        {
            car.Chassis.Place(track.At(distance).Position + Vector3.UnitY * 0.3f, track.At(distance).Rotation);
            game.Do($"wait 0.5; expect hidden {wayOut}");
        }
        // Still being steered by the player shows that the race goes on.
        Assert.True(car.TakesPlayerInput);
    }

    [Fact]
    public void Turning_back_after_the_first_checkpoint_brings_a_warning()
    {
        using var game = Choosing(MainCity).Do("tap carsRacingOne; wait 0.2; tap startDuel; wait 11.5; drive \"Checkpoint 1\" 80");
        // The warning must be hidden while driving the right way, or its showing later would prove
        // nothing.
        game.Do("hold Up 1; expect text 1; expect hidden \"Wrong way in a duel\"");
        var route = game.The<DuelManager>().Stage.Routes[0];
        // Places the car 60 short of the checkpoint it has already passed, facing back, so that
        // holding Up drives it against the route.
        var behind = route.Field.Track.At(route.Checkpoints[0] - 60);
        game.Scene.Vehicles.Player!.Chassis.Place(behind.Position, Turn.Yaw(behind.Yaw + 180));
        game.Do("hold Up 3; expect visible \"Wrong way in a duel\"");
    }

    [Fact]
    public void Nine_minutes_lose_the_race()
    {
        // Nine minutes are 540 s, yet 545 s after the tap `raceAgain` must still be hidden.
        using var game = Choosing(NewCity).Do("tap carsRacingOne; wait 0.2; tap startDuel; wait 545; expect hidden raceAgain; wait 10");
        game.Do("expect hidden rewardButtonOne; hold Escape 0.1; wait 1; hold Up 2; expect speed > 10");
    }

    [Fact]
    public void A_race_that_was_cut_short_leaves_the_next_ride_from_the_garage_a_free_one()
    {
        // The keys of an unfinished race are left set, as if it had been broken off, before the
        // garage opens.
        using var game = new Playing("set startTwoCarsRacing 1; set carsRacingTwo 1; set freeRidingMode 0; launch SelectCar; wait 1");
        game.App.Scenes.Load("Main City Scene");
        game.Do("wait 1; hold Up 2; expect speed > 10");
        Assert.Null(game.The<DuelManager>().Opponent);
    }

    [Fact]
    public void The_first_rival_home_on_the_country_road_stops_all_nine()
    {
        using var game = new Playing("launch SceneOne; wait 100");
        var rivals = game.Scene.Root.All<CarEngine>().Select(driver => driver.Object.Get<Body>()).ToList();
        // All nine must still be free to move here, or standing still later would not show that
        // they were stopped.
        Assert.Equal(9, rivals.Count(body => !body.Kinematic));
        game.Do("wait 70");
        var places = rivals.Select(body => body.Object.Position).ToList();
        // Positions two seconds apart are compared, with 0.01 allowed for settling.
        game.Do("wait 2");
        Assert.All(rivals.Zip(places), rival => Assert.InRange(Vector3.Distance(rival.First.Object.Position, rival.Second), 0, 0.01f));
    }

    private static Playing Choosing(string city) => city == "CityLevel"
        ? new Playing("set RaceCityLevel 0; launch CityLevel; wait 0.2; tap raceButton; tap pistRace")
        : new Playing($"set fuelConsumption0 200.0; set raceSelection 1; set freeRidingMode 0; launch {city}; wait 0.2");

    /// <summary>
    /// `Single` throws unless exactly one opponent's car is live, so this also checks that no two
    /// show at once.
    /// </summary>
    private static CarDesign Shown(Playing game) =>
        game.The<DuelManager>().Stage.aiCarsParent.All<Game.Common.Car>().Single(car => car.Object.IsLive).Model.Design;
}
