/*
 * Plays the garage workshop by script and checks what a visit leaves in the key store, on the car
 * model and on the controller. Open sets the starting keys, launches the Workshop scene and steps
 * to a car's shop, and Shown then reads the car selected there. A Playing keeps its store through
 * quit, so opening the same game again shows what outlasts a launch. Much of the checking rests on
 * one contrast: a previewed item, plate digit or wheel setting changes the car or the store at
 * once, but has to vanish on leaving unless it was paid for.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.GarageShops;
using Quennoby.Game.Plates;
using Quennoby.Vehicles;

namespace Quennoby.Tests;

public class WorkshopTests
{
    /// <summary>
    /// Ends a visit without saving. Scripts put it after a preview to prove the preview is taken
    /// back, and after a purchase to prove the purchase stays.
    /// </summary>
    private const string Leave = "hold Escape 0.05";

    /// <summary>
    /// The key names are written out row by row because they can't be derived from one another: the
    /// bought key starts with "buycar" in some rows and "buyCar" in others, and the last row has
    /// "Colora" where its item has "Color". The third car has no tab, so its row exercises only the
    /// plate.
    /// </summary>
    [Theory]
    [InlineData(1, "colorState", "carOneColorFive", "buycarOneColorFive", 1200, "", "Seven")]
    [InlineData(1, "spoilerState", "carOneHoodFive", "buycarOneHoodFive", 2500, "", "Seven")]
    [InlineData(1, "rimColorState", "carOneRimColorFive", "buyCarOneRimColorFive", 1200, "", "Seven")]
    [InlineData(2, "rimState", "car111RimFive", "buyCar111RimFive", 2200, "111", "Three")]
    [InlineData(3, null, "", "", 0, "405", null)]
    [InlineData(4, "lightState", "carParsLightSix", "buycarParsLightSix", 1200, "Pars", "Eight")]
    [InlineData(5, "lightState", "carNissanLightSix", "buyCarNissanLightSix", 1200, "Nissan", "Four")]
    [InlineData(6, "spoilerState", "carSamandELSpoilerFour", "buyCarSamandELSpoilerFour", 2500, "SamandEl", "Five")]
    [InlineData(7, "spoilerColorState", "carPride132SpoilerColorNine", "buyCarPride132SpoilerColorNine", 1200, "Pride132", "Two")]
    [InlineData(8, "colorState", "carRDColorThree", "buyCarRDColorThree", 1200, "RD", "Six")]
    [InlineData(9, "lightState", "carAudiLightFive", "buyCarAudiLightFive", 1200, "Audi", "Nine")]
    [InlineData(10, "rimColorState", "carBenzRimColorEight", "buyCarBenzRimColorEight", 1200, "Benz", "Ten")]
    [InlineData(11, "rimState", "carScaniaRimFour", "buyCarScaniaRimFour", 2200, "Scania", "Twelve")]
    [InlineData(12, "colorState", "carRenaultColorEight", "buyCarRenaultColoraEight", 1200, "Renault", "Eleven")]
    public void Each_car_buys_reverts_and_relaunches_on_its_own_keys(
        int carClass, string? tab, string item, string bought, int price, string plate, string? slot)
    {
        // The balance covers exactly one item and one plate save at 50. In the first row 1250
        // falls to 50 and then to 0, so the final check that counter is 0 fails if a preview costs
        // anything, if the purchase is charged twice or if the plate save is free.
        using var game = Open(carClass, $"set counter {price + 50}");
        if (slot is not null) game.Do($"expect key openCustomizeCar{slot} = 1");
        if (tab is not null) game.Do($"tap {tab}; tap {item}; {Leave}; expect key {item} = 0");
        if (tab is not null) game.Do($"tap {tab}; tap {item}; tap {bought}; {Leave}");
        // Three plate edits end in three ways: position five is left unsaved, position two is paid
        // for, and position six is still open when the game quits. Only position two may survive.
        game.Do($"tap openLicenseOptions; tap plusPelakFive; {Leave}");
        game.Do("tap openLicenseOptions; tap plusPelakTwo; tap \"licenseOptions save\"");
        game.Do("tap openLicenseOptions; tap plusPelakSix; quit");
        // Launches again on the same store, so what follows sees only what was written there,
        // including whatever the open plate editor left behind at the quit.
        Open(game, carClass);

        // A later visit must not strip the car.
        if (tab is not null) game.Do($"tap {tab}; {Leave}");
        game.Do($"{Leave}; expect key counter = 0");
        string[] stems = ["car", "buy", "counter", "openCustomize"];
        // Gathers the keys of these families that are not zero. The shop's openCustomize key
        // belongs to them, so one still raised after leaving fails the comparison below.
        var raised = game.Store.Values.Keys.Where(key => stems.Any(key.StartsWith) && game.Store.Values[key].Number != 0);
        // Compares the whole set rather than looking for the expected keys, so a stray counterFive
        // or counterSix fails too. The filter drops the empty names of the car without a tab, and
        // both sides are sorted because the store's order doesn't matter.
        Assert.Equal(new[] { item, bought, "counterTwo" + plate }.Where(key => key != "").Order(), raised.Order());
    }

    /// <summary>
    /// The last number is a place in the car's list of paints, counted from 1, and need not match
    /// the number in the item's name: carNissanColorOne gives the third paint and carAudiColorFive
    /// the first.
    /// </summary>
    [Theory]
    [InlineData(1, "carOneColorOne", 1)]
    [InlineData(5, "carNissanColorOne", 3)]
    [InlineData(6, "carSamandELColorOne", 7)]
    [InlineData(8, "carRDColorTwo", 1)]
    [InlineData(9, "carAudiColorFive", 1)]
    public void A_paint_item_gives_the_material_of_its_shops_map(int carClass, string item, int material)
    {
        using var game = Open(carClass).Do($"tap colorState; tap {item}; wait 0.1");
        var car = Shown(game).Model;
        Assert.All(car.Paint.Models, model => Assert.Equal(ShopColors.Paints(car.Design)[material - 1].Color, model.Material!.Color));
    }

    [Fact]
    public void The_last_raised_flag_shows_and_none_raised_changes_nothing()
    {
        // Keys set to 0 surround the raised one, so a reader that took the last key present,
        // whatever its value, would pick the wrong rims.
        using var game = Open(1, "set carOneRimSeven 0; set carOneRimThree 1; set carOneRimSix 0");
        var car = Shown(game);
        // Index 2 is the third set, as carOneRimThree asks. The next three checks cover spoiler,
        // lamps and rim colour, for which no key was raised, so the car keeps its own.
        Assert.Equal(RimSets.ForCars[2], car.Model.RimSet);
        Assert.Equal(["Spoiler Hoop"], car.Model.Mounts.Spoiler.Children.ToArray().Where(part => part.Active).Select(part => part.Name));
        Assert.Equal(new Rgba(0, 1, 1), car.Object.Get<CarLamps>().HeadTint);
        Assert.Same(game.App.Resources.Get<Material>("material/metalicColorSeven"), car.Model.Rims.Material);

        game.Do($"tap rimState; tap carOneRimOne; {Leave}; expect key carOneRimOne = 0; wait 0.1");
        Assert.Equal(RimSets.ForCars[0], car.Model.RimSet);
    }

    [Theory]
    [InlineData(1, "colorState", "carOneColorOne")]
    [InlineData(11, "rimState", "carScaniaRimThree")]
    public void Leaving_with_nothing_kept_puts_back_what_the_car_came_with(int carClass, string tab, string item)
    {
        using var game = Open(carClass).Do($"tap {tab}; tap {item}; wait 0.1");
        var car = Shown(game).Model;
        // A local function, so that the car is read afresh before and after leaving. Returning
        // object lets the same assertions compare a rim set or a colour.
        object Worn() => tab == "rimState" ? car.RimSet : car.Paint.Material.Color;
        object own = tab == "rimState" ? car.Design.Rim : car.Design.Paint;
        // Proves that the tapped item really differs from what the car came with. Otherwise the
        // last check would pass even if leaving put nothing back.
        Assert.NotEqual(own, Worn());

        game.Do($"{Leave}; expect key {item} = 0; wait 0.1");
        Assert.Equal(own, Worn());
    }

    [Fact]
    public void The_pickups_seventh_rims_take_no_colour()
    {
        // With no rim key raised the car wears the rims it came with, and these must not carry the
        // metallic material. Choosing another set brings that very material back, so the exception
        // belongs to the rims and not to the car.
        using var game = Open(5);
        var metallic = game.App.Resources.Get<Material>("material/metalicColorSeven");
        Assert.NotSame(metallic, Shown(game).Model.Rims.Material);
        game.Do("tap rimState; tap carNissanRimTwo; wait 0.1");
        Assert.Same(metallic, Shown(game).Model.Rims.Material);
    }

    [Fact]
    public void A_point_short_buys_nothing_and_an_owned_item_costs_nothing()
    {
        // The paint costs 1200, so 1199 is the largest balance that must be refused. The second
        // colour is marked as bought beforehand for the later half of the test.
        using var game = Open(1, "set counter 1199; set buyCarOneColorTwo 1");
        // The refusal brings up the store button for a limited time: it is still there after 6.5
        // seconds and gone a second later.
        game.Do("tap colorState; tap carOneColorThree; tap buyCarOneColorThree; wait 6.5; expect visible openStoreObj");
        game.Do("wait 1; expect hidden openStoreObj; expect key counter = 1199; set counter 5000");
        // Asks whether the key exists, which is stricter than expecting 0: a refused purchase must
        // not write it at all.
        Assert.False(game.Store.Has("buyCarOneColorThree"));

        // Calls Buy on the paint tab directly, with 5000 points in hand so that a wrong charge
        // would show. The owned colour becomes the chosen one for nothing, and the colour refused
        // earlier must not stay on.
        Shown(game).Object.All<ShopTab>().First(tab => tab.Kind == ItemKind.Paint).Buy(2);
        game.Do("quit; expect key counter = 5000; expect key carOneColorTwo = 1; expect key carOneColorThree = 0");
    }

    [Fact]
    public void Only_a_paid_wheel_set_up_lasts()
    {
        const string Save = "tap \"wheelOptions save\"";
        // A save costs 50, so 99 pays for the first one and leaves 49, a point short for the
        // second.
        using var game = Open(2, "set counter 99");
        game.Do($"tap openWheelOptions; slide frontCamber -10; tap exhaustTab; slide green 0; {Save}");
        game.Do($"tap openWheelOptions; slide rearCamber -10; tap exhaustTab; slide blue 0; {Save}; expect key counter = 49; {Leave}");
        var car = Shown(game).Controller;
        // The second save was refused, so rear camber is back at 0. Red is never touched and
        // serves as the measure for blue: the two are equal again once the blue slide is undone.
        Assert.Equal((0, car.SmokeColor.R), (car.Chassis.Rear.Camber, car.SmokeColor.B));

        // The car has to be fetched again, since the one held so far belongs to the launch that
        // was quit. Front camber and green were paid for and must come back from the store. Camber
        // is rounded because a slide may stop slightly off -10.
        car = Shown(Open(game.Do("quit"), 2)).Controller;
        Assert.Equal((-10, 0), (MathF.Round(car.Chassis.Front.Camber), car.Chassis.Rear.Camber));
        Assert.Equal((0, car.SmokeColor.R), (car.SmokeColor.G, car.SmokeColor.B));
    }

    /// <summary>
    /// Position one holds a digit from 0 to 9, position three a letter from 1 to 32. A step at
    /// either end stays there, and a stored value outside the range is brought into it: 0 becomes 1
    /// for the letter, and int.MaxValue must come down to 9 without overflowing.
    /// </summary>
    [Theory]
    [InlineData("One", 0, "minus", 0)]
    [InlineData("One", 9, "plus", 9)]
    [InlineData("One", int.MaxValue, "plus", 9)]
    [InlineData("Three", 0, "minus", 1)]
    [InlineData("Three", 31, "plus", 32)]
    [InlineData("Three", 32, "plus", 32)]
    public void A_plate_step_stays_in_range(string position, int stored, string step, int expected)
    {
        using var game = Open(1, $"set counter{position} {stored}").Do($"tap openLicenseOptions; tap {step}Pelak{position}");
        // No save was tapped: a step is written to the store at once, which is why leaving has to
        // take it back.
        Assert.Equal(expected, game.Store.Int("counter" + position));
    }

    [Theory]
    [InlineData(1, "cameraForLicense", true)]
    [InlineData(5, "cameraForNissanLicense", false)]
    [InlineData(6, "cameraForCarLicense", false)]
    [InlineData(12, "cameraForLicense", true)]
    public void A_plate_editor_raises_its_own_camera_key_while_open(int carClass, string key, bool hasCamera)
    {
        using var game = Open(carClass, "set counter 50").Do($"tap openLicenseOptions; expect key {key} = 1");
        // Some cars have no such child, so camera may be null. The checks below count a missing
        // camera as an inactive one, while the key is expected either way.
        var camera = Shown(game).Object.Child("cameraForLicense");
        Assert.Equal(hasCamera, camera?.Active ?? false);
        // Closes the editor in both possible ways, first by a paid save and then by leaving,
        // because each has to lower the key.
        game.Do($"tap plusPelakOne; tap \"licenseOptions save\"; expect key {key} = 0; tap openLicenseOptions; {Leave}");
        game.Do($"expect key {key} = 0");
        Assert.False(camera?.Active ?? false);
        string[] cameraKeys = ["cameraForLicense", "cameraForNissanLicense", "cameraForCarLicense"];
        // Has looks for the key and not its value, so the car's own key is found although it is 0
        // by now, and the other two must never have been written.
        Assert.Equal([key], cameraKeys.Where(game.Store.Has));
    }

    [Fact]
    public void Each_car_shows_a_plate_of_its_own_until_its_plate_is_edited()
    {
        using var game = Open(1, "set counter 50").Do("wait 0.1");
        var first = Plate(Shown(game));
        game.Do($"{Leave}; tap NextVehicle; tap customise; wait 0.1");
        var second = Plate(Shown(game));
        // A plate that was never edited must still be complete: no dash for a missing character,
        // and not made up of Persian zeros alone.
        Assert.All([first, second], plate => Assert.True(!plate.Contains('-') && plate.Any(digit => digit is not '۰' and not '-'), plate));
        Assert.NotEqual(first, second);

        game.Do($"{Leave}; tap PreviousVehicle; tap customise; tap openLicenseOptions; tap minusPelakOne; tap \"licenseOptions save\"");
        // Only the first character is expected to change; the other seven stay as the car had them
        // before the edit. This relies on the first label holding exactly one character.
        var edited = Fa.Digits($"{game.Store.Int("counterOne")}") + first[1..];
        // Makes sure the step down did change the digit, as it would not if the plate began with
        // zero.
        Assert.NotEqual(first, edited);
        Assert.Equal(edited, Plate(Shown(game.Do("wait 0.1"))));
        Assert.Equal(edited, Plate(Shown(Open(game.Do("quit"), 1).Do("wait 0.1"))));

        static string Plate(Car car) => string.Concat(Enumerable.Range(1, 8)
            .Select(place => car.Model.Mounts.RearPlate.Child($"Character {place}")!.Get<Label3D>().Text));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(5, false)]
    [InlineData(10, true)]
    public void The_plate_letters_run_through_the_persian_alphabet(int carClass, bool shrinksAlef)
    {
        var suffix = PlateDescriptor.All[carClass - 1].Suffix;
        // Starts one below the first letter, so that the first step lands on 1, which is alef, and
        // the 31 steps of the loop run through 2 to 32.
        using var game = Open(carClass, $"set counterThree{suffix} 0").Do("tap openLicenseOptions");
        var plates = Shown(game).Model.Mounts;
        Label3D[] letters = [plates.RearPlate.Child("Character 3")!.Get<Label3D>(), plates.FrontPlate.Child("Character 3")!.Get<Label3D>()];
        // Alef is shown as the whole three-letter word and not as a single character, which is why
        // some plates need a smaller size for it. The size from before the step is kept to tell
        // whether it shrank.
        var (before, alef) = (letters[0].Size, Fa.faConvert("\u0627\u0644\u0641"));

        game.Do("tap plusPelakThree; wait 0.1");
        Assert.All(letters, letter => Assert.Equal(alef, letter.Text));
        Assert.Equal(38, Shown(game).Object.All<Label>().Single(label => label.Text == alef).Size);
        var size = letters[0].Size;
        Assert.Equal(shrinksAlef, size < before);

        List<string> shown = [];
        for (var letter = 2; letter <= 32; letter++)
        {
            game.Do("tap plusPelakThree; wait 0.05");
            shown.Add(letters[1].Text);
        }
        // Keheh and the Farsi yeh, not their Arabic look-alikes.
        Assert.Equal("\u0628\u067E\u062A\u062B\u062C\u0686\u062D\u062E\u062F\u0630\u0631\u0632\u0698\u0633\u0634\u0635" +
            "\u0636\u0637\u0638\u0639\u063A\u0641\u0642\u06A9\u06AF\u0644\u0645\u0646\u0648\u0647\u06CC", string.Concat(shown));
        // Compares with the size measured while alef was showing: a plate that shrank for the word
        // keeps that size for the single letters after it.
        Assert.All(letters, letter => Assert.Equal(size, letter.Size));
    }

    [Fact]
    public void A_plate_save_a_point_short_keeps_the_panel_and_the_plate()
    {
        // The save button is hidden until a step is made. Stepping up and down again returns to
        // the stored digit, yet the button stays.
        using var game = Open(1, "set counter 49; set counterFour 0").Do("tap openLicenseOptions; expect hidden \"licenseOptions save\"");
        game.Do("tap plusPelakFour; tap minusPelakFour; expect visible \"licenseOptions save\"; tap plusPelakFour");
        game.Do("tap \"licenseOptions save\"; expect text \"موجودی شما کافی نیست\"; expect visible plusPelakFour");
        // The refused edit stays on show at 1 and nothing is charged. The message is gone after
        // about three seconds, and only leaving puts the digit back to 0.
        game.Do("expect key counter = 49; expect key counterFour = 1; wait 3.1");
        // Labels hold the converted text, so the message must go through faConvert too; the plain
        // string would be missing from the list even while the message is on screen.
        Assert.DoesNotContain(Fa.faConvert("موجودی شما کافی نیست"), Shown(game).Object.All<Label>().Select(label => label.Text));
        game.Do($"{Leave}; expect key counterFour = 0");
    }

    [Fact]
    public void Leaving_the_scene_takes_back_an_unpaid_plate()
    {
        using var game = Open(1).Do("tap openLicenseOptions; tap plusPelakOne");
        // Loads another scene directly instead of pressing Escape, so the clean-up must also
        // happen when the scene is torn down. The plate key did not exist before and must be gone,
        // not merely 0.
        game.App.Scenes.Load(SceneNames.GameMode);
        game.Do("wait 0.2; expect key openCustomizeCarSeven = 0");
        Assert.False(game.Store.Has("counterOne"));
    }

    [Theory]
    [InlineData(22, "freightLevelTwo", "Freight box", "Twelve")]
    [InlineData(23, "freightLevelSliderFinishLoaded", "Freight box", "Eleven")]
    [InlineData(16, "freightLevelSliderFinishLoaded", "topCabin", "Four")]
    public void In_a_level_a_car_shows_its_load_and_finish_camera_but_no_shop(int vehicle, string key, string load, string slot)
    {
        // Raises the shop's key before the launch, to prove that a level ignores it and shows no
        // shop buttons.
        using var game = new Playing($"set openCustomizeCar{slot} 1; launch GameMode; set MainLevelManager 1");
        var car = game.Scene.SpawnVehicle(vehicle, game.Scene.Add("Start")).Object;
        game.Do("wait 0.1; expect hidden colorState");
        Assert.False(car.Child(load)!.Active);

        game.Store.MarkTank(vehicle, empty: true);
        // The key is raised only briefly. The load must still be there after it has dropped, and
        // the tank marked empty must by then have raised the car's own key and switched the
        // camera.
        game.Do($"set {key} 1; wait 0.1; set {key} 0; wait 0.1; expect key finishFuelCar{slot} = 1.0");
        Assert.True(car.Child(load)!.Active);
        Assert.Equal("cameraForFinishFuel", game.Scene.Stage.MainCamera!.Object.Name);

        game.Store.FillTank(vehicle);
        game.Do("wait 0.1");
        Assert.False(car.Child("cameraForFinishFuel")!.Active);
    }

    [Theory]
    [InlineData("", "200.0")]
    [InlineData("set fuelConsumption13 20.0", "20.0")]
    public void Driving_off_fills_only_a_tank_that_was_never_filled(string before, string fuel)
    {
        // The second car in the shop is vehicle 13 in the store. The raised freight key stands for
        // a mission left over from earlier, which driving off must clear.
        using var game = Open(2, before).Do($"{Leave}; set freightLevelOne 1");
        game.The<WorkshopDesk>().Drive();
        game.Do($"expect key SelectedVehicle = 13; expect key fuelConsumption13 = {fuel}; expect key freightLevelOne = 0");
    }

    [Fact]
    public void The_store_button_takes_a_preview_off_and_opens_the_garages_store()
    {
        // Without the points for the rims, the tap on buy brings up the store button, which is
        // then used while the preview is still on the car.
        using var game = Open(4).Do("tap rimState; tap carParsRimThree; tap buyCarParsRimThree; tap openStoreObj; wait 0.5");
        game.Do("expect scene SelectCar; expect key carParsRimThree = 0; expect key carParsRimOne = 0; expect key storePanel = 0");
    }

    [Fact]
    public void A_short_slot_list_fills_the_slots_it_has_and_a_long_one_leaves_the_rest_empty()
    {
        Model[] Slots(int count) => [.. Enumerable.Range(0, count).Select(_ => new Model(new Mesh([], []), new Material()))];
        var (tooLong, tooShort, paint) = (Slots(3), Slots(2), new Material());
        new SlottedBody([tooLong, tooShort, []], []).Paint(paint);
        // The third slot ends up null, not with the material it was made with, so surplus slots
        // are emptied.
        Assert.Equal([paint, paint, null], tooLong.Select(slot => slot.Material));
        Assert.Equal([false, true], tooShort.Select(slot => slot.Material == paint));
    }

    private static Playing Open(int carClass, string before = "") => Open(new Playing(before), carClass);

    /// <summary>
    /// Cars are counted from 1, so the first needs no tap on NextVehicle. A game that is already
    /// running must be quit before it is passed in, as the steps are counted from the first car.
    /// </summary>
    private static Playing Open(Playing game, int carClass) =>
        game.Do($"launch Workshop; wait 0.1; {string.Concat(Enumerable.Repeat("tap NextVehicle; ", carClass - 1))}tap customise");

    /// <summary>
    /// Reads the current selection at each call. Call it again after changing cars or launching
    /// again, because a car held from before is no longer the one shown.
    /// </summary>
    private static Car Shown(Playing game) => game.The<SecondCarSelection>().Selected;
}
