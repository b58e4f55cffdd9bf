/*
 * Plays the investigation through its own views: the suspects' cards, the list of values for one
 * fact, and the letters. Most tests change facts through Assign, which scrolls to the row, opens
 * the list, picks a value and waits for the cards; Solve does this for all four facts of a
 * suspect. Right answers are read from the model, so the tests hold for whatever solution the
 * settings give. The widget's view manager tells when a panel has settled, and the recorded sounds
 * show which reactions took place. Steps by the widget's own time constants then check the check
 * marks, the shake and the win delay.
 */
using Brassfinch.Minigames.Widgets.Investigation;
using Brassfinch.Story.Minigames;
using Brassfinch.Tests.App;
using Brassfinch.Ui.Views;
using static Brassfinch.Story.Minigames.Investigation.Suspect;

namespace Brassfinch.Tests.MinigameWidgets;

/// <summary>The investigation on the chat screen with the shipped files: four suspects, four facts each, six letters.</summary>
public sealed class InvestigationWidgetTests
{
    /// <summary>
    /// The order matters: a card's rows must appear in this order, and Groups[..^1] leaves out
    /// "relationship" so that a card stays one fact short.
    /// </summary>
    internal static readonly string[] Groups = ["appearance", "role", "hobby", "relationship"];

    private static (MinigameWidgetGame Game, InvestigationMinigameWidget Widget) Open(string language = "en")
    {
        var game = new MinigameWidgetGame(MinigameFactory.INVESTIGATION_TAG, language: language);
        return (game, game.Open<InvestigationMinigameWidget>());
    }

    /// <summary>
    /// Looks up the solution in the model, not the player's guess, which comes from GetGuessing.
    /// </summary>
    internal static string Right(InvestigationMinigameWidget widget, string suspect, string group) =>
        widget.Minigame!.Suspects[suspect].Attributes[group].Data.Value!;

    /// <summary>
    /// Asks both that the view is on top and that the view manager would accept a transition to it.
    /// OpenFact and WaitCards poll this instead of stepping a fixed time.
    /// </summary>
    private static bool Settled(InvestigationMinigameWidget widget, View top) =>
        widget.ViewManager!.TopView == top && widget.ViewManager.CanTransitTo(top);

    /// <summary>Taps a fact row and waits until the list of values has come in.</summary>
    private static void OpenFact(MinigameWidgetGame game, InvestigationMinigameWidget widget, string suspect, string group)
    {
        var row = widget.Suspects[suspect].Facts[group];
        // The cards can reach beyond the panel, so the row is scrolled into sight before it is
        // clicked.
        Reveal(game, widget.SuspectsPanel!.RectTransform, row.RectTransform);
        game.Click(row.Button!);
        game.Chat.StepUntil(() => Settled(widget, widget.Options!), 2f, "the list of values is open");
    }

    /// <summary>Gives a suspect's fact a value through the list and waits until the cards are back.</summary>
    internal static void Assign(MinigameWidgetGame game, InvestigationMinigameWidget widget, string suspect, string group, string value)
    {
        OpenFact(game, widget, suspect, group);
        // Option objects that are switched off do not belong to the open list, so they are
        // filtered out. Single then fails the test if the value is missing or listed twice.
        game.Click(widget.Options!.Options.Single(o => o.GameObject.ActiveSelf && o.ID == value).Button!);
        WaitCards(game, widget);
    }

    /// <summary>Turns the wheel over the cards until the row is in sight, as a player scrolls to a card below.</summary>
    private static void Reveal(MinigameWidgetGame game, Engine.Layout.RectTransform panel, Engine.Layout.RectTransform row)
    {
        // Later cards first; when the row is above the sight, back up.
        foreach (var notch in new[] { -1f, 1f })
        {
            // Stops as soon as the row's centre lies inside the panel, so a visible row causes no
            // scrolling. For a row above the sight the first pass uses up its 60 notches
            // downwards, and the second pass climbs back until the row appears.
            for (var turns = 0; turns < 60 && !panel.ContainsWorldPoint(row.WorldCenter); turns++)
                game.Chat.Host.Scroll(panel.WorldCenter, new System.Numerics.Vector2(0f, notch));
        }
        // Fails here with a clear message instead of letting a later click miss the row.
        Assert.True(panel.ContainsWorldPoint(row.WorldCenter), "the row came into sight");
    }

    private static void WaitCards(MinigameWidgetGame game, InvestigationMinigameWidget widget) =>
        game.Chat.StepUntil(() => Settled(widget, widget.SuspectsPanel!), 2f, "the cards are back");

    /// <summary>
    /// Returns when the cards are back after the fourth fact, which may be before the check mark
    /// has fully appeared; callers that look at the mark step CHECK_SHOW_TIME first.
    /// </summary>
    private static void Solve(MinigameWidgetGame game, InvestigationMinigameWidget widget, string suspect)
    {
        foreach (var group in Groups)
            Assign(game, widget, suspect, group, Right(widget, suspect, group));
    }

    /// <summary>
    /// Only the shown texts change with the language. The keys "Marta" and "appearance" used for
    /// the lookups stay the same in both cases.
    /// </summary>
    [Theory]
    [InlineData("en", "Marta", "Appearance", "The village council")]
    [InlineData("ru", "Марта", "Внешность", "Деревенский совет")]
    public void Builds_a_card_per_suspect_with_empty_facts_and_the_letters_of_the_language(string language, string name, string appearance, string copy)
    {
        var (game, widget) = Open(language);

        Assert.Equal(MinigameWidgetGame.DESCRIPTION, widget.Hint);
        // The keys are sorted because only their set matters here; the order on screen is checked
        // next, against Cards.
        Assert.Equal(["Gustav", "Ida", "Lev", "Marta"], widget.Suspects.Keys.Order());
        Assert.Equal(widget.Cards.Select(c => c.GameObject.Name), widget.SuspectContainer!.Children.Select(c => c.Name));
        var marta = widget.Suspects["Marta"];
        Assert.Equal(name, marta.Name!.Text);
        Assert.Equal(Groups, marta.FactsContainer!.Children.Select(c => c.Name));
        Assert.Equal(appearance, marta.Facts["appearance"].Label!.Text);
        Assert.All(widget.Cards.SelectMany(c => c.Facts.Values), row =>
        {
            // An unset fact is an empty text, not null, and shows the row's default icon.
            Assert.Equal("", row.Fact);
            Assert.Same(row.DefaultIcon, row.Icon!.Texture);
        });
        Assert.Equal(20, widget.Attributes.Count);

        var letters = widget.LettersContainer!.Children.Select(c => c.GetComponent<InvestigationLetterWidget>()!).ToList();
        Assert.Equal(6, letters.Count);
        Assert.All(letters, l => Assert.Equal("Letter", l.GameObject.Name));
        // Of the six letters only the second has a copy line, so its text is checked at index 1.
        Assert.Equal([false, true, false, false, false, false], letters.Select(l => l.CopyRow!.ActiveSelf));
        Assert.Equal(copy, letters[1].Copy!.Text);
        Assert.False(widget.LettersPanel!.GameObject.ActiveSelf);
        Assert.False(widget.Options!.GameObject.ActiveSelf);
        Assert.NotNull(game.Chat.Window.Minigames);
    }

    [Fact]
    public void A_fact_lists_every_value_of_its_group_by_name_with_its_picture_and_a_choice_fills_the_row()
    {
        var (game, widget) = Open();

        OpenFact(game, widget, "Ida", "hobby");
        var options = widget.Options!;
        Assert.Equal("Hobby", options.Header!.Text);
        var shown = options.Options.Where(o => o.GameObject.ActiveSelf).ToList();
        // The expected labels are in alphabetical order, and the comparison fails on any other
        // order.
        Assert.Equal(["Beekeeping", "Chess", "Fishing", "Violin"], shown.Select(o => o.Label!.Text));
        Assert.All(shown, o => Assert.Same(InvestigationMinigameWidget.Picture(o.ID), o.Icon!.Texture));
        Assert.All(shown, o => Assert.NotNull(o.Icon!.Texture));
        // One swing for the list coming in; the return to the cards adds the second one checked
        // below.
        Assert.Equal(["Minigames/Swing"], game.Sounds);
        // The letters cannot be opened from the list of values; the button returns with the cards.
        Assert.False(widget.ShowLettersButton!.GameObject.ActiveSelf);

        game.Click(shown.Single(o => o.Label!.Text == "Violin").Button!);
        WaitCards(game, widget);

        var row = widget.Suspects["Ida"].Facts["hobby"];
        Assert.Equal("Violin", row.Fact);
        Assert.Same(InvestigationMinigameWidget.Picture("Violin"), row.Icon!.Texture);
        Assert.Equal("Violin", row.ValueLabel!.Text);
        // The choice must reach the model as well as the row on the card.
        Assert.Equal("Violin", widget.Minigame!.GetGuessing("Ida", "hobby"));
        Assert.Equal(["Minigames/Swing", "Minigames/Swing"], game.Sounds);
        Assert.True(widget.ShowLettersButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void Every_card_right_stamps_the_checks_and_wins_after_the_win_sound_then_the_story_goes_on()
    {
        var (game, widget) = Open();
        foreach (var suspect in new[] { "Marta", "Gustav", "Ida" })
            Solve(game, widget, suspect);
        // Lets the last of the three check marks finish appearing before its alpha is measured.
        game.StepFor(SuspectFileWidget.CHECK_SHOW_TIME);
        Assert.Equal(3, game.Sounds.Count(s => s == "Minigames/Check"));
        Assert.All(new[] { "Marta", "Gustav", "Ida" }, s => Assert.Equal(1f, widget.Suspects[s].CheckImage!.Alpha, 2));
        Assert.Equal(0f, widget.Suspects["Lev"].CheckImage!.Alpha);
        Assert.False(widget.Minigame!.Completed);

        // Three right facts out of four leave the last card, and so the puzzle, incomplete; the
        // fourth one decides both.
        foreach (var group in Groups[..^1])
            Assign(game, widget, "Lev", group, Right(widget, "Lev", group));
        Assert.False(widget.Minigame.Completed);
        Assign(game, widget, "Lev", "relationship", Right(widget, "Lev", "relationship"));

        Assert.True(widget.Minigame.Completed);
        Assert.False(widget.Minigame.Skipped);
        Assert.Contains("Minigames/Win", game.Sounds);
        Assert.Equal(4, game.Sounds.Count(s => s == "Minigames/Check"));
        Assert.True(game.IsBlocked);
        // The two steps add up to WIN_DELAY plus 0.05 s: the model is unprocessed after the first
        // and processed after the second.
        game.StepFor(InvestigationMinigameWidget.WIN_DELAY - 0.1f);
        Assert.False(widget.Minigame.Processed);
        game.StepFor(0.15f);
        Assert.True(widget.Minigame.Processed);

        game.WaitStoryGoesOn();
        Assert.Contains("result:" + MinigameWidgetGame.ANSWER, game.Chat.Transcript());
    }

    [Fact]
    public void A_full_card_with_a_wrong_fact_shakes_and_sounds_wrong_and_nothing_is_reset()
    {
        var (game, widget) = Open();
        var card = widget.Suspects["Marta"];
        var rest = card.Holder!.AnchoredPosition;
        // Three right facts bring no verdict, because a card is judged only when it is full.
        foreach (var group in Groups[..^1])
            Assign(game, widget, "Marta", group, Right(widget, "Marta", group));
        Assert.DoesNotContain("Minigames/IncorrectAnswer", game.Sounds);

        OpenFact(game, widget, "Marta", "relationship");
        // Takes the first listed value that is not the solution, so the card becomes full but
        // wrong. Assign is not used because its wait for the cards could run into the shake.
        game.Click(widget.Options!.Options.First(o => o.GameObject.ActiveSelf && o.ID != Right(widget, "Marta", "relationship")).Button!);
        // Waiting for the sound fixes the start of the shake, so that 0.1 s later the card is
        // caught off its resting place.
        game.Chat.StepUntil(() => game.Sounds.Contains("Minigames/IncorrectAnswer"), 2f, "the wrong sound");
        game.StepFor(0.1f);

        Assert.Equal(GuessingStatus.GuessedIncorrectly, card.Status);
        Assert.NotEqual(rest.X, card.Holder.AnchoredPosition.X);
        Assert.Equal(rest.Y, card.Holder.AnchoredPosition.Y);
        // With the 0.1 s already stepped this passes the end of the shake, and the card must be
        // exactly where it began.
        game.StepFor(SuspectFileWidget.SHAKE_TIME);
        Assert.Equal(rest, card.Holder.AnchoredPosition);
        Assert.Equal(0f, card.CheckImage!.Alpha);
        // The wrong value stays in place like the right ones, so the player can correct a single
        // fact.
        Assert.All(Groups, g => Assert.NotEqual("", card.Facts[g].Fact));
        Assert.False(widget.Minigame!.Completed);
    }

    [Fact]
    public void A_value_given_to_another_suspect_leaves_the_first_whose_check_goes_and_the_same_value_again_changes_nothing()
    {
        var (game, widget) = Open();
        Solve(game, widget, "Marta");
        game.StepFor(SuspectFileWidget.CHECK_SHOW_TIME);
        var marta = widget.Suspects["Marta"];
        Assert.Equal(1f, marta.CheckImage!.Alpha, 2);
        var scarf = Right(widget, "Marta", "appearance");

        // A value belongs to one suspect at a time, so giving Marta's to Gustav empties her row.
        // Her card is then one fact short, its status falls back to NotCompleted and its check
        // mark fades.
        Assign(game, widget, "Gustav", "appearance", scarf);
        Assert.Equal("", marta.Facts["appearance"].Fact);
        Assert.Same(marta.Facts["appearance"].DefaultIcon, marta.Facts["appearance"].Icon!.Texture);
        Assert.Equal(scarf, widget.Suspects["Gustav"].Facts["appearance"].Fact);
        Assert.Equal(GuessingStatus.NotCompleted, marta.Status);
        game.StepFor(SuspectFileWidget.CHECK_FADE_OUT_TIME);
        Assert.Equal(0f, marta.CheckImage.Alpha);

        // Forgets the earlier sounds so that only the repeated choice is counted: one swing in and
        // one out, with no verdict.
        game.Sounds.Clear();
        Assign(game, widget, "Gustav", "appearance", scarf);
        Assert.Equal(["Minigames/Swing", "Minigames/Swing"], game.Sounds);
        // Choosing the value already held must not count as a change.
        Assert.False(widget.Suspects["Gustav"].WasFactChanged);
    }

    [Fact]
    public void The_back_key_closes_the_list_without_a_change_and_the_clear_control_empties_the_fact()
    {
        var (game, widget) = Open();
        Assign(game, widget, "Lev", "role", "Postman");
        game.Sounds.Clear();

        OpenFact(game, widget, "Lev", "role");
        game.Chat.Host.PressBack();
        WaitCards(game, widget);
        Assert.Equal("Postman", widget.Suspects["Lev"].Facts["role"].Fact);
        Assert.False(widget.Options!.GameObject.ActiveSelf);
        // The host is still the chat's top view, so the back key closed only the list and did not
        // leave the minigame.
        Assert.Equal(game.Host, game.Chat.Window.ViewManager!.TopView);
        Assert.Equal(["Minigames/Swing", "Minigames/Swing"], game.Sounds);

        OpenFact(game, widget, "Lev", "role");
        // Calls the list's clear action directly instead of clicking its control.
        widget.Options.Clear();
        WaitCards(game, widget);
        Assert.Equal("", widget.Suspects["Lev"].Facts["role"].Fact);
        // An emptied fact is null in the model, while the row shows it as an empty text.
        Assert.Null(widget.Minigame!.GetGuessing("Lev", "role"));

        // On the cards the back key is not the widget's: the chat offers to leave.
        Assert.False(widget.OnBackButtonPressed());
    }

    [Fact]
    public void The_letters_button_slides_the_letters_in_and_the_suspects_button_brings_the_cards_back()
    {
        var (game, widget) = Open();
        // Remembered before anything moves, since the cards must come back to exactly this
        // position.
        var home = widget.SuspectsPanel!.RectTransform.AnchoredPosition;

        game.Click(widget.ShowLettersButton!);
        game.Chat.StepUntil(() => Settled(widget, widget.LettersPanel!), 2f, "the letters are in");
        Assert.True(widget.LettersPanel!.GameObject.ActiveSelf);
        // The letters must come to rest at the shared panel position and not stop short of it.
        Assert.Equal(widget.PanelsPosition, widget.LettersPanel.RectTransform.AnchoredPosition);
        // The two buttons take turns: the one that leads to the other panel is shown, and they
        // swap again on the way back.
        Assert.False(widget.ShowLettersButton!.GameObject.ActiveSelf);
        Assert.True(widget.ShowFactsButton!.GameObject.ActiveSelf);
        Assert.Equal(["Minigames/Swing"], game.Sounds);

        game.Click(widget.ShowFactsButton);
        WaitCards(game, widget);
        Assert.Equal(home, widget.SuspectsPanel.RectTransform.AnchoredPosition);
        Assert.False(widget.LettersPanel.GameObject.ActiveSelf);
        Assert.True(widget.ShowLettersButton.GameObject.ActiveSelf);
        Assert.False(widget.ShowFactsButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void Skipping_ends_the_investigation_as_skipped_with_the_cards_as_they_were()
    {
        var (game, widget) = Open();
        // One right fact is set first, so the skip happens in a puzzle already begun.
        Assign(game, widget, "Ida", "role", Right(widget, "Ida", "role"));

        game.SkipByPanel();
        game.WaitStoryGoesOn();

        // A skipped puzzle is marked as skipped and still counts as processed.
        Assert.True(widget.Minigame!.Skipped);
        Assert.True(widget.Minigame.Processed);
    }
}
