/*
 * Gives car designs a stock of nose openings to share, each built once and immutable. They hold
 * proportions, not metres: Patch.Across takes the half width of the lower edge, then of the upper
 * edge, then bottom and top as shares of the body's height, so one grille fits bodies of different
 * sizes.
 */
namespace Quennoby.Art;

/// <summary>An opening in the nose, with level slats and upright bars across it.</summary>
internal sealed record Grille(Patch Area, float Rounding, bool Bright, int Slats = 0, int Bars = 0);

internal static class Grilles
{
    public static readonly Grille Slats = new(Patch.Across(0.39f, 0.39f, 0.61f, 0.86f), 0.005f, Bright: false, Slats: 3);
    public static readonly Grille Slot = new(Patch.Across(0.35f, 0.31f, 0.63f, 0.8f), 0.01f, Bright: false, Slats: 1);
    public static readonly Grille Smile = new(Patch.Across(0.26f, 0.37f, 0.6f, 0.85f), 0.03f, Bright: true, Slats: 1);
    /// <summary>
    /// The half width grows from 0.2 at the lower edge to 0.31 at the upper, so the sides lean
    /// outward as they rise.
    /// </summary>
    public static readonly Grille Vee = new(Patch.Across(0.2f, 0.31f, 0.6f, 0.86f), 0.015f, Bright: true, Slats: 2);
    /// <summary>
    /// Slats keeps its default of 0, so only upright bars cross this opening.
    /// </summary>
    public static readonly Grille Comb = new(Patch.Across(0.33f, 0.38f, 0.58f, 0.88f), 0.025f, Bright: true, Bars: 11);
    public static readonly Grille Stately = new(Patch.Across(0.35f, 0.41f, 0.54f, 0.9f), 0.03f, Bright: true, Slats: 4);
    public static readonly Grille Maw = new(Patch.Across(0.34f, 0.46f, 0.42f, 0.85f), 0.05f, Bright: true, Slats: 4);
    /// <summary>
    /// Here the lower edge is the wider, 0.44 against 0.36, so the opening narrows upward.
    /// </summary>
    public static readonly Grille Mouth = new(Patch.Across(0.44f, 0.36f, 0.4f, 0.72f), 0.06f, Bright: false, Slats: 2);
    public static readonly Grille Oval = new(Patch.Across(0.52f, 0.46f, 0.4f, 0.76f), 0.08f, Bright: true, Slats: 3);
    public static readonly Grille Crate = new(Patch.Across(0.48f, 0.62f, 0.5f, 0.9f), 0.015f, Bright: true, Slats: 2, Bars: 7);
    public static readonly Grille Workhorse = new(Patch.Across(0.52f, 0.52f, 0.52f, 0.84f), 0.01f, Bright: true, Slats: 3);
    public static readonly Grille Armoured = new(Patch.Across(0.5f, 0.5f, 0.5f, 0.86f), 0.01f, Bright: false, Slats: 2, Bars: 4);
    public static readonly Grille Radiator = new(Patch.Across(0.5f, 0.72f, 0.36f, 0.86f), 0.06f, Bright: true, Slats: 5);
    public static readonly Grille Louvres = new(Patch.Across(0.72f, 0.72f, 0.42f, 0.7f), 0.04f, Bright: false, Slats: 4);
    public static readonly Grille Mesh = new(Patch.Across(0.62f, 0.62f, 0.37f, 0.74f), 0.03f, Bright: true, Slats: 2, Bars: 9);
}
