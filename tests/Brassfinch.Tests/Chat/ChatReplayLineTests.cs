/*
 * Starts a chat on a hand-written save that lists the chapter but records a single state, for node
 * 1, and plays on to the lost ending. The save files have to be in place before Start.
 */
using Brassfinch.Chat.History;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

/// <summary>A chapter played again from the chapter list: the save holds only the chapter's beginning.</summary>
public sealed class ChatReplayLineTests
{
    [Fact]
    public void A_chapter_begun_again_from_its_start_shows_its_line_once()
    {
        var game = new ChatGame(Chapter(1, Say(1, "first", 2), Say(2, "second", 3), End(3, "lost it", "FAIL")));
        game.Files.Add(ChatGame.SAVE + "/Saves/States/Quest.json", $$"""
            { "Reactions": { "Interlocutors": [ { "OnlineStatus": 0, "InterlocutorType": 0, "AttitudeValue": 0, "IsNotified": false },
              { "OnlineStatus": 0, "InterlocutorType": 1, "AttitudeValue": 0, "IsNotified": false } ] },
              "Chapters": [ "{{CHAPTER}}" ], "TimePassed": 0.0, "MusicID": null }
            """);
        game.Files.Add(ChatGame.SAVE + $"/Saves/Chapters/{CHAPTER}.json", """{ "States": [ { "Type": 5, "ID": 1, "Index": 0 } ] }""");
        game.Start();
        game.WaitFor("lost");

        // The chapter's line could come both from the restored record and from the chapter
        // beginning again; exactly one may reach the history.
        Assert.Single(game.List.History.OfType<HistoryChapterEntry>());
    }
}
