/*
 * Feeds damaged settings files to four puzzles and checks that each opens as the
 * unsupported-minigame widget, whose notice names the file and whose skip still lets the story
 * continue.
 */
using Brassfinch.Minigames.Host;
using Brassfinch.Story.Minigames;
using Brassfinch.Tests.App;

namespace Brassfinch.Tests.MinigameWidgets;

/// <summary>A minigame whose settings file is damaged: the chat offers to skip it with a notice instead of failing.</summary>
public class BrokenMinigameSettingsTests
{
    /// <summary>
    /// The texts fail at different depths: JSON cut off after a key, a valid but empty array, a
    /// number under Map, and a lone NUL character that is not JSON at all.
    /// </summary>
    [Theory]
    [InlineData(MinigameFactory.CAR_TAG, "Car.json", "{ \"Tasks\": ")]
    [InlineData(MinigameFactory.CELLAR_LOCK_TAG, "CellarLock.json", "[]")]
    [InlineData(MinigameFactory.PATHFINDING_TAG, "Pathfinding.json", "{ \"Map\": 5 }")]
    [InlineData(MinigameFactory.BRICK_TAG, "Brickwall.json", "\u0000")]
    public void APuzzleWithUnreadableSettingsIsOfferedToSkipWithANoticeNamingTheFile(string tag, string file, string json)
    {
        var game = new MinigameWidgetGame(tag, minigameFiles: (file, json));

        var widget = game.Open<UnsupportedMinigameWidget>();

        Assert.Contains("This puzzle could not be loaded", widget.Text!.Text, StringComparison.Ordinal);
        Assert.Contains("Minigames/" + file, widget.Text.Text, StringComparison.Ordinal);
        // The hint must repeat the notice word for word.
        Assert.Equal(widget.Text.Text, widget.Hint);
        game.SkipByPanel();
        game.WaitStoryGoesOn();
        Assert.True(game.Host.Minigame!.Skipped);
    }
}
