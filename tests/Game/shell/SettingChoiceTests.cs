/*
 * Checks which of two writers wins when a setting has both a player's choice and a first-run
 * default. Scripts make a choice in one scene, visit another whose first run would write its own
 * value, and then read the stored keys. The shared fragments lead to the settings of the showroom
 * and of the race city, and end there so that a test can append its taps.
 */
using Quennoby.Vehicles;

namespace Quennoby.Tests;

/// <summary>A setting that the player chose holds against the first runs of the showroom, the game-mode menu and the garage.</summary>
public class SettingChoiceTests
{
    private const string ShowroomSettings = "launch; wait 0.1; tap بستن; tap settings";
    /// <summary>
    /// The two level keys are stored before the launch, and holding Escape opens the pause menu
    /// from which the settings are reached.
    /// </summary>
    private const string RaceCitySettings =
        "set FreeRidingCityLevelSelected 1; set RaceCityLevel 0; launch CityLevel; wait 1; hold Escape 0.1; tap تنظیمات";

    [Theory]
    [InlineData(
        "tap joystick; tap veryHighQuality; slide volume 0.3; hold Escape 0.1",
        "tap tuning; await startObj 10",
        "joystickImage veryHighQuality")]
    [InlineData("tap highQuality; hold Escape 0.1", "tap start; expect scene GameMode; tap بستن", "highQuality")]
    [InlineData("", $"quit; {RaceCitySettings}; tap lowDetails; quit; launch; wait 0.5", "lowDetails")]
    public void A_choice_outlasts_the_first_runs(string choose, string thenVisit, string chosen)
    {
        // The last row chooses nothing in the showroom, which leaves an empty step between two
        // separators; its choice is made later, in the city.
        using var game = new Playing($"{ShowroomSettings}; {choose}; {thenVisit}");
        foreach (var key in chosen.Split(' ')) game.Do($"expect key {key} = 1");
        // The keys are read again after a relaunch, because a first run could also overwrite them
        // on the next start.
        game.Do("quit; launch SelectCarTraining; wait 0.5");
        foreach (var key in chosen.Split(' ')) game.Do($"expect key {key} = 1");
    }

    [Fact]
    public void The_garage_keeps_the_volume_and_steering_and_drives_with_them()
    {
        using var game = new Playing($"{ShowroomSettings}; tap joystick; slide volume 0.3; hold Escape 0.1; tap tuning; await startObj 10");
        // The balance of 1600 shows that the garage's first run did take place, so the kept volume
        // is not due to its being skipped.
        game.Do("expect key GameMusicVolume = 0.3; expect volume = 0.3; expect key counter = 1600");
        Assert.Equal(ControlMode.Joystick, game.App.Shared<VehicleSettings>().ControlMode);
        // Seeing the joystick while the steering button is hidden proves that the stored mode also
        // governs the drive.
        game.Do("tap startObj; tap mainCity; await getOut 10; expect visible Joystick; expect hidden \"Steer Left\"");
        game.Do("quit; launch; wait 0.5; expect volume = 0.3");
    }

    [Fact]
    public void Choices_made_before_the_showrooms_first_run_hold_too()
    {
        using var game = new Playing($"{RaceCitySettings}; tap trafficEmpty; tap skyOne; tap lowDetails; quit; launch; wait 0.1");
        // The visible welcome panel proves that the showroom's first run has happened by the time
        // the keys are read.
        game.Do("expect visible firstTimePanelObj; expect key trafficEmpty = 1; expect key skyOne = 1; expect key lowDetails = 1");
    }

    [Fact]
    public void A_first_run_replaces_an_earlier_first_runs_default()
    {
        // Nothing is chosen by hand here, so each first run may replace the last one's default:
        // quality goes from low to medium, volume from 0.9 to 1.0.
        using var game = new Playing("launch; wait 0.1; tap بستن; expect key lowQuality = 1; expect key GameMusicVolume = 0.9");
        game.Do("quit; launch GameMode; expect key mediumQuality = 1; expect key lowQuality = 0");
        game.Do("quit; launch SelectCarTraining; tap tuning; await startObj 10");
        game.Do("expect key GameMusicVolume = 1.0; expect key touchScreenImage = 1; expect key mediumQuality = 1");
    }
}
