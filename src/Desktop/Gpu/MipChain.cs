namespace Quennoby.Desktop;

/// <summary>
/// The smaller copies of a picture, each half the last on a side, made on the processor. A driver that draws in software makes
/// them by drawing each into the next, and keeps what it drew with for as long as it likes, so a scene's textures stayed after
/// the scene had gone.
/// </summary>
internal static class MipChain
{
    private const int RowsInParallel = 256;

    /// <summary>Each smaller copy in turn, down to one pixel, averaged from two by two pixels of the one before.</summary>
    public static IEnumerable<(int Width, int Height, uint[] Pixels)> Below(int width, int height, uint[] pixels)
    {
        while (width > 1 || height > 1)
        {
            var (above, aboveWidth, aboveHeight) = (pixels, width, height);
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var level = new uint[width * height];
            var levelWidth = width;
            if (height >= RowsInParallel) Parallel.For(0, height, row => Halve(above, aboveWidth, aboveHeight, level, levelWidth, row));
            else
            {
                for (var row = 0; row < height; row++) Halve(above, aboveWidth, aboveHeight, level, levelWidth, row);
            }
            pixels = level;
            yield return (width, height, pixels);
        }
    }

    private static void Halve(uint[] above, int aboveWidth, int aboveHeight, uint[] level, int width, int row)
    {
        var top = Math.Min(row * 2, aboveHeight - 1) * aboveWidth;
        var bottom = Math.Min(row * 2 + 1, aboveHeight - 1) * aboveWidth;
        for (var column = 0; column < width; column++)
        {
            var (left, right) = (Math.Min(column * 2, aboveWidth - 1), Math.Min(column * 2 + 1, aboveWidth - 1));
            level[row * width + column] = Average(above[top + left], above[top + right], above[bottom + left], above[bottom + right]);
        }
    }

    // Each of the four bytes on its own, rounded to the nearest.
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        uint packed = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var sum = ((a >> shift) & 0xFF) + ((b >> shift) & 0xFF) + ((c >> shift) & 0xFF) + ((d >> shift) & 0xFF);
            packed |= ((sum + 2) / 4) << shift;
        }
        return packed;
    }
}
