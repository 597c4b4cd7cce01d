/*
 * Keeps two pairs of buttons in step with what they control. Each press goes through a public
 * method to Look or SetHandbrake, which changes the car or cameras and swaps the visible button in
 * the same step. Both act on the car that the fleet shows at the time of the press.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>The two pairs of buttons that take turns: outside and in-car view, and handbrake on and off.</summary>
public sealed class CarButtons
{
    private readonly ShowroomFleet fleet;
    private readonly SceneObject mainCamera;
    private readonly Button changeToCameraTwo, changeToMainCamera;
    private readonly Button HandBrakeEnableGroup, HandBrakeDisableGroup;

    public CarButtons(Widget parent, Place view, Place handbrake, ShowroomFleet fleet, CarCamera camera)
    {
        (this.fleet, mainCamera) = (fleet, camera.Object);
        cameraButtons = parent.Group("cameraButtons");
        // The two buttons of a pair share a place and a key, so just one of them should be visible
        // at a time.
        changeToCameraTwo = Switch(cameraButtons, "changeToCameraTwo", DrivingIcons.View, view, Key.C, changeToCameraTwoMethod);
        changeToMainCamera = Switch(cameraButtons, "changeToMainCamera", Icons.Car, view, Key.C, changeToMainCameraMethod).Hidden();
        // The handler is named after the button that it reveals: HandBrakeDisableGroupMethod
        // engages the brake and shows HandBrakeDisableGroup.
        HandBrakeEnableGroup = Switch(parent, "engageHandBrake", DrivingIcons.Parking, handbrake, Key.P, HandBrakeDisableGroupMethod);
        HandBrakeDisableGroup = Switch(parent, "releaseHandBrake", DrivingIcons.Parking, handbrake, Key.P, HandBrakeEnableGroupMethod);
        (HandBrakeDisableGroup.Visible, HandBrakeDisableGroup.IconColor) = (false, Theme.Bad);
    }

    public Widget cameraButtons { get; }

    public void changeToCameraTwoMethod() => Look(fromInside: true);

    public void changeToMainCameraMethod() => Look(fromInside: false);

    public void HandBrakeEnableGroupMethod() => SetHandbrake(engaged: false);

    public void HandBrakeDisableGroupMethod() => SetHandbrake(engaged: true);

    private static Button Switch(Widget parent, string name, Outline icon, Place place, Key key, Action handler) =>
        parent.RoundButton(name, icon, place, key).OnClick(handler);

    private void Look(bool fromInside)
    {
        // The driver figure belongs to the outside view and is hidden along with the main camera
        // when looking from inside.
        mainCamera.Active = fleet.carDriver[fleet.Shown].Active = changeToCameraTwo.Visible = !fromInside;
        fleet.cameraCar[fleet.Shown].Active = changeToMainCamera.Visible = fromInside;
    }

    private void SetHandbrake(bool engaged)
    {
        fleet.Car.Controller.HandbrakeEngaged = HandBrakeDisableGroup.Visible = engaged;
        HandBrakeEnableGroup.Visible = !engaged;
    }
}
