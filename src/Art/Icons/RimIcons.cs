/*
 * Draws a rim and hub, then adds a set's spokes and holes, placing both through At.
 */
namespace Quennoby.Art;

/// <summary>A drawing of each rim set, from the numbers that shape the rim itself.</summary>
public static class RimIcons
{
    private const float Middle = 12, Radius = 11;

    /// <summary>
    /// Kept by the set's name, so two sets with one name would share a drawing.
    /// </summary>
    public static Outline Of(Resources resources, RimSet set) => resources.Keep($"rim icon {set.Name}", () =>
    {
        var icon = Outline.Circle(Middle, Middle, Radius).Stroked(1.6f) + Outline.Circle(Middle, Middle, 1.6f).Stroked(2.2f);
        for (var spoke = 0; spoke < set.Spokes; spoke++)
        {
            var angle = 360f * spoke / set.Spokes;
            // Each sweep turns only the outer end, so several sweeps fork a spoke from one root.
            foreach (var sweep in set.Sweeps)
                icon += Outline.Line(At(0.2f, angle), At(0.88f, angle + sweep)).Stroked(4 * (set.RootWidth + set.TipWidth));
        }
        for (var hole = 0; hole < set.Holes; hole++)
        {
            var at = At(0.6f, 360f * hole / set.Holes);
            icon += Outline.Circle(at.X, at.Y, set.HoleSize * Radius * 0.85f).Stroked(1.1f);
        }
        return icon;
    });

    /// <summary>
    /// Zero degrees is straight up and angles run clockwise: a share of 0.6 at 90 degrees gives
    /// (18.6, 12).
    /// </summary>
    private static Vector2 At(float share, float degrees)
    {
        var (sin, cos) = MathF.SinCos(Maths.Radians(degrees));
        return new Vector2(Middle) + new Vector2(sin, -cos) * share * Radius;
    }
}
