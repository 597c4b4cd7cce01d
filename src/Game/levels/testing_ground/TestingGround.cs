/*
 * Builds the trial scene as an iterator that reports its progress, so the work advances only as
 * the caller asks for the next value. The venue comes first, because the loop and the lapping
 * cars' lanes are laid from its course. The player's spawner, the computer's cars, the camera and
 * the controls follow, and then the trial tools and the ways out, which hang on those controls.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Monetisation;
using Quennoby.Game.Shell;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>The scene for trying cars out. No menu leads to it.</summary>
public static class TestingGround
{
    /// <summary>
    /// Serves as both the number of grid slots and the number of roster entries used: slots 0 to 2
    /// take opponents 0 to 2.
    /// </summary>
    private const int LappingCars = 3;

    public static IEnumerable<float> Build(Scene scene)
    {
        var venue = new ProvingGround();
        // The venue's progress is scaled to the first 0.8, so half of the venue reads as 0.4. The
        // rest is built in one step before the final 1.
        foreach (var progress in venue.Build(scene)) yield return 0.8f * progress;
        scene.AddSky(Weather.Day);
        scene.Add(Path.Lay("Loop", venue.Course.Line));
        scene.Add("Spawner", ProvingGround.CarSpot).Add(new MainSpawnerTwo());
        for (var slot = 0; slot < LappingCars; slot++)
            AddLappingCar(scene, venue.Course, slot, CarRosters.Opponents[slot].Design, Pace.Racing);

        var camera = scene.AddCarCamera();
        var controls = new DrivingControls(scene.Canvas("Controls"), camera);
        var dial = controls.Root.Add("Speed", Panel.Flat(Theme.Panel, Theme.PanelRadius), Place.Top(0, Theme.Margin, 150, 84));
        dial.Title("کیلومتر بر ساعت", Place.BottomStrip(4, 26), Theme.SmallSize, color: Theme.Muted);
        dial.Object.Add(new SpeedReadout(dial.Title("", Place.TopStrip(4, 56), 42)));
        Gates.Add(scene, camera.Camera, ProvingGround.CarSpot + new Vector3(-25, 0, -25));
        UIObjectDragger.AddBoth(controls.Root);
        scene.Add(new SmokeAmount());
        AddAdvertTrial(scene, controls.Root);
        VideoServiceTrial.Add(controls.Root);
        AddWaysOut(scene, controls.Root, camera.Object);
        yield return 1;
    }

    /// <summary>Puts a computer driver on the grid, with a lane of its own round the course.</summary>
    public static CarEngine AddLappingCar(Scene scene, Course course, int slot, CarDesign design, Pace pace)
    {
        var (position, yaw) = course.GridSlot(slot);
        var car = CarTemplates.Opponent(scene.Resources, design, $"Lapping Car {slot}").Object;
        var driver = car.Get<CarEngine>();
        // The lane takes its offset from the car's own place on the grid, so a car keeps to the
        // line it starts on.
        driver.path = scene.Add(Path.Lay($"Lane {slot}", course.Line, course.Locate(position).Offset, position));
        driver.Enabled = true;
        car.Get<CoDriver>().Pace = pace;
        // Added last, so the car enters the scene with its path and pace already set and its
        // driver enabled.
        scene.Add(car, position, yaw);
        return driver;
    }

    private static void AddWaysOut(Scene scene, Widget controls, SceneObject camera)
    {
        LoadMainLevel.AddTo(scene);
        var workbench = new Workbench(scene, controls.Object, camera);
        var column = controls.Column(Place.TopRight(Theme.Margin, Theme.Margin, 210, 100), gap: 8);
        column.Button("workbench", Workbench.Title, Place.Fill(), Icons.Wrench, ButtonStyle.Glass).OnClick(workbench.Open);
        // The instance is looked up when the button is pressed, and if there is none the press
        // does nothing.
        column.Button("Quit", "خروج از بازی", Place.Fill(), Icons.Exit, ButtonStyle.Glass)
            .OnClick(() => LoadMainLevel.instance(scene.App)?.Quit());
    }

    private static void AddAdvertTrial(Scene scene, Widget parent)
    {
        // Both buttons work on this one component, so a request to show follows on from what the
        // other has loaded.
        var trial = scene.Add(new VideoInterstitialAdExample());
        var column = parent.Column(Place.TopLeft(Theme.Margin, Theme.Margin, 210, 100), gap: 8);
        column.Button("LoadAd", "دریافت تبلیغ", Place.Fill(), Icons.Save, ButtonStyle.Glass).OnClick(trial.LoadAd);
        column.Button("ShowAd", "نمایش تبلیغ", Place.Fill(), Icons.Video, ButtonStyle.Glass).OnClick(trial.ShowAd);
    }
}
