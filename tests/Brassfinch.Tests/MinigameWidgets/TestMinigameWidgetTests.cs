using Brassfinch.Minigames.Host;

namespace Brassfinch.Tests.MinigameWidgets;

/// <summary>The developer's test puzzle reads like the others: its clock in minutes and seconds, its hint in the player's language.</summary>
public class TestMinigameWidgetTests
{
    [Theory]
    [InlineData("en", "A test puzzle")]
    [InlineData("ru", "Проверочная головоломка")]
    public void Its_clock_counts_minutes_and_seconds_and_its_hint_is_in_the_language(string language, string hintStart)
    {
        var game = new MinigameWidgetGame("M.WORD", "TEST", language: language);
        var widget = game.Open<TestMinigameWidget>();

        Assert.StartsWith(hintStart, widget.Hint, StringComparison.Ordinal);
        game.Chat.StepUntil(() => widget.Minigame!.PassedTime >= 65.5f, 80f, "a minute and more on the puzzle");
        game.Chat.Step(2);
        Assert.Equal("01:05", widget.Timer!.Text);
    }
}
