/*
 * Works out the colour of a sky in any direction from a few colours. Build hands Sky a function
 * that calls ColorToward, which lays down the gradient, then the stars, the halo and the disc, and
 * passes the result to Clouded. Stars, halo and clouds fade in from nothing at the horizon, where
 * the gradients above and below both reach Horizon, so no line shows there.
 */
namespace Quennoby.Art;

/// <summary>The colours of one sky, and the picture that they make.</summary>
internal sealed record SkyLook
{
    private const float CloudSeam = 0.16f;

    public required string Path { get; init; }
    public required Rgba Zenith { get; init; }
    public required Rgba Middle { get; init; }
    public required Rgba Horizon { get; init; }
    public required Rgba Ground { get; init; }
    public required Rgba Ambient { get; init; }
    public required Rgba CloudLight { get; init; }
    public required Rgba CloudShade { get; init; }

    /// <summary>From 0, a clear sky, to 1, an overcast one.</summary>
    public required float CloudCover { get; init; }

    /// <summary>The sun or the moon: its height in degrees, its radius in radians, its colour and the colour of the air round it.</summary>
    public (float Height, float Radius, Rgba Color, Rgba Halo)? Disc { get; init; }

    public bool HasStars { get; init; }
    public Rgba Sunlight { get; init; } = Rgba.White;
    public float Darkness { get; init; }
    public float Visibility { get; init; } = 1;

    public Sky Build()
    {
        // With no disc this points straight up, so the light does not pull the cloud shading
        // sideways.
        var toDisc = Skies.Toward(Disc?.Height ?? 90);
        return new Sky(direction => ColorToward(direction, toDisc))
        {
            Horizon = Horizon,
            Sunlight = Sunlight,
            Darkness = Darkness,
            Visibility = Visibility,
        };
    }

    private Rgba ColorToward(Vector3 direction, Vector3 toDisc)
    {
        if (direction.Y <= 0) return Rgba.Lerp(Horizon, Ground, Maths.Smooth(-direction.Y, 0.03f, 0.16f));
        var low = Maths.Fraction(direction.Y, 0, 0.26f);
        // The first mix is eased so that Middle comes in early: at Y = 0.13, low is 0.5 and the
        // mix is 0.5 * 1.5 = 0.75.
        var color = Rgba.Lerp(Rgba.Lerp(Horizon, Middle, low * (2 - low)), Zenith, Maths.Smooth(direction.Y, 0.12f, 0.75f));
        if (HasStars) color = Rgba.Lerp(color, Rgba.White, Star(direction) * Maths.Smooth(direction.Y, 0.04f, 0.3f));
        // The straight distance between two unit vectors, which nearly equals the angle in radians
        // when small, so it can be compared with Radius.
        var angle = Vector3.Distance(direction, toDisc);
        if (Disc is { } disc)
        {
            var halo = MathF.Exp(-angle * 2.2f) * 0.55f + MathF.Exp(-angle * 11) * 0.6f;
            color = Rgba.Lerp(color, disc.Halo with { A = 1 }, Maths.Clamp01(halo) * disc.Halo.A * Maths.Smooth(direction.Y, 0, 0.04f));
            color = Rgba.Lerp(color, disc.Color, Maths.Smooth(angle, disc.Radius * 1.1f, disc.Radius * 0.9f));
        }
        return Clouded(color, direction, toDisc, angle);
    }

    private Rgba Clouded(Rgba clear, Vector3 direction, Vector3 toDisc, float discAngle)
    {
        // Projects the direction onto a flat layer of cloud. The 0.22 keeps the division finite at
        // the horizon, where the result is about 5.7 long.
        var overhead = new Vector2(direction.X, direction.Z) / (direction.Y + 0.22f) * 1.25f;
        // The noise must exceed this to make cloud: a cover of 0.26 gives about 0.54, and full
        // cover gives 0.2.
        var edge = float.Lerp(0.66f, 0.2f, CloudCover);
        var depth = Noise.Fractal(overhead.X, overhead.Y, 4, seed: 11) - edge;
        if (depth <= 0) return clear;

        // Thinner cloud toward the light and the zenith means that this is the lit side.
        var sample = overhead * 0.955f + new Vector2(toDisc.X, toDisc.Z) * 0.05f;
        // Adding edge back to depth restores the first noise value, so that the two samples can be
        // compared.
        var lit = Maths.Clamp01(0.75f + (depth + edge - Noise.Fractal(sample.X, sample.Y, 3, seed: 11)) * 6 - depth * 1.4f);
        var cloud = Rgba.Lerp(CloudShade, CloudLight, lit);
        var opacity = Maths.Smooth(depth, 0, 0.035f) * Maths.Smooth(direction.Y, 0.015f, CloudSeam) * Maths.Smooth(discAngle, 0.02f, 0.16f);
        // With no disc, only height thins the cloud, and it is solid from Y = 0.32. Otherwise it
        // also thins at its edges and round the disc.
        return Rgba.Lerp(clear, cloud, Disc is null ? Maths.Smooth(direction.Y, 0, CloudSeam * 2) : opacity * 0.94f);
    }

    private static float Star(Vector3 direction)
    {
        var grid = new Vector2(direction.X, direction.Z) / (1 + direction.Y) * 70;
        int x = (int)MathF.Floor(grid.X), y = (int)MathF.Floor(grid.Y);
        // Hashes up to 0.86 leave the cell empty, and 0.93 gives a star of half brightness.
        var brightness = Maths.Fraction(Noise.Hash(x, y, 3), 0.86f, 1);
        if (brightness == 0) return 0;
        // The centre stays between 0.25 and 0.75 of the cell, so a star of radius 0.17 is never
        // cut off at the cell's edge.
        var centre = new Vector2(x + 0.25f + Noise.Hash(x, y, 4) / 2, y + 0.25f + Noise.Hash(x, y, 5) / 2);
        return brightness * Maths.Smooth(Vector2.Distance(grid, centre), 0.17f, 0.02f);
    }
}
