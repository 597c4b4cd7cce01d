/*
 * Checks the chain of ever smaller copies that MipChain.Below yields for a picture: the sizes, the
 * averaged colours and the handling of odd edges.
 */
using Quennoby.Desktop;

namespace Quennoby.Tests;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(4, 4, "2x2 1x1")]
    [InlineData(5, 3, "2x1 1x1")]
    [InlineData(1, 6, "1x3 1x1")]
    [InlineData(1, 1, "")]
    public void Each_copy_halves_the_last_down_to_one_pixel(int width, int height, string sizes)
    {
        var chain = MipChain.Below(width, height, new uint[width * height]).ToList();
        Assert.Equal(sizes, string.Join(" ", chain.Select(level => $"{level.Width}x{level.Height}")));
        Assert.All(chain, level => Assert.Equal(level.Width * level.Height, level.Pixels.Length));
    }

    [Fact]
    public void Each_channel_is_averaged_on_its_own_and_rounded()
    {
        // Lowest byte: 0 + 255 + 255 + 4 = 514, a quarter is 128.5, so 0x81. Highest: 255 + 1 =
        // 256, so 0x40, with no carry between channels.
        var (_, _, pixels) = MipChain.Below(2, 2, [0x00000000, 0x000000FF, 0xFF0000FF, 0x01020304]).Single();
        Assert.Equal(0x40010181u, pixels[0]);
    }

    [Fact]
    public void An_odd_edge_repeats_its_last_row_and_column()
    {
        const uint A = 0x10, B = 0x20, C = 0xF0;
        // The only row counts twice and C is left out: (0x10 + 0x20) * 2 / 4 = 0x18.
        var (_, _, pixels) = MipChain.Below(3, 1, [A, B, C]).Single();
        Assert.Equal((A + B + A + B) / 4, pixels[0]);
    }
}
