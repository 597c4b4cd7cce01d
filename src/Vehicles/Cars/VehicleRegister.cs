namespace Quennoby.Vehicles;

/// <summary>The cars of one scene, and which of them is the player's. Reach it as <c>scene.Vehicles</c>.</summary>
public sealed class VehicleRegister
{
    private readonly List<CarController> all = [];

    /// <summary>Every car that has been shown in the scene and not removed, oldest first.</summary>
    public IReadOnlyList<CarController> All => all;

    /// <summary>The active player vehicle, if there is one.</summary>
    public CarController? Player { get; private set; }

    /// <summary>Makes a car the player's. What is not given stays as the car has it.</summary>
    public void Register(CarController car, bool? controllable = null, bool? engineRunning = null)
    {
        if (Player is not null && Player != car) Player.Controls = default;
        Player = car;
        car.Controllable = controllable ?? car.Controllable;
        car.Motor.Running = engineRunning ?? car.Motor.Running;
    }

    /// <summary>Leaves the player without a vehicle, and the car standing on its brakes.</summary>
    public void Release()
    {
        if (Player is not null) (Player.Controllable, Player.Controls) = (false, default);
        Player = null;
    }

    internal void Add(CarController car) => all.Add(car);

    internal void Remove(CarController car)
    {
        all.Remove(car);
        if (Player == car) Player = null;
    }
}
