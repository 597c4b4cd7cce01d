namespace Quennoby.Game.Shell;

/// <summary>Turns its object at a steady rate while a swipe moves, toward the side of its starting point that the pointer is on.</summary>
public sealed class RotateLogo : Component
{
    private float _startingPosition;

    /// <summary>Degrees a second.</summary>
    public float rotatespeed { get; init; } = 10;

    protected override void OnFrame()
    {
        if (Input.PointerWentDown) _startingPosition = Input.Pointer.X;
        else if (Input.PointerWentUp) Log.Info("Touch Phase Ended.");
        else if (Input.PointerHeld && Input.PointerMotion != Vector2.Zero)
            Object.LocalRotation *= Turn.About(-Vector3.UnitZ, MathF.Sign(Input.Pointer.X - _startingPosition) * rotatespeed * Clock.Delta);
    }
}
