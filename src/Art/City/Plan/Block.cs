namespace Quennoby.Art;

/// <summary>What fills a block. The value is its letter in a plan's map.</summary>
public enum District
{
    Houses = 'H',
    Shops = 'S',
    Towers = 'T',
    Square = 'Q',
    Park = 'P',
    Dome = 'D',
    River = 'R',
    FreightYard = 'F',
    Works = 'W',
    Waterfront = 'L',
}

/// <summary>A side of a block. The value is the yaw of someone who faces it from the street.</summary>
public enum Side { South = 0, West = 90, North = 180, East = 270 }

/// <summary>The land between streets.</summary>
/// <param name="Area">From kerb to kerb, in x and z.</param>
/// <param name="StreetSides">The sides that have a street: all four, except on the edge of town.</param>
public sealed record Block(District District, Rect Area, IReadOnlyList<Side> StreetSides)
{
    public const float KerbHeight = 0.12f;
    public const float PavementWidth = 6;

    /// <summary>The land behind the pavement.</summary>
    public Rect Inner => Area.Inset(PavementWidth);

    public bool IsOnEdge => StreetSides.Count < 4;
}
