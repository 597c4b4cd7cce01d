/*
 * Plays free rides in both cities by script and checks traffic, fuel, missions, water, walking,
 * payments and borrowed cars. Riding sets the keys, launches a city and waits for it to settle.
 * Car then gives the car the player has now, and MoveTo puts that car straight into a mission
 * zone, onto a coin or into the pool, where the test waits for the game to notice. Results are
 * read from the store, from what is visible and from positions in the scene.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Levels;
using Quennoby.Services;
using Quennoby.Vehicles;

namespace Quennoby.Tests;

public class CityTests
{
    private const string Main = "Main City Scene", New = "New City Scene";
    /// <summary>
    /// Sets all three choices, so that exactly one is raised whatever the store held before.
    /// </summary>
    private const string Traffic = "set noTrrafic 0; set lowTrrafic 0; set mediumTrrafic 1";

    /// <summary>
    /// The same choice means different things in the two cities: low traffic brings 16 cars to the
    /// main city and none to the newer one, which gets its 15 only with medium traffic.
    /// </summary>
    [Theory]
    [InlineData(Main, "set noTrrafic 1", 0)]
    [InlineData(Main, "set noTrrafic 0; set lowTrrafic 1; set mediumTrrafic 0", 16)]
    [InlineData(New, "set noTrrafic 0; set lowTrrafic 1; set mediumTrrafic 0", 0)]
    [InlineData(New, Traffic, 15)]
    public void The_traffic_choice_decides_how_many_cars_come(string city, string keys, int cars)
    {
        using var game = Riding(keys, city);
        Assert.Equal(cars, game.Scene.AllTagged(CarTags.Traffic).Count);
    }

    /// <summary>
    /// Jams depend on how the cars happen to meet, so the ten minutes are played with five
    /// different seeds.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_traffic_still_moves_after_ten_minutes(int seed)
    {
        using var game = Riding(Traffic, seed: seed).Do("wait 585");
        // Remembers the node each driver is heading for after 585 seconds. Those whose node is
        // still the same 15 seconds later count as stuck.
        var before = game.Scene.Root.All<CarEngine>().ToDictionary(driver => driver, driver => driver.currectNode);
        game.Do("wait 15");
        Assert.InRange(before.Count(driver => driver.Key.currectNode != driver.Value), 15, 16);
    }

    [Theory]
    [InlineData(Main)]
    [InlineData(New)]
    public void Traffic_drives_along_the_road_ahead_of_the_start_from_the_first_seconds(string city)
    {
        using var game = Riding(Traffic, city).Do("wait 3");
        var start = game.Scene.Find("Start")!;
        // Counts the cars in a strip in front of the start, up to 400 ahead and less than 60 to
        // either side. Cars behind the start don't count, as the player would not see them.
        var inSight = game.Scene.AllTagged(CarTags.Traffic).Count(car =>
            Vector3.Dot(car.Position - start.Position, start.Forward) is > 0 and < 400
            && MathF.Abs(Vector3.Dot(car.Position - start.Position, start.Right)) < 60);
        Assert.True(inSight >= 4, $"Only {inSight} traffic cars ahead of the start.");
    }

    [Theory]
    [InlineData(Main)]
    [InlineData(New)]
    public void A_ride_starts_normally_whatever_a_killed_game_left(string city)
    {
        // Vehicle 99 and the raised mission and car-swap keys are what an abrupt end could leave
        // in the store. The ride must fall back to vehicle 0, the one Riding gives fuel to, and
        // show neither a mission clock nor a blocked way out.
        using var game = Riding(
            "set SelectedVehicle 99; set changedPlayerCar 1; set disableMainCar 1; set freightLevelForSlider 1; set freightLevelOne 1",
            city);
        game.Do("hold Up 3; expect speed > 20; expect hidden timerForFreight; expect visible getOut");
        Assert.Equal("Vehicle 0", Car(game).Object.Name);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Fuel_burns_again_after_a_pause_unless_a_video_paid_for_the_ride(int withAds, bool burns)
    {
        using var game = Riding($"set freeRidingWithAdsMode {withAds}").Do("tap pause");
        // Taken after the pause has begun, so the comparison two seconds later can be exact: a
        // paused ride burns nothing at all.
        var paused = game.Store.Float("fuelConsumption0");
        game.Do("wait 2");
        Assert.Equal(paused, game.Store.Float("fuelConsumption0"));
        game.Do("tap resume; wait 1");
        Assert.Equal(burns, game.Store.Float("fuelConsumption0") < paused);
    }

    // The newer city has no button back to the car: walking to it is the only way.
    [Theory]
    [InlineData(Main)]
    [InlineData(New)]
    public void On_foot_the_player_walks_back_to_the_own_car_which_burns_fuel_again(string city)
    {
        using var game = Riding(city: city);
        var own = Car(game);
        game.Do("hold Up 2; hold Space 3; tap getOut; wait 2; expect hidden fuelObject");
        // Taken after getting out, so that it must stay exactly the same during the walk and fall
        // only once the player drives again.
        var fuel = game.Store.Float("fuelConsumption0");
        game.Do("walk \"Vehicle 0\"; wait 1");
        Assert.Equal((fuel, false), (game.Store.Float("fuelConsumption0"), HasDriver(own)));
        game.Do("await cityAiCarsButton 10; tap cityAiCarsButton; wait 2; expect visible fuelObject; hold Up 3; expect speed > 10");
        // The button could also lead into some other car, so this checks that it is the very one
        // the player left.
        Assert.Same(own, Car(game));
        Assert.True(game.Store.Float("fuelConsumption0") < fuel);
        Assert.True(HasDriver(own));
    }

    [Fact]
    public void With_no_fuel_and_no_points_the_way_to_the_garage_is_open()
    {
        // This fuel key comes after the full tank that Riding sets, and so replaces it. With no
        // points the refill must fail and leave the tank at 0.
        using var game = Riding("set fuelConsumption0 0.0; set counter 0");
        game.Do("tap refill; expect key fuelConsumption0 = 0.0; expect key finishCarFuel0 = 1.0");
        game.Do("hold Escape 0.1; wait 0.2; expect scene SelectCar");
    }

    [Fact]
    public void A_mission_that_is_left_before_it_starts_is_forgotten()
    {
        using var game = Riding();
        var road = Car(game).Object.Position;
        // One second in the zone is enough to raise the mission's key but not to start the
        // mission. Leaving at that stage must lower the key again.
        MoveTo(game, game.Scene.Find("ColliderForFreightlCar")!.Position).Do("wait 1; expect key freightLevelOne = 1");
        MoveTo(game, road).Do("wait 4; expect key freightLevelOne = 0; expect hidden timerForFreight; expect hidden \"Zone Prompt\"");
    }

    [Fact]
    public void A_mission_stops_the_fuel_and_its_clock_stands_in_a_pause()
    {
        using var game = Riding();
        // The missing getOut button shows that the mission has started. Without this check the
        // unchanged fuel below would be no proof.
        MoveTo(game, game.Scene.Find("ColliderForParkingTwo")!.Position).Do("wait 4; expect hidden getOut");
        var (fuel, clock) = (game.Store.Float("fuelConsumption0"), game.The<ManageFreight>());
        game.Do("tap pause; wait 30; tap resume; wait 1");
        // The reading allows only for the seconds played before and after the pause; the 30
        // seconds of the pause would put it far from 2:07. The cast drops the fraction, so a few
        // frames more or less don't matter.
        Assert.Equal((2, 7), (clock.minuteCount, (int)clock.secondsCount));
        Assert.Equal(fuel, game.Store.Float("fuelConsumption0"));
    }

    [Fact]
    public void A_mission_does_not_start_unseen_under_the_pause_panel()
    {
        using var game = Riding();
        MoveTo(game, game.Scene.Find("ColliderForParkingTwo")!.Position).Do("wait 0.5; expect visible \"Zone Prompt\"");
        // Ten seconds is well beyond the wait after which a mission starts, so a countdown that
        // went on under the panel would show its clock here.
        game.Do("tap pause; wait 10; expect hidden timerForFreight");
        game.Do("tap resume; wait 4; expect visible timerForFreight");
    }

    /// <summary>
    /// The delivery pays 400 when collected and 900 after the video. In the third case the game is
    /// quit with the reward still uncollected, and the next launch must neither pay nor announce
    /// it.
    /// </summary>
    [Theory]
    [InlineData("tap collectReward", 400)]
    [InlineData("tap freightVideo; wait 5.5; tap closeAdvert", 900)]
    [InlineData($"quit; launch \"{Main}\"", 0)]
    public void A_delivery_is_announced_once_however_it_is_paid(string reward, int points)
    {
        using var game = Riding("set counter 0");
        MoveTo(game, game.Scene.Find("ColliderForParkingOne")!.Position).Do("wait 4");
        MoveTo(game, game.Scene.Find("successParkingPointOne")!.Position).Do($"wait 0.5; {reward}; wait 1");
        var announced = points > 0 ? "visible" : "hidden";
        // After the first announcement has passed, a restart must not bring it back or pay again,
        // hence the same number of points before and after.
        game.Do($"expect key counter = {points}; expect {announced} freightSuccess; wait 8; tap pause; tap restart; wait 1");
        game.Do($"expect hidden freightSuccess; expect hidden scoreObject; expect key counter = {points}");
        Assert.True(Vector3.Distance(Car(game).Object.Position, game.Scene.Find("Start")!.Position) < 2);
    }

    [Fact]
    public void A_car_comes_back_from_the_pool_and_from_under_the_map()
    {
        using var game = Riding();
        // The start is noted before the first move, since the second half puts the car five below
        // that very spot and expects it back on top.
        var (start, pool) = (Car(game).Object.Position, CityPlans.Main().Pool!.Value);
        MoveTo(game, pool.Centre.OnGround(-1)).Do("wait 5");
        Assert.False(pool.Contains(Car(game).Object.Position.FromAbove()));
        MoveTo(game, start with { Y = -5 }).Do("wait 3");
        Assert.True(Vector3.Distance(start, Car(game).Object.Position) < 1);
    }

    [Theory]
    [InlineData(Main)]
    [InlineData(New)]
    public void A_car_that_goes_into_the_water_splashes_slows_and_is_put_back_on_the_road(string city)
    {
        using var game = Riding(city: city);
        var plan = city == Main ? CityPlans.Main() : CityPlans.NewCity();
        // Takes the volume with the widest collider, which leaves the car the most room to land in
        // the water.
        var water = game.Scene.AllTagged(WaterVolumes.Tag).MaxBy(volume => volume.Get<Collider>().Size.X)!;
        // Half the depth leads from the middle of the volume to its surface, and the car is let go
        // 0.6 above that. Place takes metres per second while Speed reads km/h, so 15 here is 54
        // there, and falling below 12 is a real loss.
        Car(game).Chassis.Place(water.Position + Vector3.UnitY * (WaterVolumes.Depth / 2 + 0.6f), Quaternion.Identity, speed: 15);
        game.Do("wait 0.8");
        Assert.True(Car(game).Speed < 12, $"Still at {Car(game).Speed:F0} km/h in the water.");
        Assert.Contains(water.Subtree(), part => part.Find<Emitter>()?.Particles.Length > 0);

        game.Do("wait 1.2");
        var at = Car(game).Object.Position;
        Assert.True(at.Y > -0.5f, $"Still under the water at {at}.");
        // Heights are left out, so this measures only how far the car stands from the nearest
        // point of a lane.
        Assert.True(Vector3.Distance(plan.StreetNear(at).LanePointNear(at), at.Flat()) < 2, $"Not on a road at {at}.");
        game.Do("hold Up 2; expect speed > 10");
    }

    [Fact]
    public void The_pool_of_the_square_stops_a_car_at_its_parapet()
    {
        using var game = Riding();
        var pool = CityPlans.Main().Pool!.Value;
        // Starts 10 short of the pool's edge at 17 a second, so without a parapet the car would be
        // in the pool well within the two seconds watched.
        Car(game).Chassis.Place((pool.Centre - new Vector2(0, pool.Height / 2 + 10)).OnGround(0.5f), Quaternion.Identity, speed: 17);
        // Looks ten times a second because a car that does get into the pool is put back on the
        // road later; a single check at the end could miss it.
        for (var step = 0; step < 20; step++)
        {
            game.Do("wait 0.1");
            Assert.False(pool.Contains(Car(game).Object.Position.FromAbove()), $"In the pool after {step / 10f:F1} s.");
        }
    }

    [Fact]
    public void A_car_left_at_65_kmh_stops_within_20_metres()
    {
        using var game = Riding();
        while (Car(game).Speed < 65) game.Do("hold Up 0.1");
        // The car and its position are held before getting out, because from then on the car rolls
        // without a driver and the player is on foot.
        var (car, left) = (Car(game), Car(game).Object.Position);
        game.Do("tap getOut; wait 6");
        Assert.True(car.Speed < 1, $"Still at {car.Speed:F1} km/h.");
        Assert.InRange(Vector3.Distance(left, car.Object.Position), 0, 20);
    }

    [Fact]
    public void The_walkers_shadow_stays_under_them_and_shrinks_as_they_jump()
    {
        using var game = Riding().Do("tap getOut; wait 2.5");
        var walker = game.Scene.FindTagged(Pedestrian.Tag)!;
        var shadow = walker.Subtree().First(part => part.Name == "Soft shadow");
        Assert.Equal(1, shadow.LocalScale.X, 0.05f);

        game.Do("tap characterJumpButton; wait 0.3");
        // At 0.3 seconds the walker must be in the air. The shadow stays on the ground, so the gap
        // between them measures the jump.
        Assert.True(walker.Position.Y > shadow.Position.Y + 0.3f, "The walker did not leave the ground.");
        Assert.True(Vector2.Distance(walker.Position.FromAbove(), shadow.Position.FromAbove()) < 0.05f);
        Assert.True(shadow.LocalScale.X < 0.98f, "The shadow does not shrink in the air.");

        game.Do("wait 2");
        Assert.Equal(1, shadow.LocalScale.X, 0.05f);
        Assert.True(Vector2.Distance(walker.Position.FromAbove(), shadow.Position.FromAbove()) < 0.05f);
    }

    /// <summary>
    /// A save costs 50, so the two balances lie on either side of the price.
    /// </summary>
    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void Wheel_settings_are_kept_only_when_paid_for(int balance, bool kept)
    {
        using var game =
            Riding($"set counter {balance}").Do("tap openWheelOptionsObject; slide frontCamber -10; tap \"wheelOptions save\"");
        if (!kept) game.Do("expect visible alarmMessage; hold Escape 0.1");
        // The slide goes to -10, and the limit of -9 leaves room for it to stop slightly off. A
        // refused setting must already be gone once the panel is closed.
        Assert.Equal(kept, Car(game).Chassis.Front.Camber < -9);
        game.Do($"expect key counter = {(kept ? 0 : balance)}; tap pause; tap restart; wait 1");
        // The restart loads the settings again, so this tells a setting that was stored from one
        // that was only put on the car.
        Assert.Equal(kept, Car(game).Chassis.Front.Camber < -9);
    }

    [Fact]
    public void A_borrowed_car_stays_the_players_and_then_rejoins_the_traffic()
    {
        using var game = Riding(Traffic);
        var own = Car(game);
        var borrowed = Car(game.Do("tap pause; tap newSpawnTwo; wait 4"));
        // While borrowed, the traffic car takes the player's input and carries the player's tag.
        // Both must be given up again, as the last check shows by its tag and its running engine.
        Assert.True(borrowed != own && borrowed is { TakesPlayerInput: true, Object.Tag: "Player" });
        game.Do("tap changeAiCarToMainPlayer; hold Up 2; expect speed > 15");
        Assert.Same(own, Car(game));
        Assert.True(borrowed.Object.Tag == "race" && borrowed.Object.Get<CarEngine>().IsRunning);
    }

    [Fact]
    public void The_screenshot_notice_shows_only_when_the_picture_was_saved()
    {
        // At first no picture can be saved, so the buttons must come back without the notice.
        using var game = Riding().Do("tap screenshot; wait 1.5; expect visible pause; expect hidden messageAfterSaveScreenshotObj");
        // Now gives the game a screen to take a picture of and a folder inside the test's own data
        // to save it in.
        game.App.Screen = new BlankScreen();
        game.App.Provide(game.App.Host with { PicturesFolder = game.Player.DataFolder });
        game.Do("tap screenshot; wait 1.5; expect visible messageAfterSaveScreenshotObj");
    }

    [Fact]
    public void A_coin_pays_five_each_time_a_car_arrives_on_it()
    {
        using var game = Riding("set counter 100");
        var coin = game.Scene.Find("Score Point 0")!.Position.Flat();
        // The second wait shows that standing on the coin pays only once.
        MoveTo(game, coin).Do("wait 5; expect key counter = 105; expect text 105; wait 2; expect key counter = 105");
        // Lifting the car 12 above the coin makes it leave and drop back, which counts as a new
        // arrival and pays another five.
        MoveTo(game, coin + Vector3.UnitY * 12).Do("wait 4; expect key counter = 110");
    }

    /// <summary>
    /// The caller's keys come after the defaults, so they win where both set the same one. All are
    /// set before the launch, for the city to find them as it loads. The seed is fixed so that a
    /// run can be repeated.
    /// </summary>
    private static Playing Riding(string keys = "", string city = Main, int seed = 1) =>
        new($"set freeRidingMode 1; set fuelConsumption0 200.0; {keys}; launch \"{city}\"; wait 0.5", seed);

    /// <summary>
    /// Looks up the player's car at each call. After borrowing a car or restarting it may be
    /// another one, so hold the result only to compare it with a later one.
    /// </summary>
    private static CarController Car(Playing game) => game.Scene.Vehicles.Player!;

    private static bool HasDriver(CarController car) => car.Object.Subtree().Any(part => part.Tag == People.DriverTag);

    /// <summary>
    /// Puts the car down at rest just above the place, so that it settles instead of starting
    /// inside the ground. Zones and coins react only as the game plays on, so follow it with a
    /// wait.
    /// </summary>
    private static Playing MoveTo(Playing game, Vector3 place)
    {
        Car(game).Chassis.Place(place + Vector3.UnitY * 0.2f, Quaternion.Identity);
        return game;
    }
}
