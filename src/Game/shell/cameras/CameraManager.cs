namespace Quennoby.Game.Shell;

/// <summary>Swaps a garage's main camera for the one that circles the car. The buttons that it shows lead back.</summary>
public sealed class CameraManager : Component
{
    public required SceneObject mainCamera { get; init; }
    public required SceneObject RotationCameraCarOne { get; init; }
    public required Widget changeToCameraCarOneButton { get; init; }
    public required Widget changeToMainCameraButton { get; init; }
    public required Widget backToGarageButton { get; init; }
    public required Widget backButton { get; init; }
    public required Widget carsDetailsGroup { get; init; }

    public void rotationCameraCarOneMethod()
    {
        enableRotationCameraForScreenshotCanvas();
        changeToMainCameraButton.Visible = backToGarageButton.Visible = true;
        changeToCameraCarOneButton.Visible = backButton.Visible = carsDetailsGroup.Visible = false;
    }

    public void enableRotationCameraForScreenshotCanvas() => (mainCamera.Active, RotationCameraCarOne.Active) = (false, true);
}
