namespace Quennoby.Vehicles;

/// <summary>
/// Carries a camera behind a walker or a helicopter. When something above is in the way it first goes lower, under it, and
/// only then nearer; a post or a pole in the way it looks past.
/// </summary>
public sealed class TrailingCamera : Component
{
    private const float Clearance = 0.3f;
    private const float TeleportDistance = 8;
    private const float LagBelow = 0.3f, LagAbove = 0.05f;
    private const Layers Scenery = ~Layers.Character;

    // The lowest pitch that the camera takes of itself to get under something; the player may look lower still.
    private const float LowestDuck = -10;

    // A way nearly as long as the whole distance is as good as clear, and not worth a lower view.
    private const float Enough = 0.9f;

    // What a lower view is worth against a nearer one, in metres a degree, so that it ducks only for a real gain.
    private const float MetresPerDegree = 0.02f;

    // When the way is clear this far to either side of where the lens touched something, that is a post and no wall.
    private const float PostWidth = 0.3f;

    // Within this distance of the line from the figure's feet to its head, the camera's near plane would cut into it.
    private const float InsideFigure = 0.45f;

    private Vector3 focus;
    private float yaw;
    private float pitch;
    private float ducked;
    private float reach;

    public required SceneObject Target { get; init; }

    /// <summary>The height, above the target's origin, of the point that is looked at.</summary>
    public required float AimHeight { get; init; }
    public required float Distance { get; init; }

    /// <summary>Swings round to stay behind the target's nose. Otherwise it is drawn along as if on a lead.</summary>
    public bool FollowsHeading { get; init; }

    /// <summary>What is put out of sight while the camera is so close that it would look into it.</summary>
    public SceneObject? Figure { get; init; }

    /// <summary>A camera for a walker, on an object that is in no scene yet.</summary>
    public static TrailingCamera Behind(Walker walker) => Mount(
        "Character Camera", new() { Target = walker.Object, AimHeight = 1.55f, Distance = 4.2f, Figure = walker.Figure, pitch = 11 });

    public static TrailingCamera Behind(HelicopterController helicopter) => Mount(
        "Helicopter Camera", new() { Target = helicopter.Object, AimHeight = 2.6f, Distance = 15, FollowsHeading = true, pitch = 16 });

    /// <summary>Turns the view that many degrees to the right and upward.</summary>
    public void Look(Vector2 degrees) => (yaw, pitch) = (yaw + degrees.X, Math.Clamp(pitch - degrees.Y, -15, 65));

    protected override void OnEnable() => Snap();

    protected override void OnDisable() => Figure?.Active = true;

    protected override void OnLateFrame()
    {
        var aim = Target.Position + Vector3.UnitY * AimHeight;
        if (Vector3.Distance(aim, focus) > TeleportDistance) Snap();
        if (FollowsHeading) yaw += Turn.Difference(yaw, Turn.Heading(Target.Forward)) * Maths.Ease(2.5f, Clock.Delta);
        else yaw += Maths.Degrees(Vector3.Dot(aim - focus, Vector3.Transform(Vector3.UnitX, Turn.Yaw(yaw))) / Distance);

        // Only the height is eased, for kerbs and jumps: a focus that lagged sideways could end up inside a corner. Nor does it
        // lag above the head in a fall, where the way to it could pass over an awning that hides the walker.
        var eased = float.Lerp(focus.Y, aim.Y, Maths.Ease(10, Clock.Delta));
        focus = aim with { Y = Math.Clamp(eased, aim.Y - LagBelow, aim.Y + LagAbove) };
        var ignore = Target.Find<Body>();
        var pivot = BelowCeiling(ignore);
        var duck = Duck(pivot, ignore, out var level);
        ducked += (duck - ducked) * Maths.Ease(duck > ducked ? 14 : 4, Clock.Delta);

        var rotation = Turn.Euler(pitch - ducked, yaw, 0);
        var back = new Ray(pivot, Vector3.Transform(-Vector3.UnitZ, rotation));
        var (clear, post) = ducked < 0.01f ? level : Clear(back, ignore);
        reach = MathF.Min(clear, float.Lerp(reach, Distance, Maths.Ease(5, Clock.Delta)));

        // Easing out through a post would show its inside, so the camera hops past it.
        if (reach > post) reach = clear;
        Object.SetPose(back.At(reach), rotation);
        Figure?.Active = !IsInsideFigure();
    }

    /// <summary>The focus, or lower where something hangs so low over the target that a camera there would touch it.</summary>
    private Vector3 BelowCeiling(Body? ignore)
    {
        var up = new Ray(Target.Position + Vector3.UnitY * Clearance, Vector3.UnitY);
        var rise = focus.Y - up.Origin.Y;
        return rise > 0 && Scene.Physics.SightCast(up, Clearance, rise, out var hit, Scenery, ignore) ? up.At(hit.Distance) : focus;
    }

    /// <summary>How many degrees below the player's pitch the camera has the clearest way, preferring the fewest.</summary>
    /// <param name="level">The way at the player's own pitch.</param>
    private float Duck(Vector3 pivot, Body? ignore, out (float Distance, float Post) level)
    {
        var most = pitch - LowestDuck;
        level = Clear(Back(0), ignore);
        if (level.Distance >= Distance * Enough || most <= 0) return 0;
        var lowest = Way(most);
        if (lowest < Distance * Enough) return lowest - most * MetresPerDegree > level.Distance ? most : 0;

        // The way is clear at the lowest pitch and not at the player's: find about where it opens.
        var (blocked, open) = (0f, most);
        for (var i = 0; i < 4; i++)
        {
            var middle = (blocked + open) / 2;
            if (Way(middle) >= Distance * Enough) open = middle;
            else blocked = middle;
        }
        return open;

        float Way(float degrees) => Clear(Back(degrees), ignore).Distance;

        Ray Back(float degrees) => new(pivot, Vector3.Transform(-Vector3.UnitZ, Turn.Euler(pitch - degrees, yaw, 0)));
    }

    /// <summary>
    /// How far the camera can go along the ray, and where it would enter a post that it may look past (endless when none is
    /// in the way).
    /// </summary>
    private (float Distance, float Post) Clear(Ray ray, Body? ignore)
    {
        var physics = Scene.Physics;
        if (!physics.SightCast(ray, Clearance, Distance, out var hit, Scenery, ignore)) return (Distance, float.PositiveInfinity);
        var end = ray.At(Distance);
        if (physics.Overlaps(end, Clearance, Scenery, ignore, sight: true)) return (hit.Distance, float.PositiveInfinity);
        var side = Vector3.Cross(ray.Direction, Vector3.UnitY).Unit() * PostWidth;
        if (side == Vector3.Zero) return (hit.Distance, float.PositiveInfinity);

        // Two rays that pass where the lens touched, a little into the thing, and to either side of it.
        var touched = hit.Point - hit.Normal * 0.05f;
        var start = touched - ray.Direction * Vector3.Dot(touched - ray.Origin, ray.Direction);
        var isPost = !physics.SightCast(ray with { Origin = start + side }, 0, Distance, out _, Scenery, ignore)
            && !physics.SightCast(ray with { Origin = start - side }, 0, Distance, out _, Scenery, ignore);
        return isPost ? (Distance, hit.Distance) : (hit.Distance, float.PositiveInfinity);
    }

    private bool IsInsideFigure()
    {
        var height = Math.Clamp(Object.Position.Y - Target.Position.Y, 0, AimHeight + 0.2f);
        return Vector3.Distance(Object.Position, Target.Position + Vector3.UnitY * height) < InsideFigure;
    }

    private static TrailingCamera Mount(string name, TrailingCamera mount)
    {
        var rig = new SceneObject(name);
        rig.Add(new Camera { Near = 0.15f });
        return rig.Add(mount);
    }

    private void Snap() =>
        (focus, yaw, ducked, reach) = (Target.Position + Vector3.UnitY * AimHeight, Turn.Heading(Target.Forward), 0, Distance);
}
