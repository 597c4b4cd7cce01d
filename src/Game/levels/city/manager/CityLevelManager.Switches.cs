/*
 * Handles the car's buttons and the pause menu's switches, mostly by passing them on to the
 * player's vehicle, the shared settings or a widget. With no vehicle, the light and repair buttons
 * do nothing. The siren and smoke parts are looked up by tag in the two enable methods, which must
 * run before the siren button can work.
 */
using Quennoby.Game.Selection;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

// The buttons and gauges of the car, and the switches of the pause menu.
public abstract partial class CityLevelManager
{
    private const float SlowMotion = 0.4f;
    private const float HeightStep = 0.1f;

    /// <summary>
    /// Null until the enable methods run, and afterwards too if the scene has no such part; users
    /// must allow for that.
    /// </summary>
    private SceneObject? sirenLights, backSmoke;

    private VehicleSettings Settings => App.Shared<VehicleSettings>();

    public void checkActivePoliceSiren() => sirenLights?.Get<Siren>().Toggle();

    public void setLightOff() => Scene.Vehicles.Player?.Lights.SetBeams(false);

    public void repair() => Scene.Vehicles.Player?.Repair();

    public void addTPSHeight()
    {
        // The limit is tested before the step, so 4 can still rise to 4.1, where it stops. Going
        // down, 0.1 becomes 0 and stops there.
        if (Settings.ChaseHeight <= 4) MoveCamera(HeightStep);
    }

    public void minusTPSHeight()
    {
        if (Settings.ChaseHeight > 0) MoveCamera(-HeightStep);
    }

    public void indicatorAction(Toggle toggle) => Screens.Controls.Indicators.Visible = toggle.IsOn;

    /// <summary>
    /// Shows or hides the text only; the speed of the game is not changed here.
    /// </summary>
    public void slowMotionAction(Toggle toggle) => Screens.slowMotionTextObj.Visible = toggle.IsOn;

    public void racePointGroupAction(bool state) => Parts.Places.racePointGroup.Active = Parts.Places.refillPointGroup.Active = state;

    /// <summary>
    /// Rounding to one decimal stops repeated steps of 0.1 from drifting, which would upset the
    /// comparisons with 0 and 4.
    /// </summary>
    private void MoveCamera(float by) => Settings.ChaseHeight = MathF.Round(Settings.ChaseHeight + by, 1);

    private void enablePoliceSirenButton() => sirenLights = Scene.FindTagged("policeSiren")?.Child("Siren Lights");

    private void enableBackSmokeObject() => backSmoke = Scene.FindTagged("backSmoke")?.Child("back smoke");

    /// <summary>
    /// Without a vehicle the icon takes the dark grey of unlit lamps.
    /// </summary>
    private void headlightsAction() =>
        Screens.Gauges.headlights.Color = Scene.Vehicles.Player is { Lights.AnyBeam: true } ? Rgba.White : Rgba.Grey(0.25f);

    private void checkTurbo()
    {
        // Leaves the gauge as it last was while nobody is driving.
        if (Scene.Vehicles.Player is not { Motor: var motor }) return;
        (Screens.Gauges.turboObject.Visible, Screens.Gauges.turboBoostImage.Fill) = (motor.HasTurbo, motor.Boost / Motor.FullBoost);
    }
}
