namespace Quennoby.Art;

/// <summary>The lamps of one corner: a housing, with its corners cut back by so many metres, and the lenses in it.</summary>
internal sealed record LampCluster(Patch Area, float Rounding, Rgba Housing, params Lens[] Lenses);

internal enum LensKind { Main, Indicator, Reverse }

/// <summary>A part of a cluster's area, in fractions of it. A round lens is as wide as it is tall.</summary>
internal readonly record struct Lens(LensKind Kind, float From, float To, float Bottom = 0.12f, float Top = 0.88f, bool Round = false)
{
    public static Lens Disc(LensKind kind, float at, float bottom = 0.14f, float top = 0.86f) =>
        new(kind, at, at, bottom, top, Round: true);
}
