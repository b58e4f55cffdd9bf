/*
 * Drives the two simplest minigames directly, without any screen: one is won by a button press
 * after enough time has passed, the other by typing a password. Each test builds its own minigame,
 * feeds it time or text, then reads Completed.
 */
using Brassfinch.Story.Minigames;
using Brassfinch.Story.Minigames.Word;

namespace Brassfinch.Tests.Minigames;

public class TestAndPasswordMinigameTests
{
    /// <summary>
    /// The limit is exclusive: a press at exactly 3 seconds is ignored, while one at 3.01 wins.
    /// </summary>
    [Theory]
    [InlineData(3f, false)]
    [InlineData(3.01f, true)]
    public void The_test_button_wins_only_after_more_than_three_seconds(float passed, bool won)
    {
        var test = new TestMinigame();
        Assert.Equal((MinigameType.Test, ""), (test.Type, test.Description));

        test.Update(passed);
        test.PressToWin();

        Assert.Equal(won, test.Completed);
    }

    /// <summary>
    /// Only letter case is forgiven. The trailing space in "secret " is not trimmed, and null
    /// counts as a miss instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("sEcReT", true)]
    [InlineData("secret ", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void A_password_matches_in_any_letter_case_and_a_miss_changes_nothing(string? typed, bool won)
    {
        var password = new PasswordMinigame("SECRET", "the door");

        password.Enter(typed);

        Assert.Equal(won, password.Completed);
        Assert.False(password.Skipped);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void An_empty_field_matches_only_an_empty_password(string? typed)
    {
        var password = new PasswordMinigame("", "the door");

        password.Enter(typed);

        Assert.True(password.Completed);
    }

    [Fact]
    public void A_russian_password_matches_in_any_letter_case()
    {
        var password = new PasswordMinigame("СОРОКА", "");

        password.Enter("сОрОкА");

        Assert.True(password.Completed);
    }
}
