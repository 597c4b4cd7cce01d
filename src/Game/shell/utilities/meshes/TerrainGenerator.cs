/*
 * Samples noise once, on creation, into a square grid with the terrain's resolution as its side,
 * then hands the grid over whole.
 */
namespace Quennoby.Game.Shell;

/// <summary>Replaces all of a terrain's heights with ridges of noise.</summary>
public sealed class TerrainGenerator : Component
{
    public required Heightfield terrain { get; init; }

    protected override void OnCreate() => GenerateHills();

    private void GenerateHills()
    {
        var heights = new float[terrain.Resolution, terrain.Resolution];
        for (var i = 0; i < terrain.Resolution; i++)
        {
            // Neighbours along j are 0.1 apart in the noise and differ little, while those along i
            // are 5.1 apart, so the ridges run along j.
            for (var j = 0; j < terrain.Resolution; j++) heights[i, j] = Noise.Perlin(i * 5.1f, j * 0.1f);
        }
        terrain.Shape(heights);
    }
}
