/*
 * Checks the mip chain, which stores the RGBA picture and its successive halvings one after
 * another in a single array, ending at 1x1.
 */
using Brassfinch.Engine.Raylib.Drawing;

namespace Brassfinch.Desktop.Tests;

public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 4, 3)] // 4, 2, 1
    [InlineData(5, 3, 3)] // 5x3, 2x1, 1x1
    [InlineData(320, 320, 9)]
    public void Levels_halve_down_to_one_pixel(int width, int height, int count)
    {
        var (levels, levelCount) = MipChain.Build(new byte[width * height * 4], width, height);

        Assert.Equal(count, levelCount);
        var expectedBytes = 0;
        // Halves round down but never below 1: 5x3 gives 15 + 2 + 1 = 18 pixels, or 72 bytes.
        for (int w = width, h = height, i = 0; i < count; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) expectedBytes += w * h * 4;
        Assert.Equal(expectedBytes, levels.Length);
    }

    [Fact]
    public void See_through_pixels_do_not_darken_the_colour_next_to_them()
    {
        // Two opaque white pixels beside two clear black ones.
        byte[] picture = [255, 255, 255, 255, 0, 0, 0, 0, 255, 255, 255, 255, 0, 0, 0, 0];

        var (levels, _) = MipChain.Build(picture, 2, 2);

        Assert.Equal(picture, levels[..16]); // the picture itself comes first, unchanged
        // Alpha averages to 127.5 and rounds to 128. Colour is weighted by alpha, so the clear
        // black pixels don't pull the white down.
        Assert.Equal([255, 255, 255, 128], levels[16..20]);
    }

    [Fact]
    public void A_clear_block_stays_clear()
    {
        var (levels, _) = MipChain.Build(new byte[2 * 2 * 4], 2, 2);
        // The alpha weights sum to zero here, so there is nothing to divide by.
        Assert.Equal([0, 0, 0, 0], levels[16..20]);
    }
}
