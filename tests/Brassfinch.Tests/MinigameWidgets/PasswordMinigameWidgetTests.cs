/*
 * Plays the password puzzle in the real chat screen, from the opened invitation to the story going
 * on. Open() starts a game on a single password node and hands back the game with its widget. The
 * tests then type through the headless host, confirm with the button or Enter, and step time to
 * land inside or after an animation. The model tells the outcome: Completed turns true at the
 * right answer, Processed only when the closing animation has run. One test opens the game itself,
 * because it must set the contrast before the chat starts.
 */
using Brassfinch.Core;
using Brassfinch.Engine.Input;
using Brassfinch.Minigames.Widgets.Password;
using Brassfinch.Scenes;
using Brassfinch.Tests.Access;

namespace Brassfinch.Tests.MinigameWidgets;

public class PasswordMinigameWidgetTests
{
    private static (MinigameWidgetGame Game, PasswordMinigameWidget Widget) Open()
    {
        // The second argument is the password to be typed, the third the clue shown above the
        // field.
        var game = new MinigameWidgetGame("M.PASSWORD", "magpie", "The password is my name.");
        return (game, game.Open<PasswordMinigameWidget>());
    }

    [Fact]
    public void Shows_the_clue_with_the_field_ready_for_typing_and_the_check_hidden()
    {
        var (game, widget) = Open();

        Assert.Equal("The password is my name.", widget.HintMessage!.Text);
        Assert.False(widget.Check!.ActiveSelf);
        Assert.True(widget.Input!.IsFocused);
        Assert.Equal(GameApplication.Strings.GetById("mg_password_hint"), widget.Hint);
        Assert.Equal(System.Numerics.Vector3.One, widget.Prompt!.LocalScale);
        Assert.Equal(System.Numerics.Vector3.One, widget.Lock!.LocalScale);
        game.Chat.Host.Type("abc");
        Assert.Equal("abc", widget.Input.Text);
    }

    [Fact]
    public void A_wrong_password_shakes_the_prompt_and_keeps_the_text_for_another_try()
    {
        var (game, widget) = Open();
        // Taken before the first try, so that the shake can be measured against it and the
        // prompt's return checked exactly.
        var rest = widget.Prompt!.AnchoredPosition;

        game.Chat.Host.Type("dog");
        game.Click(game.Chat.Host.Find(widget.Prompt.GameObject.Path + "/Confirm").GetComponent<Engine.UI.Button>()!);
        // A tenth of a second lands in the middle of the shake, which moves the prompt sideways
        // only. By 0.7 seconds in all it must be back at rest.
        game.StepFor(0.1f);

        Assert.Contains("Minigames/IncorrectAnswer", game.Sounds);
        Assert.NotEqual(rest.X, widget.Prompt.AnchoredPosition.X);
        Assert.Equal(rest.Y, widget.Prompt.AnchoredPosition.Y);
        Assert.Equal("dog", widget.Input!.Text);
        Assert.False(widget.Minigame!.Completed);
        game.StepFor(0.6f);
        Assert.Equal(rest, widget.Prompt.AnchoredPosition);
        Assert.True(widget.Input.IsFocused);
    }

    [Fact]
    public void After_Enter_on_a_wrong_password_the_field_keeps_the_focus_and_a_second_try_types()
    {
        var (game, widget) = Open();

        game.Chat.Host.Type("dog");
        game.Chat.Host.PressKey(Key.Enter);
        Assert.Contains("Minigames/IncorrectAnswer", game.Sounds);
        Assert.True(widget.Input!.IsFocused);

        // One Backspace for each letter of "dog": the wrong text stays in the field, so without
        // them the second try would read "dogmagpie".
        game.Chat.Host.PressKey(Key.Backspace);
        game.Chat.Host.PressKey(Key.Backspace);
        game.Chat.Host.PressKey(Key.Backspace);
        game.Chat.Host.Type("magpie");
        game.Chat.Host.PressKey(Key.Enter);
        Assert.True(widget.Minigame!.Completed);
    }

    [Fact]
    public void The_password_in_any_letter_case_opens_the_lock_and_the_story_goes_on()
    {
        var (game, widget) = Open();

        game.Chat.Host.Type("MaGpIe");
        game.Chat.Host.PressKey(Key.Enter);

        Assert.True(widget.Minigame!.Completed);
        Assert.Contains("Minigames/CorrectAnswer", game.Sounds);
        Assert.True(widget.Check!.ActiveSelf);
        Assert.True(game.IsBlocked);
        // The answer counts at once, but the minigame is handed back later: Processed is still
        // false 0.3 seconds after Enter and true by 0.45, with the player's input blocked from the
        // start.
        game.StepFor(0.3f);
        Assert.False(widget.Minigame.Processed);
        game.StepFor(0.15f);
        Assert.True(widget.Minigame.Processed);
        Assert.False(widget.Minigame.Skipped);
        game.WaitStoryGoesOn();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_field_stands_out_on_its_panel_and_its_caret_stands_before_the_placeholder_then_after_the_text(bool highContrast)
    {
        var game = new MinigameWidgetGame("M.PASSWORD", "magpie", "The password is my name.");
        // Must be set before Open, which starts the chat; the assertion on Palette.Current below
        // proves that the setting was taken up.
        game.Chat.Preferences.SetInt(Brassfinch.Story.Core.Settings.HIGH_CONTRAST_KEY, highContrast ? 1 : 0);
        var widget = game.Open<PasswordMinigameWidget>();
        Assert.Same(highContrast ? Palette.HighContrast : Palette.Standard, Palette.Current);
        var input = widget.Input!;
        var palette = Palette.Current;
        var frame = input.TargetGraphic!.Color;
        var well = input.GameObject.FindChild("Well")!.GetComponent<Engine.Drawing.Image>()!.Color;
        // Contrast ratios in the WCAG sense: 3 to 1 for the field's outline, 7 to 1 for typed
        // text, and for the placeholder 4.5 to 1, raised to 7 to 1 in high contrast.
        Assert.True(Wcag.Contrast(frame, palette.Surface) >= 3.0, "the field's line against the panel");
        Assert.True(Wcag.Contrast(input.TextComponent!.Color, well) >= 7.0, "the typed text on the field");
        Assert.True(Wcag.Contrast(input.Placeholder!.Color, well) >= (highContrast ? 7.0 : 4.5), "the placeholder on the field");

        game.StepFor(0.1f);
        Assert.True(input.IsFocused);
        var caret = Caret(input);
        Assert.True(caret.XMax < input.Placeholder.RectTransform.WorldBounds.XMin, $"the caret {caret} before the placeholder {input.Placeholder.RectTransform.WorldBounds}");

        game.Chat.Host.Type("magp");
        game.StepFor(0.1f);
        var text = input.TextComponent.RectTransform.WorldBounds;
        // Measure gives the unwrapped width in the text's own units, and the factor turns it into
        // world units. A text measuring 100 in a rect 400 wide that covers 200 in the world is 50
        // wide there.
        var written = input.TextComponent.Measure(float.PositiveInfinity).X * text.Width / input.TextComponent.RectTransform.Rect.Width;
        // The caret's centre may lie from 4 units left to 8 units right of the text's end, counted
        // from the left edge where the text begins.
        Assert.InRange(Caret(input).Center.X, text.XMin + written - 4f, text.XMin + written + 8f);
    }

    /// <summary>
    /// Looks the caret up under the text component on each call, so the bounds are those of the
    /// current frame and must be asked for again after typing.
    /// </summary>
    private static Engine.Rect Caret(Engine.UI.InputField input) => input.TextComponent!.GameObject.FindChild("Caret")!.RectTransform.WorldBounds;

    [Fact]
    public void Skipping_ends_the_puzzle_as_skipped()
    {
        var (game, widget) = Open();

        // Goes round the yes/no popup that SkipByPanel has to answer, so the skip takes effect in
        // this call.
        game.Host.SkipWithoutConfirmation();

        Assert.True(widget.Minigame!.Skipped);
        game.WaitStoryGoesOn();
    }
}
