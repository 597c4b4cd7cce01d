namespace Quennoby.Vehicles;

/// <summary>How a helicopter flies: it eases toward the speeds asked for, leans into them, and always touches down gently.</summary>
public sealed class Airframe(Body body, HelicopterController pilot) : Component
{
    private const float CruisingSpeed = 36;
    private const float SidewaysSpeed = 15;
    private const float ClimbingSpeed = 11;
    private const float TouchdownSpeed = 1;
    private const float TurnDegreesPerSecond = 62;
    private const float LookDown = 40;

    private Vector3 stick;

    public Body Body { get; } = body;
    public bool IsOnGround { get; private set; } = true;

    /// <summary>The highest that it climbs.</summary>
    public float Ceiling { get; set; } = 160;

    /// <summary>How far from the world's origin it flies, so that the edge of the world stays out of sight.</summary>
    public float Range { get; set; } = 650;

    protected override void OnStep()
    {
        var height = HeightAboveGround();
        var climb = (pilot.EngineForce / HelicopterController.HoverForce - 1) * ClimbingSpeed;
        IsOnGround = height < 0.12f && climb <= 0;
        Body.UsesGravity = IsOnGround;
        stick = IsOnGround ? Vector3.Zero : Vector3.Lerp(stick, pilot.Stick, Maths.Ease(3.5f, Clock.Delta));
        if (IsOnGround) return;

        // Close to the ground it neither hurries nor leans, or a skid would dig in.
        var freedom = Maths.Fraction(height, 0, 3);
        climb = Math.Clamp(climb, -TouchdownSpeed - 0.7f * height, MathF.Max(0, (Ceiling - Object.Position.Y) / 2));
        var travel = Vector3.Lerp(Body.Velocity, WantedTravel() * freedom, Maths.Ease(float.Lerp(3, 0.8f, freedom), Clock.Delta));
        Body.Velocity = travel with { Y = float.Lerp(Body.Velocity.Y, climb, Maths.Ease(4, Clock.Delta)) };
        Steady(freedom);
    }

    private Vector3 WantedTravel()
    {
        var ahead = stick.Z * (stick.Z > 0 ? CruisingSpeed : SidewaysSpeed);
        var wanted = Vector3.Transform(new Vector3(stick.X * SidewaysSpeed, 0, ahead), Level());
        var fromOrigin = Object.Position.Flat();
        return wanted - fromOrigin.Unit() * MathF.Max(0, fromOrigin.Length() - Range);
    }

    private void Steady(float freedom)
    {
        var turnBank = stick.Y * MathF.Max(0, stick.Z);
        var lean = Level() * Turn.Euler(15 * stick.Z * freedom, 0, -(16 * stick.X + 18 * turnBank) * freedom);
        var righting = Vector3.Cross(Object.Up, Vector3.Transform(Vector3.UnitY, lean));
        Body.AngularVelocity = righting * 6 + Vector3.UnitY * Maths.Radians(stick.Y * TurnDegreesPerSecond);
    }

    private Quaternion Level() => Turn.Yaw(Turn.Heading(Object.Forward));

    // A ball as wide as the skids, so that the edge of a roof counts as ground.
    private float HeightAboveGround()
    {
        const float radius = 1, above = 1.3f;
        var probe = new Ray(Object.Position + Vector3.UnitY * above, -Vector3.UnitY);
        var found = Scene.Physics.SphereCast(probe, radius, LookDown, out var hit, ~Layers.Character, Body);
        return found ? MathF.Max(0, hit.Distance + radius - above) : LookDown;
    }
}
