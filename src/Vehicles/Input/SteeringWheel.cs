namespace Quennoby.Vehicles;

/// <summary>An on-screen wheel that is turned by pulling it sideways, and centres itself when let go.</summary>
public sealed class SteeringWheel : Widget
{
    private float grabbedAt;

    public SteeringWheel() => BlocksPointer = true;

    /// <summary>From -1, full left, to 1.</summary>
    public float Pull => IsHeld ? Math.Clamp((Pointer.X - grabbedAt) / (Bounds.Width * 0.55f), -1, 1) : 0;

    protected override void OnPress() => grabbedAt = Pointer.X;
}
