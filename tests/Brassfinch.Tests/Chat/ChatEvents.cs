/*
 * Builds single quest events without running the game. The constructor writes a strings table and
 * a one-chapter file to a test store and loads both; `Make` then places a cursor on a node and
 * passes its data to the event factory.
 */
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Chat;

/// <summary>Quest events made at the positions of a small chapter, exactly as the quest makes them.</summary>
internal sealed class ChatEvents
{
    private const string DATA = "/data";
    private readonly DialoguesManager _dialogues;
    private readonly Reactions _reactions = new();

    public ChatEvents(params string[] nodes)
    {
        var files = new TestFileStore();
        files.CreateDirectory(DATA);
        files.WriteAllText(DATA + "/Strings.json", """{ "Strings": { "ui_chat_helga_online": { "Languages": { "RU": "Хельга в сети", "EN": "Helga is online" } } } }""");
        Strings = StringsProject.Load(files, DATA + "/Strings.json", new TestPreferences(), "en");
        files.WriteAllText($"{DATA}/{ChatStory.CHAPTER}.json", ChatStory.Chapter(1, nodes));
        _dialogues = new DialoguesManager(files, DATA, Strings);
    }

    public StringsProject Strings { get; }

    /// <summary>
    /// The caller's `type` selects the event, so `T` must match it or the cast throws. Each call
    /// uses a new cursor, so earlier positions do not carry over.
    /// </summary>
    public T Make<T>(QuestEventType type, int nodeID, int index = 0) where T : QuestEvent
    {
        var cursor = new NodeTraveller(_dialogues.GetByName(ChatStory.CHAPTER), _reactions);
        cursor.SetNode(nodeID, index);
        return (T)GameEventFactory.Create(type, cursor.EventData!)!;
    }
}
