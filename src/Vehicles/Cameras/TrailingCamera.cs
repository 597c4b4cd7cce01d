namespace Quennoby.Vehicles;

/// <summary>
/// Carries a camera behind a walker or a helicopter, where the player turns it. When something is in the way it goes lower,
/// under it, or else nearer along the player's own view at once; and once the player leaves the view alone, it may rise over
/// something low or swing round the target, gently, so that nothing stands between them. A figure that it has to come into
/// is drawn faded.
/// </summary>
public sealed class TrailingCamera : Component
{
    private const float Clearance = 0.3f;
    private const float Thin = 0.15f, Crowded = 0.1f;
    private const float TeleportDistance = 8;
    private const float LagBelow = 0.3f, LagAbove = 0.05f;
    private const Layers Scenery = ~Layers.Character;

    // The lowest pitch that the camera takes of itself to get under something; the player may look lower still.
    private const float LowestDuck = -10;

    // A way nearly as long as the whole distance is as good as clear, and not worth a lower view.
    private const float Enough = 0.9f;

    // What a lower view is worth against a nearer one, in metres a degree, so that it ducks only for a real gain.
    private const float MetresPerDegree = 0.02f;

    // What a view swung round the target is worth against a nearer one, and how much better the other side has to be before
    // the camera crosses over to it, so that it settles on one side.
    private const float MetresPerSwing = 0.008f;
    private const float Loyalty = 0.6f;
    private const float SwungBack = 1;

    // How far the camera rises of itself to look over something low, such as a car.
    private const float Rise = 25;
    private const float HighestPitch = 65;

    // Within this distance of the line from the figure's feet to its head, the camera's near plane would cut into it, and
    // from a little farther on it starts to fade it so as to show what lies beyond.
    private const float InsideFigure = 0.45f, FadesFrom = 0.75f;
    private const float Faintest = 0.25f;

    // Nearer still, he fades on to nothing at the point where the lens is within his body, where what is drawn of him,
    // however faint, would fill the view.
    private const float InsideBody = 0.3f;

    // How far round the camera swings of itself to find room, either way.
    private static readonly float[] Swings = [30, 60, 90];

    // How long the player has to leave the view alone before the camera turns it of itself, and how gently it then does.
    private const float HandsOff = 0.1f;
    private const float SwingsIn = 8, SwingsOut = 3;

    // It ducks quickly, since a jump under an awning brings the awning into the way within a few frames.
    private const float DucksIn = 20, DucksOut = 4;

    // Standing still, the choice of a view is made afresh only this often, for whatever moves about him.
    private const float Rechoose = 0.25f;

    private Vector3 focus;
    private float yaw;
    private float pitch;
    private float ducked;
    private float swung;
    private float swing;
    private float duckTarget;
    private float reach;
    private float alone;
    private Fading? fading;
    private (Vector3 Pivot, float Yaw, float Pitch, bool Helps) chosenFor;
    private (float Duck, float Level) chosen;
    private float chosenAgo;

    public required SceneObject Target { get; init; }

    /// <summary>The height, above the target's origin, of the point that is looked at.</summary>
    public required float AimHeight { get; init; }
    public required float Distance { get; init; }

    /// <summary>Swings round to stay behind the target's nose. Otherwise it is drawn along as if on a lead.</summary>
    public bool FollowsHeading { get; init; }

    /// <summary>What is drawn faded while the camera is so close that it would hide what lies beyond.</summary>
    public SceneObject? Figure { get; init; }

    /// <summary>A camera for a walker, on an object that is in no scene yet.</summary>
    public static TrailingCamera Behind(Walker walker) => Mount(
        "Character Camera", new() { Target = walker.Object, AimHeight = 1.55f, Distance = 4.2f, Figure = walker.Figure, pitch = 11 });

    public static TrailingCamera Behind(HelicopterController helicopter) => Mount(
        "Helicopter Camera", new() { Target = helicopter.Object, AimHeight = 2.6f, Distance = 15, FollowsHeading = true, pitch = 16 });

    /// <summary>The way that the view faces, in degrees, from which the player turns it.</summary>
    public float Heading => yaw + swung;

    /// <summary>How much of the figure shows, from 0 to 1.</summary>
    public float FigureOpacity => fading?.Opacity ?? 1;

    /// <summary>Turns the view that many degrees to the right and upward.</summary>
    /// <param name="held">Whether the player's hand is on the view, though it may be still.</param>
    public void Look(Vector2 degrees, bool held = false)
    {
        if (held) alone = 0;
        if (degrees == Vector2.Zero) return;

        // The player turns what he sees, so a swing that the camera took of itself becomes his own view.
        (yaw, swung, swing, alone) = (yaw + swung + degrees.X, 0, 0, 0);
        pitch = Math.Clamp(pitch - degrees.Y, -15, HighestPitch);
    }

    protected override void OnCreate()
    {
        if (Figure is not null) fading = new Fading(Figure);
    }

    protected override void OnEnable() => Snap();

    protected override void OnDisable() => fading?.Show(1);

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
        var (duck, level) = ChooseNow(pivot, ignore, helps: alone >= HandsOff);
        alone += Clock.Delta;
        ducked += (duck - ducked) * Maths.Ease(MathF.Abs(duck) > MathF.Abs(ducked) ? DucksIn : DucksOut, Clock.Delta);
        if (MathF.Abs(duck - ducked) < 0.01f) ducked = duck;
        swung += (swing - swung) * Maths.Ease(MathF.Abs(swing) > MathF.Abs(swung) ? SwingsIn : SwingsOut, Clock.Delta);

        // The last degree of a swing back is let go, so that the view settles where the player's own way was measured.
        if (swing == 0 && MathF.Abs(swung) < SwungBack) swung = 0;
        var rotation = Turn.Euler(pitch - ducked, yaw + swung, 0);
        var back = new Ray(pivot, Vector3.Transform(-Vector3.UnitZ, rotation));
        var clear = ducked == 0 && swung == 0 && level >= 0 ? level : Clear(back, ignore);
        reach = MathF.Min(clear, float.Lerp(reach, Distance, Maths.Ease(5, Clock.Delta)));
        Object.SetPose(back.At(reach), rotation);
        var away = FromFigure();
        fading?.Show(away >= InsideFigure
            ? float.Lerp(1, Faintest, Math.Clamp((FadesFrom - away) / (FadesFrom - InsideFigure), 0, 1))
            : float.Lerp(0, Faintest, Math.Clamp((away - InsideBody) / (InsideFigure - InsideBody), 0, 1)));
    }

    /// <summary>The focus, or lower where something hangs so low over the target that a camera there would touch it.</summary>
    private Vector3 BelowCeiling(Body? ignore)
    {
        var up = new Ray(Target.Position + Vector3.UnitY * Clearance, Vector3.UnitY);
        var rise = focus.Y - up.Origin.Y;
        return rise > 0 && Scene.Physics.SightCast(up, Clearance, rise, out var hit, Scenery, ignore) ? up.At(hit.Distance) : focus;
    }

    /// <summary>
    /// As <see cref="Choose"/>, made afresh only when the target, the player's view or the leave to help has changed, or now
    /// and then; otherwise the last choice holds.
    /// </summary>
    /// <returns>As <see cref="Choose"/>, with a negative way when none was cast.</returns>
    private (float Duck, float Level) ChooseNow(Vector3 pivot, Body? ignore, bool helps)
    {
        chosenAgo += Clock.Delta;
        var key = (pivot, yaw, pitch, helps);
        if (key == chosenFor && chosenAgo < Rechoose) return (chosen.Duck, -1);
        (chosenFor, chosenAgo) = (key, 0);
        return chosen = Choose(pivot, ignore, helps);
    }

    /// <summary>
    /// How many degrees below the player's pitch the camera goes, and sets how far round it swings: the clearest way behind the
    /// player's own view, else one lower, or, once the player has let the view go, one higher or swung round, each for a real
    /// gain.
    /// </summary>
    /// <returns>The pitch's change, and the way at the player's own view.</returns>
    private (float Duck, float Level) Choose(Vector3 pivot, Body? ignore, bool helps)
    {
        var duck = Duck(pivot, ignore, out var level, out var own);
        if (!helps) return Settle(duck, 0);
        if (own >= Distance * Enough)
        {
            if (MathF.Abs(swung) < SwungBack) return Settle(duck, 0);

            // The way back is only as good as what it passes, which would come between the camera and the target.
            own = MathF.Min(Worth(duck, swung * 2 / 3), Worth(duck, swung / 3));
            if (own >= Distance * Enough) return Settle(duck, 0);
        }

        var (best, bestDuck, bestSwing) = (float.NegativeInfinity, 0f, 0f);
        var kept = float.NegativeInfinity;
        Weigh(duck, 0, own);
        var most = MathF.Max(0, pitch - LowestDuck);
        if (pitch + Rise <= HighestPitch) Try(-Rise, 0);
        foreach (var size in Swings)
        {
            foreach (var turned in (ReadOnlySpan<float>)[size, -size])
            {
                Try(0, turned);
                if (most > 0) Try(most, turned);
            }
        }

        // A change that would sweep the camera through something is no better than what it sweeps through.
        if (bestSwing != swing || bestDuck != duckTarget)
        {
            var through = Worth((ducked + bestDuck) / 2, (swung + bestSwing) / 2);
            if (through < Distance * Enough && through + Loyalty < kept) return Settle(duckTarget, swing);
        }
        return Settle(bestDuck, bestSwing);

        (float, float) Settle(float degrees, float turned)
        {
            (duckTarget, swing) = (degrees, turned);
            return (degrees, level);
        }

        float Worth(float degrees, float turned) => Way(pivot, degrees, turned, ignore);

        void Try(float degrees, float turned) => Weigh(degrees, turned, Worth(degrees, turned));

        // Less a swing or a change of pitch, and more the view that it already has, so that it settles on one.
        void Weigh(float degrees, float turned, float worth)
        {
            var isKept = turned == swing && MathF.Abs(degrees - duckTarget) < 0.5f;
            worth += (isKept ? Loyalty : 0) - MathF.Abs(turned) * MetresPerSwing - MathF.Abs(degrees) * MetresPerDegree;
            if (isKept) kept = worth;
            if (worth > best) (best, bestDuck, bestSwing) = (worth, degrees, turned);
        }
    }

    /// <summary>How many degrees below the player's pitch the camera has the clearest way, preferring the fewest.</summary>
    /// <param name="level">The way at the player's own pitch.</param>
    /// <param name="way">How far the camera can go at the pitch chosen.</param>
    private float Duck(Vector3 pivot, Body? ignore, out float level, out float way)
    {
        var most = pitch - LowestDuck;
        level = Clear(Back(pivot, 0, 0), ignore);
        way = level;
        if (level >= Distance * Enough || most <= 0) return 0;
        var lowest = Way(pivot, most, 0, ignore);
        if (lowest < Distance * Enough)
        {
            if (lowest - most * MetresPerDegree <= level) return 0;
            way = lowest;
            return most;
        }

        // The way is clear at the lowest pitch and not at the player's: find about where it opens.
        var (blocked, open) = (0f, most);
        for (var i = 0; i < 4; i++)
        {
            var middle = (blocked + open) / 2;
            if (Way(pivot, middle, 0, ignore) >= Distance * Enough) open = middle;
            else blocked = middle;
        }
        way = Distance * Enough;
        return open;
    }

    private float Way(Vector3 pivot, float duck, float turned, Body? ignore) => Clear(Back(pivot, duck, turned), ignore);

    private Ray Back(Vector3 pivot, float duck, float turned) =>
        new(pivot, Vector3.Transform(-Vector3.UnitZ, Turn.Euler(pitch - duck, yaw + turned, 0)));

    /// <summary>How far the camera can go along the ray.</summary>
    private float Clear(Ray ray, Body? ignore)
    {
        var physics = Scene.Physics;
        if (!physics.SightCast(ray, Clearance, Distance, out var hit, Scenery, ignore)) return Distance;
        if (hit.Distance > Crowded) return hit.Distance;

        // Something right beside the target, such as a trunk that he brushes past, stops a whole ball at once, whichever way
        // it goes; a thin one still keeps the lens out of it.
        return physics.SightCast(ray, Thin, Distance, out hit, Scenery, ignore) ? hit.Distance : Distance;
    }

    /// <summary>How far the camera is from the line from the figure's feet to the top of its head.</summary>
    private float FromFigure()
    {
        var height = Math.Clamp(Object.Position.Y - Target.Position.Y, 0, AimHeight + 0.2f);
        return Vector3.Distance(Object.Position, Target.Position + Vector3.UnitY * height);
    }

    private static TrailingCamera Mount(string name, TrailingCamera mount)
    {
        var rig = new SceneObject(name);
        rig.Add(new Camera { Near = 0.15f });
        return rig.Add(mount);
    }

    private void Snap() =>
        (focus, yaw, ducked, duckTarget, swung, swing, reach) =
            (Target.Position + Vector3.UnitY * AimHeight, Turn.Heading(Target.Forward), 0, 0, 0, 0, Distance);
}
