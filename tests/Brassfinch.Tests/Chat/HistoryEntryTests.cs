/*
 * Checks chat history entries made from story events: which entry in a run shows the avatar, what
 * typing, photo, choice, minigame and online events leave in an entry, and how the standing-by
 * clock prints seconds. The tests share one small scripted story in _events; each asks it for the
 * event of a node, wraps that event in an entry and compares the entry's properties. xUnit makes a
 * new instance of the class for each test, so links and choices made in one don't reach another.
 */
using Brassfinch.Chat.History;
using Brassfinch.Chat.Widgets;
using Brassfinch.Story;

using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

public sealed class HistoryEntryTests
{
    /// <summary>
    /// The first number is the node ID that the tests ask for, so renumbering a line means changing
    /// the calls and InlineData that name it. Nodes 4 to 6 carry the three shapes of a minigame
    /// result: photo with text, text alone, photo alone.
    /// </summary>
    private readonly ChatEvents _events = new(
        Say(1, "helga one", 2, type: "Helga"),
        Say(2, "magpie one", 3),
        Reply(3, "first", 4, "second", 4, "DO_NOT_PRINT", "1"),
        Say(4, "x", 5, "M.WORD", "PHOTO:Cellar;found it"),
        Say(5, "x", 6, "M.WORD", "plain answer"),
        Say(6, "x", 7, "M.WORD", "PHOTO:Map"),
        Say(7, "x", 8, "ONLINE", "true", type: "Helga"),
        Say(8, "x", 9, "ONLINE", "true", type: "Witch"),
        Say(9, "x", 10, "PHOTO", "Porch.jpg"));

    private HistoryNpcEntry Npc(int node) => new(_events.Make<MessageEvent>(QuestEventType.Message, node), "npc");

    [Fact]
    public void In_a_run_of_messages_by_one_author_only_the_newest_shows_the_avatar()
    {
        var first = Npc(1);
        var second = Npc(1);
        var third = Npc(1);
        // SetPrevious changes the entry it is given: linking second hides first's avatar, and
        // linking third hides second's, so the avatar moves to the tail of the run.
        second.SetPrevious(first);
        third.SetPrevious(second);
        Assert.Equal([false, false, true], new[] { first.IsAvatarVisibile, second.IsAvatarVisibile, third.IsAvatarVisibile });

        var magpie = Npc(2);
        magpie.SetPrevious(third);
        // A link across two authors is still kept in Previous, but it takes no avatar away.
        Assert.True(third.IsAvatarVisibile);
        Assert.Same(third, magpie.Previous);
        Assert.Equal(ChatElementAnimationStatus.Pending, magpie.AnimationStatus);
    }

    [Fact]
    public void A_typing_entry_and_a_photo_entry_take_their_event()
    {
        var typing = new HistoryNpcEntry(_events.Make<TypingEvent>(QuestEventType.Typing, 1), "npc");
        // Node 1 has the text "helga one", yet the typing entry stays empty and doesn't give the
        // message away early.
        Assert.Equal((MessageType.Helga, HistoryNpcEntry.NpcState.Typing, ""), (typing.Author, typing.State, typing.Message));

        var photo = new HistoryNpcEntry(_events.Make<PhotoEvent>(QuestEventType.Photo, 9), "npc");
        Assert.True(photo.WithPhoto);
        Assert.Equal("x", photo.Message);
        Assert.False(string.IsNullOrEmpty(photo.PhotoID));
    }

    [Fact]
    public void A_choice_later_answered_keeps_the_offered_replies_and_holds_the_chosen_text()
    {
        var entry = new HistoryPlayerEntry(_events.Make<ChoiceEvent>(QuestEventType.Choice, 3), "player");
        Assert.Equal(HistoryPlayerEntry.PlayerStatus.Choosing, entry.Status);

        entry.MakeChoice(_events.Make<AnswerEvent>(QuestEventType.Answer, 3, 1));
        Assert.Equal((HistoryPlayerEntry.PlayerStatus.Answer, "first", "second", "second", 1, true),
            (entry.Status, entry.Choice1, entry.Choice2, entry.Answer, entry.Index, entry.SkipPrinting));

        // Built straight from an answer, the entry knows no offered replies, so both choices hold
        // the chosen text, and SkipPrinting stays false, unlike after MakeChoice.
        var restored = new HistoryPlayerEntry(_events.Make<AnswerEvent>(QuestEventType.Answer, 3, 0), "player");
        Assert.Equal(("first", "first", "first", false), (restored.Choice1, restored.Choice2, restored.Answer, restored.SkipPrinting));
    }

    [Theory]
    [InlineData(4, "found it", "Cellar", true)]
    [InlineData(5, "plain answer", "", false)]
    [InlineData(6, "", "Map", true)]
    public void A_minigame_result_cuts_a_photo_off_its_text(int node, string answer, string photo, bool withPhoto)
    {
        // "PHOTO:Cellar;found it" splits at the semicolon into photo "Cellar" and answer "found
        // it". Without a semicolon the answer is empty, and without the prefix the whole string is
        // the answer.
        var entry = new HistoryEndMinigameEntry(_events.Make<EndMinigameEvent>(QuestEventType.EndMinigame, node), "answer");
        Assert.Equal((answer, photo, withPhoto), (entry.Answer, entry.PhotoID, entry.WithPhoto));
    }

    [Fact]
    public void An_online_line_names_Helga_or_Magpie_and_stays_empty_for_anyone_else()
    {
        var helga = new HistoryOnlineStatusEntry(_events.Make<OnlineStatusEvent>(QuestEventType.OnlineStatus, 7), _events.Strings, "status");
        Assert.Equal("Helga is online", helga.Message);
        var witch = new HistoryOnlineStatusEntry(_events.Make<OnlineStatusEvent>(QuestEventType.OnlineStatus, 8), _events.Strings, "status");
        Assert.Equal("", witch.Message);
    }

    /// <summary>
    /// Halves go to the even second: 2.5 gives 2, but 3.5 gives 4. Rounding comes before the split
    /// into minutes, so 59.5 becomes 60 and shows "01:00". Minutes don't roll over into hours.
    /// </summary>
    [Theory]
    [InlineData(125.4f, "02:05")]
    [InlineData(2.5f, "00:02")]
    [InlineData(3.5f, "00:04")]
    [InlineData(3600f, "60:00")]
    [InlineData(0.4f, "00:00")]
    [InlineData(59.5f, "01:00")]
    [InlineData(60.5f, "01:00")]
    public void The_standing_by_clock_rounds_half_to_even(float seconds, string shown) =>
        Assert.Equal(shown, ChatStandingByWidget.FormatTime(seconds));
}
