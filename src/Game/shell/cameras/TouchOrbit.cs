namespace Quennoby.Game.Shell;

/// <summary>Swings a camera round the object that carries this, as far as the pointer drags across a touch field.</summary>
public abstract class TouchOrbit : Component
{
    private static readonly Vector3 Offset = new(0, 3, 4), Aim = new(0, 2, 0);

    public required FixedTouchField TouchField { get; init; }
    public float CameraAngle { get; set; }

    /// <summary>Degrees for each pixel.</summary>
    public float CameraAngleSpeed { get; init; } = 0.2f;

    protected void Swing(SceneObject camera)
    {
        CameraAngle += TouchField.TouchDist.X * CameraAngleSpeed;
        camera.Position = Object.Position + Vector3.Transform(Offset, Turn.Yaw(CameraAngle));
        camera.LookAt(Object.Position + Aim);
    }
}

public sealed class GarageRotateCamera : TouchOrbit
{
    public required SceneObject mainCamera { get; init; }

    public void cameraAction() => Swing(mainCamera);

    protected override void OnFrame() => cameraAction();
}

public sealed class RotateCameraAroundPlayer : TouchOrbit
{
    public required SceneObject camera { get; init; }

    protected override void OnFrame() => Swing(camera);
}
