using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Shell;

namespace Quennoby.Game.Levels;

/// <summary>The showroom's cars, placed in a level with their paint and heights. The first is shown until a loader picks another.</summary>
public sealed class ShowroomFleet
{
    public ShowroomFleet(Scene scene, Site start, int count)
    {
        Cars = [.. Enumerable.Range(1, count).Select(number => CarTemplates.Showroom(scene.Resources, number))];
        carDriver = [.. Cars.Select(car => car.SeatDriver(scene.Resources))];
        cameraCar = [.. Cars.Select(AddInCarCamera)];
        ShowOnly(0);
        foreach (var car in Cars) scene.Add(car.Object, start.Position, start.Yaw);
        scene.Add(new ChangePlayerCarColor(Cars));
        scene.Add(new CarHeightSettingInCity(Cars));
    }

    /// <summary>In roster order, like the lists that go with it.</summary>
    public IReadOnlyList<Car> Cars { get; }
    public IReadOnlyList<SceneObject> cameraCar { get; }
    public IReadOnlyList<SceneObject> carDriver { get; }

    /// <summary>The index of the car that the player has.</summary>
    public int Shown { get; private set; }
    public Car Car => Cars[Shown];

    public void ShowOnly(int index)
    {
        Shown = index;
        for (var i = 0; i < Cars.Count; i++) Cars[i].Object.Active = i == index;
    }

    /// <summary>Shows the last car whose flag is set. With none set, the cars stay as they are.</summary>
    public void ShowChosen(Store store)
    {
        var chosen = Cars.Count - 1;
        while (chosen >= 0 && !ShowroomCar.Flags.IsSet(store, chosen)) chosen--;
        if (chosen >= 0) ShowOnly(chosen);
    }

    private static SceneObject AddInCarCamera(Car car)
    {
        var lens = car.Model.Mounts.Eye.Add("In-car camera");
        (lens.Active, lens.LocalRotation) = (false, Turn.Euler(4, 0, 0));
        lens.Add(new Camera { FieldOfView = 62, Near = 0.15f, Far = DressedCity.ViewDistance });
        return lens;
    }
}
