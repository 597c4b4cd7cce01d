namespace Quennoby.Art;

/// <summary>Everything that makes one model of car differ from the next. Lengths are in metres.</summary>
public sealed class CarDesign
{
    internal CarDesign(string name, string displayName, CarKind kind, int paint, RimSet rim) =>
        (Name, DisplayName, Kind, Paint, Rim) = (name, displayName, kind, Rgba.Hex(paint), rim);

    public string Name { get; }

    /// <summary>In Persian, as typed.</summary>
    public string DisplayName { get; }
    public CarKind Kind { get; }
    public Rgba Paint { get; }
    public RimSet Rim { get; }

    public float Length => Size.Length;
    public float Width => Size.Width;

    /// <summary>To the top of the roof, which on a truck is the cab's.</summary>
    public float Height => Size.Height;
    public float Wheelbase => Size.Wheelbase;
    public float WheelRadius => Size.WheelRadius;
    public float WheelWidth => WheelRadius * (IsTruck ? 0.6f : 0.6f + 0.2f * Sportiness);
    public float Track => Width - WheelWidth + (Has(Fittings.Cladding) ? 0.05f : 0.01f);
    public bool IsTruck => Kind is CarKind.Lorry or CarKind.Tractor;

    internal CarSize Size { get; init; }
    internal SideProfile Profile { get; init; }

    /// <summary>From 0, folded from flat sheet, to 1, a pebble.</summary>
    internal float Roundness { get; init; }

    /// <summary>From 0 to 1: wider, thinner tyres, and more exhaust pipes.</summary>
    internal float Sportiness { get; init; }
    internal float Gloss { get; init; } = 0.8f;
    internal Rgba RimColor { get; init; } = Rgba.Hex(0xD4D8DD);
    internal Rgba Upholstery { get; init; } = Rgba.Hex(0x55585F);
    internal CarFace Face { get; init; } = new(HeadLamps.Oblong, Grilles.Slats, TailLamps.Blocks, Bumper.Painted);
    internal Fittings Fittings { get; init; }

    internal float Front => Wheelbase / 2 + Size.FrontOverhang;
    internal float Rear => Front - Length;

    /// <summary>Where a wheel's hub rests: 0 front left, 1 front right, 2 rear left, 3 rear right.</summary>
    public Vector3 Hub(int wheel) => new((wheel % 2 - 0.5f) * Track, WheelRadius, (0.5f - wheel / 2) * Wheelbase);

    public override string ToString() => Name;

    internal bool Has(Fittings fitting) => (Fittings & fitting) != 0;
}

internal readonly record struct CarSize(float Length, float Width, float Height, float Wheelbase, float FrontOverhang, float WheelRadius);

/// <summary>
/// The outline from the side. First the heights of the sill, the bonnet's front edge, the foot of the windscreen and the foot of the
/// rear window; then how far behind the nose the windscreen starts, the roof starts, the roof ends and the rear window ends.
/// </summary>
internal readonly record struct SideProfile(
    float Sill, float Nose, float Belt, float Deck, float Cowl, float RoofStart, float RoofEnd, float GlassEnd);

internal sealed record CarFace(LampCluster Head, Grille Grille, LampCluster Tail, Bumper Bumper);

internal enum Bumper { Painted, Plastic, Strip, Chrome, Sport, Steel }

[Flags]
internal enum Fittings
{
    None = 0,
    SideStrip = 1,
    BrightWindows = 2,
    Cladding = 4,
    RoofRails = 8,
    Sunroof = 16,
    BonnetVents = 32,
    Stripes = 64,
    Lip = 128,
    FogLamps = 256,
    DarkRoof = 512,
    Aerial = 1024,
    Deflector = 2048,
    Stacks = 4096,
}
