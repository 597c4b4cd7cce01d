using Quennoby.Art;
using Quennoby.Game.Levels;
using Quennoby.Vehicles;

namespace Quennoby.Game.Common;

/// <summary>
/// A whole car: its model on a body with wheels and a controller. It sits on the car's root, and ties the look to the mechanics.
/// </summary>
public sealed class Car : Component, IWheelModels
{
    private const float SteeringWheelTurn = 120;

    private SceneObject? driver;

    private Car(CarModel model, CarController controller) => (Model, Controller) = (model, controller);

    public CarModel Model { get; }
    public CarController Controller { get; }

    int IWheelModels.Count => ChangeableWheels.Count;

    private IReadOnlyList<RimSet> ChangeableWheels => Model.Design.IsTruck ? RimSets.ForTrucks : RimSets.ForCars;

    /// <summary>A car in no scene yet, with no role: <see cref="CarTemplates"/> makes it the player's, an opponent or traffic.</summary>
    public static Car Build(Resources resources, CarDesign design, string name)
    {
        var (model, performance) = (CarBuilder.Build(resources, design), Performance.Of(design));
        var root = model.Root;
        root.Name = name;
        var body = root.Add(new Body { Mass = performance.Mass, Friction = 0.25f });
        root.Add(Collider.Hull(Outline(model)));

        var chassis = new Chassis(body, design.Wheelbase, design.Track, design.WheelRadius);
        var controller = root.Add(new CarController(chassis));
        root.Add(chassis);
        performance.ApplyTo(controller);
        for (var i = 0; i < model.Wheels.Count; i++) model.Wheels[i].Add(new CarWheel { targetWheel = chassis.Wheels[i] });

        var car = root.Add(new Car(model, controller));
        controller.WheelModels = car;
        CarEffects.Fit(resources, model, controller);
        return car;
    }

    /// <summary>Puts the driver character at the wheel, unless he is there already.</summary>
    public SceneObject SeatDriver(Resources resources)
    {
        if (driver is { IsRemoved: false }) return driver;
        var seat = Model.Mounts.Driver;
        driver = resources.Get<Template>(People.DriverPath)();
        (driver.LocalPosition, driver.LocalRotation, driver.LocalScale) = (seat.LocalPosition, seat.LocalRotation, seat.LocalScale);
        driver.Layer = Layers.Vehicle;
        return Object.Add(driver);
    }

    public void Unseat() => driver?.Remove();

    /// <summary>Gives the car one more tag for triggers to know it by: a child with a box that stops nothing.</summary>
    public SceneObject AddTag(string tag)
    {
        var marker = new SceneObject(tag) { Tag = tag, Layer = Layers.Vehicle };
        marker.Add(Trigger.Box(Model.Bounds.Size, Model.Bounds.Centre));
        return Object.Add(marker);
    }

    void IWheelModels.Fit(int index) => Model.RimSet = index == CarController.OwnWheels ? Model.Design.Rim : ChangeableWheels[index];

    protected override void OnFrame() =>
        Model.SteeringWheel.LocalRotation = Turn.About(Vector3.UnitZ, -Controller.Steering.Position * SteeringWheelTurn);

    // The underside rises toward the bumpers and the corners are cut, so the car mounts kerbs and glances off what it clips.
    private static IEnumerable<Vector3> Outline(CarModel model)
    {
        const float corner = 0.25f;
        var (lower, halfBase) = (model.Boxes[0], model.Design.Wheelbase / 2);
        var floor = MathF.Max(lower.Min.Y, 0.28f);
        foreach (var side in new[] { -1, 1 })
        {
            foreach (var (z, inward) in new[] { (lower.Min.Z, 1), (lower.Max.Z, -1) })
            {
                yield return new(side * lower.Max.X, floor, -inward * halfBase);
                foreach (var y in new[] { MathF.Max(floor, 0.38f), lower.Max.Y })
                {
                    yield return new(side * lower.Max.X, y, z + inward * corner);
                    yield return new(side * (lower.Max.X - corner), y, z);
                }
            }
            foreach (var box in model.Boxes.Skip(1))
            {
                yield return box.Max with { X = side * box.Max.X };
                yield return new(side * box.Max.X, box.Max.Y, box.Min.Z);
            }
        }
    }
}
