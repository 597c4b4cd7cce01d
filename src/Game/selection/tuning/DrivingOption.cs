using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

/// <summary>A driving aid or an effect that has a switch in the improvements panel.</summary>
/// <param name="Cost">0 for one that every car has.</param>
public sealed record DrivingOption(string Word, string Caption, int Cost, Func<CarController, bool> Read, Action<CarController, bool> Write)
{
    // "exhuast" is in players' saves.
    public static readonly IReadOnlyList<DrivingOption> All =
    [
        new("abs", "ترمز ضدقفل", 300, car => car.Aids.Abs, (car, on) => car.Aids.Abs = on),
        new("esp", "کنترل پایداری", 400, car => car.Aids.Esp, (car, on) => car.Aids.Esp = on),
        new("th", "کمک چسبندگی", 300, car => car.Aids.TractionAssist, (car, on) => car.Aids.TractionAssist = on),
        new("turbo", "توربو", 800, car => car.Motor.HasTurbo, (car, on) => car.Motor.HasTurbo = on),
        new("exhuast", "آتش اگزوز", 250, car => car.Motor.HasExhaustFlame, (car, on) => car.Motor.HasExhaustFlame = on),
        new("revLimiter", "کات‌آف", 200, car => car.Motor.HasRevLimiter, (car, on) => car.Motor.HasRevLimiter = on),
        new("nos", "نیترو", 0, car => car.Motor.HasNitrous, (car, on) => car.Motor.HasNitrous = on),
        new("tcs", "کنترل کشش", 0, car => car.Aids.Tcs, (car, on) => car.Aids.Tcs = on),
        new("sh", "کمک فرمان", 0, car => car.Aids.SteeringAssist, (car, on) => car.Aids.SteeringAssist = on),
    ];

    /// <summary>Whether it is bought, by the vehicle list index plus one.</summary>
    public IReadOnlyList<string> Keys { get; } = [.. Enumerable.Range(0, GarageCar.Roster.Count + 1).Select(number => Word + number)];

    public bool IsOwned(Store store, GarageCar car) => Cost == 0 || store.Int(Keys[car.Index + 1]) != 0;
}
