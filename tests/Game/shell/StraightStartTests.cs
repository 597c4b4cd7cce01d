/*
 * Opens scenes directly, without passing through the menus, and checks the points and fuel the
 * player ends up with. A new save has to receive enough to drive, while values that a save already
 * holds must stay as they are, even at zero.
 */
namespace Quennoby.Tests;

/// <summary>A scene opened straight from the command line, as the README lets a newcomer do, on a save of any kind.</summary>
public sealed class StraightStartTests
{
    private const string Main = "Main City Scene", New = "New City Scene";

    [Theory]
    [InlineData(Main)]
    [InlineData(New)]
    public void A_city_started_straight_on_a_new_save_can_be_driven_and_has_points_for_fuel(string city)
    {
        using var game = new Playing($"launch \"{city}\"; wait 1; expect hidden refillFuelPanelObj; hold Up 4; expect speed > 20");
        // Driving draws on slot 0 alone: it falls slightly below 200, while slot 5 keeps the full
        // amount.
        game.Do("expect key counter = 100; expect key fuelConsumption0 > 199.0; expect key fuelConsumption5 = 200.0");
    }

    [Theory]
    [InlineData("set counter 7; set fuelConsumption0 0.0", Main, 7, 0f)]
    [InlineData("set counter 0; set fuelConsumption0 50.0", "CityLevel", 0, 50f)]
    [InlineData("set savedFirstRun 1", Main, null, 0f)]
    [InlineData("", "Splash", 100, null)]
    public void What_the_save_holds_or_the_menus_began_is_left_as_it_is(string save, string scene, int? points, float? fuel)
    {
        using var game = new Playing($"{save}; launch \"{scene}\"; wait 0.5");
        // Has tells a missing key from a stored 0, so null in a row means that the key must not
        // have been written.
        Assert.Equal(points, game.Store.Has("counter") ? game.Store.Int("counter") : null);
        Assert.Equal(fuel, game.Store.Has("fuelConsumption0") ? game.Store.Float("fuelConsumption0") : null);
    }
}
