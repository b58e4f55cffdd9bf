/*
 * Pins the outcome flags and the update rule of the minigame models, using the password and test
 * models as examples.
 */
using Brassfinch.Story.Minigames.Word;

namespace Brassfinch.Tests.Minigames;

public class MinigameTests
{
    [Fact]
    public void Win_and_skip_set_the_flags_the_story_reads_and_leave_processed_to_the_widget()
    {
        var won = new PasswordMinigame("A", "");
        won.Win();
        Assert.Equal((true, false, false), (won.Completed, won.Skipped, won.Processed));

        var skipped = new PasswordMinigame("A", "");
        skipped.Skip();
        // A skipped game also counts as completed, so only Skipped tells it from a win.
        Assert.Equal((true, true, false), (skipped.Completed, skipped.Skipped, skipped.Processed));

        skipped.MarkAsProcessed();
        Assert.True(skipped.Processed);
    }

    [Fact]
    public void Update_stops_reaching_the_model_once_it_is_completed_even_before_processed()
    {
        var test = new TestMinigame();
        test.Update(2f);
        test.Update(1.5f);
        test.PressToWin();
        Assert.True(test.Completed);

        test.Update(10f);

        // 2 + 1.5 seconds; the 10 passed after the win are not added.
        Assert.Equal(3.5f, test.PassedTime);
        Assert.False(test.Processed);
    }
}
