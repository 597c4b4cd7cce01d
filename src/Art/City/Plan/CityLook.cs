namespace Quennoby.Art;

/// <summary>What gives a city a character of its own, besides its streets.</summary>
/// <param name="Facades">The rows of <see cref="Art.Facades.Houses"/> that it is built from.</param>
/// <param name="Tallness">Scales the number of floors.</param>
/// <param name="Kerb">The colour that alternates with white along its kerbs.</param>
public sealed record CityLook(int Seed, Range Facades, float Tallness, bool Palms, Rgba Kerb, Rgba Paving)
{
    /// <summary>Their inner radius is set to suit the plan.</summary>
    public MountainRing Mountains { get; init; } = new(0, Depth: 420, Height: 290) { Seed = Seed };
}
