/*
 * Covers the car showroom: first run, balance, purchases, carousel, paint, ride height,
 * screenshots, camera and scene loading. Most tests start from InGarage, which stores a returning
 * player's keys, adds the test's own and opens the garage; the first-run tests start without those
 * keys. Results are read from the store, the balance or the live scene, and "quit; launch"
 * separates what was saved from what merely showed. Two tests go past the screen, calling the
 * manager directly or building a bare Rig with the showroom cars.
 */
using Quennoby.Game.Common;
using Quennoby.Game.Shell;
using Quennoby.Services;

namespace Quennoby.Tests;

public class ShowroomTests
{
    /// <summary>A player who has been through the first run.</summary>
    private const string Returning = "set savedFirstRun 1; set firstRunTwo 1; set scoreWithoutAds 0; set scoreWithAds 0";

    /// <summary>
    /// The rows lie on both sides of two limits: quality changes between 1500 and 1800 MB, traffic
    /// between 1800 and 3000 MB.
    /// </summary>
    [Theory]
    [InlineData(1500, "veryLowQuality", "trafficLow")]
    [InlineData(1800, "lowQuality", "trafficLow")]
    [InlineData(3000, "lowQuality", "trafficNormal")]
    public void The_first_run_suits_the_memory_and_happens_once(int memory, string quality, string traffic)
    {
        // The session opens on another scene so that the memory size can be replaced before Splash
        // loads and the first run reads it.
        using var game = new Playing("launch \"Setting Scene\"");
        game.App.Provide(game.App.Host with { MemoryMb = memory });
        game.App.Scenes.Load("Splash");
        game.Do($"wait 0.1; tap بستن; expect key {quality} = 1; expect key {traffic} = 1; expect key CarSevenColorOne = 1");
        // A first run that happened again would overwrite the 7, so finding it after the relaunch
        // proves that it ran once.
        game.Do("expect key SplashScreenCityLoaded = 0; set counter 7; quit; launch; wait 3");
        game.Do("expect scene SelectCarTraining; expect key counter = 7");
    }

    [Fact]
    public void A_save_that_lost_its_volume_is_not_silent()
    {
        // The returning player's keys include no volume, so the mixer has to fall back on the
        // default.
        using var game = InGarage();
        Assert.Equal(StoredSettings.DefaultVolume, game.App.Mixer.Volume);
    }

    [Theory]
    [InlineData("set scoreWithoutAds 1", 305)]
    [InlineData("set scoreWithAds 1", 320)]
    [InlineData("set scoreWithAds 1; set completeViewAds 0", 300)]
    public void An_after_race_bonus_is_paid_once(string flags, int balance)
    {
        // From 300 the bonuses give 305 and 320, while completeViewAds at 0 withholds the second
        // one.
        using var game = InGarage($"set counter 300; {flags}");
        // The relaunch enters the same scene again, and an unchanged balance shows that the bonus
        // flag was used up.
        game.Do($"expect text {balance}; quit; launch SelectCarTraining; expect key counter = {balance}");
    }

    // A newcomer's first balance is what the first runs give, whichever screen came first, and no race bonus that no race left;
    // the showroom's welcome says what it is.
    [Theory]
    [InlineData("launch", 100)]
    [InlineData("launch SelectCarRace", 100)]
    [InlineData("launch SelectCar; wait 0.5; quit; launch SelectCarTraining", 1600)]
    [InlineData("launch \"Main City Scene\"; wait 0.5; quit; launch SelectCarTraining", 100)]
    [InlineData("launch GameMode; wait 0.5; quit; launch SelectCarTraining", 100)]
    public void A_first_balance_is_the_same_by_every_first_screen(string route, int balance)
    {
        // Each route ends in a showroom, where the welcome panel is expected; the longer ones
        // begin a first run elsewhere and arrive by a relaunch.
        using var game = new Playing($"{route}; wait 0.5; expect visible firstTimePanelObj");
        game.Do($"expect text \"به کوئنوبی خوش آمدید! با {balance} امتیاز شروع می‌کنید.\"; expect key counter = {balance}");
        // The race showroom must add nothing to a balance that has already been given.
        game.Do($"quit; launch SelectCarRace; wait 0.5; expect key counter = {balance}");
    }

    [Theory]
    [InlineData(2499, false)]
    [InlineData(2500, true)]
    public void The_second_car_costs_2500(int balance, bool bought)
    {
        using var game = InGarage($"set counter {balance}").Do("tap CarTwoArrow; tap buyCarTwo");
        // At 2500 the purchase leaves exactly 0; at 2499 the car stays locked and the balance is
        // untouched.
        Assert.Equal((bought, bought ? 0 : balance), (game.Store.Flag("checkBuyCarTwo"), game.Store.Balance()));
        Assert.Equal(!bought, game.Player.View.ShowsText("موجودی شما کافی نیست"));
        Assert.False(game.Do("wait 5.1").Player.View.ShowsText("موجودی شما کافی نیست"));
    }

    [Fact]
    public void Nothing_is_charged_twice()
    {
        using var game = InGarage("set counter 10000");
        var manager = game.The<ManagerScript>();
        for (var tap = 0; tap < 2; tap++)
        {
            // A first round leaves 5100 of the 10000. That would still pay for a second one, so
            // only the ownership checks keep the balance from falling to 200.
            manager.buyCar(ShowroomCar.Roster[1]);
            manager.buyCarWheelHeight(ShowroomCar.Roster[1]);
            manager.buyCarOneColor(2);
        }
        Assert.Equal(10000 - 2500 - 1200 - 1200, game.Store.Balance());
    }

    [Fact]
    public void The_carousel_shows_each_price_and_selects_only_cars_that_are_owned()
    {
        using var game = InGarage("set checkBuyCarSeven 1; set playerTenCarSelected 1").Do("expect hidden CarOneArrowBack");
        // Words and prices share an index. A price of 0 marks a car that is already owned: the
        // first from the start, the seventh by the key stored above.
        string[] words = ["One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine", "Ten", "Eleven", "Twelve", "Thirteen"];
        int[] prices = [0, 2500, 3900, 4400, 6000, 7400, 0, 9000, 9400, 11000, 11400, 12400, 13000];
        for (var i = 1; i < words.Length; i++)
        {
            game.Do($"tap Car{words[i]}Arrow").Do(prices[i] == 0 ? $"expect visible paintCar{words[i]}" : $"expect text {prices[i]}");
            // Leafing on must stop the engine of the car left behind.
            Assert.Single(game.Scene.Root.All<Car>(), car => car.IsRunning);
            // The car on show is recorded only if owned: the first stays selected until index 6
            // brings up the seventh, which then holds through the locked cars after it.
            Assert.Equal(i < 6
                ? "playerPeugotSelected" : "playerSevenCarSelected", Assert.Single(ShowroomCar.Flags.Keys, key => game.Store.Flag(key)));
        }
        // A back arrow is named after the car it returns to, so the thirteenth has none and the
        // walk starts with Twelve.
        foreach (var word in words.SkipLast(1).Reverse()) game.Do($"tap Car{word}ArrowBack");
        game.Do("expect key playerPeugotSelected = 1; expect hidden bottomBackground");
    }

    [Fact]
    public void A_locked_car_starts_nothing_now_or_at_the_next_launch()
    {
        using var game = InGarage().Do("tap CarTwoArrow; tap applyButton; expect scene SelectCarTraining");
        // While the lock message is up the button refuses a second tap, which the script reports
        // as an exception.
        Assert.Contains("is disabled", Assert.Throws<PlaytestException>(() => game.Do("tap applyButton")).Message);
        game.Do("wait 5.1; expect hidden carLockMessageObject; quit; launch; wait 3; expect scene SelectCarTraining");
        // The reopened garage offers an owned car, so the same button now stores the two keys that
        // lead on to the city.
        game.Do("tap garage; tap applyButton; expect key SplashScreenCityLoaded = 1; expect key FreeRidingCityLevelSelected = 1");
        // The next start uses up the mark, setting it back to 0.
        game.Do("quit; launch; wait 3; expect key SplashScreenCityLoaded = 0");
    }

    /// <summary>
    /// The kept number is a zero-based slot, so 1 stands for Two and 4 for Five, and null means
    /// that no paint key is left set. The last row repeats the third but leaves by quitting, which
    /// must take back the unbought paint as well.
    /// </summary>
    [Theory]
    [InlineData("", "Four", 0, "tap برگشت")]
    [InlineData("", "One Four", null, "tap برگشت")]
    [InlineData("set buyCarOneColorTwo 1", "Two Three", 1, "tap برگشت")]
    [InlineData("set buyCarOneColorFive 1; set pride111ColorFive 1", "Three", 4, "tap برگشت")]
    [InlineData("set buyCarOneColorTwo 1", "Two Three", 1, "quit")]
    public void Leaving_the_paint_view_takes_back_what_was_not_bought(string before, string tried, int? kept, string leave)
    {
        using var game = InGarage(before).Do("tap paintCarOne");
        foreach (var slot in tried.Split(' ')) game.Do($"tap pride111Color{slot}");
        game.Do(leave);
        Assert.Equal(kept, PaintGroup.All[0].Keys.Last(game.Store));
    }

    [Fact]
    public void A_level_car_wears_the_stored_paint_and_height_or_keeps_its_own()
    {
        List<Car> cars = [];
        using var rig = new Rig(scene =>
        {
            // The resources must be registered before the car templates are built from them.
            PackagedResources.Register(scene.Resources);
            cars.AddRange(ShowroomCar.Roster.Select(row => CarTemplates.Showroom(scene.Resources, row.Number)));
            foreach (var car in cars) scene.Add(car.Object).Active = false;
        });
        // The ninth car's colour is noted before the paint component is added, to compare with
        // afterwards.
        var ninthsOwn = cars[8].Model.Paint.Material.Color;
        // The keys are stored before the two components join the scene, so that they find them
        // when they start.
        rig.App.Store.Set("nissanColorThree", 1);
        rig.App.Store.Set("Peugeot405CarHeightSliderBack", 0.4f);
        rig.App.Store.Set("CadillacCarHeightSlider", 0.12f);
        rig.Scene.Add(new ChangePlayerCarColor(cars));
        rig.Scene.Add(new CarHeightSettingInCity(cars));

        Assert.Equal(
            [PresetPaint.silverPride.Color, PresetPaint.colorTen.Color, PresetPaint.colorSixteen.Color, ninthsOwn],
            new[] { 0, 3, 4, 8 }.Select(index => cars[index].Model.Paint.Material.Color));
        var (third, last) = (cars[2].Controller.Chassis, cars[12].Controller.Chassis);
        // Only the rear height of the third car is stored, so its front stays at 0.21 while the
        // rear takes 0.4; the last car takes 0.12 in front.
        Assert.Equal((0.21f, 0.4f, 0.12f), (third.Front.Distance, third.Rear.Distance, last.Front.Distance));
    }

    [Fact]
    public void The_sliders_raise_and_lower_the_car_even_from_a_wild_save()
    {
        using var game = InGarage("set counter -50; set pride111CarHeightSlider 900.0; set pride111CarHeightSliderBack 900.0");
        // The balance of -50 must be shown as 0, and the wait lets the suspension settle before
        // the height is read.
        var car = game.Do("expect text 0; tap buttonOneWheelHeight; wait 3").Scene.Find("peugot")!;
        var raised = car.Position.Y;
        game.Do("slide pride111Slider 0.1; slide pride111SliderBack 0.1; wait 3");
        // A ride height truly set to 900 would drop much further than 0.4, so the range shows that
        // the saved value was limited.
        Assert.InRange(raised - car.Position.Y, 0.15f, 0.4f);
        // The car must also still stand in its place, not thrown aside by the extreme height.
        Assert.True(car.Position.Flat().Length() < 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_screenshot_message_shows_only_for_a_picture_that_was_saved(bool hasScreen)
    {
        using var game = InGarage();
        // Without a screen there is nothing to capture, so that row expects neither message nor
        // file.
        if (hasScreen) game.App.Screen = new BlankScreen();
        game.Do("tap screenshot; tap screenshotCapture; wait 2; expect hidden screenshotCapture");
        Assert.Equal(hasScreen, game.Player.View.ShowsText("اسکرین شات گرفته شد"));
        Assert.Equal(hasScreen ? 1 : 0, Directory.GetFiles(game.Player.DataFolder, "*.png", SearchOption.AllDirectories).Length);
        // The button comes back in both cases, even when no picture was saved.
        game.Do("wait 3.1; expect visible screenshotCapture; expect hidden messageAfterSaveScreenshotObj");
    }

    [Fact]
    public void Dragging_100_pixels_turns_the_camera_20_degrees()
    {
        using var game = InGarage();
        var before = game.The<GarageRotateCamera>().CameraAngle;
        game.Do("drag touchField 100 0; wait 0.5");
        // The turn is 0.2 degrees for each pixel, measured from where the camera really stands and
        // not from its stored angle.
        Assert.Equal(before + 20, Turn.Heading(game.Scene.Stage.MainCamera!.Object.Position), 0.01f);
    }

    [Fact]
    public void The_race_showroom_opens_on_the_cars_and_leads_on_only_with_an_owned_one()
    {
        // The wait of five seconds lets the lock message pass, since the button is disabled while
        // it shows.
        using var game = new Playing($"{Returning}; launch SelectCarRace; tap CarTwoArrow; tap applyButton; expect scene SelectCarRace");
        game.Do("tap CarOneArrowBack; wait 5; tap applyButton; expect scene SelectLevel; tap back; wait 2.1; tap برگشت; expect scene GameMode");
    }

    [Fact]
    public void One_loader_outlasts_its_scene_and_shows_only_while_it_loads()
    {
        using var game = InGarage();
        var loader = LoadMainLevel.instance(game.App)!;
        loader.LoadLevel("SelectCarRace");
        game.Do("wait 0.1; expect visible slider; expect scene SelectCarTraining");
        // A tenth of a second in, the bar must be under way but not yet full.
        Assert.InRange(loader.slider.Value, 0.1f, 0.9f);
        game.Do("wait 1; expect scene SelectCarRace; expect hidden slider");
        Assert.Same(loader, LoadMainLevel.instance(game.App));
        // The loader belongs to the app and not to the new scene's tree, which is why the change
        // of scene does not take it away.
        Assert.Empty(game.Scene.Root.All<LoadMainLevel>());
    }

    /// <summary>
    /// The test's own steps follow the returning player's keys, so they can override them, and come
    /// before the launch, so the scene starts with them.
    /// </summary>
    private static Playing InGarage(string before = "") => new($"{Returning}; {before}; launch SelectCarTraining; tap garage");
}
