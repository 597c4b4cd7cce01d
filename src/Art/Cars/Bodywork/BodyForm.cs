namespace Quennoby.Art;

/// <summary>The bare shape of a design: a tub up to the waist, and the cabin that stands on it.</summary>
internal sealed class BodyForm
{
    // The level of each slice of the tub, and how far its sides and ends are drawn in. Close pairs make the bumper's ledge and the
    // crease along the shoulder.
    private static readonly (float Level, float Side, float End, bool Fine)[] CarSlices =
    [
        (0, 0.055f, 0.07f, false), (0.14f, 0.024f, 0.012f, true), (0.47f, 0.004f, 0, false), (0.53f, 0.003f, 0.04f, true),
        (0.77f, 0, 0.055f, false), (0.8f, 0.012f, 0.06f, true), (0.94f, 0.04f, 0.1f, false), (1, 0.085f, 0.17f, false),
    ];

    private static readonly (float Level, float Side, float End, bool Fine)[] TruckSlices =
    [
        (0, 0.03f, 0.04f, false), (0.08f, 0, 0, true), (0.33f, 0, 0, false), (0.35f, 0.015f, 0.04f, true),
        (0.88f, 0.015f, 0.04f, false), (0.9f, 0.025f, 0.05f, true), (1, 0.035f, 0.06f, false),
    ];

    private static readonly (float Level, float Inset, bool Fine)[] CabinSlices =
        [(-0.08f, 0, false), (0.3f, -0.016f, true), (0.62f, -0.018f, true), (0.89f, 0, false), (0.965f, 0.028f, true), (1, 0.085f, false)];

    private readonly CarDesign design;
    private readonly SideProfile profile;
    private readonly Plan widest;
    private readonly Plan cabinFoot;
    private readonly Plan cabinHead;

    public BodyForm(CarDesign design, bool fine)
    {
        (this.design, profile) = (design, design.Profile);
        var round = design.Roundness;
        Rear = design.IsTruck ? design.Front - profile.GlassEnd - 0.04f : design.Rear;
        var bow = design.IsTruck ? 0.03f + 0.08f * round : 0.03f + 0.17f * round;
        var squareTail = design.IsTruck || design.Kind == CarKind.Pickup;
        widest = new Plan(HalfWidth, new(design.Front, 0.13f + 0.17f * round, bow),
            squareTail ? new(Rear, 0.09f, 0.005f) : new(Rear, 0.13f + 0.13f * round, bow * 0.55f));

        var slices = (design.IsTruck ? TruckSlices : CarSlices).Where(slice => fine || !slice.Fine).Select(TubSlice).ToArray();
        (cabinFoot, cabinHead) = CabinPlans(slices[^1].Plan);
        Tub = new Loft(slices, design.IsTruck ? 3 : fine ? 9 : 5, fine, PlaceTub, Girth);
        Cabin = new Loft([.. CabinSlices.Where(slice => fine || !slice.Fine).Select(CabinSlice)], fine ? 5 : 2, fine, PlaceCabin, at => at);
        var girth = Girth(5);
        FromTail = vertex => new(girth - vertex.Uv.X, vertex.Uv.Y);
    }

    /// <summary>Its wall unrolls into the coordinates of a <see cref="Patch"/> on the nose.</summary>
    public Loft Tub { get; }

    /// <summary>Its wall unrolls into the way round a <see cref="Plan"/>, and the level.</summary>
    public Loft Cabin { get; }

    /// <summary>The tub's wall in the coordinates of a <see cref="Patch"/> on the tail.</summary>
    public SkinView FromTail { get; }

    /// <summary>The end of the tub, which on a truck is the back of the cab.</summary>
    public float Rear { get; }
    public float HalfWidth => design.Width / 2;
    public float Cowl => cabinFoot.Front.Z;
    public float RoofFront => cabinHead.Front.Z;
    public float RoofRear => cabinHead.Rear.Z;
    public float CabinRear => cabinFoot.Rear.Z;
    public float RoofHalfWidth => cabinHead.HalfWidth;
    public float ArchRadius => design.WheelRadius * (1.2f - 0.08f * design.Sportiness);

    /// <summary>Where the front door's window ends.</summary>
    public float DoorEnd => design.Kind switch
    {
        CarKind.Lorry or CarKind.Tractor => Cowl - 1.38f,
        CarKind.Pickup => CabinRear + 0.14f,
        CarKind.Coupe => RoofRear + 0.12f,
        _ => MathF.Max(float.Lerp(RoofFront, RoofRear, 0.52f), RoofFront - 0.86f),
    };

    /// <summary>The foot of the cabin, going round as a <see cref="Plan"/> does.</summary>
    public Vector3 CabinFoot(float round) => PlaceCabin(cabinFoot.At(round), 0);

    public float DeckHeight(float x, float z)
    {
        var bonnet = Maths.Fraction(z, design.Front - profile.Cowl, design.Front);
        var boot = Maths.Fraction(z, design.Front - profile.GlassEnd, Rear);
        var waist = float.Lerp(profile.Belt, profile.Deck, Maths.Fraction(z, design.Front - profile.Cowl, design.Front - profile.GlassEnd));
        if (design.IsTruck) return waist;
        var across = x / HalfWidth;
        var crown = (0.02f + 0.035f * design.Roundness) * (0.7f - across * across);
        var bulge = 0.02f * Maths.Smooth(across, 0.56f, 0.3f) * MathF.Sin(MathF.PI * MathF.Sqrt(bonnet));
        var bootDrop = MathF.Min(0.04f, 0.05f * (design.Length - profile.GlassEnd)) * design.Roundness * boot * boot;
        return waist + crown + bulge - bootDrop - (profile.Belt - profile.Nose) * (0.35f * bonnet + 0.65f * MathF.Pow(bonnet, 2.6f));
    }

    public float RoofHeight(float x, float z)
    {
        float along = (z - float.Lerp(RoofFront, RoofRear, 0.45f)) / (RoofFront - RoofRear) * 2, across = x / RoofHalfWidth;
        // Unchecked, the arch of a short roof would sink a long rear window into the deck.
        along = Math.Clamp(along, -1.15f, 1.15f);
        return design.Height - (0.012f + 0.04f * design.Roundness) * along * along - (0.02f + 0.03f * design.Roundness) * across * across;
    }

    /// <summary>The underside, which rises toward both ends.</summary>
    public float SillHeight(float z) => design.IsTruck ? profile.Sill
        : profile.Sill + 0.03f * Maths.Fraction(z, design.Wheelbase / 2, design.Front)
            + 0.1f * Maths.Fraction(z, -design.Wheelbase / 2, Rear);

    /// <summary>The height of a level of the tub's side.</summary>
    public float HeightAt(float z, float level) => float.Lerp(SillHeight(z), DeckHeight(HalfWidth, z), level);

    private (float Level, Plan Plan) TubSlice((float Level, float Side, float End, bool) slice)
    {
        var soft = design.IsTruck ? 1 : 0.55f + 0.6f * design.Roundness;
        var side = slice.Side * (design.IsTruck ? 1 : 0.7f + 0.5f * design.Roundness);
        var rearInset = slice.End * (design.IsTruck || design.Kind == CarKind.Pickup ? 0.25f : soft * 0.7f);
        return (slice.Level, new Plan(HalfWidth - side,
            widest.Front with { Z = widest.Front.Z - slice.End * soft, Radius = widest.Front.Radius - side * 0.6f },
            widest.Rear with { Z = widest.Rear.Z + rearInset, Radius = widest.Rear.Radius - side * 0.6f }));
    }

    private (Plan Foot, Plan Head) CabinPlans(Plan deck)
    {
        float round = design.Roundness, front = design.Front;
        var screen = design.IsTruck ? deck.Front : new PlanEnd(front - profile.Cowl, 0.09f, 0.05f + 0.15f * round);
        var back = new PlanEnd(MathF.Max(front - profile.GlassEnd, deck.Rear.Z), deck.Rear.Radius, deck.Rear.Bow * 1.2f);
        var foot = new Plan(deck.HalfWidth - 0.004f, screen, back);
        var lean = design.IsTruck || design.Kind == CarKind.Army ? 0.06f : 0.12f + 0.06f * round;
        return (foot, new Plan(foot.HalfWidth - lean,
            screen with { Z = front - profile.RoofStart, Bow = screen.Bow * 0.65f },
            back with { Z = front - profile.RoofEnd, Radius = back.Radius * 0.8f, Bow = back.Bow * 0.7f }));
    }

    private (float Level, Plan Plan) CabinSlice((float Level, float Inset, bool) slice)
    {
        var t = MathF.Min(slice.Level, 0.97f) / 0.97f;
        var inset = slice.Inset * (slice.Inset < 0 ? 0.2f + design.Roundness : 0.7f + 0.4f * design.Roundness);
        var halfWidth = float.Lerp(cabinFoot.HalfWidth, cabinHead.HalfWidth, t) - inset;
        return (slice.Level, new Plan(halfWidth, End(cabinFoot.Front, cabinHead.Front, -1), End(cabinFoot.Rear, cabinHead.Rear, 1)));

        PlanEnd End(PlanEnd foot, PlanEnd head, float inward) => new(
            float.Lerp(foot.Z, head.Z, t) + inward * inset * (0.8f + 1.2f * MathF.Abs(foot.Z - head.Z)),
            float.Lerp(foot.Radius, head.Radius, t), float.Lerp(foot.Bow, head.Bow, t));
    }

    private Vector3 PlaceTub(Vector2 point, float level) =>
        new(point.X * Taper(point.Y), float.Lerp(SillHeight(point.Y), DeckHeight(point.X, point.Y), level), point.Y);

    private Vector3 PlaceCabin(Vector2 point, float level) =>
        new(point.X * Taper(point.Y), float.Lerp(DeckHeight(point.X, point.Y), RoofHeight(point.X, point.Y), level), point.Y);

    // The body narrows beyond the axles.
    private float Taper(float z)
    {
        if (design.IsTruck) return 1;
        var beyond = Maths.Fraction(MathF.Abs(z), design.Wheelbase / 2 - 0.2f, z > 0 ? design.Front : -Rear);
        return 1 - (0.015f + 0.07f * design.Roundness) * beyond * beyond;
    }

    // The distance round the widest plan, in half widths.
    private float Girth(float round)
    {
        var length = 0f;
        for (var at = 0f; at < round; at += 0.25f) length += Vector2.Distance(widest.At(at), widest.At(MathF.Min(at + 0.25f, round)));
        return length / HalfWidth;
    }
}
