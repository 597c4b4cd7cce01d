/*
 * Builds the showroom step by step and wires it for one of its two uses. Build is a lazy iterator:
 * it puts up the hall, adds one car per step and yields a progress fraction, and makes the views,
 * the manager and the handlers only when the caller steps past the last car, so it must be run to
 * its end. Bind joins what both uses share, then LeadToFreeRide or LeadToRace decides where the
 * apply button and the back arrow lead.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>The showroom serves twice: as the main menu, and as the place to choose a car for a race.</summary>
public static class ShowroomScene
{
    public static IEnumerable<float> MainMenu(Scene scene) => Build(scene, forRace: false);

    public static IEnumerable<float> ForRace(Scene scene) => Build(scene, forRace: true);

    private static IEnumerable<float> Build(Scene scene, bool forRace)
    {
        var room = ShowroomHall.Build(scene.Resources);
        room.Install(scene);
        var stage = new ShowroomStage(scene, room.CarSpot);
        foreach (var car in ShowroomCar.Roster)
        {
            stage.Add(car);
            // The extra one keeps the last step short of 1, since the views are still to be made:
            // with thirteen cars, car 7 gives 7 / 14 = 0.5 and car 13 about 0.93.
            yield return car.Number / (ShowroomCar.Roster.Count + 1f);
        }

        var garage = forRace ? new GarageView(scene, "انتخاب مرحله", Icons.Flag) : new GarageView(scene, "رانندگی آزاد", Icons.Steering);
        var menu = new InitialMenu(scene);
        // The initialiser runs before the outer Add, so the cameras enter the scene ahead of the
        // manager. They take the touch field and the menu's canvas, which is why garage and menu
        // are made first.
        var manager = scene.Add(new ManagerScript(garage)
        {
            Stage = stage,
            Menu = menu,
            Cameras = scene.Add(new ShowroomCameras(scene, garage.TouchField, menu.canvasForInitialState)),
            Paint = new PaintView(garage.mainCanvas),
            Heights = new HeightView(garage.mainCanvas),
            Screenshots = new ScreenshotView(scene),
            OpensOnGarage = forRace,
        });
        Bind(scene, manager);
        if (forRace) LeadToRace(scene, manager);
        else LeadToFreeRide(scene, manager);
        LoadMainLevel.AddTo(scene);
    }

    /// <summary>
    /// The views exist before the manager does, so their handlers are attached here and not in
    /// their constructors.
    /// </summary>
    private static void Bind(Scene scene, ManagerScript manager)
    {
        var garage = manager.Garage;
        garage.Bind(manager, scene.Add(new CameraManager
        {
            mainCamera = manager.Cameras.mainCamera,
            RotationCameraCarOne = manager.Cameras.RotationCameraCarOne,
            changeToCameraCarOneButton = garage.rotationCameraCarOneButton,
            changeToMainCameraButton = garage.mainCameraButton,
            backToGarageButton = garage.BackButtonPaintToGarage,
            backButton = garage.arrowBack,
            carsDetailsGroup = garage.carsDetailsGroup,
        }));
        manager.Menu.Bind(manager);
        manager.Cameras.Bind(manager);
        manager.Paint.Bind(manager);
        manager.Heights.Bind(manager);
        manager.Screenshots.Bind(manager);
    }

    private static void LeadToFreeRide(Scene scene, ManagerScript manager)
    {
        var garage = manager.Garage;
        var waitText = garage.mainCanvas.Title("", Place.BottomLeft(Theme.Margin, 108, 260, 40), Theme.TextSize);
        waitText.HasShadow = true;
        var ride = scene.Add(new LoadFreeRidingCityLevel { managerScript = manager, sceneName = SceneNames.CityLevel });
        var caption = scene.Add(new LoadForestTrainingScene { managerScript = manager, waitText = waitText });
        garage.applyButton.OnClick(caption.waitTextMethod, ride.loadLevel);
        garage.arrowBack.OnClick(manager.initialState);
    }

    private static void LeadToRace(Scene scene, ManagerScript manager)
    {
        OpponentPicker.Build(scene, manager);
        manager.Garage.applyButton.OnClick(() =>
        {
            // For a car not owned this does nothing; applyButtonMethod, on the same button, raises
            // checkCarLock instead.
            if (manager.carSelected.IsOwned(scene.App.Store)) manager.LoadScene(SceneNames.SelectLevel);
        });
        manager.Garage.arrowBack.OnClick(() => manager.LoadScene(SceneNames.GameMode));
    }
}
