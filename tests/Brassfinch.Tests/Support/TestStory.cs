using Brassfinch.Story;
using Brassfinch.Story.Core;

namespace Brassfinch.Tests.Support;

/// <summary>
/// Small chapters on the in-memory store, and quest events made at their positions exactly as the
/// quest makes them. Every chapter has NPC nodes 1 to 50 (node N says "Name line N", node 1 says
/// the localized id "hello") and a player node 100 with two replies.
/// </summary>
public sealed class TestStory
{
    public const string DATA = "/data";

    public TestStory(TestFileStore files, params string[] chapters)
    {
        Files = files;
        files.CreateDirectory(DATA);
        files.WriteAllText(DATA + "/Strings.json",
            """{ "Strings": { "hello": { "Languages": { "RU": "Привет", "EN": "Hello" } } } }""");
        Strings = StringsProject.Load(files, DATA + "/Strings.json", new TestPreferences(), "en");
        foreach (var chapter in chapters)
            files.WriteAllText($"{DATA}/{chapter}.json", ChapterFile(chapter));
        Dialogues = new DialoguesManager(files, DATA, Strings);
        Data = new QuestData(Dialogues, new Reactions());
    }

    public TestFileStore Files { get; }
    public StringsProject Strings { get; }
    public DialoguesManager Dialogues { get; }
    public QuestData Data { get; }

    public QuestEvent Event(string chapter, QuestEventType type, int nodeID, int index = 0)
    {
        var cursor = new NodeTraveller(Dialogues.GetByName(chapter), Data.Reactions);
        cursor.SetNode(nodeID, index);
        return GameEventFactory.Create(type, cursor.EventData!)!;
    }

    private static string ChapterFile(string name)
    {
        var nodes = Enumerable.Range(1, 50).Select(id =>
            $$"""{ "ID": {{id}}, "NodeType": "MainNpc", "Tag": "", "Extra": "", "IsEnd": false, "IsPlayer": false, "Texts": [ { "Text": "{{(id == 1 ? "hello" : $"{name} line {id}")}}", "Next": {{id + 1}} } ] }""")
            .Append("""{ "ID": 100, "NodeType": "Player", "Tag": "", "Extra": "", "IsEnd": false, "IsPlayer": true, "Texts": [ { "Text": "yes", "Next": 1 }, { "Text": "no", "Next": 2 } ] }""");
        return $$"""{ "StartID": 1, "Name": "{{name}}", "Nodes": [ {{string.Join(",\n", nodes)}} ] }""";
    }
}
