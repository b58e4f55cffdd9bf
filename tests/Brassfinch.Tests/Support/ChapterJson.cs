/*
 * Builds chapter JSON from the inside out: Text makes one reply, Node wraps replies, Chapter wraps
 * nodes, and Parse feeds the result to the real dialogue parser. Npc and Player are shortcuts over
 * Node for one line and for two replies.
 */
using System.Text.Json;
using Brassfinch.Story;
using Brassfinch.Story.Core;

namespace Brassfinch.Tests.Support;

/// <summary>Writes small chapter files for tests.</summary>
internal static class ChapterJson
{
    public static string Chapter(string name, int startID, params string[] nodes) =>
        $"{{ \"StartID\": {startID}, \"Name\": {Q(name)}, \"Nodes\": [ {string.Join(", ", nodes)} ] }}";

    public static string Npc(int id, string text, int next, string tag = "", string extra = "", string type = "MainNpc") =>
        Node(id, type, tag, extra, false, Text(text, next));

    public static string Player(int id, string reply1, int next1, string reply2, int next2, string tag = "", string extra = "") =>
        Node(id, "Player", tag, extra, true, Text(reply1, next1), Text(reply2, next2));

    /// <summary>
    /// The texts are pasted in as raw JSON, so they must come from Text; a plain string would break
    /// the document. IsEnd is fixed to false, so a node made here cannot be marked as an end.
    /// </summary>
    public static string Node(int id, string type, string tag, string extra, bool isPlayer, params string[] texts) =>
        $"{{ \"ID\": {id}, \"NodeType\": {Q(type)}, \"Tag\": {Q(tag)}, \"Extra\": {Q(extra)}, \"IsEnd\": false, " +
        $"\"IsPlayer\": {(isPlayer ? "true" : "false")}, \"Texts\": [ {string.Join(", ", texts)} ] }}";

    public static string Text(string text, int next) => $"{{ \"Text\": {Q(text)}, \"Next\": {next} }}";

    /// <summary>A dialogue parsed from the nodes, in a chapter named "01_Test" starting at <paramref name="startID"/>.</summary>
    public static Dialogue Parse(StringsProject strings, int startID, params string[] nodes) =>
        Dialogue.Parse(System.Text.Encoding.UTF8.GetBytes(Chapter("01_Test", startID, nodes)), "01_Test.json", strings);

    /// <summary>
    /// Serializing adds the surrounding quotes and escapes the content, so a text holding a quote
    /// or a backslash still gives valid JSON.
    /// </summary>
    private static string Q(string text) => JsonSerializer.Serialize(text);
}
