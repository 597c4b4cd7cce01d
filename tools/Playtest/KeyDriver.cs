using Quennoby.Vehicles;

namespace Quennoby.Playtest;

/// <summary>Drives the player's vehicle with the arrow keys and the space bar, as a careful player would.</summary>
internal sealed class KeyDriver(Player player)
{
    public const float UsualSpeed = 60;

    private const float StuckAfter = 20;
    private const float SteeringSlack = 0.03f;

    private readonly Input input = player.App.Input;
    private readonly HashSet<Key> held = [];

    public static CarController CarOf(Player player) =>
        player.App.Scene.Vehicles.Player ?? throw new PlaytestException("The player has no vehicle.");

    /// <summary>Goes once round a waypoint container, or along the roads to any other object, and stops there.</summary>
    /// <remarks>The drive also ends when the game takes the car from the player on the way, as a finish line does.</remarks>
    public void Drive(string name, float kmh)
    {
        var (scene, car) = (player.App.Scene, CarOf(player));
        if (!car.TakesPlayerInput) throw new PlaytestException("The player cannot control the vehicle.");
        var target = scene.Find(name) ?? throw new PlaytestException($"\"{name}\" is not in the scene, or is hidden.");
        var route = target.Find<Game.Levels.Path>()?.Line
            ?? new Route(scene.Shared<Roads>().Way(car.Object.Position, target.Position, car.Object.Forward), closed: false);
        var pilot = new Pilot(car, route, Pace.Racing with { TopSpeed = kmh, Braking = 4.5f });

        while (IsAtTheWheel() && !(pilot.HasArrived && (route.Closed || car.Speed < 1)))
        {
            if (pilot.SecondsWithoutProgress > StuckAfter) throw new PlaytestException($"The car is stuck at {car.Object.Position:F0}.");
            Press(pilot.Drive(1f / Player.FramesPerSecond), car.Steering.Position);
            player.Frames(1);
        }
        Press(default, 0);
        player.Frames(1);

        bool IsAtTheWheel() => player.IsRunning && player.App.Scene == scene && scene.Vehicles.Player == car && car.TakesPlayerInput;
    }

    // Keys are all or nothing, so the steering key is tapped to keep the wheel about where the pilot wants it.
    private void Press(Controls wanted, float wheel)
    {
        Set(Key.Up, wanted.Throttle > 0.3f);
        Set(Key.Down, wanted.Brake > 0.2f);
        Set(Key.Right, wanted.Steer > SteeringSlack && wanted.Steer > wheel);
        Set(Key.Left, wanted.Steer < -SteeringSlack && wanted.Steer < wheel);
        Set(Key.Space, wanted.Handbrake);
    }

    private void Set(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key)) input.ReportKey(key, down);
    }
}
