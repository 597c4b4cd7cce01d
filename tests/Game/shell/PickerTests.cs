/*
 * Drives the two car pickers, one for the race opponent and one for training, by tapping their
 * arrows. After the taps the tests look at the store, where exactly one selection key of a roster
 * may be set at a time.
 */
using Quennoby.Game.Common;
using Quennoby.Game.Shell;

namespace Quennoby.Tests;

public class PickerTests
{
    [Fact]
    public void The_opponent_picker_records_the_car_it_shows_and_starts_afresh_each_time()
    {
        using var game = new Playing("set savedFirstRun 1; set firstRunTwo 1; launch SelectCarRace; tap opponents");
        // The arrow is still hidden when the picker opens, so the wait has to pass before the loop
        // can tap it.
        game.Do("expect hidden AiCarTwoArrow; expect hidden peugot; wait 3");
        // Eight taps lead from the first car to the ninth, each arrow being named after the car it
        // brings up.
        foreach (var word in "Two Three Four Five Six Seven Eight Nine".Split(' ')) game.Do($"tap AiCar{word}Arrow");
        Assert.Equal("AiNineCarSelected", Assert.Single(ManagerScriptAiCar.Keys.Keys, key => game.Store.Flag(key)));
        game.Do("tap AiCarEightArrowBack; expect key AiEightCarSelected = 1; expect hidden \"opponent carNine\"; tap \"opponent carEight\"");
        game.Do("tap AiCarNineArrow; tap AiCarEightArrowBack; expect text گشتاور; tap برگشت; expect visible peugot; tap CarTwoArrow");
        // A new launch goes back to the first opponent and clears the eighth.
        game.Do("quit; launch SelectCarRace; expect key AiPeugotSelected = 1; expect key AiEightCarSelected = 0");
    }

    [Fact]
    public void The_training_choice_outranks_any_car_left_selected_by_the_showroom()
    {
        // The showroom's leftover tenth car must not decide what is shown: the first car is there
        // to be tapped.
        using var game = new Playing("set playerTenCarSelected 1; set counter 42; launch TrainingPicker; expect text 42; tap peugot");
        Assert.True(game.Player.View.ShowsText("گشتاور"));
        game.Do("tap firstArrow; expect visible sportCoupe; expect hidden peugot");
        Assert.False(game.Player.View.ShowsText("گشتاور"));
        Assert.Equal("playersportCoupeSelected", Assert.Single(ShowroomCar.Flags.Keys, key => game.Store.Flag(key)));
        game.Do("tap secondArrow; expect key playerPeugotSelected = 1");
    }
}
