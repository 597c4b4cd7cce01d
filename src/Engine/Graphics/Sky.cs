namespace Quennoby.Engine;

/// <summary>What lies in every direction, with the weather that goes with it. A renderer bakes it into a cube map.</summary>
/// <param name="colorToward">The colour along a unit direction. It is called from several threads at once.</param>
public sealed class Sky(Func<Vector3, Rgba> colorToward)
{
    /// <summary>The colour that distance fades into.</summary>
    public required Rgba Horizon { get; init; }

    /// <summary>How much of the sun's light gets through, by channel: little at night, and little through rain clouds.</summary>
    public Rgba Sunlight { get; init; } = Rgba.White;

    /// <summary>From 0 by day to 1 at night: how brightly windows and lamps glow.</summary>
    public float Darkness { get; init; }

    /// <summary>Scales the scene's fog distances.</summary>
    public float Visibility { get; init; } = 1;

    public Rgba ColorToward(Vector3 direction) => colorToward(direction);
}

/// <summary>Holds the sky that a scene draws, so that one can be swapped for another or given a new picture.</summary>
public sealed class SkyMaterial(Sky? sky)
{
    public Sky? Sky { get; set; } = sky;
}
