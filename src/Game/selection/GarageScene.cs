/*
 * Assembles the garage as a sequence of steps, so that the caller can do other work between cars.
 * Every roster car is spawned and made inactive first; then the screens are created, handed to one
 * NewCarSelection, and bound back to it. That order matters, because the selection takes the
 * screens in its initialiser while the screens need the finished selection. Nothing is built until
 * the caller enumerates the result, and it must do so to the end.
 */
using Quennoby.Game.Common;
using Quennoby.Game.Monetisation;
using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

public static class GarageScene
{
    public static IEnumerable<float> Build(Scene scene)
    {
        var surroundings = new GarageSurroundings(scene);
        var spawnPosition = scene.Add("spawnPosition");
        List<CarController> cars = [];
        foreach (var row in GarageCar.Roster)
        {
            // The extra one in the divisor leaves room for the screens: with eleven cars the steps
            // run from 1/12 to 11/12.
            yield return (row.Index + 1f) / (GarageCar.Roster.Count + 1);
            cars.Add(scene.SpawnVehicle(row.Index, spawnPosition, asPlayer: false, controllable: false, engineRunning: false));
            cars[^1].Object.Active = false;
        }

        var main = new GarageScreen(scene);
        var readout = new SliderReadout(main.mainCanvas);
        var garage = scene.Add(new NewCarSelection(new GarageOverlay(scene))
        {
            _spawnedVehicles = cars,
            spawnPosition = spawnPosition,
            OrbitCamera = scene.AddCarCamera(new OrbitView()),
            Surroundings = surroundings,
            Main = main,
            startMenu = new StartMenu(main.mainCanvas),
            canvasForRefillFuel = new RefillCanvas(scene),
            canvasForStore = new StoreCanvas(scene),
            carImprovmentManager = scene.Add(new CarImprovmentManager(main.mainCanvas, readout)),
            configurationSaveManager = scene.Add(new ConfigurationSaveManager(main.mainCanvas, readout, leave: () =>
            {
                main.mainPanel.Visible = true;
                // Looked up when called, because the garage variable is not yet assigned inside
                // its own initialiser.
                NewCarSelection.instance(scene)?.showCarDetails();
            })),
        });
        main.Bind(garage);
        garage.startMenu.Bind(garage);
        garage.canvasForRefillFuel.Bind(garage);
        garage.canvasForStore.Bind(garage);
        garage.carImprovmentManager.Bind(garage);
        new GarageAdverts(scene, garage).Build();
    }
}
