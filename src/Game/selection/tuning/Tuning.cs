using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

/// <summary>One of the three figures of a car that can be tuned.</summary>
/// <param name="Most">The top of its slider, as a share of the car's own figure.</param>
public sealed record Tuning(
    string Stem, string Caption, float Most, Func<GarageCar, float> Default, Func<CarController, float> Read,
    Action<CarController, float> Write)
{
    public const float Least = 0.6f;

    public static readonly Tuning Speed =
        new("speed", "سرعت", 1.35f, car => car.Standard.TopSpeed, car => car.TopSpeed, (car, to) => car.TopSpeed = to);

    public static readonly Tuning MotorTorque =
        new("motorTorque", "گشتاور", 1.8f, car => car.Standard.Torque, car => car.Motor.MaxTorque, (car, to) => car.Motor.MaxTorque = to);

    public static readonly Tuning Brake =
        new("brake", "ترمز", 1.6f, car => car.Standard.Brake, car => car.BrakeTorque, (car, to) => car.BrakeTorque = to);

    public static readonly IReadOnlyList<Tuning> All = [Speed, MotorTorque, Brake];

    public static void Load(CarController controller, GarageCar car, Store store)
    {
        foreach (var tuning in All) tuning.Write(controller, tuning.Stored(car, store));
    }

    public string Key(GarageCar car) => Stem + car.Index;

    public Limits Range(GarageCar car) => new(MathF.Round(Default(car) * Least), MathF.Round(Default(car) * Most));

    /// <summary>The car's own figure when the key is missing, and never one that its slider could not give.</summary>
    public float Stored(GarageCar car, Store store) => Range(car).Hold(store.Float(Key(car), Default(car)));
}
