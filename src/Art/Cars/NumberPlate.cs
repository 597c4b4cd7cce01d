namespace Quennoby.Art;

/// <summary>The national number plate: a blue band, two digits, a letter, three digits, and a boxed two-digit region.</summary>
public static class NumberPlate
{
    public static readonly Vector2 Size = new(0.52f, 0.12f);

    /// <summary>The middles of the eight characters from left to right, in metres from the middle of the plate.</summary>
    public static readonly IReadOnlyList<Vector2> Places =
    [
        new(-0.182f, 0), new(-0.135f, 0), new(-0.066f, 0), new(0.003f, 0), new(0.05f, 0), new(0.097f, 0), new(0.172f, -0.013f), new(0.217f, -0.013f),
    ];

    /// <summary>A plate with no characters, for a car that shows its own.</summary>
    public static Material Blank(Resources resources) => resources.Keep("blank plate", () => new Material());

    internal static Material Numbered(Resources resources, CarDesign design) => Blank(resources);
}
