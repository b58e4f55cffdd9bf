/*
 * Checks two small screen parts: the panel that keeps the interface inside the safe area, first by
 * its arithmetic and then in a booted game, and the label with the version number.
 */
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Scenes;
using Brassfinch.Story.Core;
using Brassfinch.Tests.App;
using Brassfinch.Ui.Widgets;

namespace Brassfinch.Tests.Ui;

public sealed class ScreenHelpersTests
{
    /// <summary>
    /// Anchors are the area's edges divided by the screen size. In the second row the lower edge is
    /// 120 / 1920 = 0.0625 and the upper one (120 + 1700) / 1920 = 0.947917. In the third, 54 /
    /// 1080 = 0.05 and (54 + 972) / 1080 = 0.95.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1080f, 1920f, 0f, 0f, 1f, 1f)]
    [InlineData(0f, 120f, 1080f, 1700f, 0f, 0.0625f, 1f, 0.94791667f)]
    [InlineData(54f, 0f, 972f, 1920f, 0.05f, 0f, 0.95f, 1f)]
    public void The_safe_zone_panel_covers_exactly_the_safe_area(float x, float y, float w, float h, float minX, float minY, float maxX, float maxY)
    {
        var (min, max) = SafeZoneAdjuster.AnchorsFor(new Engine.Rect(x, y, w, h), new Vector2(1080f, 1920f));

        Assert.Equal(minX, min.X, 5);
        Assert.Equal(minY, min.Y, 5);
        Assert.Equal(maxX, max.X, 5);
        Assert.Equal(maxY, max.Y, 5);
    }

    [Fact]
    public void On_the_desktop_the_safe_zone_is_the_whole_game_area()
    {
        var game = new TestGame().Boot();
        var panel = game.Host.Find<SafeZoneAdjuster>($"{SceneShell.CANVAS_NAME}/SafeZone");

        Assert.Equal(Vector2.Zero, panel.RectTransform.AnchorMin);
        Assert.Equal(Vector2.One, panel.RectTransform.AnchorMax);
        Assert.Equal(1f, panel.MatchWidthOrHeight);
    }

    [Fact]
    public void The_version_label_shows_the_version_number()
    {
        var game = new TestGame().Boot();

        var label = game.Host.Find<Label>($"{SceneShell.CANVAS_NAME}/SafeZone/Version");

        Assert.Equal(GameVersion.VERSION_NUMBER, label.Text);
        // The number must have exactly three parts of digits, without a suffix.
        Assert.Matches(@"^\d+\.\d+\.\d+$", label.Text);
    }
}
