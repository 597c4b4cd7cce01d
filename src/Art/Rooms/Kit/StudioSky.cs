namespace Quennoby.Art;

/// <summary>What car paint mirrors indoors: softboxes overhead, a band of light round the walls, and upright strips.</summary>
internal static class StudioSky
{
    public static Sky Make(Rgba walls, Rgba floor, Rgba lamps, Rgba band) => new(direction =>
    {
        var heading = Turn.Heading(direction);
        var color = Rgba.Lerp(floor, walls, Maths.Smooth(direction.Y, -0.06f, 0.02f));
        color = Rgba.Lerp(color, band, Bar(direction.Y - 0.13f, 0.09f, 0.06f) * Bar(Maths.Wrap(heading, 60) - 30, 21, 4));
        color = Rgba.Lerp(color, lamps, Bar(direction.Y - 0.33f, 0.22f, 0.05f) * Bar(Maths.Wrap(heading + 15, 120) - 60, 3, 2));
        return direction.Y > 0.2f ? Rgba.Lerp(color, lamps, Softboxes(direction.X / direction.Y, direction.Z / direction.Y)) : color;
    })
    { Horizon = walls };

    // The long boxes run the way the car points, so that their highlights follow its lines.
    private static float Softboxes(float x, float z) => MathF.Max(
        Bar(z, 1.1f, 0.25f) * MathF.Max(0.85f * Bar(x, 0.16f, 0.1f), Bar(MathF.Abs(x) - 0.95f, 0.16f, 0.08f)),
        Bar(x, 1.2f, 0.3f) * Bar(MathF.Abs(z) - 2, 0.22f, 0.15f));

    private static float Bar(float offset, float halfWidth, float softness) =>
        1 - Maths.Smooth(MathF.Abs(offset), halfWidth, halfWidth + softness);
}
