/*
 * Feeds the chat content it cannot draw and checks that the story still reaches its replies. One
 * test restarts a chapter with missing pictures, then inspects the widgets and the log; the other
 * offers undrawable events directly to the list's queue, then plays the same nodes through to the
 * end.
 */
using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Story;

using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

/// <summary>Pictures missing from the data folder and events the chat has nothing to draw for.</summary>
public sealed class ChatBadInputTests
{
    [Fact]
    public void A_missing_photo_or_avatar_shows_nothing_and_is_logged_once()
    {
        // The test data folder has no pictures at all: every avatar and photo is missing.
        var chapter = Chapter(1, Say(1, "look", 2, "PHOTO", "Nowhere.jpg"), Say(2, "look again", 3, "PHOTO", "Nowhere.jpg"),
            Reply(3, "yes", 4, "no", 4), End(4, "bye", "FAIL"));
        var game = new ChatGame(chapter).Start();
        game.WaitForReplies();
        // Starting again makes the chat rebuild its messages from the record, while `game.Log`
        // keeps its entries, so the log counts below cover both runs.
        GameApplication.StartGame();
        game.AfterSceneLoad();
        game.WaitForReplies();

        var photos = game.List.Pool.Select(s => s.Element).OfType<ChatNpcWidget>().Where(w => w.PhotoHolder!.GameObject.ActiveSelf).ToList();
        // The holder stays active for both photo messages even though the picture inside it is not
        // drawn.
        Assert.Equal(2, photos.Count);
        Assert.All(photos, w => Assert.False(w.Photo!.IsActiveAndEnabled, "a missing photo draws no white box"));
        Assert.DoesNotContain(photos, w => w.Avatar!.IsActiveAndEnabled);
        Assert.False(game.LastWidget<ChatPlayerWidget>().Avatar!.IsActiveAndEnabled);
        // Two messages over two runs name this photo, yet one entry is expected. The closing quote
        // in the search text ends the name, so a longer name would not match.
        Assert.Single(game.Log.Entries, e => e.Message.Contains("Images/Photos/Nowhere\"", StringComparison.Ordinal));
        Assert.Single(game.Log.Entries, e => e.Message.Contains("Images/Avatars/Magpie\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Events_the_chat_does_not_draw_are_dropped_and_the_story_goes_on()
    {
        string[] nodes = [Say(1, "music", 2, "MUSIC", "alarm"), Say(2, "a note", 3, "ADD_NOTE", "test_helga_1"),
            Say(3, "a key point", 4, "KEY_POINT"), Reply(4, "yes", 5, "no", 5), End(5, "bye", "FAIL")];
        var game = new ChatGame(Chapter(1, nodes)).Start();
        var events = new ChatEvents(nodes);
        game.List.AddEventToQueue(events.Make<EndChapterEvent>(QuestEventType.EndChapter, 1));
        game.List.AddEventToQueue(events.Make<KeyPointEvent>(QuestEventType.KeyPoint, 3));
        // No frame has run since the two calls, so zero means the events were refused on entry,
        // not queued and consumed later.
        Assert.Equal(0, game.List.QueuedEvents);

        game.WaitForReplies();
        // The music and note nodes only carry their tags; the chat shows nothing for them.
        Assert.Equal(["Magpie:a key point", "choose:yes|no"], game.Transcript());
        Assert.Equal(0, game.List.QueuedEvents);
        game.Window.LeftChoice();
        game.WaitFor("lost");
    }
}
