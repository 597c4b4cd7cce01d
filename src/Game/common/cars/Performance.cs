/*
 * Holds the factory figures of each car design in one table and copies them onto a car's
 * controller. `Of` looks a design up, and `ApplyTo` then sets the engine, gearbox, top speed,
 * drivetrain and brakes from the record it returned.
 */
using Quennoby.Art;
using Quennoby.Vehicles;
using static Quennoby.Art.CarDesigns;
using static Quennoby.Vehicles.Drivetrain;

namespace Quennoby.Game.Common;

/// <summary>How a design goes as it leaves the works.</summary>
/// <param name="Mass">In kilograms.</param>
/// <param name="Torque">The engine's peak, in newton metres.</param>
/// <param name="TopSpeed">In kilometres an hour.</param>
/// <param name="Brake">The torque on each front wheel, in newton metres.</param>
public sealed record Performance(float Mass, float Torque, float Redline, float TopSpeed, int Gears, Drivetrain Drivetrain, float Brake)
{
    /// <summary>
    /// The columns follow the record's parameters: mass, torque, redline, top speed, gears,
    /// drivetrain, brake. Nearly all are plain numbers, so the compiler will not notice two that
    /// are swapped.
    /// </summary>
    private static readonly Dictionary<CarDesign, Performance> Table = new()
    {
        [Sparrow] = new(900, 122, 6500, 165, 5, FWD, 1150),
        [Finch] = new(940, 134, 6500, 170, 5, FWD, 1200),
        [Lark] = new(930, 126, 6300, 165, 5, FWD, 1150),
        [Kestrel] = new(1150, 172, 6500, 190, 5, FWD, 1550),
        [Heron] = new(1190, 200, 6700, 205, 5, FWD, 1700),
        [Dove] = new(1120, 150, 6000, 165, 4, RWD, 1450),
        [Stallion] = new(1220, 192, 6500, 195, 5, FWD, 1750),
        [Steed] = new(1200, 178, 6400, 185, 5, FWD, 1650),
        [Swallow] = new(1030, 170, 6800, 195, 5, FWD, 1450),
        [Starling] = new(1090, 195, 6800, 205, 5, FWD, 1600),
        [Stork] = new(1130, 165, 6300, 180, 5, FWD, 1550),
        [Hare] = new(1220, 185, 6400, 180, 5, FWD, 1800),
        [Partridge] = new(1200, 175, 6500, 190, 5, FWD, 1700),
        [Goshawk] = new(1600, 340, 6800, 240, 6, AWD, 2600),
        [Swan] = new(2250, 500, 6500, 245, 7, RWD, 3600),
        [Wolf] = new(1450, 275, 7000, 220, 6, RWD, 2250),
        [Cheetah] = new(1250, 320, 7600, 265, 6, BIASED, 2100),
        [Shark] = new(1630, 440, 7200, 275, 6, RWD, 2700),
        [Peacock] = new(1900, 540, 6400, 270, 6, RWD, 3200),
        [Bear] = new(2100, 410, 6200, 210, 6, AWD, 3700),
        [Ox] = new(1650, 290, 5200, 160, 5, RWD, 2600),
        [Ibex] = new(2200, 430, 5000, 170, 5, AWD, 4100),
        [Camel] = new(3800, 800, 3800, 145, 6, RWD, 7400),
        [Elephant] = new(7200, 1950, 2600, 150, 8, RWD, 16_500),
        [Rhino] = new(7500, 1950, 2600, 145, 8, RWD, 17_000),
    };

    /// <summary>
    /// Throws `KeyNotFoundException` for a design without a row, so a new design needs one before
    /// its figures are asked for.
    /// </summary>
    public static Performance Of(CarDesign design) => Table[design];

    /// <summary>
    /// Overwrites the controller's current values, so any tuning of these has to come after it. A
    /// Swallow gets 170 of torque, a redline of 6800, 5 gears, a top speed of 195, FWD and 1450 of
    /// brake torque. `Mass` is not set here.
    /// </summary>
    public void ApplyTo(CarController car)
    {
        (car.Motor.MaxTorque, car.Motor.RedlineRpm, car.Gearbox.Count) = (Torque, Redline, Gears);
        (car.TopSpeed, car.Drivetrain, car.BrakeTorque) = (TopSpeed, Drivetrain, Brake);
    }
}
