/*
 * Turns a car's set-up into text and back through one table, whose entries pair a name and its
 * limits with a reader and a writer. Saving runs each reader and joins the results under the car's
 * key. Loading splits that text, finds each entry by name and passes values within the limits to
 * its writer. Both ways share the table, so a new setting takes one new entry, while a renamed one
 * no longer matches text already saved.
 */
using System.Globalization;

namespace Quennoby.Vehicles;

/// <summary>A car's set-up in the store: one text of name=value pairs under a key made from the name of the car's object.</summary>
public static class SavedStats
{
    /// <summary>
    /// Values travel as floats, whatever their type on the car. Limits are checked on loading, not
    /// on saving.
    /// </summary>
    private sealed record Stat(string Name, Limits Limits, Func<CarController, float> Read, Action<CarController, float> Write);

    /// <summary>
    /// Names must be unique and free of = and ;, or loading would find the wrong entry or split the
    /// text wrongly.
    /// </summary>
    private static readonly Stat[] Stats =
    [
        .. AxleStats("front", car => car.Chassis.Front),
        .. AxleStats("rear", car => car.Chassis.Rear),
        new("wheels", new Limits(CarController.OwnWheels, 99), car => car.WheelModel, (car, value) => car.WheelModel = (int)value),
        Color("smoke", car => car.SmokeColor, (car, color) => car.SmokeColor = color),
        Color("headlights", car => car.Lights.HeadlightColor, (car, color) => car.Lights.HeadlightColor = color),
        Switch("abs", car => car.Aids.Abs, (car, on) => car.Aids.Abs = on),
        Switch("esp", car => car.Aids.Esp, (car, on) => car.Aids.Esp = on),
        Switch("tcs", car => car.Aids.Tcs, (car, on) => car.Aids.Tcs = on),
        Switch("tractionAssist", car => car.Aids.TractionAssist, (car, on) => car.Aids.TractionAssist = on),
        Switch("steeringAssist", car => car.Aids.SteeringAssist, (car, on) => car.Aids.SteeringAssist = on),
        new("steeringAssistStrength", DrivingAids.StrengthLimits,
            car => car.Aids.SteeringAssistStrength, (car, value) => car.Aids.SteeringAssistStrength = value),
        Switch("turbo", car => car.Motor.HasTurbo, (car, on) => car.Motor.HasTurbo = on),
        Switch("nitrous", car => car.Motor.HasNitrous, (car, on) => car.Motor.HasNitrous = on),
        Switch("revLimiter", car => car.Motor.HasRevLimiter, (car, on) => car.Motor.HasRevLimiter = on),
        Switch("exhaustFlame", car => car.Motor.HasExhaustFlame, (car, on) => car.Motor.HasExhaustFlame = on),
    ];

    /// <summary>
    /// Cars whose objects share a name share this key too, so they overwrite each other's set-up.
    /// </summary>
    public static string Key(CarController car) => "vehicleStats " + car.Object.Name;

    public static void SaveStats(this CarController car) =>
        car.Object.Scene.App.Store.Set(
            Key(car), string.Join(';', Stats.Select(stat => string.Create(CultureInfo.InvariantCulture, $"{stat.Name}={stat.Read(car)}"))));

    /// <summary>Gives the car what was saved for it. Where that is damaged or out of range, the car keeps its own value.</summary>
    public static void LoadStats(this CarController car)
    {
        var (app, key) = (car.Object.Scene.App, Key(car));
        // An empty text gives no pairs, so nothing is changed or logged.
        foreach (var pair in app.Store.Text(key).Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            // A pair needs exactly one = sign, a known name, and a number within limits: "turbo=2"
            // parses but falls outside 0 to 1. NaN is refused too, as it fails both comparisons in
            // Allow.
            if (pair.Split('=') is [var name, var text] && Array.Find(Stats, stat => stat.Name == name) is { } stat
                && float.TryParse(text, CultureInfo.InvariantCulture, out var value) && stat.Limits.Allow(value))
            {
                // Pairs take effect one by one, so a bad one undoes nothing before it, and a
                // repeated name ends with its last valid value.
                stat.Write(car, value);
            }
            else app.Log.Warn($"\"{key}\" holds \"{pair}\", which is no valid setting; the car keeps its own.");
        }
    }

    /// <summary>
    /// The axle is fetched through a function because the static table is built without a car at
    /// hand.
    /// </summary>
    private static Stat[] AxleStats(string end, Func<CarController, Axle> axle) =>
    [
        new(end + "Camber", Axle.CamberLimits, car => axle(car).Camber, (car, value) => axle(car).Camber = value),
        new(end + "Distance", Axle.DistanceLimits, car => axle(car).Distance, (car, value) => axle(car).Distance = value),
        new(end + "Target", Axle.TargetLimits, car => axle(car).Target, (car, value) => axle(car).Target = value),
        new(end + "Spring", Axle.SpringLimits, car => axle(car).Spring, (car, value) => axle(car).Spring = value),
        new(end + "Damper", Axle.DamperLimits, car => axle(car).Damper, (car, value) => axle(car).Damper = value),
    ];

    /// <summary>
    /// On is saved as 1, but loading takes any nonzero value within the limits as on, such as 0.5.
    /// </summary>
    private static Stat Switch(string name, Func<CarController, bool> read, Action<CarController, bool> write) =>
        new(name, new Limits(0, 1), car => read(car) ? 1 : 0, (car, value) => write(car, value != 0));

    // A float holds all 24 bits of a colour exactly.
    private static Stat Color(string name, Func<CarController, Rgba> read, Action<CarController, Rgba> write) =>
        new(name, new Limits(0, 0xFFFFFF), car => Convert.ToInt32(read(car).ToHex(), 16), (car, value) => write(car, Rgba.Hex((int)value)));
}
