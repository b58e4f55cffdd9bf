/*
 * Covers the way from chapter JSON to linked dialogue nodes. Most tests build a chapter with the
 * ChapterJson helpers, parse it and look at links, replies and node types, while the broken files
 * go to Dialogue.Parse as raw bytes so that its error messages can be checked. Some faults surface
 * at parsing and others when a node is reached, and the tests keep the two apart. The last test
 * goes through DialoguesManager, which finds a chapter by name in a folder and keeps the parsed
 * result.
 */
using System.Text;
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Support;
using static Brassfinch.Tests.Support.ChapterJson;

namespace Brassfinch.Tests.Story;

public class ChapterLoadingTests
{
    /// <summary>
    /// Shared by the tests of this class, which rely on English staying the current language.
    /// </summary>
    private static readonly StringsProject _strings = TestStrings.Create("EN", ("yes", "Да", "Yes<br>sure"), ("no", "Нет", "No"));

    [Fact]
    public void Texts_link_to_nodes_later_in_the_file_and_dangling_links_end_the_path()
    {
        // Node 1 points forward to node 2, so links can be resolved only once the later nodes are
        // known. The caret in the tag is there to be dropped: "key^_point" reads back as
        // "key_point".
        var dialogue = Parse(_strings, 1,
            Npc(1, "Hello", next: 2, tag: "key^_point", extra: "x"),
            Player(2, "yes", 3, "no", 99),
            Npc(3, "Bye", next: -1, type: "Helga"));

        var start = dialogue.Start!;
        Assert.Equal("01_Test", dialogue.Name);
        Assert.Equal(3, dialogue.Nodes.Count());
        Assert.Equal("key_point", start.Tag.RawText);
        Assert.Equal("01_Test", start.Chapter);
        Assert.Same(dialogue.GetNodeById(2), start.Messages[0].Next);
        var player = dialogue.GetNodeById(2)!;
        Assert.True(player.IsPlayer);
        Assert.Same(dialogue.GetNodeById(3), player.Messages[0].Next);
        // A link to a missing node is not an error: Next is null while NextID still holds the 99
        // from the file. The -1 of node 3 also gives a null Next.
        Assert.Null(player.Messages[1].Next);
        Assert.Equal(99, player.Messages[1].NextID);
        Assert.Null(dialogue.GetNodeById(3)!.Messages[0].Next);
        Assert.Null(dialogue.GetNodeById(4));
    }

    /// <summary>
    /// Parsing succeeds although 42 matches no node, so callers have to expect a null Start.
    /// </summary>
    [Fact]
    public void A_start_that_names_no_node_leaves_the_start_empty()
    {
        Assert.Null(Parse(_strings, 42, Npc(1, "Hello", -1)).Start);
    }

    [Fact]
    public void A_player_node_offers_its_first_two_replies_localized_and_unsplit()
    {
        // The third text is dropped without an error, and the separator inside "Yes<br>sure" stays
        // in the reply, unlike in NPC texts, where it starts a new phrase.
        var dialogue = Parse(_strings, 1,
            Node(1, "Player", "", "", true, Text("yes", -1), Text("no", -1), Text("ignored", -1)));

        Assert.Equal(["Yes<br>sure", "No"], dialogue.Start!.GetPhrases());
    }

    /// <summary>
    /// Matching is by exact case, and the file's word can differ from the enum name: "MainNpc"
    /// gives Magpie, while "Magpie" and "mainnpc" give Unknown. An unrecognized type is no parse
    /// error, and the node keeps its raw text in Type.
    /// </summary>
    [Theory]
    [InlineData("Player", MessageType.Player)]
    [InlineData("MainNpc", MessageType.Magpie)]
    [InlineData("Magpie", MessageType.Unknown)]
    [InlineData("mainnpc", MessageType.Unknown)]
    [InlineData("Helga", MessageType.Helga)]
    [InlineData("Madman", MessageType.Madman)]
    [InlineData("Forester", MessageType.Forester)]
    [InlineData("Witch", MessageType.Witch)]
    [InlineData("Undertaker", MessageType.Undertaker)]
    [InlineData("System", MessageType.System)]
    [InlineData("RealForester", MessageType.RealForester)]
    [InlineData("VoiceMadman", MessageType.VoiceMadman)]
    [InlineData("VoiceForester", MessageType.VoiceForester)]
    [InlineData("VoiceWitch", MessageType.VoiceWitch)]
    [InlineData("VoiceUndertaker", MessageType.VoiceUndertaker)]
    [InlineData("VoiceRealForester", MessageType.VoiceRealForester)]
    [InlineData("Unknown", MessageType.Unknown)]
    [InlineData("", MessageType.Unknown)]
    public void Node_types_parse_exactly(string nodeType, MessageType expected)
    {
        var dialogue = Parse(_strings, 1, Npc(1, "Hi", -1, type: nodeType));

        Assert.Equal(nodeType, dialogue.Start!.Type);
        Assert.Equal(expected, QuestEventData.ParseMessageType(dialogue.Start.Type));
    }

    /// <summary>
    /// A valid node that the rows below damage with Replace. The searched text must match this
    /// literal down to its spaces; otherwise the node stays valid, nothing is thrown and the row
    /// fails. Its ID 3 is the StartID that Nodes writes.
    /// </summary>
    private const string GOOD_NODE = "{ \"ID\": 3, \"NodeType\": \"MainNpc\", \"Tag\": \"\", \"Extra\": \"\", \"IsEnd\": false, \"IsPlayer\": false, \"Texts\": [ { \"Text\": \"a\", \"Next\": -1 } ] }";

    /// <summary>
    /// Each row pairs a file with fragments that must all occur in the error message. A node is
    /// named by ID and index once its ID is known, and by index alone when it is not: the second
    /// node without "ID" is reported as "node at index 1". With three nodes of ID 3 the error names
    /// index 1, the first repeat. The row with "fals" breaks the JSON after the ID was read, so its
    /// message can still name node 3.
    /// </summary>
    public static TheoryData<string, string[]> BrokenFiles => new()
    {
        { "{ \"StartID\": 1, \"Name\": ", ["not valid JSON"] },
        { "", ["not valid JSON"] },
        { "[ 1, 2 ]", ["does not hold a JSON object"] },
        { "{ \"StartID\": 1, \"Name\": \"01_Test\", \"Nodes\": [] } x", ["not valid JSON"] },
        { "{ \"Name\": \"01_Test\", \"Nodes\": [] }", ["\"StartID\" is missing"] },
        { "{ \"StartID\": \"1\", \"Name\": \"01_Test\", \"Nodes\": [] }", ["\"StartID\" must be an integer, it is a string"] },
        { "{ \"StartID\": 1.5, \"Name\": \"01_Test\", \"Nodes\": [] }", ["\"StartID\" must be an integer, it is the number 1.5"] },
        { "{ \"StartID\": 1, \"Name\": \"01_Test\", \"Nodes\": {} }", ["\"Nodes\" must be an array"] },
        { "{ \"StartID\": 1, \"Nodes\": [] }", ["\"Name\" is missing"] },
        { Nodes(GOOD_NODE, GOOD_NODE.Replace("\"ID\": 3", "\"ID\": 7").Replace("\"Tag\": \"\", ", "")), ["node ID 7 (index 1)", "\"Tag\" is missing"] },
        { Nodes(GOOD_NODE.Replace("\"IsPlayer\": false", "\"IsPlayer\": \"no\"")), ["node ID 3 (index 0)", "\"IsPlayer\" must be a boolean, it is a string"] },
        { Nodes(GOOD_NODE, GOOD_NODE.Replace("\"ID\": 3, ", "")), ["node at index 1", "\"ID\" is missing"] },
        { Nodes(GOOD_NODE.Replace("\"Next\": -1", "\"Next\": null")), ["node ID 3 (index 0)", "\"Texts[0].Next\" must be an integer, it is null"] },
        { Nodes(GOOD_NODE.Replace("{ \"Text\": \"a\", \"Next\": -1 }", "{ \"Text\": \"a\", \"Next\": -1 }, { \"Text\": \"b\" }")), ["node ID 3 (index 0)", "\"Texts[1].Next\" is missing"] },
        { Nodes(GOOD_NODE.Replace("\"Texts\": [ { \"Text\": \"a\", \"Next\": -1 } ]", "\"Texts\": { }")), ["node ID 3 (index 0)", "\"Texts\" must be an array"] },
        { Nodes(GOOD_NODE.Replace("\"Extra\": \"\"", "\"Extra\": 4")), ["node ID 3 (index 0)", "\"Extra\" must be a string"] },
        { Nodes(GOOD_NODE, GOOD_NODE.Replace("\"Text\": \"a\"", "\"Text\": \"b\""), GOOD_NODE), ["node ID 3 (index 1)", "\"ID\" repeats the ID of the node at index 0"] },
        { Nodes(GOOD_NODE.Replace("\"IsEnd\": false,", "\"IsEnd\": fals,")), ["not valid JSON", "node ID 3 (index 0)"] },
        { Nodes("42"), ["node at index 0", "the node is the number 42, not an object"] },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_chapter_file_fails_naming_the_file_the_node_and_the_key(string json, string[] places)
    {
        // Assert.Throws accepts this exact exception type, so a JSON library exception that
        // escaped unwrapped would fail the test.
        var error = Assert.Throws<GameDataException>(() => Dialogue.Parse(Encoding.UTF8.GetBytes(json), "01_Test.json", _strings));

        Assert.Contains("Chapter file \"01_Test.json\"", error.Message);
        foreach (var place in places)
            Assert.Contains(place, error.Message);
    }

    [Fact]
    public void Unknown_keys_and_a_byte_order_mark_are_accepted()
    {
        var json = Nodes(GOOD_NODE.Replace("\"ID\": 3,", "\"ID\": 3, \"Comment\": { \"deep\": [1, 2] },"));
        // GetBytes writes no byte order mark, so the preamble is put in front by hand. The unknown
        // key holds a nested object with an array, which the parser has to skip as a whole to find
        // the keys behind it.
        var bytes = Encoding.UTF8.GetPreamble().Concat(Encoding.UTF8.GetBytes(json)).ToArray();

        Assert.Equal(3, Dialogue.Parse(bytes, "01_Test.json", _strings).GetNodeById(3)!.ID);
    }

    [Fact]
    public void Nodes_without_the_texts_their_kind_needs_fail_when_reached()
    {
        // Parse accepts both nodes: the first has no text at all, the second has one reply where a
        // player node needs two.
        var dialogue = Parse(_strings, 1, Node(1, "MainNpc", "", "", false), Node(2, "Player", "", "", true, Text("yes", -1)));

        // Building the traveller is enough to fail, because it already reads the start node. The
        // player node fails separately, when its phrases are asked for.
        var npc = Assert.Throws<GameDataException>(() => new NodeTraveller(dialogue, new Reactions()));
        Assert.Contains("Chapter \"01_Test\", node 1", npc.Message);
        var player = Assert.Throws<GameDataException>(() => dialogue.GetNodeById(2)!.GetPhrases());
        Assert.Contains("player node 2", player.Message);
    }

    [Fact]
    public void The_manager_loads_each_chapter_once_from_its_folder()
    {
        // The second file is stored as 02_Named but calls itself 03_Other. The manager requires
        // both names to agree and refuses it, quoting the name found inside.
        var files = new TestFileStore()
            .Add("data/01_Test.json", Chapter("01_Test", 1, Npc(1, "Hi", -1)))
            .Add("data/02_Named.json", Chapter("03_Other", 1, Npc(1, "Hi", -1)));
        var manager = new DialoguesManager(files, "data", _strings);

        var first = manager.GetByName("01_Test");

        // The same instance comes back, so links and references to nodes stay valid between calls.
        Assert.Same(first, manager.GetByName("01_Test"));
        Assert.Same(first, manager.Dialogues["01_Test"]);
        var misnamed = Assert.Throws<GameDataException>(() => manager.GetByName("02_Named"));
        Assert.Contains("\"Name\" is \"03_Other\"", misnamed.Message);
        var missing = Assert.Throws<GameDataException>(() => manager.GetByName("09_Missing"));
        Assert.Contains("09_Missing.json", missing.Message);
        // A name from a save never leaves the data folder.
        Assert.Contains("no chapter named \"../User\"", Assert.Throws<GameDataException>(() => manager.GetByName("../User")).Message);
    }

    private static string Nodes(params string[] nodes) => $"{{ \"StartID\": 3, \"Name\": \"01_Test\", \"Nodes\": [ {string.Join(", ", nodes)} ] }}";
}
