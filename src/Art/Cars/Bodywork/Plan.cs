namespace Quennoby.Art;

/// <summary>One end of a <see cref="Plan"/>: where its middle is, the radius of its corners, and how far they are swept back.</summary>
internal readonly record struct PlanEnd(float Z, float Radius, float Bow);

/// <summary>The right half of a level slice through a body, seen from above.</summary>
internal readonly record struct Plan(float HalfWidth, PlanEnd Front, PlanEnd Rear)
{
    /// <summary>
    /// x and z, going round from the middle of the front at 0. The front corner lies from 1 to 2, the side from 2 to 3, the rear
    /// corner from 3 to 4, and the middle of the rear at 5.
    /// </summary>
    public Vector2 At(float round) => round switch
    {
        <= 2 => OnEnd(Front, round, 1),
        >= 3 => OnEnd(Rear, 5 - round, -1),
        _ => Vector2.Lerp(At(2), At(3), round - 2),
    };

    private Vector2 OnEnd(PlanEnd end, float round, float facing)
    {
        var (sin, cos) = float.SinCosPi(Maths.Clamp01(round - 1) / 2);
        var x = (HalfWidth - end.Radius) * MathF.Min(round, 1) + end.Radius * sin;
        return new Vector2(x, end.Z - facing * (end.Radius * (1 - cos) + end.Bow * x * x / (HalfWidth * HalfWidth)));
    }
}
