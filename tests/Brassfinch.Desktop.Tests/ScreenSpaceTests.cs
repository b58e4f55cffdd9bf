using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Raylib.Drawing;

namespace Brassfinch.Desktop.Tests;

public class ScreenSpaceTests
{
    [Theory]
    [InlineData(540f, 960f)] // the window the canvas was made for, at half size
    [InlineData(1200f, 700f)] // landscape: bars left and right
    [InlineData(1080f, 2400f)] // taller: bars above and below
    public void The_canvas_corners_land_on_the_letterboxed_area(float width, float height)
    {
        var letterbox = Letterbox.ForWindow(new Vector2(width, height), GameCanvas.Size);
        var toScreen = ScreenSpace.FromWorld(letterbox);
        var canvas = letterbox.CanvasOnScreen;

        var topLeft = Vector2.Transform(new Vector2(-540f, 960f), toScreen);
        var bottomRight = Vector2.Transform(new Vector2(540f, -960f), toScreen);

        Assert.Equal(canvas.X, topLeft.X, 1e-3f);
        Assert.Equal(canvas.Y, topLeft.Y, 1e-3f);
        Assert.Equal(canvas.XMax, bottomRight.X, 1e-3f);
        Assert.Equal(canvas.YMax, bottomRight.Y, 1e-3f);
        Assert.Equal(letterbox.WorldToScreen(new Vector2(123f, -45f)), Vector2.Transform(new Vector2(123f, -45f), toScreen));
    }

    [Fact]
    public void A_clip_is_whole_pixels_from_the_top_and_never_reaches_into_the_bars()
    {
        var letterbox = Letterbox.ForWindow(new Vector2(1200f, 700f), GameCanvas.Size); // canvas 393.75 wide, from x = 403.125

        // The top half of the canvas, and a view slid far off to the left.
        Assert.Equal((403, 0, 394, 350), ScreenSpace.ClipPixels(new Rect(-540f, 0f, 1080f, 960f), letterbox));
        Assert.Equal((403, 0, 0, 700), ScreenSpace.ClipPixels(new Rect(-3040f, -960f, 1080f, 1920f), letterbox));
    }
}
