/*
 * Plays the cellar lock by clicking slots and symbols and checks slot filling, judging, the win
 * sequence, the keyboard and skipping. Open starts a fresh game for each test, and Choose makes
 * one complete choice: slot, symbol, return to the clues. Options count from 0 while the code's
 * digits count from 1, so the code 6421 means options 5, 3, 1 and 0 in slots 0 to 3. A choice is
 * judged only when all four slots are filled.
 */
using Brassfinch.Engine.Input;
using Brassfinch.Minigames.Widgets.CellarLock;

namespace Brassfinch.Tests.MinigameWidgets;

public class CellarLockMinigameUITests
{
    // The shipped lock: "6421" over six symbols.
    private static (MinigameWidgetGame Game, CellarLockMinigameUI Widget) Open()
    {
        var game = new MinigameWidgetGame("M.CELLAR_LOCK", "", "Open the cellar lock.");
        return (game, game.Open<CellarLockMinigameUI>());
    }

    /// <summary>Taps a slot, waits for the symbols, taps option <paramref name="option"/> (from 0) and waits for the return.</summary>
    private static void Choose(MinigameWidgetGame game, CellarLockMinigameUI widget, int slot, int option)
    {
        // The symbols must have finished coming in before one is clicked; the closing 0.7 s covers
        // the way back, so the next call can click a slot at once.
        game.Click(widget.Answers[slot]);
        game.Chat.StepUntil(() => widget.IsOptionsOpen, 2f, "the symbols are open");
        game.Click(widget.Options!.Options[option]);
        game.StepFor(0.7f);
    }

    [Fact]
    public void Shows_the_clues_and_one_empty_slot_per_digit_of_the_code()
    {
        var (_, widget) = Open();

        Assert.Equal("6421", widget.Code);
        Assert.Equal(4, widget.Answers.Length);
        Assert.All(widget.Answers, a => Assert.Null(a.Icon!.Texture));
        Assert.All(widget.Checks, c => Assert.Equal(0f, c.Alpha));
        Assert.Equal(6, widget.Options!.Options.Length);
        Assert.True(widget.Tasks!.GameObject.ActiveSelf);
        Assert.False(widget.Options.GameObject.ActiveSelf);
        Assert.Equal("Open the cellar lock.", widget.Hint);
        // No slot is being filled; otherwise this holds the slot's index from 0.
        Assert.Equal(-1, widget.CurrentCodeLetter);
    }

    [Fact]
    public void A_slot_opens_the_symbols_and_the_chosen_picture_goes_into_that_slot()
    {
        var (game, widget) = Open();

        game.Click(widget.Answers[2]);
        // Too short for the symbols to have arrived, so the next click falls within the
        // transition.
        game.StepFor(0.2f);
        Assert.Equal(2, widget.CurrentCodeLetter);
        // A second tap while the symbols come in is ignored.
        game.Click(widget.Answers[0]);
        game.Chat.StepUntil(() => widget.IsOptionsOpen, 2f, "the symbols are open");
        Assert.Equal(2, widget.CurrentCodeLetter);
        Assert.False(widget.Tasks!.GameObject.ActiveSelf);
        Assert.Contains("Minigames/Swing", game.Sounds);

        game.Click(widget.Options!.Options[1]);
        Assert.Same(widget.Options.Options[1].Icon!.Texture, widget.Answers[2].Icon!.Texture);
        Assert.NotNull(widget.Answers[2].Icon!.Texture);
        game.StepFor(0.7f);

        Assert.True(widget.Tasks.GameObject.ActiveSelf);
        // One character per slot, with a space for an empty one: option 1 is the symbol '2' and
        // lands at index 2.
        Assert.Equal("  2 ", new string(widget.Minigame!.AnswerLetters));
    }

    [Fact]
    public void A_wrong_full_code_shakes_the_row_and_every_later_change_is_judged_again()
    {
        var (game, widget) = Open();
        var rest = widget.AnswerList!.AnchoredPosition;

        // These four choices spell 6422, wrong only in the last slot. With three slots filled
        // there is no verdict yet.
        Choose(game, widget, 0, 5);
        Choose(game, widget, 1, 3);
        Choose(game, widget, 2, 1);
        Assert.DoesNotContain("Minigames/IncorrectAnswer", game.Sounds);
        Choose(game, widget, 3, 1);

        Assert.Single(game.Sounds, s => s == "Minigames/IncorrectAnswer");
        Assert.False(widget.Minigame!.Completed);
        // The row is still shaking after the 0.7 s that Choose waits, and has come to rest 0.6 s
        // later.
        Assert.NotEqual(rest.X, widget.AnswerList.AnchoredPosition.X);
        game.StepFor(0.6f);
        Assert.Equal(rest, widget.AnswerList.AnchoredPosition);

        // The same wrong symbol again shakes again; the right one opens the lock.
        Choose(game, widget, 3, 1);
        Assert.Equal(2, game.Sounds.Count(s => s == "Minigames/IncorrectAnswer"));
        // Option 0 turns 6422 into 6421 without the other slots being entered again.
        Choose(game, widget, 3, 0);
        Assert.True(widget.Minigame.Completed);
    }

    [Fact]
    public void The_right_code_lights_the_lamps_one_by_one_and_then_lets_the_story_go_on()
    {
        var (game, widget) = Open();

        // The slots are filled in the order 3, 0, 2, 1: only the final content counts.
        Choose(game, widget, 3, 0);
        Choose(game, widget, 0, 5);
        Choose(game, widget, 2, 1);
        // The last choice is made by hand because the wait inside Choose would run past the start
        // of the win sequence.
        game.Click(widget.Answers[1]);
        game.Chat.StepUntil(() => widget.IsOptionsOpen, 2f, "the symbols are open");
        game.Click(widget.Options!.Options[3]);
        game.Chat.StepUntil(() => widget.Minigame!.Completed, 2f, "the lock opens");

        Assert.Contains("Minigames/CorrectAnswer", game.Sounds);
        Assert.True(game.IsBlocked);
        game.StepFor(0.3f);
        // The first lamp is ahead of the second, which proves that they light in turn. The model
        // is processed only later, by 0.85 s after the win.
        Assert.True(widget.Checks[0].Alpha > widget.Checks[1].Alpha);
        Assert.False(widget.Minigame!.Processed);
        game.StepFor(0.55f);
        Assert.True(widget.Minigame.Processed);
        game.WaitStoryGoesOn();
        Assert.False(widget.Minigame.Skipped);
        game.StepFor(2f);
        Assert.False(game.IsBlocked);
    }

    [Fact]
    public void Escape_closes_the_open_symbols_without_changing_the_slot_and_a_digit_picks_a_symbol()
    {
        var (game, widget) = Open();

        game.Click(widget.Answers[0]);
        game.Chat.StepUntil(() => widget.IsOptionsOpen, 2f, "the symbols are open");
        game.Chat.Host.PressBack();
        game.StepFor(0.7f);

        Assert.False(widget.IsOptionsOpen);
        Assert.True(widget.Tasks!.GameObject.ActiveSelf);
        // Four spaces: closing with the back key leaves every slot empty.
        Assert.Equal("    ", new string(widget.Minigame!.AnswerLetters));
        Assert.Null(widget.Answers[0].Icon!.Texture);

        game.Click(widget.Answers[0]);
        game.Chat.StepUntil(() => widget.IsOptionsOpen, 2f, "the symbols are open");
        // The typed digit names the symbol itself, so "6" gives the same result as clicking option
        // 5.
        game.Chat.Host.Type("6");
        game.StepFor(0.7f);
        Assert.Equal("6   ", new string(widget.Minigame.AnswerLetters));
    }

    [Fact]
    public void Without_the_symbols_open_escape_is_left_to_the_chat()
    {
        var (_, widget) = Open();

        // False tells the caller that the widget did not use the key.
        Assert.False(widget.OnBackButtonPressed());
    }

    [Fact]
    public void Skipping_ends_the_puzzle_as_skipped()
    {
        var (game, widget) = Open();

        // Skips at once, so there is no popup to answer here.
        game.Host.SkipWithoutConfirmation();

        Assert.True(widget.Minigame!.Skipped);
        game.WaitStoryGoesOn();
    }
}
