namespace Quennoby.Engine;

/// <summary>Repeatable noise from 0 to 1. With a period, it tiles every that many units.</summary>
public static class Noise
{
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth gradient noise with features about one unit across.</summary>
    public static float Perlin(float x, float y, int seed = 0, int period = 0)
    {
        int cellX = (int)MathF.Floor(x), cellY = (int)MathF.Floor(y);
        float u = x - cellX, v = y - cellY;
        var below = float.Lerp(Slope(0, 0), Slope(1, 0), Fade(u));
        var above = float.Lerp(Slope(0, 1), Slope(1, 1), Fade(u));
        return Maths.Clamp01(0.5f + 0.7f * float.Lerp(below, above, Fade(v)));

        float Slope(int i, int j)
        {
            var hash = period > 0
                ? Hash(Maths.Wrap(cellX + i, period), Maths.Wrap(cellY + j, period), seed)
                : Hash(cellX + i, cellY + j, seed);
            var bits = (int)(hash * 65536);
            return ((bits & 255) / 127.5f - 1) * (u - i) + ((bits >> 8) / 127.5f - 1) * (v - j);
        }

        static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
    }

    /// <summary>Layers of <see cref="Perlin"/>, each twice as fine and half as strong as the last.</summary>
    public static float Fractal(float x, float y, int layers, int seed = 0, int period = 0)
    {
        float sum = 0, weights = 0;
        for (var layer = 0; layer < layers; layer++)
        {
            var scale = 1 << layer;
            sum += Perlin(x * scale, y * scale, seed + layer, period * scale) / scale;
            weights += 1f / scale;
        }
        return sum / weights;
    }
}
