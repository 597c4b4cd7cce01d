namespace Quennoby.Art;

/// <summary>The cross-section of a street. Widths and offsets are metres from its centre line.</summary>
/// <param name="HalfMedian">Half the width of the green strip down the middle, or 0 without one.</param>
/// <param name="Lanes">In each direction.</param>
public sealed record StreetKind(float HalfWidth, float HalfMedian, int Lanes)
{
    public static readonly StreetKind Side = new(HalfWidth: 6, HalfMedian: 0, Lanes: 1);
    public static readonly StreetKind Wide = new(HalfWidth: 9, HalfMedian: 0, Lanes: 2);
    public static readonly StreetKind Avenue = new(HalfWidth: 11, HalfMedian: 2, Lanes: 2);

    /// <summary>The middle of the lane next to the kerb.</summary>
    public float KerbLane => HalfWidth - (HalfWidth - HalfMedian) / Lanes / 2 - 0.3f;

    /// <summary>The middle of the tarmac that a race may use: all of it, or the right-hand side of a median.</summary>
    public float RacingLine => HalfMedian > 0 ? (HalfMedian + HalfWidth) / 2 : 0;

    public float RacingWidth => 2 * (HalfWidth - RacingLine);
}
