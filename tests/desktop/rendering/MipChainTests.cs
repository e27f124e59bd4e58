/*
 * Checks that a mip chain halves both sides, but never below one, down to a single pixel, with all
 * levels in one array from the largest on: 4 by 1 gives 4 + 2 + 1 = 7 pixels.
 */
using Yardbird.Desktop.Rendering;

namespace Yardbird.Tests.Desktop.Rendering;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(256, 256, 9, 87381)]
    [InlineData(128, 64, 8, 10923)]
    [InlineData(4, 1, 3, 7)]
    public void Every_smaller_copy_follows_down_to_a_single_pixel(int width, int height, int levels, int pixels)
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
        Assert.Equal(pixels, MipChain.Of(new uint[width * height], width, height).Length);
    }

    [Fact]
    public void Each_pixel_of_a_smaller_copy_is_the_mean_of_those_it_stands_for()
    {
        // A row of four: black and white, then two reds that differ in alpha.
        uint[] row = [0xFF000000, 0xFFFFFFFF, 0x000000FF, 0xFF0000FF];

        var chain = MipChain.Of(row, 4, 1);

        Assert.Equal(row, chain[..4]);
        Assert.Equal([0xFF808080, 0x800000FF], chain[4..6]);
        // Halves round up: red is (0x80 + 0xFF) / 2 = 191.5, which gives 0xC0.
        Assert.Equal(0xC04040C0, chain[6]);
    }
}
