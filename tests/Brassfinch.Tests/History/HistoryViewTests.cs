/*
 * Plays a short chapter in the running chat game and checks the history view by clicks, typing,
 * drags and the back key. PlayedAndOpened gives each test a fresh game with the history on screen:
 * one folded lost try (branch 1) stands among the rows of the winning run (branch 0). The tests
 * then read the list's slots, the search, the photo zoom and the save popup from the returned
 * view. Expected texts and match counts come from the words of the chapter, so editing a line
 * there can change them. Input that scrolls or changes views is followed by game steps before the
 * result is read.
 */
using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Engine.Input;
using Brassfinch.History.Transcript;
using Brassfinch.History.Views;
using Brassfinch.History;
using Brassfinch.Tests.Chat;
using Brassfinch.Tests.Support;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.History;

/// <summary>The history view in the real chat screen, opened from the header as a player opens it.</summary>
public class HistoryViewTests
{
    private const string HISTORY_BUTTON = ChatGame.CHAT_PATH + "/Header/History";
    private const string SEARCH_FIELD = ChatGame.CHAT_PATH + "/ChatViews/History/Search/Field";

    /// <summary>
    /// The story runs 1, 2, 6, 3, 4 to the reply; the first choice leads to 90 and a loss, the
    /// second to 5, 91 and a win. The key point at 3 comes after the photo and before the reply, so
    /// the lost try holds just the reply and the trap, while the photo stays in the run. The word
    /// "door" stands in four texts, which the search test counts.
    /// </summary>
    private static readonly string _chapter = Chapter(1,
        Say(1, "Hello from the dark cellar", 2),
        Say(2, "Door number one is locked", 6),
        Say(6, "Look at it", 3, "PHOTO", "Door.jpg"),
        Say(3, "", 4, "KEY_POINT"),
        Reply(4, "Try the door", 90, "Wait for Helga", 5),
        End(90, "The door was a trap", "FAIL"),
        Say(5, "Helga found the old ёлка by the door", 91, type: "Helga"),
        End(91, "We are free", "SUCCESS"));

    // A picture of one pixel for the door's photo.
    private static readonly byte[] _png = Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==");

    /// <summary>Loses at the door, restarts from the key point, waits for Helga and wins; then opens the history.</summary>
    /// <param name="preferences">The player's settings before the game starts (text size, contrast).</param>
    internal static (ChatGame Game, HistoryView View) PlayedAndOpened(Action<TestPreferences>? preferences = null)
    {
        var game = new ChatGame(_chapter);
        // Settings are applied before Start so that the game's first screen is already built with
        // them.
        preferences?.Invoke(game.Preferences);
        game.Files.CreateDirectory(ChatGame.DATA + "/Images/Photos");
        // The photo must be in the data folder before the story runs. The chapter names Door.jpg
        // while the file is Door.png, so the tap on the photo also depends on the picture being
        // found under another extension.
        game.Files.WriteAllBytes(ChatGame.DATA + "/Images/Photos/Door.png", _png);
        game.Start();
        game.WaitForReplies();
        // Takes the first reply, "Try the door", which ends the story in a loss.
        game.PressKey(Key.Digit1);
        game.WaitFor("lost");
        // The second button of the game over widget restarts from the key point. That reloads the
        // scene, so the load has to finish before the replies are awaited again.
        game.LastWidget<ChatGameOverWidget>().PressSecond();
        game.AfterSceneLoad();
        game.WaitForReplies();
        game.PressKey(Key.Digit2);
        game.WaitFor("won");

        game.Host.Click(HISTORY_BUTTON);
        var view = game.Window.HistoryView!;
        // Being the top view is not enough: the view must also be active and its transition over,
        // or the first clicks of a test could arrive while it is still moving in.
        game.StepUntil(() => game.Window.ViewManager!.TopView == view && view.GameObject.ActiveInHierarchy && game.Window.ViewManager.CanTransitTo(view), 5f, "the history shown");
        game.Step(2);
        return (game, view);
    }

    /// <summary>
    /// A slot knows only the index of its row, so the text is looked up in the history. Inactive
    /// slots show nothing and are left out; the texts come in the order of the slots.
    /// </summary>
    private static IEnumerable<string> Shown(HistoryView view) =>
        view.List!.Slots.Where(s => s.GameObject.ActiveSelf).Select(s => view.History!.Rows[s.Row].PlainText);

    [Fact]
    public void OpensAtTheEndWithTheLostTryFoldedAndTheStoryWaitsMeanwhile()
    {
        var (game, view) = PlayedAndOpened();

        var rows = view.History!.Rows;
        // The last visible rows are the run's final message and the ending row below it, which
        // proves that the list opened at its end.
        Assert.Equal(["We are free", game.Text(StoryHistory.ENDING_WON)], Shown(view).TakeLast(2));
        var fold = rows.Single(r => r.Kind == HistoryRowKind.Lost);
        Assert.Equal(game.Text(StoryHistory.LOST_TEXT), fold.Text);
        Assert.Contains("Try the door", rows.Skip(rows.ToList().IndexOf(fold)).Take(fold.FoldEnd).Select(r => r.PlainText));
        // Folded: the lost try's rows cannot be scrolled to.
        Assert.DoesNotContain(view.List!.VisibleRows, i => rows[i].Branch > 0 && rows[i].Kind != HistoryRowKind.Lost);
        // The chat's own list stays paused while the history covers it, so the story cannot go on
        // unseen.
        Assert.True(game.List.IsPaused);
    }

    [Fact]
    public void TheSearchCountsAsTypedAndNextAndPreviousGoToEachMarkedMatch()
    {
        var (game, view) = PlayedAndOpened();
        game.Host.Click(SEARCH_FIELD);
        // No key confirms the query: the matches must be there from typing alone. Capitals find
        // the lower-case "door", so case does not matter.
        game.Host.Type("DOOR");

        var search = view.Search!;
        Assert.Equal("DOOR", view.SearchField!.Text);
        // In the run: "Door number one", Helga's "by the door"; in the lost try: the reply and "The door was a trap".
        Assert.Equal(4, search.Matches.Count);
        // CurrentMatch counts from zero and starts at the last match, nearest the end where the
        // view opened; the label counts from one, so index 3 reads as 4 of 4.
        Assert.Equal(3, view.CurrentMatch);
        Assert.Equal(string.Format(game.Text(HistoryView.COUNT), 4, 4), view.Count!.Text);

        game.Host.Click(ChatGame.CHAT_PATH + "/ChatViews/History/Search/Previous");
        game.Step(2);
        Assert.Equal(2, view.CurrentMatch);
        // Matches follow the order of the rows: 0 is "Door number one", 1 the reply, 2 the trap, 3
        // Helga's line. One step back from 3 therefore lands in the folded try.
        var row = search.Matches[2].Row;
        // A match in the lost try opens it, and the row is on screen with its word marked.
        Assert.Equal(1, view.History!.Rows[row].Branch);
        var slot = Assert.Single(view.List!.Slots, s => s.Row == row && s.GameObject.ActiveSelf);
        var mark = Assert.Single(slot.Marks, m => m.GameObject.ActiveSelf);
        Assert.Equal(HistoryList.CurrentMatchColor, mark.Color);

        // From match 2 the first click goes to 3 and the second wraps round to 0, whose row must
        // then be scrolled into view.
        game.Host.Click(ChatGame.CHAT_PATH + "/ChatViews/History/Search/Next");
        game.Host.Click(ChatGame.CHAT_PATH + "/ChatViews/History/Search/Next");
        game.Step(2);
        Assert.Equal(0, view.CurrentMatch);
        Assert.Contains("Door number one is locked", Shown(view));
    }

    [Theory]
    [InlineData("en", "Nothing found")]
    [InlineData("ru", "Ничего не найдено")]
    public void AnEmptyResultSaysSoInEitherLanguage(string language, string expected)
    {
        var (game, view) = PlayedAndOpened();
        // The language is switched after the view has opened, so the text for an empty result must
        // be looked up when the search runs. The expected words are written out rather than taken
        // from the string table, so a missing translation fails.
        GameApplication.Strings.ForceLanguage(language.ToUpperInvariant());
        view.Find("zebra");
        Assert.Empty(view.Search!.Matches);
        Assert.Equal(expected, view.Count!.Text);
        // With no match there is no current one, and -1 stands for that.
        Assert.Equal(-1, view.CurrentMatch);
        _ = game;
    }

    [Fact]
    public void ATapOnTheFoldOpensTheLostTryAndTheBackKeyClosesTheView()
    {
        var (game, view) = PlayedAndOpened();
        var rows = view.History!.Rows;
        var foldRow = rows.ToList().FindIndex(r => r.Kind == HistoryRowKind.Lost);
        // Only rows near the screen have an active slot. The fold must be scrolled to, and one
        // step given for layout, before there is a bubble to click.
        view.List!.ScrollToRow(foldRow);
        game.Step();
        var fold = view.List.Slots.Single(s => s.Row == foldRow && s.GameObject.ActiveSelf);

        Assert.False(view.List.IsOpen(foldRow));
        game.Host.Click(fold.Bubble!.GameObject);
        game.Step();

        Assert.True(view.List.IsOpen(foldRow));
        Assert.Contains("The door was a trap", Shown(view));

        game.Host.PressBack();
        // Closing takes time as well. The chat is back only when its list is on top and no longer
        // paused; after that the history must be inactive, not just covered.
        game.StepUntil(() => game.Window.ViewManager!.TopView == game.List && !game.List.IsPaused, 5f, "the chat back");
        Assert.False(view.GameObject.ActiveSelf);
    }

    [Fact]
    public void SaveWritesTheStoryBesideTheSavesWhenNoDocumentsFolderIsKnownAndShowsWhere()
    {
        var (game, _) = PlayedAndOpened();

        game.Host.Click(ChatGame.CHAT_PATH + "/ChatViews/History/Save");
        var popup = game.WaitShown();

        // Without a known documents folder the transcript goes to a fallback folder inside the
        // save folder. One Markdown and one HTML file are expected there.
        var folder = Path.Join(ChatGame.SAVE, TranscriptSaving.FALLBACK_FOLDER);
        var md = Assert.Single(game.Files.EnumerateFiles(folder, "*.md"));
        Assert.Single(game.Files.EnumerateFiles(folder, "*.html"));
        Assert.StartsWith(Path.Join(folder, TranscriptExport.NAME_PREFIX), md, StringComparison.Ordinal);
        Assert.Contains("Try the door", game.Files.ReadAllText(md), StringComparison.Ordinal);
        var labels = new List<Engine.Drawing.Label>();
        // Only the active labels are gathered, and their texts joined, so the check for the path
        // holds whichever label of the popup shows it.
        popup.GameObject.GetComponentsInChildren(labels, includeInactive: false);
        var shown = string.Join(" ", labels.Select(l => l.Text));
        Assert.Contains(md, shown, StringComparison.Ordinal);
    }

    [Fact]
    public void APhotoTappedZoomsTheBackKeyClosesTheZoomFirstAndAFlickScrollsBackAndGlides()
    {
        var (game, view) = PlayedAndOpened();
        var list = view.List!;
        var rows = view.History!.Rows;
        var photoRow = rows.ToList().FindIndex(r => r.Kind == HistoryRowKind.Photo && r.Branch == 0);
        list.ScrollToRow(photoRow);
        game.Step();
        var slot = list.Slots.Single(s => s.Row == photoRow && s.GameObject.ActiveSelf);

        game.Host.Click(slot.Photo!.GameObject);
        Assert.True(view.Zoom!.IsShown);
        // The first back press is used up by the zoom, so the history must still be the top view
        // after it.
        game.Host.PressBack();
        Assert.False(view.Zoom.IsShown);
        Assert.Same(view, game.Window.ViewManager!.TopView);

        // Starting from the end leaves earlier rows to scroll back to, so the drag cannot be
        // stopped at once by the edge of the list.
        list.ScrollToEnd();
        game.Step();
        var end = list.Position;
        var centre = list.RectTransform.WorldCenter;
        game.Host.Drag(centre, centre + new System.Numerics.Vector2(0f, -300f));
        var dropped = list.Position;
        Assert.True(dropped.First < end.First || dropped.Offset < end.Offset, $"{dropped} after {end}");
        // The flick glides on a little further, slows and stops.
        Assert.True(list.IsGliding);
        game.StepFor(3f);
        Assert.False(list.IsGliding);
        // A position is a first row and an offset within it, so the offset counts only when the
        // row is the same: row 6 at offset 90 is earlier than row 7 at offset 40.
        Assert.True(list.Position.First < dropped.First || (list.Position.First == dropped.First && list.Position.Offset < dropped.Offset), $"{list.Position} after {dropped}");
    }
}
