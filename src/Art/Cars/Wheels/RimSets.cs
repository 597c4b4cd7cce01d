namespace Quennoby.Art;

/// <summary>A pattern of wheel. Sizes are fractions of the rim's radius, and angles are in degrees.</summary>
public sealed class RimSet
{
    internal RimSet(string name) => Name = name;

    public string Name { get; }

    internal int Spokes { get; init; }
    internal float RootWidth { get; init; }
    internal float TipWidth { get; init; }

    /// <summary>How far round the rim a spoke's tip lies from its root. With two angles, every spoke forks.</summary>
    internal float[] Sweeps { get; init; } = [0];

    /// <summary>The radius of the solid middle.</summary>
    internal float Disc { get; init; } = 0.27f;

    /// <summary>How far the middle stands out from the lip; negative is dished.</summary>
    internal float Dome { get; init; } = -0.08f;
    internal float Lip { get; init; } = 0.08f;
    internal int Holes { get; init; }
    internal float HoleSize { get; init; }
    internal int Nuts { get; init; }

    public override string ToString() => Name;
}

public static class RimSets
{
    public static readonly RimSet Hubcap = new("Hubcap")
    { Spokes = 9, RootWidth = 0.3f, TipWidth = 0.4f, Disc = 0.64f, Dome = 0.07f, Lip = 0.13f };
    public static readonly RimSet Star = new("Star") { Spokes = 5, RootWidth = 0.36f, TipWidth = 0.2f };
    public static readonly RimSet Six = new("Six") { Spokes = 6, RootWidth = 0.2f, TipWidth = 0.3f, Disc = 0.36f, Dome = 0.02f };
    public static readonly RimSet Split = new("Split") { Spokes = 5, RootWidth = 0.13f, TipWidth = 0.09f, Sweeps = [-12, 12], Lip = 0.06f };
    public static readonly RimSet Turbine = new("Turbine") { Spokes = 12, RootWidth = 0.1f, TipWidth = 0.19f, Sweeps = [28], Dome = 0 };
    public static readonly RimSet Mesh = new("Mesh")
    { Spokes = 8, RootWidth = 0.07f, TipWidth = 0.06f, Sweeps = [-33, 33], Lip = 0.17f, Dome = -0.14f };
    public static readonly RimSet Petal = new("Petal") { Disc = 0.95f, Holes = 5, HoleSize = 0.25f, Dome = -0.04f };
    public static readonly RimSet Blade = new("Blade")
    { Spokes = 3, RootWidth = 0.42f, TipWidth = 0.62f, Sweeps = [12], Disc = 0.34f, Dome = 0 };
    public static readonly RimSet Dish = new("Dish") { Disc = 0.95f, Holes = 8, HoleSize = 0.1f, Dome = -0.18f, Nuts = 5 };

    public static readonly RimSet Haulage = new("Haulage") { Disc = 0.95f, Holes = 10, HoleSize = 0.08f, Dome = 0.12f, Nuts = 8 };
    public static readonly RimSet Spoked = new("Spoked")
    { Spokes = 6, RootWidth = 0.4f, TipWidth = 0.26f, Disc = 0.45f, Dome = 0.08f, Lip = 0.16f, Nuts = 6 };
    public static readonly RimSet Deep = new("Deep") { Disc = 0.95f, Holes = 5, HoleSize = 0.19f, Dome = -0.24f, Nuts = 5 };
    public static readonly RimSet Sunburst = new("Sunburst")
    { Spokes = 16, RootWidth = 0.12f, TipWidth = 0.13f, Disc = 0.5f, Dome = 0.14f };

    /// <summary>The seven that the shops sell for cars.</summary>
    public static readonly IReadOnlyList<RimSet> ForCars = [Six, Star, Split, Turbine, Mesh, Petal, Blade];

    public static readonly IReadOnlyList<RimSet> ForTrucks = [Haulage, Spoked, Deep, Sunburst];

    public static readonly IReadOnlyList<RimSet> All = [.. ForCars, Hubcap, Dish, .. ForTrucks];
}
