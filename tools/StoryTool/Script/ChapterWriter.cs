/*
 * Builds a chapter's JSON by hand in a StringBuilder, so that the layout stays one node per line,
 * and gathers its strings and reactions on the way. Write walks the nodes in script order; for
 * each, TextIds adds the node's strings to the shared list and returns the ids that the JSON then
 * refers to. A node that breaks the rules on texts or links ends the run with a ScriptException,
 * so no partial Output is returned.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Brassfinch.Story;

namespace StoryTool.Script;

/// <summary>
/// Turns a chapter script into the game's chapter file (one node per line, so changes diff well),
/// its strings and its reaction entries.
/// </summary>
internal static class ChapterWriter
{
    public static readonly JsonSerializerOptions TEXT_OPTIONS = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public sealed record Output(string ChapterJson, List<ScriptString> Strings, List<ReactionEntryData> Reactions);

    public static Output Write(string file, ChapterScript script)
    {
        var strings = new List<ScriptString>();
        var reactions = new List<ReactionEntryData>();
        var json = new StringBuilder();
        json.Append("{\n  \"StartID\": ").Append(script.StartID.ToString(CultureInfo.InvariantCulture))
            .Append(",\n  \"Name\": ").Append(Quote(script.Name)).Append(",\n  \"Nodes\": [\n");
        for (var i = 0; i < script.Nodes.Count; i++)
        {
            var node = script.Nodes[i];
            var texts = TextIds(file, script, node, strings);
            // A node without links gets the single target -1.
            var next = node.Next.Count == 0 ? [-1] : node.Next;
            // A character's node must have exactly one target. A player node may have two, or one
            // that both replies share.
            var needed = node.IsPlayer ? 2 : 1;
            if (next.Count != needed && !(node.IsPlayer && next.Count == 1))
                throw new ScriptException(file, node.Line, $"the node needs {needed} \"Next\", it has {next.Count}");
            json.Append("    { \"ID\": ").Append(node.ID.ToString(CultureInfo.InvariantCulture))
                .Append(", \"NodeType\": ").Append(Quote(node.NodeType))
                .Append(", \"Tag\": ").Append(Quote(node.Tag))
                .Append(", \"Extra\": ").Append(Quote(node.Extra))
                .Append(", \"IsEnd\": ").Append(node.Tag.Equals("ENDING", StringComparison.OrdinalIgnoreCase) ? "true" : "false")
                .Append(", \"IsPlayer\": ").Append(node.IsPlayer ? "true" : "false")
                .Append(", \"Texts\": [");
            for (var t = 0; t < texts.Count; t++)
            {
                // With Next [5] both replies of a player node lead to 5; with [3, 4] the first
                // leads to 3 and the second to 4.
                var target = t < next.Count ? next[t] : next[0];
                json.Append(t == 0 ? " " : ", ").Append("{ \"Text\": ").Append(Quote(texts[t]))
                    .Append(", \"Next\": ").Append(target.ToString(CultureInfo.InvariantCulture)).Append(" }");
            }
            // JSON allows no comma after the last element, so the last node gets only the line
            // break.
            json.Append(" ] }").Append(i + 1 < script.Nodes.Count ? ",\n" : "\n");
            reactions.AddRange(node.Reactions.Select(r => new ReactionEntryData
            {
                ChapterName = script.Name,
                NodeID = node.ID,
                MessageIndex = r.MessageIndex,
                Interlocutor = (InterlocutorType)r.Interlocutor,
                Type = (ReactionType)r.Type,
                AttitudeValue = r.Value,
            }));
        }
        json.Append("  ]\n}\n");
        return new Output(json.ToString(), strings, reactions);
    }

    /// <summary>
    /// The result includes the surrounding quotation marks, so callers append it without adding
    /// their own.
    /// </summary>
    public static string Quote(string text) => JsonSerializer.Serialize(text, TEXT_OPTIONS);

    // The string ids of the node's texts, adding their strings; a node without texts gets one empty text.
    private static List<string> TextIds(string file, ChapterScript script, ScriptNode node, List<ScriptString> strings)
    {
        var ru = node.Texts.GetValueOrDefault("RU");
        var en = node.Texts.GetValueOrDefault("EN");
        if (ru is null && en is null)
            return node.IsPlayer ? throw new ScriptException(file, node.Line, "a player node needs its replies") : [""];
        if (ru is null || en is null)
            throw new ScriptException(file, node.Line, "the node needs its text in both languages (\"ru:\" and \"en:\")");
        // Prefix "c01" and node 7 give "c01_007"; a player node's replies become "c01_007a" and
        // "c01_007b".
        var id = script.Prefix + "_" + node.ID.ToString("D3", CultureInfo.InvariantCulture);
        if (!node.IsPlayer)
        {
            strings.Add(new ScriptString(id, string.Join("<br>", ru), string.Join("<br>", en)));
            return [id];
        }
        // Indexing [0] and [1] relies on ScriptReader.AddText, which accepts a player line only
        // with exactly two replies.
        strings.Add(new ScriptString(id + "a", ru[0], en[0]));
        strings.Add(new ScriptString(id + "b", ru[1], en[1]));
        return [id + "a", id + "b"];
    }
}
