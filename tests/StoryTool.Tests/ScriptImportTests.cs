/*
 * Covers the way from script text to game data: ScriptReader parses a chapter, and ChapterWriter
 * turns the result into chapter JSON, strings and reactions. The expected JSON is compared as
 * exact text, so spacing and property order count too. Scripts of loose strings take a shorter
 * way, with ScriptReader alone giving the finished list.
 */
using Brassfinch.Story;
using StoryTool.Script;

namespace StoryTool.Tests;

/// <summary>Chapter scripts become the game's chapter files; a line the tool cannot read is named.</summary>
public sealed class ScriptImportTests
{
    private const string HEADER = "chapter 03_Forest start 1 prefix c03\n";

    [Fact]
    public void ScriptBecomesChapterStringsAndReactions()
    {
        // The four nodes cover a two-line text, a choice with a reaction on its second reply, a
        // node with no text and an ending.
        var script = ScriptReader.ReadChapter("t.story", HEADER + """
            1 MainNpc WAIT 20 -> 2
            ru: раз
            ru: два
            en: one
            en: two
            2 Player -> 3 | 900
            ru: да | нет
            en: yes | no
            react 1 Helga Dislike -2
            3 MainNpc MUSIC alarm -> 900
            900 MainNpc ENDING FAIL
            ru: всё
            en: over
            """);

        var output = ChapterWriter.Write("t.story", script);

        // String ids are the chapter's prefix and the node id padded to three digits, so node 1
        // gives c03_001. A player node adds a letter for each reply: c03_002a, c03_002b.
        Assert.Contains("""{ "ID": 1, "NodeType": "MainNpc", "Tag": "WAIT", "Extra": "20", "IsEnd": false, "IsPlayer": false, "Texts": [ { "Text": "c03_001", "Next": 2 } ] }""", output.ChapterJson, StringComparison.Ordinal);
        Assert.Contains("""{ "Text": "c03_002a", "Next": 3 }, { "Text": "c03_002b", "Next": 900 }""", output.ChapterJson, StringComparison.Ordinal);
        // A node without text keeps its link but gets an empty string id, while an ending gets -1
        // as its next node.
        Assert.Contains("""{ "ID": 3, "NodeType": "MainNpc", "Tag": "MUSIC", "Extra": "alarm", "IsEnd": false, "IsPlayer": false, "Texts": [ { "Text": "", "Next": 900 } ] }""", output.ChapterJson, StringComparison.Ordinal);
        Assert.Contains("""{ "ID": 900, "NodeType": "MainNpc", "Tag": "ENDING", "Extra": "FAIL", "IsEnd": true, "IsPlayer": false, "Texts": [ { "Text": "c03_900", "Next": -1 } ] }""", output.ChapterJson, StringComparison.Ordinal);
        Assert.Contains(new ScriptString("c03_001", "раз<br>два", "one<br>two"), output.Strings);
        Assert.Contains(new ScriptString("c03_002b", "нет", "no"), output.Strings);
        var reaction = Assert.Single(output.Reactions);
        Assert.Equal(("03_Forest", 2, 1, InterlocutorType.Helga, ReactionType.Dislike, -2),
            (reaction.ChapterName, reaction.NodeID, reaction.MessageIndex, reaction.Interlocutor, reaction.Type, reaction.AttitudeValue));
    }

    /// <summary>
    /// The line named depends on the fault: a missing language points to the node's header, a wrong
    /// number of replies to the text line, and a bad reaction to its own line.
    /// </summary>
    [Theory]
    [InlineData("1 MainNpc -> 2\nru: только по-русски", "t.story, line 2: the node needs its text in both languages")]
    [InlineData("1 Player -> 2 | 3\nru: одна реплика\nen: one | two", "t.story, line 3: a player node needs two replies")]
    [InlineData("1 MainNpc -> 2\nreact 0 Magpie Wink 1", "t.story, line 3: write \"react INDEX")]
    [InlineData("1 MainNpc -> two", "t.story, line 2: \"two\" is no node id")]
    [InlineData("hello", "t.story, line 2: a text before the first node")]
    public void UnreadableLineIsNamed(string body, string expected)
    {
        // Reading and writing both run inside the assertion, so the test holds whichever of the
        // two steps refuses the script.
        var error = Assert.Throws<ScriptException>(() => ChapterWriter.Write("t.story", ScriptReader.ReadChapter("t.story", HEADER + body)));

        Assert.StartsWith(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void StringsScriptJoinsLinesIntoPhrases()
    {
        // Repeated lines of one language join with <br>, and the next "string" line starts a new
        // entry. The result keeps the order of the script.
        var strings = ScriptReader.ReadStrings("s.strings", "string a_b\nru: раз\nru: два\nen: one\nen: two\nstring c\nru: в\nen: c\n");

        Assert.Equal([new ScriptString("a_b", "раз<br>два", "one<br>two"), new ScriptString("c", "в", "c")], strings);
    }
}
