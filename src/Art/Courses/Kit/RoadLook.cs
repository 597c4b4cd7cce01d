namespace Quennoby.Art;

/// <param name="Shoulder">The colour of the strip where the asphalt gives way to the land.</param>
/// <param name="CentreLine">The colour of the dashes down the middle; a racing circuit has none.</param>
internal sealed record RoadLook(Rgba Asphalt, Rgba Shoulder, Rgba? CentreLine);
