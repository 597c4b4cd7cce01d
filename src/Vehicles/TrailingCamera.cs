namespace Quennoby.Vehicles;

/// <summary>Carries a camera behind a walker or a helicopter, and pulls it in rather than let a wall come between.</summary>
public sealed class TrailingCamera : Component
{
    private const float Clearance = 0.3f;
    private const float TeleportDistance = 8;

    private Vector3 focus;
    private float yaw;
    private float pitch;
    private float reach;

    public required SceneObject Target { get; init; }

    /// <summary>The height, above the target's origin, of the point that is looked at.</summary>
    public required float AimHeight { get; init; }
    public required float Distance { get; init; }

    /// <summary>Swings round to stay behind the target's nose. Otherwise it is drawn along as if on a lead.</summary>
    public bool FollowsHeading { get; init; }

    /// <summary>A camera for a walker, on an object that is in no scene yet.</summary>
    public static TrailingCamera Behind(Walker walker) =>
        Mount("Character Camera", new() { Target = walker.Object, AimHeight = 1.55f, Distance = 4.2f, pitch = 11 });

    public static TrailingCamera Behind(HelicopterController helicopter) => Mount(
        "Helicopter Camera", new() { Target = helicopter.Object, AimHeight = 2.6f, Distance = 15, FollowsHeading = true, pitch = 16 });

    /// <summary>Turns the view that many degrees to the right and upward.</summary>
    public void Look(Vector2 degrees) => (yaw, pitch) = (yaw + degrees.X, Math.Clamp(pitch - degrees.Y, -15, 65));

    protected override void OnEnable() => Snap();

    protected override void OnLateFrame()
    {
        var aim = Target.Position + Vector3.UnitY * AimHeight;
        if (Vector3.Distance(aim, focus) > TeleportDistance) Snap();
        if (FollowsHeading) yaw += Turn.Difference(yaw, Turn.Heading(Target.Forward)) * Maths.Ease(2.5f, Clock.Delta);
        else yaw += Maths.Degrees(Vector3.Dot(aim - focus, Vector3.Transform(Vector3.UnitX, Turn.Yaw(yaw))) / Distance);

        // Only the height is eased, for kerbs and jumps: a focus that lagged sideways could end up inside a corner.
        focus = aim with { Y = float.Lerp(focus.Y, aim.Y, Maths.Ease(10, Clock.Delta)) };
        var rotation = Turn.Euler(pitch, yaw, 0);
        var back = new Ray(focus, Vector3.Transform(-Vector3.UnitZ, rotation));
        var blocked = Scene.Physics.SphereCast(back, Clearance, Distance, out var hit, ~Layers.Character, Target.Find<Body>());
        reach = MathF.Min(blocked ? hit.Distance : Distance, float.Lerp(reach, Distance, Maths.Ease(3, Clock.Delta)));
        Object.SetPose(back.At(reach), rotation);
    }

    private static TrailingCamera Mount(string name, TrailingCamera mount)
    {
        var rig = new SceneObject(name);
        rig.Add(new Camera { Near = 0.15f });
        return rig.Add(mount);
    }

    private void Snap() => (focus, yaw, reach) = (Target.Position + Vector3.UnitY * AimHeight, Turn.Heading(Target.Forward), Distance);
}
