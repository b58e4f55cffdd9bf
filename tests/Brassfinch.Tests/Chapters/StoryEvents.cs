/*
 * Makes real quest events for tests by parsing a tiny chapter instead of filling in event objects
 * by hand. Make does the work and the named methods pass it the type, tag and extra text their
 * event needs, then cast the result. ChangeCounter stands in for the listener of a saved state and
 * lets a test count its reports.
 */
using System.Text;
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Chapters;

/// <summary>
/// Quest events made exactly as the quest makes them: a one-node chapter with the tag and extra the
/// event needs, a cursor placed on the node, and the factory.
/// </summary>
internal static class StoryEvents
{
    private static readonly StringsProject _strings = TestStrings.Create("EN");

    public static QuestEvent Make(QuestEventType type, string chapter, int nodeID, string tag = "", string extra = "", bool isPlayer = false)
    {
        // The node's own id is used for the other ids as well, so the one-node chapter refers to
        // no node it lacks.
        var node = isPlayer
            ? ChapterJson.Player(nodeID, "yes", nodeID, "no", nodeID, tag, extra)
            : ChapterJson.Npc(nodeID, "line", nodeID, tag, extra);
        var json = ChapterJson.Chapter(chapter, nodeID, node);
        var dialogue = Dialogue.Parse(Encoding.UTF8.GetBytes(json), chapter + ".json", _strings);
        var cursor = new NodeTraveller(dialogue, new Reactions());
        // The cursor has to stand on the node before EventData is read, since the event is made
        // from that data.
        cursor.SetNode(nodeID, 0);
        // The result is taken to be non-null: a type the factory makes nothing for would give null
        // here despite the return type.
        return GameEventFactory.Create(type, cursor.EventData!)!;
    }

    public static MessageEvent Message(string chapter, int nodeID) => (MessageEvent)Make(QuestEventType.Message, chapter, nodeID);

    public static NoteEvent Note(string chapter, int nodeID, string noteID) =>
        (NoteEvent)Make(QuestEventType.Note, chapter, nodeID, "ADD_NOTE", noteID);

    public static ChoiceEvent Choice(string chapter, int nodeID) =>
        (ChoiceEvent)Make(QuestEventType.Choice, chapter, nodeID, isPlayer: true);

    /// <summary>
    /// Node 1 serves for every chapter, as the caller names only the chapter that begins.
    /// </summary>
    public static BeginChapterEvent Begin(string chapter) => (BeginChapterEvent)Make(QuestEventType.BeginChapter, chapter, 1);

    public static GameOverEvent GameOver(string chapter, int nodeID, bool success) =>
        (GameOverEvent)Make(QuestEventType.GameOver, chapter, nodeID, "ENDING", success ? "SUCCESS" : "FAIL");

    public static EndMinigameEvent EndMinigame(string chapter, int nodeID, bool skipped = false)
    {
        var end = (EndMinigameEvent)Make(QuestEventType.EndMinigame, chapter, nodeID, "M.WORD", "answer");
        // Skipping is set on the finished event, because Make takes no argument for it.
        end.IsSkipped = skipped;
        return end;
    }
}

/// <summary>Counts the changes a saved state reports.</summary>
internal sealed class ChangeCounter : IStateListener
{
    /// <summary>
    /// The count is never reset, so a test reads all reports since the counter was made.
    /// </summary>
    public int Changes { get; private set; }

    public void StateChanged() => Changes++;
}
