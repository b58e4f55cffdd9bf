using System.Text.Json;

namespace Brassfinch.Tests.Chat;

/// <summary>Small chapter files for the chat's tests, written node by node.</summary>
internal static class ChatStory
{
    public const string CHAPTER = "01_Test";

    /// <summary>
    /// The story begins at the node whose ID is startID.
    /// </summary>
    public static string Chapter(int startID, params string[] nodes) =>
        $"{{ \"StartID\": {startID}, \"Name\": {Q(CHAPTER)}, \"Nodes\": [ {string.Join(", ", nodes)} ] }}";

    public static string Say(int id, string text, int next, string tag = "", string extra = "", string type = "MainNpc") =>
        Node(id, type, tag, extra, isPlayer: false, isEnd: false, (text, next));

    /// <summary>
    /// The order of the texts gives the reply index, first 0 and second 1, which is what Extra
    /// refers to with DO_NOT_PRINT.
    /// </summary>
    public static string Reply(int id, string first, int next1, string second, int next2, string tag = "", string extra = "") =>
        Node(id, "Player", tag, extra, isPlayer: true, isEnd: false, (first, next1), (second, next2));

    /// <summary>The last phrase of a branch: "FAIL" loses, "SUCCESS" wins.</summary>
    public static string End(int id, string text, string how, string type = "MainNpc") =>
        Node(id, type, "ENDING", how, isPlayer: false, isEnd: true, (text, -1));

    /// <summary>
    /// Each text carries the ID of the node it leads to; End passes -1, as nothing follows it.
    /// </summary>
    public static string Node(int id, string type, string tag, string extra, bool isPlayer, bool isEnd, params (string Text, int Next)[] texts) =>
        $"{{ \"ID\": {id}, \"NodeType\": {Q(type)}, \"Tag\": {Q(tag)}, \"Extra\": {Q(extra)}, \"IsEnd\": {B(isEnd)}, " +
        $"\"IsPlayer\": {B(isPlayer)}, \"Texts\": [ {string.Join(", ", texts.Select(t => $"{{ \"Text\": {Q(t.Text)}, \"Next\": {t.Next} }}"))} ] }}";

    /// <summary>The catalogue: the test chapter opens catalogue chapter 2, so the chat begins with its line.</summary>
    public static string Content() =>
        $"[ {{ \"ID\": \"Test\", \"Name\": {Q(CHAPTER_NAME)}, \"OrderNumber\": 2, \"Chapters\": [ {{ \"ID\": {Q(CHAPTER)}, \"Endings\": [ {{ \"NodeID\": 90, \"Success\": false }}, {{ \"NodeID\": 91, \"Success\": true }} ] }} ] }} ]";

    /// <summary>A catalogue name of the shipped string table, so that it has both languages.</summary>
    public const string CHAPTER_NAME = "content_name_forest";

    /// <summary>Reactions of both partners to the first reply of node <paramref name="nodeID"/>.</summary>
    public static string Reactions(int nodeID) =>
        $"{{ \"ReactionEntries\": [ {Reaction(nodeID, 0, 0)}, {Reaction(nodeID, 3, 1)} ] }}";

    /// <summary>
    /// MessageIndex 0 ties the reaction to the first reply of the node.
    /// </summary>
    private static string Reaction(int nodeID, int type, int partner) =>
        $"{{ \"ChapterName\": {Q(CHAPTER)}, \"NodeID\": {nodeID}, \"MessageIndex\": 0, \"Type\": {type}, \"Interlocutor\": {partner}, \"AttitudeValue\": 5 }}";

    /// <summary>
    /// C# would print True and False, which JSON does not accept.
    /// </summary>
    private static string B(bool value) => value ? "true" : "false";

    /// <summary>
    /// Serializing adds the quotes and escapes the text, so a quote or backslash in a message
    /// cannot break the JSON.
    /// </summary>
    private static string Q(string text) => JsonSerializer.Serialize(text);
}
