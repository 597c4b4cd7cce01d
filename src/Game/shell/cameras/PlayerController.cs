namespace Quennoby.Game.Shell;

/// <summary>Slides its object's body along the world's axes as a joystick says, and turns it to face the way it goes.</summary>
public sealed class PlayerController : Component
{
    private const float DegreesPerSecond = 720;

    public required Joystick joystick { get; init; }
    public float speed { get; init; } = 5;

    private Body rb => field ??= Object.Get<Body>();

    protected override void OnFrame()
    {
        var direction = new Vector3(joystick.Deflection.X, 0, joystick.Deflection.Y);
        rb.Velocity = direction * speed;
        if (direction.LengthSquared() >= 1e-10f)
            Object.Rotation = Turn.Toward(Object.Rotation, Turn.Facing(direction), DegreesPerSecond * Clock.Delta);
    }
}
