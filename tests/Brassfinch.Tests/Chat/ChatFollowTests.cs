using Brassfinch.Chat.History;
using Brassfinch.Chat.Messages;
using Brassfinch.Core;
using Brassfinch.Story.Core;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

/// <summary>
/// A long chapter of one-line messages played live: the chat can be scrolled back through all of it,
/// and whatever the player did with the wheel, the list comes back to following the newest message.
/// </summary>
public sealed class ChatFollowTests
{
    private const int MESSAGES = 80;
    private const int WAIT_NODE = 20;

    /// <summary>One-line messages by two authors; a short wait at node 20 leaves an emptied slot behind.</summary>
    private static string OneLineChapter() =>
        Chapter(1, [.. Enumerable.Range(1, MESSAGES).Select(i => Say(i, $"line {i}", i + 1, tag: i == WAIT_NODE ? "WAIT" : "", extra: i == WAIT_NODE ? "1" : "",
            type: i % 4 == 0 ? "Helga" : "MainNpc")), End(MESSAGES + 1, "bye", "FAIL")]);

    private static ChatGame Playing(int shown, bool restored = false)
    {
        var game = new ChatGame(OneLineChapter());
        game.Preferences.SetInt(Settings.MESSAGES_SPEED_KEY, (int)Settings.MESSAGES_FAST_SPEED);
        game.Start();
        game.StepUntil(() => Lines(game) >= shown && game.IsIdle, 120f, $"{shown} messages");
        if (restored)
        {
            GameApplication.StartGame();
            game.AfterSceneLoad();
        }
        return game;
    }

    /// <summary>The slots show a run of the history in order, from <see cref="MessageList.HistoryStartIndex"/> on; only the last may be empty.</summary>
    private static void AssertSlotsShowTheHistoryInOrder(MessageList list)
    {
        var shown = list.Pool.Select(s => s.Entry).ToList();
        if (shown.Count > 0 && shown[^1] is null)
            shown.RemoveAt(shown.Count - 1);
        Assert.Equal(list.History.Skip(list.HistoryStartIndex).Take(shown.Count).Select(ChatGame.Describe), shown.Select(e => e is null ? "(empty)" : ChatGame.Describe(e)));
    }

    private static int Lines(ChatGame game) => game.Transcript().Count(l => l.Contains(":line ", StringComparison.Ordinal));

    /// <summary>The newest entry has a slot whose rectangle lies inside the list's viewport.</summary>
    private static bool NewestOnScreen(ChatGame game)
    {
        var list = game.List;
        var slot = list.Pool.LastOrDefault(s => s.Entry is not null);
        if (slot?.Entry != list.History[^1])
            return false;
        var view = list.RectTransform.WorldBounds;
        var bounds = slot.RectTransform.WorldBounds;
        return bounds.Y >= view.Y - 1f && bounds.Max.Y <= view.Max.Y + 1f;
    }

    [Fact]
    public void After_the_wheel_goes_up_and_down_the_next_message_appears_on_screen()
    {
        var game = Playing(30);
        var centre = game.ListCentre;
        for (var i = 0; i < 8; i++)
        {
            game.Host.Scroll(centre, new(0f, 1f));
            game.Step(3);
        }

        Assert.False(NewestOnScreen(game));
        // The story went on meanwhile; the player turns the wheel down well past the end.
        for (var i = 0; i < 40; i++)
        {
            game.Host.Scroll(centre, new(0f, -1f));
            game.Step(3);
        }
        var count = Lines(game);
        game.StepUntil(() => Lines(game) > count + 2 && game.IsIdle, 20f, "the story going on");
        Assert.True(NewestOnScreen(game), "the newest message is off screen");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_whole_chapter_can_be_scrolled_back_through_without_a_gap_or_a_repeated_message(bool restored)
    {
        var game = Playing(60, restored);
        var list = game.List;
        game.StepUntil(() => game.IsIdle, 5f);
        var before = list.History.ToList();
        var seen = new List<HistoryEntry>();
        void Look()
        {
            AssertSlotsShowTheHistoryInOrder(list);
            var view = list.RectTransform.WorldBounds;
            foreach (var slot in list.Pool)
            {
                var bounds = slot.RectTransform.WorldBounds;
                if (slot.Entry is { } entry && bounds.Max.Y > view.Y && bounds.Y < view.Max.Y && !seen.Contains(entry))
                    seen.Add(entry);
            }
        }
        Look();
        for (var i = 0; i < 200 && !(list.HistoryStartIndex == 0 && list.MessagesTransform!.Rect.Height + list.MessagesTransform.AnchoredPosition.Y <= list.RectTransform.Rect.Height + 1f); i++)
        {
            game.Host.Scroll(game.ListCentre, new(0f, 1f));
            Look();
        }
        // At the top: the chapter's line and first message, flush with the top of the view.
        Assert.Equal(0, list.HistoryStartIndex);
        Assert.Equal(["chapter:Chapter 2: The Forest", "Magpie:line 1"], list.Pool.Take(2).Select(s => ChatGame.Describe(s.Entry!)));
        Assert.Equal(list.RectTransform.WorldBounds.Max.Y, list.MessagesTransform!.WorldBounds.Max.Y, 1);
        // Every entry the chat held when the player began was on screen once on the way up (the story went on below).
        Assert.Empty(before.Except(seen).Select(ChatGame.Describe));
        // Each message of the chapter is in the history once, in order.
        var lines = list.History.OfType<HistoryNpcEntry>().Where(e => e.State == HistoryNpcEntry.NpcState.Message && e.Message.StartsWith("line ", StringComparison.Ordinal))
            .Select(e => int.Parse(e.Message["line ".Length..], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        // (The wait's node carries no message of its own.)
        Assert.Equal(Enumerable.Range(1, lines[^1]).Where(i => i != WAIT_NODE), lines);
    }

    [Fact]
    public void New_messages_while_the_player_reads_show_the_marker_which_jumps_back_to_the_newest()
    {
        var game = Playing(25);
        var list = game.List;
        var marker = list.NewMessages!;
        Assert.False(marker.IsShown);
        for (var i = 0; i < 6; i++)
            game.Host.Scroll(game.ListCentre, new(0f, 1f));
        var top = list.Pool[list.PoolSize / 2];
        var (entry, y) = (top.Entry, top.RectTransform.WorldBounds.Y);
        var count = Lines(game);

        // The story goes on below while the player reads; what they read stays still.
        game.StepUntil(() => Lines(game) > count + 3, 20f, "messages below the view");
        Assert.True(marker.IsShown);
        Assert.Equal(game.Text(NewMessagesMarker.STRING_ID), marker.GetComponentInChildren<Engine.Drawing.Label>()!.Text);
        var still = list.Pool.First(s => s.Entry == entry);
        Assert.Equal(y, still.RectTransform.WorldBounds.Y, 1);
        AssertSlotsShowTheHistoryInOrder(list);

        game.Click(marker);
        Assert.False(marker.IsShown);
        Assert.True(list.IsFollowing);
        Assert.True(NewestOnScreen(game));
        AssertSlotsShowTheHistoryInOrder(list);
        count = Lines(game);
        game.StepUntil(() => Lines(game) > count + 2 && game.IsIdle, 20f, "the story going on");
        Assert.True(NewestOnScreen(game), "the list follows the newest message again");
        Assert.False(marker.IsShown);
    }

    [Fact]
    public void A_reply_given_while_the_offered_replies_are_scrolled_away_takes_their_place()
    {
        var game = new ChatGame(Chapter(1, [.. Enumerable.Range(1, 25).Select(i => Say(i, $"line {i}", i + 1)), Reply(26, "yes", 27, "no", 27), Say(27, "after", 28), End(28, "bye", "FAIL")]));
        game.Preferences.SetInt(Settings.MESSAGES_SPEED_KEY, (int)Settings.MESSAGES_FAST_SPEED);
        game.Start();
        game.WaitForReplies(90f);
        for (var i = 0; i < 60; i++)
            game.Host.Scroll(game.ListCentre, new(0f, 1f));
        Assert.False(game.List.IsLastMessageVisible);

        // The autoplay bot (or a key) answers without the buttons on screen.
        game.Window.LeftChoice();
        game.StepUntil(() => game.Transcript().Contains("Magpie:after"), 10f, "the story after the reply");
        game.List.JumpToEnd();
        Assert.DoesNotContain(game.Transcript(), l => l.StartsWith("choose:", StringComparison.Ordinal));
        Assert.Single(game.Transcript(), "me:yes");
        AssertSlotsShowTheHistoryInOrder(game.List);
    }
}
