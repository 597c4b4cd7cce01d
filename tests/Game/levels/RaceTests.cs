/*
 * Runs whole races in scripted play sessions and checks the rank, the time limit, the reward, and
 * the way back from water or a tumble. A test builds a Playing from a script that sets keys,
 * launches a level and waits, then sends further steps through Do and reads the scene or the
 * store. Races that must be finished go through DriveToTheEnd, which drives until the player loses
 * control and returns the rank. The keys have to be set before the launch, and the wait of about
 * 15 seconds covers the countdown, during which the car stays still.
 */
using Quennoby.Art;
using Quennoby.Game.Levels;
using Quennoby.Vehicles;

namespace Quennoby.Tests;

public sealed class RaceTests
{
    private const string GroupRace = "set eightCarsRacing 1; launch CityLevel";
    private const string RaceTwo = "set RaceCityLevel 0; set FreeRidingCityLevelSelected 0; set fiveCarsRacingTwo 1; launch CityLevel";
    /// <summary>
    /// Both keys are set before the launch, and the ranking test expects two laps and seven
    /// opponents from the pair, as it does from the same two keys in DesertLevel.
    /// </summary>
    private const string Circuit = "set PistEightCarsRacing 1; set eightCarsRacing 1; launch PistLevel";
    private const string Desert = "set PistEightCarsRacing 1; set eightCarsRacing 1; launch DesertLevel";

    /// <summary>
    /// Each row names the laps and the opponents that its keys must produce, so a change to a
    /// level's field or lap count shows up here.
    /// </summary>
    [Theory]
    [InlineData(GroupRace, 1, 7)]
    [InlineData(RaceTwo, 1, 5)]
    [InlineData(Circuit, 2, 7)]
    [InlineData(Desert, 2, 7)]
    public void The_rank_is_the_order_at_the_line_and_every_opponent_finishes_and_stops(string launch, int laps, int opponents)
    {
        using var game = new Playing($"{launch}; wait 15.1", seed: 3);
        var field = game.Scene.Root.All<RaceField>().Single(field => field.IsRunning);
        var rivals = field.Standings.Where(car => car.Body != game.Scene.Vehicles.Player!.Body).ToList();
        var distance = laps * field.Track.Length;
        Assert.Equal(opponents, rivals.Count);

        // The rank is read when the player loses control, while rivals may be right at the line,
        // so the check allows a margin. Cars more than 2 past the race distance must count as
        // ahead, and cars down to 4 short of it may. With three rivals at distance + 10 and one at
        // distance - 1, a rank of 4 or 5 passes.
        var rank = DriveToTheEnd(game, kmh: 85);
        Assert.InRange(rank - 1, rivals.Count(car => car.Distance > distance + 2), rivals.Count(car => car.Distance > distance - 4));

        // Another 80 seconds let the slower rivals come in. Each must then have covered the race
        // distance, rolled on by no more than 300 and come nearly to rest.
        game.Do("wait 80; expect hidden Accelerator; expect visible exitButton");
        Assert.All(rivals, car => Assert.InRange(car.Distance - distance, 0, 300));
        Assert.All(rivals, car => Assert.True(car.Body.Velocity.Length() < 1));
    }

    /// <summary>
    /// The rows cover a city launch with its race keys at zero, one with no keys, several race keys
    /// at once, and a car choice without a race. The third row quits one race and adds a second
    /// race key to those already stored.
    /// </summary>
    [Theory]
    [InlineData("set RaceCityLevel 0; set FreeRidingCityLevelSelected 0; set cityRacingTwoPlayer 0; launch CityLevel")]
    [InlineData("launch CityLevel")]
    [InlineData(RaceTwo + "; quit; set threeCarsRacingTwo 1; set playerFiveCarSelected 1; launch CityLevel")]
    [InlineData("set PistThreeCarsRacing 1; set PistSixCarsRacing 1; launch PistLevel")]
    [InlineData("set playerTenCarSelected 1; launch ForestTraining")]
    public void A_level_opened_with_no_keys_or_several_can_be_driven_and_paused(string launch)
    {
        using var game = new Playing($"{launch}; wait 17; hold Up 3; expect speed > 15; hold Escape 0.1; expect visible resumeButton");
        Assert.True(game.App.Clock.IsPaused);
    }

    [Theory]
    [InlineData("set playerTenCarSelected 1; launch ForestTraining")]
    [InlineData(Desert)]
    public void A_car_that_goes_into_a_courses_water_is_put_back_on_the_road(string launch)
    {
        // The car is dropped from 0.5 above the water's top, which lies half of WaterVolumes.Depth
        // over its centre. After 2.5 seconds it must be within 2 of the nearest road point, seen
        // from above. The box check doubles the offset from the centre because the collider size
        // is a full width: an offset of 4 counts as 8.
        using var game = new Playing($"{launch}; wait 17");
        var (car, water) = (game.Scene.Vehicles.Player!, game.Scene.AllTagged(WaterVolumes.Tag).Single());
        var surface = water.Position.Y + WaterVolumes.Depth / 2;
        car.Chassis.Place(water.Position with { Y = surface + 0.5f }, Quaternion.Identity, speed: 10);
        game.Do("wait 2.5");
        var (at, road) = (car.Object.Position, game.Scene.Shared<Roads>().Nearest(car.Object.Position, default).Position);
        Assert.True(Vector2.Distance(at.FromAbove(), road.FromAbove()) < 2, $"At {at}, not on the road at {road}.");
        var across = Vector3.Abs(at - water.Position) * 2;
        var size = water.Get<Collider>().Size;
        Assert.False(across.X < size.X && across.Z < size.Z && at.Y < surface, $"Still in the water at {at}.");
    }

    [Fact]
    public void The_chosen_car_waits_for_the_end_of_the_countdown()
    {
        // Up is held from second 5 to 14.5 without moving the car, so the countdown must outlast
        // that. Two more seconds of the key must then bring it above 5.
        using var game = new Playing($"set playerSixCarSelected 1; {GroupRace}; wait 5; expect hidden Accelerator");
        game.Do("hold Up 9.5; expect speed < 1; hold Up 2; expect speed > 5");
        Assert.Equal("Showroom Car 6", game.Scene.Vehicles.Player!.Object.Name);
    }

    [Theory]
    [InlineData("PistLevel", 550)]
    [InlineData("DesertLevel", 608)]
    public void A_race_is_lost_when_the_time_is_up(string scene, int seconds)
    {
        // The panel must still be hidden at the given second and visible four seconds later, so
        // the PistLevel limit has to fall between 550 and 554 seconds after the launch. Up must
        // then do nothing until the reset.
        using var game = new Playing($"launch {scene}; wait {seconds}; expect hidden panelFailed; wait 4; expect visible panelFailed");
        game.Do("hold Up 2; expect speed < 1; tap resetButton; wait 1; expect hidden panelFailed");
    }

    // The largest race pays the most, so its opponents must still be beatable by a quick car driven well.
    [Theory]
    [InlineData(Circuit, "playerTenCarSelected")]
    [InlineData(Desert, "playerThirteenCarSelected")]
    public void A_quick_car_can_win_the_largest_race_and_its_reward(string launch, string car)
    {
        // The showroom that the reward leads to is not on its first run, and owes no bonus of its own.
        const string Showroom = "set savedFirstRun 1; set scoreWithoutAds 0; set scoreWithAds 0";
        // The script runs in order, so the showroom keys and the chosen car are stored before the
        // level opens. The balance is read only after the tap has led to the showroom, so a bonus
        // paid there would spoil the 575.
        using var game = new Playing($"{Showroom}; set {car} 1; {launch}; wait 15.1");
        Assert.Equal(1, DriveToTheEnd(game, kmh: 200));
        game.Do("wait 1; expect text \"برنده شدید!\"");
        Assert.Contains(Icons.Trophy, Badges(game));
        game.Do("tap addSixHundredScoreWithoutAds; wait 1; expect scene SelectCarRace");
        Assert.Equal(575, game.Store.Int("counter"));
    }

    [Fact]
    public void A_place_behind_the_winner_reads_as_a_loss()
    {
        // Places 2 to 4 also open panelSuccess, so only its wording and the missing trophy tell
        // them from a win. The winner's text goes through Fa.faConvert because it is compared with
        // the labels' own text, where an unconverted string could go unmatched and let the test
        // pass wrongly.
        using var game = new Playing("set fourCarsRacing 1; launch CityLevel; wait 15.1", seed: 3);
        Assert.InRange(DriveToTheEnd(game, kmh: 45), 2, 4);
        game.Do("wait 1; expect visible panelSuccess; expect text \"برنده نشدید\"; expect text \"پاداشی به شما تعلق نمی گیرد\"");
        Assert.DoesNotContain(Icons.Trophy, Badges(game));
        Assert.DoesNotContain(Fa.faConvert("برنده شدید!"), game.Scene.Root.All<Label>().Where(label => label.Visible).Select(label => label.Text));
    }

    [Fact]
    public void An_advert_closed_early_pays_nothing_and_leaves_the_reward_open()
    {
        // The advert is closed after one second, and the reward without adverts is taken next.
        // From a balance of 0 the total must be 75, so the closed advert added nothing and did not
        // use up the second button.
        using var game = new Playing("set counter 0; set threeCarsRacing 1; launch CityLevel; wait 15.1");
        Assert.Equal(1, DriveToTheEnd(game, kmh: 160));
        game.Do("tap addOneHundredScoreWithAds; wait 1; tap closeAdvert; wait 0.5; tap addOneHundredScoreWithoutAds; wait 1");
        Assert.Equal(75, game.Store.Int("counter"));
    }

    [Fact]
    public void The_reset_key_puts_a_car_that_is_upside_down_off_the_road_back_on_it()
    {
        // The car is laid on its roof beside the track near distance 300, turned 150 degrees from
        // the track's direction. After the reset key and three seconds of Up it must be between
        // 305 and 340, which also proves that it faces forward again: a car still turned around
        // would lose distance.
        using var game = new Playing("launch PistLevel; wait 13");
        var lost = game.The<RaceField>().Track.At(300).Moved(11, 0);
        game.Scene.Vehicles.Player!.Chassis.Place(lost.Position + Vector3.UnitY * 2, Turn.Euler(0, lost.Yaw + 150, 180));
        game.Do("wait 1; hold R 0.1; wait 1; hold Up 3");
        Assert.InRange(game.The<RaceField>().Of(game.Scene.Vehicles.Player!.Body).Distance, 305, 340);
    }

    /// <summary>
    /// The rows require the fraction to be cut off and not rounded: 119.6 reads 1:59, and 0.3
    /// already reads 0:00.
    /// </summary>
    [Theory]
    [InlineData(119.6, "1:59")]
    [InlineData(120.2, "2:00")]
    [InlineData(183.1, "3:03")]
    [InlineData(0.3, "0:00")]
    public void A_countdown_never_shows_sixty_seconds_and_always_two_digits_of_them(double left, string reading) =>
        Assert.Equal(reading, CountdownClock.Reading(left));

    /// <summary>The icons that the visible result sheets show.</summary>
    private static IEnumerable<Outline?> Badges(Playing game) => game.Scene.Root.All<Widget>()
        .Where(sheet => sheet.Object.Name is "panelSuccess" or "panelFailed" && sheet.Visible)
        .SelectMany(sheet => sheet.Object.All<Picture>()).Where(picture => picture.Visible).Select(picture => picture.Icon);

    /// <summary>
    /// Repeats the drive command along the race line while the player is Controllable. Called
    /// before control is given, it would skip the driving and return the rank at once, so callers
    /// wait out the countdown first.
    /// </summary>
    private static int DriveToTheEnd(Playing game, int kmh)
    {
        while (game.Scene.Vehicles.Player!.Controllable) game.Do($"drive \"{RaceLayout.LineName}\" {kmh}");
        // Single makes the test fail if no rank detector is running, or more than one.
        return game.Scene.Root.All<FinalDetectRank>().Single(detector => detector.IsRunning).rankCounter;
    }
}
