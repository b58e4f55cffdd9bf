/*
 * Checks how the start-up window size is chosen from an optional requested size and the screen
 * size.
 */
using Brassfinch.Engine.Raylib;

namespace Brassfinch.Desktop.Tests;

public class WindowSizingTests
{
    [Theory]
    [InlineData(1920, 1080, 540, 960)] // room enough: the default size
    [InlineData(3840, 2160, 540, 960)] // never grown
    [InlineData(1366, 768, 387, 688)] // shrunk to 90 % of the height, still 9:16
    [InlineData(0, 0, 540, 960)] // screen unknown
    public void The_default_window_fits_the_screen_in_portrait(int screenWidth, int screenHeight, int width, int height)
    {
        var size = WindowSizing.Choose(null, screenWidth, screenHeight);

        Assert.Equal((width, height), size);
        // Cross-multiplying tests 9:16 exactly in integers: for 387 x 688 both sides are 6192,
        // while 90 % of 768 is 691.2.
        Assert.Equal(9 * size.Height, 16 * size.Width);
    }

    [Fact]
    public void A_requested_size_is_kept_even_when_larger_than_the_screen()
    {
        Assert.Equal((1600, 900), WindowSizing.Choose((1600, 900), 1366, 768));
    }
}
