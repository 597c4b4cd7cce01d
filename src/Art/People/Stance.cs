namespace Quennoby.Art;

/// <summary>An arm or a leg, in degrees from hanging straight down: swung forward, spread outward, and bent at the elbow or knee.</summary>
public readonly record struct Limb(float Swing, float Bend, float Spread = 0)
{
    public static Limb Lerp(Limb from, Limb to, float t) =>
        new(float.Lerp(from.Swing, to.Swing, t), float.Lerp(from.Bend, to.Bend, t), float.Lerp(from.Spread, to.Spread, t));
}

/// <summary>How a <see cref="Figure"/> holds itself. The chest leans forward and twists, in degrees, and the head stays level.</summary>
public readonly record struct Stance(Limb LeftArm, Limb RightArm, Limb LeftLeg, Limb RightLeg, float Lean = 0, float Twist = 0)
{
    public static Stance Standing => new(new(-3, 14, 7), new(-3, 14, 7), new(2, 3, 3), new(2, 3, 3));
    public static Stance Driving => new(new(50, 22, -5), new(50, 22, -5), new(97, 26, 4), new(97, 26, 4), Lean: -12);
    public static Stance Leaping => new(new(-35, 50, 28), new(70, 60, 18), new(55, 80, 3), new(-14, 45, 3), Lean: 8);
    public static Stance Working => new(new(125, 35, 8), new(140, 25, 6), new(8, 6, 5), new(-8, 4, 5), Lean: -6);
    public static Stance Presenting => new(new(-3, 14, 7), new(18, 72, 24), new(2, 3, 3), new(2, 3, 3), Twist: 8);

    public static Stance Lerp(in Stance from, in Stance to, float t) => new(
        Limb.Lerp(from.LeftArm, to.LeftArm, t), Limb.Lerp(from.RightArm, to.RightArm, t),
        Limb.Lerp(from.LeftLeg, to.LeftLeg, t), Limb.Lerp(from.RightLeg, to.RightLeg, t),
        float.Lerp(from.Lean, to.Lean, t), float.Lerp(from.Twist, to.Twist, t));

    /// <summary>A moment of a stride, which repeats every 2π of the phase. The effort runs from 0, a walk, to 1, a run.</summary>
    public static Stance Striding(float phase, float effort)
    {
        var (reach, passing) = MathF.SinCos(phase);
        return new Stance(Arm(-reach), Arm(reach), Leg(reach, passing), Leg(-reach, -passing), 3 + 11 * effort, reach * (5 + 6 * effort));

        Limb Arm(float ahead) => new(ahead * (22 + 26 * effort) - 10 * effort, 20 + 65 * effort + 10 * ahead, 7);

        // The knee folds while the foot is carried forward, and is nearly straight while it bears the weight.
        Limb Leg(float ahead, float carried) =>
            new(6 + 10 * effort + ahead * (25 + 19 * effort), 8 + 16 * effort + MathF.Max(0, carried - 0.35f * ahead) * (42 + 42 * effort));
    }
}
