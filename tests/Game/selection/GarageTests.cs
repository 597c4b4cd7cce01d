/*
 * Checks the garage from the player's side: buying, refuelling, customising, and what of it
 * reaches the car in a level. Most tests start from InGarage, which gets the first run out of the
 * way before it sets their keys, and then tap through the panels. Quitting and launching a driving
 * scene shows what was really stored, since previews must not survive it, and Driven fetches the
 * car to inspect. OpenGarageOn instead writes a save file by hand and measures how the garage
 * copes with a long text.
 */
using System.Text.Json;
using Quennoby.Game.Common;
using Quennoby.Game.Selection;
using Quennoby.Services;
using Quennoby.Vehicles;

namespace Quennoby.Tests;

public class GarageTests
{
    private const string Customising = "tap openCustomizeObj; wait 0.1";

    [Theory]
    [InlineData(0, 1600)]
    [InlineData(5000, 5000)]
    public void The_first_run_tops_the_balance_up_once(int before, int after)
    {
        // The first run raises a low balance to 1600 and does not add 1600: 5000 stays 5000. On
        // the second launch a balance of 7 and a fuel level of 3.0 must stay, so the top-up
        // happens once.
        using var game = new Playing($"set counter {before}; launch SelectCar; wait 0.5; expect key counter = {after}");
        game.Do("expect key carPurchase5 = 1; expect key carPurchase10 = 0; expect key fuelConsumption10 = 200.0");
        game.Do("expect key noTrrafic = 1; set counter 7; set fuelConsumption0 3.0; quit; launch SelectCar; wait 0.5");
        game.Do("expect key counter = 7; expect key fuelConsumption0 = 3.0");
    }

    [Theory]
    [InlineData(8999, 0)]
    [InlineData(9000, 1)]
    public void A_car_is_sold_for_its_exact_price(int balance, int owned)
    {
        // A balance of 8999 buys nothing and stays whole, while 9000 buys the car and leaves 0.
        using var game = InGarage($"set counter {balance}").Do("tap NextVehicle; tap carPurchaseButton");
        game.Do($"expect key carPurchase1 = {owned}; expect key counter = {balance - 9000 * owned}");
    }

    [Fact]
    public void A_dot_leads_straight_to_its_car_and_shows_whether_it_is_owned()
    {
        // The first run gives car 5 away, so its key is cleared before the dot is expected to
        // offer it for sale.
        using var game = InGarage().Do("tap car7; expect key SelectedVehicle = 7; expect visible carPurchaseButton; expect hidden startObj");
        game.Do("tap car0; expect key SelectedVehicle = 0; expect visible startObj; expect hidden carPurchaseButton");
        game.Do("set carPurchase5 0; tap car5; expect visible carPurchaseButton; expect hidden openCustomizeObj");
    }

    [Theory]
    [InlineData("0.0")]
    [InlineData("-0.5")]
    public void An_empty_tank_must_be_refilled_before_a_drive(string fuel)
    {
        // Zero and a negative level both count as empty and block the start. With 29 points the
        // refill changes nothing; with 30 it fills the tank to 200.0 and leaves 0.
        using var game =
            InGarage($"set fuelConsumption0 {fuel}; set counter 29").Do("tap startObj; expect hidden mainCity; tap refillCarFuel");
        game.Do($"expect key fuelConsumption0 = {fuel}; set counter 30; tap refillCarFuel; expect key fuelConsumption0 = 200.0");
        game.Do("expect key counter = 0; tap startObj; expect visible mainCity");
    }

    [Fact]
    public void A_purchase_buys_the_one_option_and_a_preview_does_not_outlast_the_game()
    {
        // Spoiler 4 is bought between previews of others, and spoiler 1 is still on show at the
        // quit. In the next scene only the fourth of the five mounts may be active.
        using var game = InGarage().Do($"{Customising}; tap spoiler; tap spoiler2; tap spoiler4; tap \"buy spoiler4\"; tap spoiler1");
        game.Do($"expect key counter = {1600 - ProductKind.Spoiler.productCost[4]}; quit; launch \"Testing Ground\"; wait 0.5");
        var spoilers = Driven(game).Model.Mounts.Spoiler.Children.ToArray();
        Assert.Equal([false, false, false, true, false], spoilers.Select(spoiler => spoiler.Active));
    }

    [Fact]
    public void What_was_paid_for_is_on_the_car_in_a_level_and_nothing_else()
    {
        // The top speed and the body colour are saved and the ABS is bought and switched on, but
        // the camber is only moved on its slider. In the level the camber must therefore be 0, and
        // ESP, which was never touched, must be off.
        using var game = InGarage().Do("tap configurationObj; slide speed0 250; tap \"carConfigurationPanel save\"");
        game.Do("tap openCarImprovement; tap \"buy abs\"; tap \"abs switch\"; hold Escape 0.1");
        game.Do($"{Customising}; tap wheels; slide frontCamber -7; hold Escape 0.1");
        game.Do("tap bodyColor; tap \"swatch 8B3FE0\"; tap \"bodyColor panel save\"; quit; launch \"Testing Ground\"; wait 0.5");

        var car = Driven(game);
        Assert.Equal(250, car.Controller.TopSpeed, tolerance: 2);
        Assert.Equal((true, false, 0), (car.Controller.Aids.Abs, car.Controller.Aids.Esp, car.Controller.Chassis.Front.Camber));
        Assert.Equal("8B3FE0", car.Model.Paint.Models[0].Material!.Color.ToHex());
    }

    [Theory]
    [InlineData("glassColor", "FirstCarGlassColor", "000000")]
    [InlineData("lightColor", "FirstCarLightColor", "FFEB04")]
    [InlineData("backLightColor", "FirstBackLightColor", "FF0000")]
    public void An_unpaid_colour_is_not_kept_by_the_store_button_or_by_quitting(string panel, string key, string stored)
    {
        // With 10 points the save button must not store the swatch. Two ways out are tried: the
        // store button after a save attempt, and quitting with the colour only previewed. The key
        // must hold its first value after both.
        using var game = InGarage("set counter 10").Do($"{Customising}; tap {panel}; tap \"swatch 22A65A\"; tap \"{panel} panel save\"");
        game.Do($"tap openStoreObj; wait 0.5; expect key {key} = \"{stored}\"");
        game.Do($"tap backFromStore; {Customising}; tap {panel}; tap \"swatch 22A65A\"; quit; expect key {key} = \"{stored}\"");
    }

    [Theory]
    [InlineData("-7", "-7.0", "\"\"")]
    [InlineData("999", "1000000.0", "\"not a colour, and far too long for the badge on the boot of any car\"")]
    public void Nonsense_in_every_key_of_a_cars_looks_and_tuning_leaves_it_drivable(string whole, string fraction, string text)
    {
        // The garage steps come first so that the tuning, decal, badge and paint keys exist to be
        // spoiled. The loop then overwrites each key by its stored kind, leaving out those with
        // TimeLoad in their name; an int becomes -7 in the first row. ToList takes a copy because
        // every set changes the store that is being read.
        using var game = InGarage("set counter 9000").Do("tap configurationObj; slide speed0 250; tap \"carConfigurationPanel save\"");
        game.Do($"{Customising}; tap decals; tap decalSlot0; tap nextSticker; tap \"decal panel save\"; hold Escape 0.1");
        game.Do("tap badge; tap badgeField; type X; tap \"badge panel save\"");
        game.Do("tap bodyColor; tap \"swatch 8B3FE0\"; tap \"bodyColor panel save\"; quit");
        foreach (var (key, value) in game.Store.Values.Where(entry => !entry.Key.Contains("TimeLoad")).ToList())
            game.Do($"set \"{key}\" {value.Kind switch { StoredKind.Int => whole, StoredKind.Float => fraction, _ => text }}");
        game.Do("launch SelectCar; wait 0.5; quit; launch \"Testing Ground\"; hold Up 3; expect speed > 10");
    }

    [Theory]
    [InlineData("prideLicenceText", 20)]
    [InlineData("FirstCarLicense", 24)]
    public void A_huge_stored_text_opens_the_garage_as_an_ordinary_one_and_shows_as_much_as_its_field_takes(string key, int longest)
    {
        // The short text is the yardstick. The huge one repeats "ab" 2,097,152 times, which makes
        // 4,194,304 characters.
        var ordinary = OpenGarageOn(key, "ab");
        var huge = OpenGarageOn(key, string.Concat(Enumerable.Repeat("ab", 2 << 20)));

        // The huge text alone takes about 8 MB in memory, so a margin of 64 MB allows a few copies
        // of it but not work that grows many times over with its length. Field and label must both
        // show it cut to the limit, 20 characters for the sign, with at most two triangles for
        // each.
        Assert.True(huge.Allocated < ordinary.Allocated + (64 << 20), $"{huge.Allocated >> 20} MB against {ordinary.Allocated >> 20} MB");
        var cut = string.Concat(Enumerable.Repeat("ab", longest / 2));
        Assert.Equal([cut, cut], huge.Shown);
        Assert.True(huge.Triangles <= 2 * longest, $"{huge.Triangles} triangles");
        Assert.Single(huge.Lines, line => line.Contains($"\"{key}\""));
        Assert.Equal(["ab", "ab"], ordinary.Shown);
    }

    [Fact]
    public void A_text_that_is_written_again_each_frame_or_shown_again_is_not_laid_out_again()
    {
        using var game = InGarage("set prideLicenceText \"گاراژ من\"");
        Label3D[] texts = [game.Scene.Root.Child("Garage sign")!.Get<Label3D>(), game.The<LicenseManager>().textMesh];
        var laidOut = texts.Select(MeshOf).ToArray();

        // Going to the next car and back makes the garage show its texts again. The meshes must be
        // the very same objects as before, since a new layout would bring a new mesh.
        game.Do("tap NextVehicle; tap PreviousVehicle; wait 0.5");
        Assert.Equal([true, true], texts.Select((text, i) => ReferenceEquals(laidOut[i], MeshOf(text))));

        static Mesh MeshOf(Label3D text) => text.Object.Get<Model>().Mesh;
    }

    [Fact]
    public void The_screenshot_notice_shows_only_when_the_picture_was_saved()
    {
        // The first picture is tried before the test supplies a screen and a folder for pictures,
        // so the notice must stay hidden. The second has both.
        using var game = InGarage().Do("tap screenshot; wait 1.5; expect hidden messageAfterSaveScreenshotObj");
        game.App.Screen = new BlankScreen();
        game.App.Provide(game.App.Host with { PicturesFolder = game.Player.DataFolder });
        game.Do("tap screenshot; wait 1.5; expect visible messageAfterSaveScreenshotObj");
    }

    /// <summary>The garage, opened on a save that holds one text beside what a player who has seen it before has.</summary>
    private static (long Allocated, string[] Shown, int Triangles, List<string> Lines) OpenGarageOn(string key, string text)
    {
        // The save must be on the disk before the store is first read. Its guard keys,
        // firstTimeForLicense5 to firstTimeForLicense10 among them, are set to 1 so that no first
        // run writes over the text under test.
        using var game = new Playing();
        var seeds = new[] { "savedFirstRun", "firstTimeLoad" }.Concat(Enumerable.Range(5, 6).Select(batch => $"firstTimeForLicense{batch}"));
        var save = new { ints = seeds.ToDictionary(seed => seed, _ => 1), floats = new { }, texts = new Dictionary<string, string> { [key] = text } };
        File.WriteAllText(Path.Combine(game.Player.DataFolder, "save.json"), JsonSerializer.Serialize(save));
        _ = game.Store;

        // The store has already been read at this point, so loading the save is not counted. The
        // counter covers this thread alone, so work moved to another thread would escape the
        // measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Do("launch SelectCar; wait 0.5");
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The garage sign has its own field and label; any other key is looked up among the badges
        // by savedLicenseKey. The pattern "is var badge" matches whatever it is given and only
        // names the result, so the default branch is never taken.
        var (field, label) = key == "prideLicenceText"
            ? (game.Scene.Root.Child("garageSignField")!.Get<TextField>(), game.Scene.Root.Child("Garage sign")!.Get<Label3D>())
            : game.Scene.Root.All<LicenseManager>().Single(badge => badge.savedLicenseKey == key) is var badge
                ? (badge.inputField, badge.textMesh) : default;
        // Three indices make one triangle, so 120 indices count as 40.
        return (allocated, [field.Value, label.Wording.Typed], label.Object.Get<Model>().Mesh.Indices.Length / 3, game.Lines);
    }

    [Theory]
    [InlineData("driftType", HandlingPreset.Drift)]
    [InlineData("funType", HandlingPreset.Fun)]
    [InlineData("simulatorType", HandlingPreset.Simulator)]
    public void A_ride_resumed_straight_in_the_city_drives_as_the_start_panel_chose(string type, HandlingPreset handling)
    {
        // The city is launched directly after the quit, without the garage, so the handling can
        // only come from the key that the start panel stored.
        using var game = InGarage().Do($"tap startObj; tap {type}; quit; launch \"Main City Scene\"; wait 1");
        game.Do($"expect key {type} = 1; hold Up 1");
        Assert.Equal(handling, game.App.Shared<VehicleSettings>().Handling);
    }

    /// <summary>
    /// Launches twice on purpose: the first visit uses up the first run's gifts, so the keys set
    /// after the quit are not topped up or overwritten when the garage opens again.
    /// </summary>
    private static Playing InGarage(string keys = "") => new($"launch SelectCar; wait 0.1; quit; {keys}; launch SelectCar; wait 0.5");

    private static Car Driven(Playing game) => game.Scene.Vehicles.Player!.Object.Get<Car>();
}
