/*
 * Puts together the fleet, the camera, the driving controls and three canvases for a level. The
 * constructor's order counts: the buttons need the fleet, the camera and the controls, and the
 * pedal warning and lamps hook onto pedals that must already exist. ForRaces adds the loader for
 * the full roster, while other levels pass their own car count and add their own loader.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>What every level for the showroom's cars gives the player: the cars, the cameras, the controls, the dial and the map.</summary>
public sealed class Cockpit
{
    public Cockpit(Scene scene, Site start, int cars)
    {
        Fleet = new ShowroomFleet(scene, start, cars);
        carCamera = scene.AddCarCamera();
        carCamera.Camera.Far = DressedCity.ViewDistance;

        canvas = scene.Canvas("Driving");
        Controls = new DrivingControls(canvas);
        // The stock camera button is hidden and its place given to the view buttons of CarButtons.
        // The handbrake pair sits at the reset button's place, shifted by -62.
        Controls.Camera.Visible = false;
        Buttons = new CarButtons(canvas, Controls.Camera.Place, Controls.Reset.Place.Moved(new(-62, 0)), Fleet, carCamera);
        Speedometer.Add(canvas, bottom: DrivingControls.CornerSize.Y + 10);
        miniMap = MiniMap.Add(canvas).Root;
        AddPedalWarning();
        AddLamps(scene);
        // The pause button and panels have canvases of their own, so hiding the driving canvas
        // leaves them alone.
        Corner = scene.Canvas("Corner buttons", depth: 1);
        Panels = scene.Canvas("Panels", depth: 2);
    }

    public ShowroomFleet Fleet { get; }
    public CarCamera carCamera { get; }
    public DrivingControls Controls { get; }
    public CarButtons Buttons { get; }
    public Widget miniMap { get; }

    /// <summary>All that is needed for driving. A race hides it before the start and after the end.</summary>
    public Canvas canvas { get; }

    /// <summary>For what stays in reach during a countdown.</summary>
    public Canvas Corner { get; }
    public Canvas Panels { get; }

    /// <summary>A cockpit with all thirteen cars and their loader.</summary>
    public static Cockpit ForRaces(Scene scene, Site start, Vector3? cityRaceTwoStart = null)
    {
        var cockpit = new Cockpit(scene, start, ShowroomCar.Roster.Count);
        scene.Add(new loadCar
        {
            Fleet = cockpit.Fleet,
            canvas = cockpit.canvas,
            resolutionText = cockpit.canvas.Label("", Place.Fill()).Hidden(),
            cityRacingTwoPlayerPosition = cityRaceTwoStart,
        });
        return cockpit;
    }

    public Button AddPauseButton(string name = "pauseButton") =>
        Corner.Button(name, "", Place.TopRight(Theme.Margin, Theme.Margin, 60, 60), Icons.Pause).WithKeys(Key.Escape);

    private void AddPedalWarning()
    {
        var (warning, _) = canvas.Toast("handbrakeTouchedMessage", "ترمز دستی را آزاد کنید", Place.Top(0, 200, 340, 56));
        // Both pedals share one warning widget, but each component keeps its own timer for hiding
        // it.
        Controls.Accelerator.Object.Add(new PedalButtonUp { handbrakeTouchedMessage = warning });
        Controls.Brake.Object.Add(new PedalButtonDown { handbrakeTouchedMessage = warning });
    }

    private void AddLamps(Scene scene)
    {
        // Take counts in roster order: the thirteenth car gets brake glows only, while a fleet of
        // nine is covered in full.
        const int withReversingLamps = 12;
        var brakes = scene.Add(new CheckBrakedCar([.. Fleet.Cars.Select(car => LampGlows.Brake(scene.Resources, car))]));
        // The brake lamps follow the pedal's events; the reversing lamps need no wiring, as
        // ManageLight reads the speed on each frame.
        Controls.Brake.Pressed += brakes.brakeLightOn;
        Controls.Brake.Released += brakes.brakeLightOff;
        scene.Add(new ManageLight([.. Fleet.Cars.Take(withReversingLamps).Select(car => LampGlows.Reverse(scene.Resources, car))]));
    }
}
