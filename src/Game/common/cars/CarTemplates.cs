using Quennoby.Art;
using Quennoby.Game.GarageShops;
using Quennoby.Game.Levels;
using Quennoby.Game.Selection;
using Quennoby.Vehicles;

namespace Quennoby.Game.Common;

/// <summary>
/// Every car of the game, fitted out for its role. A feature that lives on a car adds its components in that role's method.
/// </summary>
public static class CarTemplates
{
    /// <summary>What a copy of a packaged car has after its template's name.</summary>
    public const string CopySuffix = "(Clone)";

    public static void Register(Resources resources)
    {
        foreach (var (path, design) in CarRosters.Opponents)
            resources.AddTemplate(path, () => Opponent(resources, design, CopyName(path)).Object);
        foreach (var (path, design) in CarRosters.Traffic)
            resources.AddTemplate(path, () => Traffic(resources, design, CopyName(path)).Object);
    }

    /// <summary>Showroom car 1 to 13, to be placed in a scene. Whichever is shown is the player's vehicle.</summary>
    public static Car Showroom(Resources resources, int number)
    {
        var car = Players(resources, CarRosters.Showroom[number - 1], $"Showroom Car {number}");
        car.Controller.PlayerWhenShown = true;
        return car;
    }

    /// <summary>An entry of the vehicle list. An index outside the list gives car 0.</summary>
    public static Car Vehicle(Resources resources, int index)
    {
        if (index < 0 || index >= CarRosters.Vehicles.Count) index = 0;
        var car = Players(resources, CarRosters.Vehicles[index], $"Vehicle {index}");
        car.Controller.Motor.HasNitrous = true;
        car.AddTag(CarTags.OwnCar);

        if (index < CarRosters.Garage.Count) FitForGarage(resources, car, GarageCar.Roster[index]);
        if (index >= CarRosters.FirstWorkshopVehicle) ShopMenu.Fit(resources, car, index - CarRosters.FirstWorkshopVehicle + 1);
        return car;
    }

    /// <summary>Spawns an entry of the vehicle list at an object's pose.</summary>
    public static CarController SpawnVehicle(
        this Scene scene, int index, SceneObject at, bool asPlayer = true, bool controllable = true, bool engineRunning = true) =>
        scene.SpawnVehicle(() => Vehicle(scene.Resources, index).Object, at.Position, at.Rotation, asPlayer, controllable, engineRunning);

    /// <summary>Parked until the race enables one of its drivers: its <see cref="CarEngine"/>, or its <see cref="RouteDriver"/>.</summary>
    public static Car Opponent(Resources resources, CarDesign design, string name)
    {
        var car = Computers(resources, design, name, Pace.Racing);
        car.Object.Get<CarEngine>().Enabled = false;
        car.Object.Add(new RouteDriver(car.Controller) { Enabled = false });
        car.Controller.Controllable = false;
        car.SeatDriver(resources);
        return car;
    }

    /// <summary>Drives off as soon as it starts, so its driver must be given a path in the frame that it is made in.</summary>
    public static Car Traffic(Resources resources, CarDesign design, string name)
    {
        var car = Computers(resources, design, name, Pace.Traffic);
        car.AddTag(CarTags.Traffic);
        return car;
    }

    private static void FitForGarage(Resources resources, Car car, GarageCar row)
    {
        // The tuning garage sells these, so its cars come without them.
        car.Controller.Aids.Abs = car.Controller.Aids.Esp = car.Controller.Motor.HasRevLimiter = false;
        CustomizationMenu.Fit(resources, car, row);
    }

    private static Car Players(Resources resources, CarDesign design, string name)
    {
        var car = Car.Build(resources, design, name);
        car.Object.Tag = CarTags.Player;
        car.AddTag(CarTags.Racer);
        return car;
    }

    private static Car Computers(Resources resources, CarDesign design, string name, Pace pace)
    {
        var car = Car.Build(resources, design, name);
        car.Controller.Enabled = false;
        car.Object.AddWaypointDriver(pace);
        return car;
    }

    private static string CopyName(string path) => path[(path.IndexOf('/') + 1)..] + CopySuffix;
}
