namespace Quennoby.Vehicles;

/// <summary>
/// The player on foot. The body is solid from the knees up and rides at a fixed height over the ground, which is how it takes kerbs.
/// </summary>
public sealed class Walker : Component
{
    public const float WalkingSpeed = 3.2f;
    public const float RunningSpeed = 6.5f;

    private const float StepHeight = 0.42f;
    private const float Girth = 0.32f;
    private const float JumpSpeed = 4.8f;
    private const float SteepestFooting = 0.6f;
    private const float JumpPatience = 0.15f;

    private readonly SceneObject figure;
    private readonly Action<float, bool> animate;
    private double jumpUntil = -1;
    private float heading;

    private Walker(Body body, SceneObject figure, Action<float, bool> animate) =>
        (Body, this.figure, this.animate) = (body, figure, animate);

    public Body Body { get; }

    /// <summary>What is drawn of the walker.</summary>
    public SceneObject Figure => figure;

    /// <summary>Right and away, as the main camera sees them. A length under 1 is a slower pace.</summary>
    public Vector2 Move { get; set; }
    public bool Runs { get; set; }
    public bool IsOnGround { get; private set; }

    /// <summary>Makes a walker, in no scene yet, round a figure that stands on its origin.</summary>
    /// <param name="animate">Told on every frame the speed over the ground, and whether the feet are on it.</param>
    public static Walker Assemble(SceneObject figure, Action<float, bool> animate)
    {
        var root = new SceneObject("Walker") { Layer = Layers.Character };
        var body = root.Add(new Body { Mass = 75, LocksRotation = true, Friction = 0 });
        foreach (var height in (float[])[StepHeight + Girth, 1.1f, 1.46f]) root.Add(Collider.Sphere(Girth, Vector3.UnitY * height));
        return root.Add(new Walker(body, root.Add(figure), animate));
    }

    /// <summary>Jumps, if the feet are on the ground or are about to be.</summary>
    public void Jump() => jumpUntil = Clock.Time + JumpPatience;

    /// <summary>Puts the walker there, at rest.</summary>
    public void Place(Vector3 position)
    {
        Body.Teleport(position, Object.Rotation);
        (Body.Velocity, IsOnGround) = (Vector3.Zero, false);
    }

    protected override void OnStep()
    {
        var pace = Maths.Approach(Body.Velocity.Flat(), Wish() * (Runs ? RunningSpeed : WalkingSpeed), (IsOnGround ? 26 : 6) * Clock.Delta);
        var rise = Body.Velocity.Y;
        var gap = GapBelow();

        // Once down, the feet follow a kerb or a slope downward; in the air they must really arrive.
        IsOnGround = IsOnGround ? gap < StepHeight : rise <= 0 && gap <= -rise * Clock.Delta;
        if (IsOnGround) rise = -gap * 0.5f / Clock.Delta;
        if (IsOnGround && Clock.Time < jumpUntil) (rise, IsOnGround, jumpUntil) = (JumpSpeed, false, -1);
        Body.UsesGravity = !IsOnGround;
        Body.Velocity = pace with { Y = rise };
    }

    protected override void OnFrame()
    {
        var wish = Wish();
        if (wish != Vector3.Zero) heading += Turn.Difference(heading, Turn.Heading(wish)) * Maths.Ease(12, Clock.Delta);
        figure.Rotation = Turn.Yaw(heading);
        animate(Body.Velocity.Flat().Length(), IsOnGround);
    }

    private Vector3 Wish()
    {
        var stick = new Vector3(Move.X, 0, Move.Y) / MathF.Max(1, Move.Length());
        return Scene.Stage.MainCamera is { } view ? Vector3.Transform(stick, Turn.Yaw(Turn.Heading(view.Object.Forward))) : stick;
    }

    private float GapBelow()
    {
        const float waist = 1;
        var probe = new Ray(Object.Position + Vector3.UnitY * waist, -Vector3.UnitY);
        var found = Scene.Physics.Raycast(probe, waist + 2, out var hit, ignore: Body);
        return found && hit.Normal.Y > SteepestFooting ? hit.Distance - waist : float.PositiveInfinity;
    }
}
