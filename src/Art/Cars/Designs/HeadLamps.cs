/*
 * Gives car designs a stock of front lamp clusters to share. Each sets a patch of the nose, the
 * cut of its corners, the housing's colour and then its lenses. Lens positions are fractions of
 * that patch and not of the body, so moving or reshaping a patch carries its lenses along.
 */
using static Quennoby.Art.CarColors;
using static Quennoby.Art.LensKind;

namespace Quennoby.Art;

internal static class HeadLamps
{
    /// <summary>
    /// The outer edge at 1.1 lies past the body's corner, at about 1, so the cluster wraps onto the
    /// flank. The main lens runs from 0.42 + 0.68 * 0.03 = 0.44 to 0.42 + 0.68 * 0.66 = 0.87 round
    /// the body.
    /// </summary>
    public static readonly LampCluster Oblong = new(
        new(0.42f, 1.1f, 0.6f, 0.87f), 0.01f, Black, new(Main, 0.03f, 0.66f), new(Indicator, 0.69f, 0.97f));

    /// <summary>
    /// Corners go inner bottom, inner top, outer top, outer bottom. The last one names Vector2
    /// because four bare new(...) arguments would fit the constructor that takes floats as well,
    /// and the call would be ambiguous.
    /// </summary>
    public static readonly LampCluster Wedge = new(
        new(new(0.42f, 0.6f), new(0.35f, 0.85f), new(1.16f, 0.87f), new Vector2(1.1f, 0.6f)), 0.008f, Black,
        new(Main, 0.03f, 0.33f), new(Main, 0.345f, 0.68f), new(Indicator, 0.71f, 0.97f));

    /// <summary>
    /// Disc takes a centre, not a span: From and To are both 0.2, and the lens gets its width from
    /// its height.
    /// </summary>
    public static readonly LampCluster Crystal = new(
        new(new(0.44f, 0.61f), new(0.34f, 0.86f), new(1.2f, 0.88f), new Vector2(1.08f, 0.6f)), 0.02f, Steel,
        Lens.Disc(Main, 0.2f), Lens.Disc(Main, 0.46f), new(Indicator, 0.7f, 0.95f, 0.2f, 0.8f));

    public static readonly LampCluster Almond = new(
        new(new(0.46f, 0.6f), new(0.42f, 0.86f), new(1.14f, 0.94f), new Vector2(1.06f, 0.6f)), 0.05f, Black,
        new(Main, 0.06f, 0.72f), new(Indicator, 0.74f, 0.94f, 0.18f, 0.82f));

    public static readonly LampCluster Feline = new(
        new(new(0.42f, 0.63f), new(0.5f, 0.88f), new(1.32f, 0.97f), new Vector2(1, 0.64f)), 0.025f, Black,
        new(Main, 0.06f, 0.64f), new(Indicator, 0.67f, 0.9f, 0.3f, 0.85f));

    /// <summary>
    /// The long main strip starts at 0.7 of the height, clear of the lenses below it, which end at
    /// 0.56 and 0.5.
    /// </summary>
    public static readonly LampCluster Blade = new(
        new(new(0.55f, 0.68f), new(0.48f, 0.86f), new(1.22f, 0.9f), new Vector2(1.06f, 0.66f)), 0.012f, Black,
        new(Main, 0.05f, 0.94f, 0.7f, 0.9f), new(Main, 0.12f, 0.34f, 0.18f, 0.56f), new(Main, 0.38f, 0.6f, 0.18f, 0.56f),
        new(Indicator, 0.66f, 0.93f, 0.2f, 0.5f));

    public static readonly LampCluster Twin = new(
        new(new(0.47f, 0.6f), new(0.42f, 0.86f), new(1.16f, 0.9f), new Vector2(1.08f, 0.6f)), 0.025f, Black,
        Lens.Disc(Main, 0.17f), Lens.Disc(Main, 0.47f), new(Indicator, 0.72f, 0.94f, 0.25f, 0.75f));

    public static readonly LampCluster Teardrop = new(
        new(new(0.58f, 0.66f), new(0.6f, 0.95f), new(1.22f, 0.99f), new Vector2(0.98f, 0.68f)), 0.05f, Black,
        Lens.Disc(Main, 0.22f, 0.2f, 0.84f), new(Main, 0.42f, 0.86f, 0.55f, 0.85f), new(Indicator, 0.45f, 0.85f, 0.2f, 0.45f));

    public static readonly LampCluster Upright = new(
        new(new(0.74f, 0.54f), new(0.68f, 0.95f), new(1.04f, 0.97f), new Vector2(0.98f, 0.54f)), 0.012f, Black,
        new(Main, 0.1f, 0.62f, 0.55f, 0.9f), new(Main, 0.1f, 0.62f, 0.12f, 0.48f), new(Indicator, 0.7f, 0.9f, 0.08f, 0.92f));

    public static readonly LampCluster Round = new(
        new(0.55f, 0.98f, 0.5f, 0.86f), 0.02f, Plastic, Lens.Disc(Main, 0.33f, 0.12f, 0.88f), new(Indicator, 0.7f, 0.94f, 0.25f, 0.75f));

    /// <summary>
    /// Sits low, between 0.17 and 0.31 of the body's height, where the clusters for smaller noses
    /// start at 0.42 or above.
    /// </summary>
    public static readonly LampCluster Haulage = new(
        new(0.52f, 1.04f, 0.17f, 0.31f), 0.03f, Black, new(Main, 0.05f, 0.36f), new(Main, 0.39f, 0.7f), new(Indicator, 0.74f, 0.95f));

    public static readonly LampCluster HaulageRound = new(
        new(0.46f, 1.02f, 0.15f, 0.3f), 0.05f, Black, Lens.Disc(Main, 0.18f), Lens.Disc(Main, 0.5f),
            new(Indicator, 0.74f, 0.94f, 0.2f, 0.8f));
}
