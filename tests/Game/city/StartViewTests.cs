using Quennoby.Vehicles;

namespace Quennoby.Tests;

public class StartViewTests
{
    private const string Main = "Main City Scene", New = "New City Scene", Race = "CityLevel";
    private const float Near = 25;

    /// <summary>
    /// However a city scene opens, even on a save whose tank is dry and puts the car's camera away at once, its first view
    /// and the one a little later are of the car from nearby, with nothing drawn or solid in the way.
    /// </summary>
    [Theory]
    [InlineData(Main, "", $"launch \"{Main}\"")]
    [InlineData(New, "", $"launch \"{New}\"")]
    [InlineData(Race, "", $"launch {Race}")]
    [InlineData(Main, "set fuelConsumption0 0.0", $"launch \"{Main}\"")]
    [InlineData(New, "set fuelConsumption0 0.0", $"launch \"{New}\"")]
    [InlineData(Main, "launch SelectCar; wait 0.5", "tap startObj; tap mainCity")]
    [InlineData(New, "launch SelectCar; wait 0.5", "tap startObj; tap newCity")]
    [InlineData(Main, $"set counter 100; set fuelConsumption0 0.0; launch \"{Main}\"; wait 1", "tap refill")]
    [InlineData(New, $"set counter 100; set fuelConsumption0 0.0; launch \"{New}\"; wait 1", "tap refill")]
    public void The_first_view_is_of_the_car_in_the_open(string city, string before, string start)
    {
        using var game = new Playing(before);
        var left = game.Player.IsRunning ? game.Scene : null;
        game.Do(start);
        for (var frame = 0; game.Scene == left || game.Scene.Name != city || game.Scene.Vehicles.Player is null; frame++)
        {
            Assert.True(frame < 600, $"Still in {game.Scene.Name}.");
            game.Player.Frames(1);
        }
        game.Player.Frames(1);
        Assert.True(IsInTheOpen(game, out var first), $"The first view is {first}.");
        game.Do("wait 2");
        Assert.True(IsInTheOpen(game, out var later), $"The view after two seconds is {later}.");
    }

    private static bool IsInTheOpen(Playing game, out string view)
    {
        var (camera, car) = (game.Scene.Stage.MainCamera!.Object, game.Scene.Vehicles.Player!);
        var centre = car.Object.PointToWorld(car.Body.Bounds.Centre);
        using var drawn = new DrawnScenery(game.Scene);
        view = $"from {camera.Position:F1} ({camera.Name}) of the car at {centre:F1}";
        return Vector3.Distance(camera.Position, centre) < Near
            && !drawn.Blocks(camera.Position, centre)
            && !game.Scene.Physics.Overlaps(camera.Position, 0.2f, ignore: car.Body);
    }
}
