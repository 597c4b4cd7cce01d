namespace Quennoby.Game.Shell;

/// <summary>Turns an orbit rig as the pointer drags, and scales it with the wheel. The rig's roll is its angle from overhead.</summary>
public sealed class InputControl : Component
{
    private const float AxisPerPixel = 0.1f, AxisPerNotch = 0.1f;
    private const float Overhead = 0.1f, Underneath = 179.9f;

    public required SceneObject cameraOrbit { get; init; }
    public float rotateSpeed { get; init; } = 8;

    protected override void OnFrame()
    {
        if (Input.PointerHeld && !Input.PointerWentDown) Swing(Input.PointerMotion * AxisPerPixel * rotateSpeed);
        if (Input.Scroll != 0) cameraOrbit.LocalScale *= 1 - Input.Scroll * AxisPerNotch;
    }

    private void Swing(Vector2 degrees)
    {
        var angles = cameraOrbit.Angles;
        var pitch = angles.Z + degrees.Y is <= Overhead or >= Underneath ? 0 : degrees.Y;
        cameraOrbit.Angles = angles + new Vector3(0, degrees.X, pitch);
    }
}
