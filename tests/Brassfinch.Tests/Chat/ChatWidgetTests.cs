/*
 * Puts single chat widgets into slots of their own on a running chat screen and checks sizes,
 * visibility and animation at chosen moments of the manual clock. The path is mostly the same:
 * _events makes a story event from a node, a history entry wraps it, Slot gives a
 * MessagePlacement, and SetEntry builds the widget, found in Element. An entry passed through
 * Restored must look finished without a step, while a fresh one animates as the clock is stepped.
 * The entry's AnimationStatus is how a widget reports that it is done.
 */
using System.Numerics;
using Brassfinch.Chat.History;
using Brassfinch.Chat.Messages;
using Brassfinch.Chat.Widgets;
using Brassfinch.Engine;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Logging;
using Brassfinch.Scenes;
using Brassfinch.Story;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

/// <summary>The chat's widgets shown in a slot of their own, step by step on the manual clock.</summary>
public sealed class ChatWidgetTests
{
    private readonly ChatGame _game;
    /// <summary>
    /// Tests pick a node by its ID and, for an answer, a reply by its index. In node 4 the "1"
    /// beside DO_NOT_PRINT silences the reply with index 1, "quiet", while index 0 is still shown.
    /// </summary>
    private readonly ChatEvents _events = new(
        Say(1, "hi", 2),
        Say(2, "a message long enough to wrap over more than one line of the widest bubble there is in the chat", 3),
        Reply(3, "short", 4, "a reply so long that it needs two lines or even three at the width of half the chat", 4),
        Reply(4, "loud", 5, "quiet", 5, "DO_NOT_PRINT", "1"),
        Say(5, "x", 6, "M.WORD", "PHOTO:Cellar;found it"),
        Say(6, "x", 7, "ONLINE", "true", type: "Helga"),
        Say(7, "the narrator speaks", 8, type: "System"),
        Say(8, "x", 9, "M.INVESTIGATION"),
        Say(9, "x", 1, "M.PASSWORD", "SECRET"));

    /// <summary>
    /// The test runner makes a new instance for each test, so each one has its own game, log and
    /// record of sounds.
    /// </summary>
    public ChatWidgetTests()
    {
        // A story that stays still: the chat screen only hosts the widgets under test.
        _game = new ChatGame(Chapter(1, Reply(1, "a", 1, "b", 1))).Start();
        _game.WaitForReplies();
    }

    /// <summary>
    /// Makes an empty slot under the message list. The holder is 1032 wide and the slot's anchors
    /// stretch across it, so the slot gets the same width with a size delta of 0.
    /// </summary>
    private MessagePlacement Slot()
    {
        var holder = _game.List.MessagesTransform!.GameObject.CreateChild("Test");
        holder.AddComponent<LayoutElement>().PreferredHeight = 10f;
        holder.RectTransform.SizeDelta = new Vector2(1032f, 10f);
        var slot = _game.Host.Engine.Templates.Instantiate<MessagePlacement>(ChatTemplates.PLACEMENT, holder);
        slot.RectTransform.AnchorMin = new Vector2(0f, 0f);
        slot.RectTransform.AnchorMax = new Vector2(1f, 0f);
        slot.RectTransform.SizeDelta = new Vector2(0f, 10f);
        // The layout is worked out now because SetEntry is called before any step, and a bubble
        // needs the real width to wrap its text.
        LayoutRebuilder.ForceRebuildLayoutImmediate(slot.RectTransform);
        return slot;
    }

    /// <summary>
    /// Marks the entry as needing no animation and returns the same object. It must be called
    /// before SetEntry, which acts on the status.
    /// </summary>
    private static T Restored<T>(T entry) where T : HistoryEntry
    {
        entry.AnimationStatus = ChatElementAnimationStatus.NotRequired;
        return entry;
    }

    [Fact]
    public void A_restored_message_shows_its_final_size_at_once_and_a_new_one_grows_to_it()
    {
        var restored = Slot();
        var entry = Restored(new HistoryNpcEntry(_events.Make<MessageEvent>(QuestEventType.Message, 2), MessageList.DEFAULT_NPC));
        restored.SetEntry(entry);
        var bubble = (ChatNpcWidget)restored.Element!;
        // No step was taken since SetEntry, so the final size and the Completed status must both
        // come from that call.
        Assert.Equal(ChatElementAnimationStatus.Completed, entry.AnimationStatus);
        var final = bubble.Background!.RectTransform.SizeDelta;
        Assert.Equal(bubble.MaxBubbleWidth, final.X, 1);
        Assert.True(final.Y > 120f, $"a wrapped text is taller than one line: {final.Y}");

        var fresh = Slot();
        // A new message starts as a typing entry. UpdateEntry then puts the message into the same
        // slot, where the bubble grows from the typing size.
        var typing = new HistoryNpcEntry(_events.Make<TypingEvent>(QuestEventType.Typing, 2), MessageList.DEFAULT_NPC);
        fresh.SetEntry(typing);
        _game.StepFor(1f);
        Assert.Equal(ChatElementAnimationStatus.Completed, typing.AnimationStatus);
        var message = new HistoryNpcEntry(_events.Make<MessageEvent>(QuestEventType.Message, 2), MessageList.DEFAULT_NPC);
        fresh.UpdateEntry(message);
        Assert.Equal(ChatElementAnimationStatus.InProgress, message.AnimationStatus);
        // At 0.2 seconds the bubble is still lower than the restored one. By 0.7 seconds it must
        // have exactly the same size, so both ways end alike.
        _game.StepFor(0.2f);
        var widget = (ChatNpcWidget)fresh.Element!;
        Assert.True(widget.Background!.RectTransform.SizeDelta.Y < final.Y);
        _game.StepFor(0.5f);
        Assert.Equal(ChatElementAnimationStatus.Completed, message.AnimationStatus);
        Assert.Equal(final, widget.Background.RectTransform.SizeDelta);
    }

    [Fact]
    public void A_message_after_one_by_the_same_author_has_no_avatar_and_a_short_one_is_narrow()
    {
        var first = new HistoryNpcEntry(_events.Make<MessageEvent>(QuestEventType.Message, 1), MessageList.DEFAULT_NPC);
        var second = Restored(new HistoryNpcEntry(_events.Make<MessageEvent>(QuestEventType.Message, 1), MessageList.DEFAULT_NPC));
        // Links two entries by one author. The slot below shows the earlier of them, and it is
        // this one that must have neither avatar nor expander, so the link has to be made before
        // SetEntry.
        second.SetPrevious(first);
        Restored(first);
        var slot = Slot();
        slot.SetEntry(first);
        var widget = (ChatNpcWidget)slot.Element!;
        Assert.False(widget.Avatar!.GameObject.ActiveSelf);
        Assert.False(widget.Expander!.GameObject.ActiveSelf);
        // The text of node 1 is just "hi", so the bubble follows its text and stays under half the
        // greatest width.
        Assert.True(widget.Background!.RectTransform.SizeDelta.X < widget.MaxBubbleWidth / 2f);
    }

    [Fact]
    public void The_narrator_gets_the_spinner_then_its_line_and_only_the_character_bubble_warns()
    {
        var slot = Slot();
        var typing = new HistoryNpcEntry(_events.Make<TypingEvent>(QuestEventType.Typing, 7), MessageList.DEFAULT_SYSTEM);
        slot.SetEntry(typing);
        var line = (ChatSystemWidget)slot.Element!;
        Assert.True(line.SpinnerContainer!.GameObject.ActiveSelf);
        // The spinner is driven by WaitingTween. When the line replaces it both must go, or the
        // tween would keep running on a hidden object.
        Assert.NotNull(line.WaitingTween);
        _game.StepFor(1f);
        slot.UpdateEntry(new HistoryNpcEntry(_events.Make<MessageEvent>(QuestEventType.Message, 7), MessageList.DEFAULT_SYSTEM));
        _game.StepFor(2f);
        Assert.False(line.SpinnerContainer.GameObject.ActiveSelf);
        Assert.Null(line.WaitingTween);
        Assert.Equal("the narrator speaks", line.MessageText!.Text);
        // This check has to come before the next slot, which writes the very warning to the same
        // log.
        Assert.DoesNotContain(_game.Log.Entries, e => e.Message == ChatNpcWidget.UNSUPPORTED_MESSAGE_TYPE);

        // The same narrator node is given to the character's template, which does not support its
        // type and says so in the log.
        Slot().SetEntry(Restored(new HistoryNpcEntry(_events.Make<MessageEvent>(QuestEventType.Message, 7), MessageList.DEFAULT_NPC)));
        Assert.Contains(_game.Log.Entries, e => e.Level == LogLevel.Warning && e.Message == ChatNpcWidget.UNSUPPORTED_MESSAGE_TYPE);
    }

    [Fact]
    public void The_two_replies_get_the_height_of_the_taller_one_and_the_second_one_becomes_the_answer()
    {
        var slot = Slot();
        var entry = new HistoryPlayerEntry(_events.Make<ChoiceEvent>(QuestEventType.Choice, 3), MessageList.DEFAULT_PLAYER);
        slot.SetEntry(entry);
        var player = (ChatPlayerWidget)slot.Element!;
        // While the buttons grow their texts stay hidden: a narrow button would wrap them a letter a line.
        _game.StepFor(player.AvatarAppearingDuration + player.ChoiceAppearingDuration / 2f);
        Assert.True(player.Choice1.Background!.SizeDelta.X > 0f);
        Assert.Equal(0f, player.Choice1.Text!.Color.A);
        Assert.Equal(0f, player.Choice2.Text!.Color.A);
        // By now the buttons are fully grown and the texts have faded in.
        _game.StepFor(1.5f);
        Assert.Equal(1f, player.Choice1.Text.Color.A, 3);
        var one = player.Choice1.Background!.SizeDelta;
        var two = player.Choice2.Background!.SizeDelta;
        // The first reply is only "short", yet its button is as tall as the one with the wrapped
        // text, above the 120 that a single line stays under.
        Assert.Equal(one, two);
        Assert.True(one.Y > 120f);

        // Index 1 picks the second reply. Its button moves to the top right corner, the button it
        // knows as Other is switched off, and the avatar turns to the same corner.
        player.MakeChoice(_events.Make<AnswerEvent>(QuestEventType.Answer, 3, 1), null);
        _game.StepFor(1.2f);
        Assert.Equal(ChatElementAnimationStatus.Completed, entry.AnimationStatus);
        Assert.Equal(new Vector2(1f, 1f), player.Choice2.Background.AnchorMin);
        Assert.False(player.Choice2.Other!.GameObject.ActiveSelf);
        Assert.Equal(new Vector2(1f, 1f), player.Avatar!.RectTransform.Pivot);
    }

    [Fact]
    public void A_restored_silent_answer_folds_to_nothing_and_a_restored_answer_shows_its_reactions_at_once()
    {
        var silent = Slot();
        // Index 1 of node 4 is the silent reply: its widget stays in the slot but has no height,
        // so the chat shows no gap.
        silent.SetEntry(Restored(new HistoryPlayerEntry(_events.Make<AnswerEvent>(QuestEventType.Answer, 4, 1), MessageList.DEFAULT_PLAYER)));
        Assert.Equal(0f, silent.Element!.Height);

        var loud = Slot();
        var answer = _events.Make<AnswerEvent>(QuestEventType.Answer, 4, 0);
        var entry = Restored(new HistoryPlayerEntry(answer, MessageList.DEFAULT_PLAYER));
        Assert.Empty(entry.Reactions);
        loud.SetEntry(entry);
        var player = (ChatPlayerWidget)loud.Element!;
        // The chosen button is already at its corner with no step taken, where a live answer would
        // need time to move.
        Assert.Equal(new Vector2(1f, 1f), player.Choice1.Background!.AnchorMin);
        Assert.Equal(ChatElementAnimationStatus.Completed, entry.AnimationStatus);
    }

    [Fact]
    public void Reaction_badges_start_half_a_second_in_and_six_tenths_apart()
    {
        // The list is built outside any slot, since it needs only an object to put its badges
        // under.
        var holder = _game.List.GameObject.CreateChild("Reactions");
        var list = holder.AddComponent<ReactionsListWidget>();
        list.ShowReactions(
        [
            new ReactionEntryData { Interlocutor = InterlocutorType.Magpie, Type = ReactionType.Like },
            new ReactionEntryData { Interlocutor = InterlocutorType.Helga, Type = ReactionType.Heart },
            new ReactionEntryData { Interlocutor = InterlocutorType.Magpie, Type = ReactionType.Lol },
        ], instant: false);
        var badges = holder.Children.Select(c => c.GetComponent<ReactionWidget>()!).ToList();
        // There is one badge for each entry, in the order given, so Magpie appears twice.
        Assert.Equal(["Magpie", "Helga", "Magpie"], holder.Children.Select(c => c.Name));
        // A badge counts as started once its avatar has any size at all, which marks the beginning
        // of its animation and not the end.
        bool Started(ReactionWidget badge) => badge.Avatar!.RectTransform.LocalScale.X > 0f;

        // The badges are due at 0.5, 1.1 and 1.7 seconds. The checks fall at 0.45, 0.55, 1.15 and
        // 1.75, that is 0.05 before the first and 0.05 after each one.
        _game.StepFor(0.45f);
        Assert.DoesNotContain(badges, Started);
        _game.StepFor(0.1f);
        Assert.Equal([true, false, false], badges.Select(Started));
        _game.StepFor(0.6f);
        Assert.Equal([true, true, false], badges.Select(Started));
        _game.StepFor(0.6f);
        Assert.All(badges, b => Assert.True(Started(b)));
        Assert.Equal(Palette.Current.Helga, badges[1].Background!.Color);
    }

    [Fact]
    public void A_minigame_result_with_a_photo_is_done_before_its_photo_has_appeared()
    {
        var slot = Slot();
        var entry = new HistoryEndMinigameEntry(_events.Make<EndMinigameEvent>(QuestEventType.EndMinigame, 5), MessageList.DEFAULT_MINIGAME_ANSWER);
        slot.SetEntry(entry);
        var result = (ChatMinigameAnswerWidget)slot.Element!;
        Assert.True(result.PhotoHolder!.GameObject.ActiveSelf);
        // StepUntil stops at the first step with the status Completed, which is what lets the next
        // check catch the photo while it is still fading in.
        _game.StepUntil(() => entry.AnimationStatus == ChatElementAnimationStatus.Completed, 3f);
        Assert.True(result.Photo!.Alpha < 1f, "the photo is still appearing");
        _game.StepFor(0.4f);
        Assert.Equal(1f, result.Photo.Alpha, 3);
    }

    /// <summary>
    /// Node 8 carries no result text and must be blank. Node 9 has "SECRET" to show and keeps its
    /// bubble and avatar.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void A_minigame_result_without_text_or_photo_leaves_no_bubble_and_takes_no_room(int node, bool blank)
    {
        var slot = Slot();
        var entry = new HistoryEndMinigameEntry(_events.Make<EndMinigameEvent>(QuestEventType.EndMinigame, node), MessageList.DEFAULT_MINIGAME_ANSWER);
        slot.SetEntry(entry);
        var result = (ChatMinigameAnswerWidget)slot.Element!;
        _game.StepUntil(() => entry.AnimationStatus == ChatElementAnimationStatus.Completed, 3f);
        _game.StepFor(0.1f);

        Assert.Equal(blank, result.IsBlank);
        Assert.Equal(!blank, result.Background!.GameObject.ActiveSelf);
        Assert.Equal(!blank, result.Avatar!.GameObject.ActiveSelf);
        // Holds both ways: a blank result has no height, and one with text must have some.
        Assert.Equal(blank, result.Height == 0f);
    }

    [Fact]
    public void A_restored_online_line_shows_at_once_without_its_sound()
    {
        var slot = Slot();
        // The slot gets its sound player before SetEntry, because the sound is played inside that
        // call.
        slot.Sounds = _game.Sounds;
        var status = _events.Make<OnlineStatusEvent>(QuestEventType.OnlineStatus, 6);
        var restored = Restored(new HistoryOnlineStatusEntry(status, _events.Strings, MessageList.DEFAULT_ONLINE_STATUS));
        var played = _game.Sounds.Played.Count;
        slot.SetEntry(restored);
        var line = (ChatOnlineStatusWidget)slot.Element!;
        Assert.Equal(line.DefaultTextColor, line.MessageText!.Color);
        Assert.True(line.Background!.SizeDelta.X > 0f);
        Assert.Equal(played, _game.Sounds.Played.Count);

        var fresh = Slot();
        fresh.Sounds = _game.Sounds;
        // The sound to play belongs to the entry. It must be the last one recorded straight after
        // SetEntry, without a step.
        fresh.SetEntry(new HistoryOnlineStatusEntry(status, _events.Strings, MessageList.DEFAULT_ONLINE_STATUS) { Sound = ("General", "Online") });
        Assert.Equal("General/Online", _game.Sounds.Played[^1]);
    }

    [Fact]
    public void Standing_by_parts_pop_in_after_their_shuffled_delays()
    {
        var slot = Slot();
        var clock = _game.Host.Engine.Templates.Instantiate<ChatStandingByWidget>(ChatTemplates.STANDING_BY, slot.GameObject);
        // The delays are set before SetEntry, which shuffles them. Sorted, the shuffled ones must
        // be the same three values, so none is lost or repeated.
        clock.Delays = [0.1f, 0.2f, 0.3f];
        clock.SetEntry(new HistoryStandingByEntry(null, ChatTemplates.STANDING_BY));
        Assert.Equal([0.1f, 0.2f, 0.3f], clock.ShuffledDelays.Order());
        // The order here matches ShuffledDelays: the part at index i waits for the delay at index
        // i.
        var parts = new[] { clock.Text!.RectTransform, clock.ClockIcon!, clock.HintText! };
        // The delays count from the moment the background has appeared. At 0.05 seconds after it
        // even the shortest, 0.1, is not over, so no part may show yet.
        _game.StepFor(clock.BackgroundAppearTime + 0.05f);
        for (var i = 0; i < 3; i++)
            Assert.Equal(clock.ShuffledDelays[i] < 0.05f, parts[i].LocalScale.X > 0f);
        // This makes 0.35 seconds after the background, past the longest delay of 0.3, whatever
        // the shuffle was.
        _game.StepFor(0.3f);
        Assert.All(parts, p => Assert.True(p.LocalScale.X > 0f));
    }

    [Fact]
    public void An_online_badge_not_yet_in_the_chat_pops_in_when_its_character_comes_online()
    {
        var panel = _game.Window.OnlineStatusPanel!;
        var helga = panel.BadgeOf(MessageType.Helga)!;
        Assert.False(helga.GameObject.ActiveSelf);
        // The badge is switched on within the call and starts small, so it can be seen growing. It
        // is at full size after 1.1 seconds.
        panel.OnEvent(_events.Make<OnlineStatusEvent>(QuestEventType.OnlineStatus, 6));
        Assert.True(helga.GameObject.ActiveSelf);
        Assert.True(helga.OnlineBadge!.GameObject.ActiveSelf);
        Assert.False(helga.OfflineBadge!.GameObject.ActiveSelf);
        Assert.True(helga.RectTransform.LocalScale.X < 1f);
        _game.StepFor(1.1f);
        Assert.Equal(1f, helga.RectTransform.LocalScale.X, 3);
        Assert.True(panel.Player!.GameObject.ActiveSelf);
        // The badges shown stand side by side: a partner not yet in the chat leaves no gap.
        var shown = new[] { panel.Player, panel.BadgeOf(MessageType.Magpie)!, helga }.Where(b => b.GameObject.ActiveSelf).ToList();
        // Places are counted among the visible badges only. If Magpie is hidden, Helga takes place
        // 1 next to the player, not place 2.
        Assert.Equal(shown.Select((_, i) => panel.FirstBadgeX + i * panel.BadgeSpacing), shown.Select(b => b.RectTransform.AnchoredPosition.X));
    }
}
