/*
 * Gives car designs a stock of rear lamp clusters to share, built like the head lamps: a patch of
 * the tail, a housing and lenses placed in fractions of the patch. Each has main, reverse and
 * indicator lenses, whose spans leave gaps so that the housing shows between them.
 */
using static Quennoby.Art.CarColors;
using static Quennoby.Art.LensKind;

namespace Quennoby.Art;

internal static class TailLamps
{
    public static readonly LampCluster Blocks = new(
        new(0.42f, 1.12f, 0.6f, 0.85f), 0.01f, Black,
        new(Main, 0.03f, 0.97f, 0.08f, 0.58f), new(Reverse, 0.03f, 0.4f, 0.63f, 0.92f), new(Indicator, 0.42f, 0.97f, 0.63f, 0.92f));

    /// <summary>
    /// Three bands fill the heights 0.08 to 0.34, 0.39 to 0.63 and 0.69 to 0.92. The reverse lens
    /// gives no heights, so it takes the default 0.12 to 0.88 and stands beside them all.
    /// </summary>
    public static readonly LampCluster Ribbed = new(
        new(0.37f, 1.14f, 0.62f, 0.84f), 0.006f, Black, new(Main, 0.24f, 0.97f, 0.08f, 0.34f), new(Main, 0.24f, 0.97f, 0.39f, 0.63f),
        new(Reverse, 0.03f, 0.21f), new(Indicator, 0.24f, 0.97f, 0.69f, 0.92f));

    public static readonly LampCluster Corner = new(
        new(new(0.54f, 0.58f), new(0.7f, 0.9f), new(1.16f, 0.9f), new Vector2(1.08f, 0.58f)), 0.025f, DarkRed,
        new(Main, 0.06f, 0.95f, 0.45f, 0.93f), new(Reverse, 0.07f, 0.42f, 0.1f, 0.39f), new(Indicator, 0.45f, 0.94f, 0.1f, 0.39f));

    public static readonly LampCluster Tower = new(
        new(0.72f, 1.02f, 0.55f, 0.93f), 0.02f, Black,
        new(Main, 0.08f, 0.92f, 0.46f, 0.95f), new(Indicator, 0.08f, 0.92f, 0.26f, 0.43f), new(Reverse, 0.08f, 0.92f, 0.06f, 0.23f));

    public static readonly LampCluster Leaf = new(
        new(new(0.52f, 0.7f), new(0.6f, 0.89f), new(1.3f, 0.92f), new Vector2(1.02f, 0.62f)), 0.03f, DarkRed,
        new(Main, 0.05f, 0.92f, 0.42f, 0.92f), new(Reverse, 0.08f, 0.4f, 0.12f, 0.36f), new(Indicator, 0.43f, 0.88f, 0.12f, 0.36f));

    public static readonly LampCluster Slim = new(
        new(new(0.46f, 0.72f), new(0.38f, 0.86f), new(1.24f, 0.87f), new Vector2(1.1f, 0.68f)), 0.015f, DarkRed,
        new(Main, 0.03f, 0.96f, 0.45f, 0.9f), new(Reverse, 0.06f, 0.36f, 0.12f, 0.36f), new(Indicator, 0.4f, 0.93f, 0.12f, 0.36f));

    /// <summary>
    /// The inner edge at -0.1 lies past the car's middle, at 0, and the main lens starts right
    /// there, so it crosses the centre line. Fractions count from that edge too: the reverse lens
    /// at 0.48 begins about 0.47 of the way to the corner.
    /// </summary>
    public static readonly LampCluster Bar = new(
        new(new(-0.1f, 0.76f), new(-0.1f, 0.87f), new(1.16f, 0.88f), new Vector2(1.08f, 0.69f)), 0.015f, Black,
        new(Main, 0, 0.97f, 0.48f, 0.88f), new(Reverse, 0.48f, 0.66f, 0.12f, 0.38f), new(Indicator, 0.68f, 0.95f, 0.12f, 0.38f));

    /// <summary>
    /// The discs are as wide as they are tall, so their gap to the reverse lens, which ends at
    /// 0.14, changes with the body's proportions.
    /// </summary>
    public static readonly LampCluster Rings = new(
        new(0.42f, 1.04f, 0.63f, 0.88f), 0.05f, Black, Lens.Disc(Main, 0.3f), Lens.Disc(Main, 0.6f),
        new(Reverse, 0.04f, 0.14f, 0.3f, 0.7f), new(Indicator, 0.78f, 0.94f, 0.3f, 0.7f));
}
