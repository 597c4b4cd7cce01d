/*
 * Spawns a hidden car for each vehicle in the rosters and shows one at a time, stepping only
 * through those from FirstWorkshopVehicle on. The list is filled at the start, so Selected has
 * nothing to return before then. Browse makes the change and raises Shown, which tells listeners
 * to redraw. The choice is written to the store only by SelectVehicleForDrive.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.GarageShops;

/// <summary>The workshop's picker, over the upper part of the vehicle list.</summary>
public sealed class SecondCarSelection : Component
{
    private readonly List<Car> _spawnedVehicles = [];

    public event Action? Shown;

    public required SceneObject spawnPosition { get; init; }
    public int selectedIndex { get; private set; } = CarRosters.FirstWorkshopVehicle;
    public Car Selected => _spawnedVehicles[selectedIndex];
    public IEnumerable<Car> Browsed => _spawnedVehicles.Skip(CarRosters.FirstWorkshopVehicle);

    public void NextVehicle() => Browse(1);

    public void PreviousVehicle() => Browse(-1);

    public void SelectVehicleForDrive()
    {
        Scene.Vehicles.Register(Selected.Controller);
        Store.Set(GarageKeys.SelectedVehicle, selectedIndex);
    }

    protected override void OnStart()
    {
        for (var index = 0; index < CarRosters.Vehicles.Count; index++)
        {
            // Hidden from the first, so that a car which is never shown never runs.
            var car = CarTemplates.Vehicle(Resources, index);
            car.Object.Active = false;
            Scene.SpawnVehicle(() => car.Object, spawnPosition.Position, spawnPosition.Rotation,
                asPlayer: false, controllable: false, engineRunning: false);
            _spawnedVehicles.Add(car);
        }
        // A step of zero uses the ordinary path to show the first workshop car and raise Shown. It
        // must follow the loop, since Browse counts the list.
        Browse(0);
        SelectVehicleForDrive();
    }

    private void Browse(int step)
    {
        const int First = CarRosters.FirstWorkshopVehicle;
        Selected.Object.Active = false;
        // Wraps within the workshop's part of the list: if First were 3 and there were 5 cars, a
        // step of 1 from index 4 would give 3 + Wrap(2, 2) = 3.
        selectedIndex = First + Maths.Wrap(selectedIndex - First + step, _spawnedVehicles.Count - First);
        Scene.Vehicles.Register(Selected.Controller);
        Selected.Object.Active = true;
        Shown?.Invoke();
    }
}
