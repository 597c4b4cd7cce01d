/*
 * Keeps the display cars together on one spot and shows them one at a time. Add fills three lists
 * in step, and Show compares a list position with ShowroomCar.Index, so cars must be added in
 * roster order. A car starts inactive and stays so until Show picks it.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>The thirteen display cars, each with its soft shadow and its drift of sparks, on one spot.</summary>
public sealed class ShowroomStage(Scene scene, SceneObject spot)
{
    private readonly List<Car> cars = [];
    private readonly List<SceneObject> shadows = [];
    private readonly List<Emitter> particle = [];
    private readonly SceneObject carsShadowsGroup = spot.Add("carsShadowsGroup");

    public SceneObject Root => spot;
    public IReadOnlyList<Car> Cars => cars;
    public IReadOnlyList<SceneObject> carShadow => shadows;

    public void Add(ShowroomCar row)
    {
        var car = CarTemplates.Showroom(scene.Resources, row.Number);
        car.Object.Name = row.ObjectName;
        car.Object.Active = false;
        car.Controller.CustomisationMode = true;
        car.Controller.PlayerWhenShown = car.Controller.Motor.Running = false;

        // The showroom has shadows of its own, which the lowest quality turns off.
        car.Object.All<GroundShadow>().Single().Object.Active = false;
        cars.Add(car);
        spot.Add(car.Object);
        // Shadows hang from their group and not from the car, so hiding a car does not hide its
        // shadow; ManagerScript.showCarsLogos switches them one by one, and ShowEffects switches
        // the whole group.
        shadows.Add(carsShadowsGroup.Add(ContactShadow.Under(scene.Resources, car.Model.Bounds)));
        particle.Add(car.Object.Add($"particle{row.Word}", Vector3.UnitY).Add(Sparks()));
    }

    public void Show(ShowroomCar shown)
    {
        foreach (var (index, car) in cars.Index()) car.Object.Active = index == shown.Index;
    }

    public void ShowEffects(bool shown)
    {
        carsShadowsGroup.Active = shown;
        foreach (var sparks in particle) sparks.Object.Active = shown;
    }

    private static Emitter Sparks() => new(new Material { Blend = Blend.Additive, Unlit = true })
    {
        // Nine a second, each living five seconds, makes about 45 at once, which stays under
        // MaxParticles.
        PerSecond = 9,
        Lifetime = 5,
        MaxParticles = 50,
        Area = new(10, 2, 10),
        Velocity = new(0, 0.2f, 0),
        Scatter = 0.08f,
        StartSize = 0,
        EndSize = 0.1f,
        StartColor = Rgba.Hex(0xFFE2B0),
        EndColor = Rgba.Hex(0xFFE2B0, 0),
    };
}
