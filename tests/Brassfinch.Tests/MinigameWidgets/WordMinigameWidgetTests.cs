/*
 * Plays the word puzzle in the real chat screen, where letters move from source tiles into answer
 * slots. Open() starts a game with a given answer and description, and Tap() presses the tile that
 * shows a letter. The tests check the model for the letters and the result, and the widget for its
 * slots, effects and layout. The model changes ahead of the animations, so time has to be stepped
 * before the widget's side is checked.
 */
using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine.Input;
using Brassfinch.Minigames.Widgets.Word;
using Brassfinch.Story.Minigames.Word;

namespace Brassfinch.Tests.MinigameWidgets;

public class WordMinigameWidgetTests
{
    private static (MinigameWidgetGame Game, WordMinigameWidget Widget) Open(string answer = "cat", string description = "A pet that purrs")
    {
        var game = new MinigameWidgetGame("M.WORD", answer, description);
        return (game, game.Open<WordMinigameWidget>());
    }

    /// <summary>
    /// Finds the tile by its index in the model and presses the button at the same index in the
    /// widget, which works because both lists keep one order. The letter must be a capital: the
    /// answer "cat" is shown as C, A and T.
    /// </summary>
    private static void Tap(MinigameWidgetGame game, WordMinigameWidget widget, char letter)
    {
        var tile = Array.IndexOf(widget.Minigame!.SourceLetters, letter);
        Assert.True(tile >= 0, $"no tile shows {letter}");
        game.Click(widget.SourceLetters[tile].Button!);
    }

    [Fact]
    public void Builds_the_slots_and_rows_of_tiles_from_the_word_settings()
    {
        var (_, widget) = Open();

        Assert.Equal(3, widget.AnswerLetters.Count);
        // An empty slot is named "?" and its button is inactive, so there is nothing to give back
        // yet.
        Assert.All(widget.AnswerLetters, slot => Assert.Equal("?", slot.GameObject.Name));
        Assert.All(widget.AnswerLetters, slot => Assert.False(slot.Button!.GameObject.ActiveSelf));
        Assert.Equal(20, widget.SourceLetters.Count);
        var rows = widget.SourceLettersContainer!.Children;
        Assert.Equal(["Row0", "Row1"], rows.Select(r => r.Name));
        Assert.All(rows, row => Assert.Equal(10, row.ChildCount));
        Assert.Equal(widget.Minigame!.SourceLetters.Select(c => c.ToString()), widget.SourceLetters.Select(t => t.GetChar().ToString()));
        Assert.Equal("A pet that purrs", widget.Description!.Text);
        Assert.False(widget.Photo!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Spelling_the_word_plays_the_win_and_lets_the_story_go_on()
    {
        var (game, widget) = Open();

        foreach (var letter in "CAT")
        {
            Tap(game, widget, letter);
            game.StepFor(0.1f);
        }
        // The last letter completes the model at once, but Processed stays false until the winning
        // effect has played.
        Assert.True(widget.Minigame!.Completed);
        Assert.False(widget.Minigame.Processed);
        game.StepFor(0.35f);

        Assert.Contains("Minigames/CorrectAnswer", game.Sounds);
        Assert.True(widget.WiningEffect!.IsRunning);
        Assert.True(game.IsBlocked);
        // The effect must work on the answer slots themselves, in their order from left to right.
        Assert.Equal(widget.AnswerLetters.Select(l => l.RectTransform), widget.WiningEffect.Objects);
        Assert.Contains(widget.AnswerLetters, l => l.RectTransform.LocalScale.X > 1f);

        game.Chat.StepUntil(() => widget.Minigame.Processed, 5f, "the win is shown");
        // The effect enlarges the slots as it runs, so it must leave each one at its normal scale.
        Assert.All(widget.AnswerLetters, l => Assert.Equal(Vector3.One, l.RectTransform.LocalScale));
        Assert.False(widget.Minigame.Skipped);
        game.WaitStoryGoesOn();
    }

    [Fact]
    public void A_wrong_word_shakes_keeps_the_slots_and_a_slot_gives_its_letter_back_to_its_own_tile()
    {
        var (game, widget) = Open();
        var model = widget.Minigame!;
        // Looked up before any tap, while the tile still shows its letter. Tap searches in the
        // same way, so this is the very tile the A is taken from and must return to.
        var tileOfA = Array.IndexOf(model.SourceLetters, 'A');

        foreach (var letter in "ACT")
            Tap(game, widget, letter);
        // After 0.4 seconds the shake is running and input is blocked; after 1.0 second in all
        // both must be over, or the taps below would not get through.
        game.StepFor(0.4f);

        Assert.Contains("Minigames/IncorrectAnswer", game.Sounds);
        Assert.True(widget.LosingEffect!.IsRunning);
        Assert.True(game.IsBlocked);
        game.StepFor(0.6f);
        Assert.False(widget.LosingEffect.IsRunning);
        Assert.False(game.IsBlocked);
        Assert.Equal("ACT", new string(model.AnswerLetters));
        Assert.False(model.Completed);

        // A full row takes no more letters.
        var spare = Array.FindIndex(model.SourceLetters, c => c != WordMinigame.BLANK);
        // This tile still holds a letter, so it is the full row and not an empty tile that makes
        // the tap do nothing.
        game.Click(widget.SourceLetters[spare].Button!);
        Assert.Equal("ACT", new string(model.AnswerLetters));

        // Slot 0 holds the A of "ACT". The wait lets the letter travel back before the slot and
        // the tile are checked.
        game.Click(widget.AnswerLetters[0].Button!);
        game.StepFor(0.35f);
        Assert.False(widget.AnswerLetters[0].Button!.GameObject.ActiveSelf);
        Assert.Equal('A', widget.SourceLetters[tileOfA].GetChar());
        Assert.True(widget.SourceLetters[tileOfA].Button!.GameObject.ActiveSelf);

        // With slots 0 and 1 emptied only the T remains. New letters fill the free slots from the
        // left, so C goes to slot 0 and A to slot 1, which spells CAT.
        game.Click(widget.AnswerLetters[1].Button!);
        game.StepFor(0.35f);
        Tap(game, widget, 'C');
        Tap(game, widget, 'A');
        game.StepFor(0.35f);
        Assert.True(model.Completed);
    }

    [Fact]
    public void The_word_can_be_typed_and_backspace_gives_back_the_last_letter()
    {
        var (game, widget) = Open();
        var model = widget.Minigame!;

        // Backspace takes back the x and leaves the C. Empty slots read as spaces, so the row of
        // three is "C" and two spaces.
        game.Chat.Host.Type("cx");
        game.Chat.Host.PressKey(Key.Backspace);
        game.StepFor(0.35f);
        Assert.Equal("C  ", new string(model.AnswerLetters));

        // Filling the last slot is enough to have the word judged; no Enter is pressed.
        game.Chat.Host.Type("at");
        game.Chat.StepUntil(() => model.Processed, 5f, "the typed word wins");
    }

    [Fact]
    public void Skipping_ends_the_puzzle_as_skipped()
    {
        var (game, widget) = Open();

        game.Host.SkipWithoutConfirmation();

        Assert.True(widget.Minigame!.Skipped);
        game.WaitStoryGoesOn();
    }

    /// <summary>
    /// Both cases use a word node, so the hint depends on the answer and not on the kind of
    /// minigame.
    /// </summary>
    [Theory]
    [InlineData("magpie", "mg_password_hint")]
    [InlineData("cat", "mg_word_hint")]
    public void The_hint_is_the_password_hint_only_for_the_magpie(string answer, string hintId)
    {
        var (_, widget) = Open(answer);

        Assert.Equal(GameApplication.Strings.GetById(hintId), widget.Hint);
    }

    [Fact]
    public void A_picture_line_shows_the_picture_above_the_rest_of_the_text()
    {
        var (_, widget) = Open(description: "IMAGE: Word/Key\nWhat opens it?");

        Assert.True(widget.Photo!.GameObject.ActiveSelf);
        // Only the picture line itself is cut from the text. The line break after it stays, which
        // is why the description starts with one.
        Assert.Equal("\nWhat opens it?", widget.Description!.Text);
    }

    [Fact]
    public void Without_a_picture_the_description_panel_shrinks_to_its_text_and_the_panels_below_move_up_with_it()
    {
        // Two games with the same answer, so the description is the only thing that can make their
        // layouts differ.
        var (_, pictured) = Open(description: "IMAGE: Word/Key\nWhat opens it?");
        var (_, plain) = Open();

        // The lower edge of a panel whose position is its top edge, with y growing upwards: at y
        // -100 and a height of 300 it is -400.
        static float Bottom(Engine.Layout.RectTransform rect) => rect.AnchoredPosition.Y - rect.SizeDelta.Y;
        var description = plain.DescriptionTransform!;
        Assert.True(description.SizeDelta.Y < pictured.DescriptionTransform!.SizeDelta.Y);
        // The panel may shrink only as far as its text, measured at the panel's own width, still
        // fits.
        Assert.True(description.SizeDelta.Y >= plain.Description!.Measure(description.SizeDelta.X).Y);
        // Compares the gaps between neighbouring panels, not their positions. Equal gaps under a
        // shorter description mean that the answer panel, and below it the source panel, moved up
        // by the same amount.
        Assert.Equal(Bottom(pictured.DescriptionTransform) - pictured.AnswerTransform!.AnchoredPosition.Y,
            Bottom(description) - plain.AnswerTransform!.AnchoredPosition.Y, 0.01f);
        Assert.Equal(Bottom(pictured.AnswerTransform) - pictured.SourceTransform!.AnchoredPosition.Y,
            Bottom(plain.AnswerTransform) - plain.SourceTransform!.AnchoredPosition.Y, 0.01f);
    }
}
