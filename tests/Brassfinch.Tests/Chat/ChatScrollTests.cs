using System.Numerics;
using Brassfinch.Chat.History;
using Brassfinch.Chat.Messages;
using Brassfinch.Core;
using Brassfinch.Story.Core;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

/// <summary>A long chat: the pool of slots, the rebuild from the record and scrolling by drag and wheel.</summary>
public sealed class ChatScrollTests
{
    private const int MESSAGES = 30;

    private static string LongChapter() =>
        Chapter(1, [.. Enumerable.Range(1, MESSAGES).Select(i => Say(i, $"line {i}: a longer message that wraps over three or four lines of the bubble, so that the chat is much taller than the screen", i + 1, type: i % 3 == 0 ? "Helga" : "MainNpc")), End(MESSAGES + 1, "bye", "FAIL")]);

    /// <summary>Plays fast until <paramref name="shown"/> messages are in the chat, then opens the chat anew on that record.</summary>
    private static ChatGame Restored(int shown, bool normalSpeedAfter = false)
    {
        var game = new ChatGame(LongChapter());
        game.Preferences.SetInt(Settings.MESSAGES_SPEED_KEY, (int)Settings.MESSAGES_FAST_SPEED);
        game.Start();
        game.StepUntil(() => game.Transcript().Count(l => l.Contains(":line ", StringComparison.Ordinal)) >= shown && game.IsIdle, 120f, "the messages");
        // The restored chat types at the speed in use, its resumed typing bubble too.
        if (normalSpeedAfter)
            GameApplication.LiveSettings.Change(settings => settings.MessageSpeedMode = MessageSpeed.Normal);
        GameApplication.StartGame();
        game.AfterSceneLoad();
        return game;
    }

    [Fact]
    public void A_restored_long_chat_shows_the_newest_entries_in_a_pool_of_slots_sized_from_the_view()
    {
        var game = Restored(16);
        var list = game.List;
        Assert.InRange(list.PoolSize, 2, list.History.Count - 1);
        // The slots overfill the view by the loading margin above and below it.
        Assert.True(list.MessagesTransform!.Rect.Height >= list.RectTransform.Rect.Height + 2f * list.ChatCachingThreshold, $"content {list.MessagesTransform.Rect.Height}");
        Assert.Equal(list.History.Count - list.PoolSize, list.HistoryStartIndex);
        var shown = list.Pool.Select(s => s.Entry).ToList();
        Assert.Equal(list.History.Skip(list.HistoryStartIndex).Take(list.PoolSize), shown);
        Assert.Equal(Enumerable.Range(0, list.PoolSize).Select(i => MessageList.SLOT_NAME + i).Order(), list.Pool.Select(s => s.GameObject.Name).Order());
        // The record's entries come back done, without animation.
        Assert.All(shown.Take(list.PoolSize - 1), e => Assert.Equal(ChatElementAnimationStatus.Completed, e!.AnimationStatus));
    }

    [Fact]
    public void Dragging_towards_older_entries_recycles_the_bottom_slot_to_the_top_and_keeps_the_view_still()
    {
        var game = Restored(16);
        var list = game.List;
        game.StepUntil(() => game.IsIdle, 5f);
        var start = list.HistoryStartIndex;
        var watched = list.Pool[6];
        var entry = watched.Entry;
        var y = watched.RectTransform.WorldBounds.Y;

        for (var i = 0; i < 40 && list.HistoryStartIndex == start; i++)
            list.MoveContent(-40f);
        Assert.Equal(start - 1, list.HistoryStartIndex);
        Assert.Equal(entry, list.Pool[7].Entry);
        // The recycled slot's height was made up for: the entry moved by the drag alone.
        var moved = list.Pool[7].RectTransform.WorldBounds.Y - y;
        Assert.True(moved < 0f, $"the content moved {moved}");
        Assert.Equal(MathF.Round(moved / 40f) * 40f, moved, 1);

        // The drag never passes the newest entry.
        for (var i = 0; i < 200; i++)
            list.MoveContent(40f);
        Assert.Equal(0f, list.MessagesTransform!.AnchoredPosition.Y);
        Assert.True(list.IsLastMessageVisible);
    }

    [Fact]
    public void A_new_message_while_the_player_reads_older_entries_arrives_finished_and_the_story_goes_on()
    {
        // At the normal speed, so the typing lasts while the player scrolls away.
        var game = Restored(14, normalSpeedAfter: true);
        var list = game.List;
        game.StepUntil(() => game.Transcript()[^1].StartsWith("typing:", StringComparison.Ordinal), 5f, "the typing bubble again");
        var count = game.Transcript().Count;

        // A drag with the pointer towards older entries, then the chat left alone.
        var centre = game.ListCentre;
        for (var i = 0; i < 6 && list.IsLastMessageVisible; i++)
        {
            game.Host.Drag(centre + new Vector2(0f, 300f), centre - new Vector2(0f, 500f), moves: 20);
            game.StepFor(0.5f);
        }
        Assert.False(list.IsLastMessageVisible);
        // The story does not wait for a message the player cannot see; the marker says there is more below.
        game.StepUntil(() => game.Transcript().Count > count + 2, 10f, "the story going on");
        Assert.Equal(ChatElementAnimationStatus.NotRequired, list.History[^1].AnimationStatus);
        Assert.True(list.NewMessages!.IsShown);

        // The wheel brings the end back and the list follows the story again.
        for (var i = 0; i < 200 && !list.IsFollowing; i++)
            game.Host.Scroll(centre, new Vector2(0f, -1f));
        Assert.True(list.IsFollowing);
        Assert.False(list.NewMessages.IsShown);
        count = game.Transcript().Count;
        game.StepUntil(() => game.Transcript().Count > count && list.History[^1].AnimationStatus == ChatElementAnimationStatus.InProgress, 10f, "a new message animating");
    }

    [Fact]
    public void A_drag_that_ends_in_the_frame_it_began_has_no_glide()
    {
        var game = Restored(16);
        var list = game.List;
        var centre = game.ListCentre;
        game.Host.PointerDown(centre);
        game.Host.MovePointer(centre - new Vector2(0f, 200f), 0f);
        game.Host.PointerUp(centre - new Vector2(0f, 200f), 0f);
        game.Step(3);
        Assert.False(float.IsNaN(list.MessagesTransform!.AnchoredPosition.Y));
        Assert.Null(list.DragTween);
    }
}
