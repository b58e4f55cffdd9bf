/*
 * Turns a DialogueGraph into DOT text in one StringBuilder: the header, the nodes, the links
 * between them, then a dashed box for each following chapter and the links into it. Links find
 * their nodes because both sides take the name from NodeName, while a chapter's box is named by
 * its quoted chapter name. Quote escapes backslashes first, so those it then adds for quotes and
 * line breaks are not doubled. GraphPainter draws and measures the same Title, so changing it also
 * alters the PNG.
 */
using System.Globalization;
using System.Text;

namespace StoryTool.Graph;

/// <summary>The chapter's graph as Graphviz DOT text: one statement per node and per link, colours as in the picture.</summary>
internal static class DotWriter
{
    /// <summary>The DOT name of a node.</summary>
    public static string NodeName(int id) => "n" + id.ToString(CultureInfo.InvariantCulture);

    public static string Write(DialogueGraph graph)
    {
        var dot = new StringBuilder();
        dot.Append("digraph ").Append(Quote(graph.Name)).Append(" {\n");
        dot.Append("  graph [rankdir=TB, labelloc=t, fontname=\"Noto Sans\", label=").Append(Quote(graph.Name)).Append("];\n");
        dot.Append("  node [shape=box, style=\"rounded,filled\", fontname=\"Noto Sans\", fontsize=10];\n");
        dot.Append("  edge [fontname=\"Noto Sans\", fontsize=9];\n");
        foreach (var node in graph.Nodes)
        {
            // Joined with real line feeds, which Quote turns into DOT's \n escapes; only the
            // phrases are shortened, not the title.
            var label = string.Join("\n", [Title(node), .. node.Lines.Select(l => Shorten(l, 40))]);
            dot.Append("  ").Append(NodeName(node.ID)).Append(" [label=").Append(Quote(label))
                .Append(", fillcolor=").Append(Quote(node.Style.Fill));
            if (node.Style.Accent is { } accent)
                dot.Append(", color=").Append(Quote(accent)).Append(", penwidth=3");
            if (node.ID == graph.StartID)
                dot.Append(", peripheries=2");
            dot.Append("];\n");
        }
        foreach (var edge in graph.Edges)
        {
            dot.Append("  ").Append(NodeName(edge.From)).Append(" -> ").Append(NodeName(edge.To));
            // A reply label such as "1/2" is written solid, and an empty one, from a plain next,
            // adds no attribute list.
            if (edge.Label == DialogueGraph.KARMA_LABEL)
                dot.Append(" [label=").Append(Quote(edge.Label)).Append(", style=dashed]");
            else if (edge.Label.Length > 0)
                dot.Append(" [label=").Append(Quote(edge.Label)).Append(']');
            dot.Append(";\n");
        }
        // First throws when no tag has this kind, even for a graph without next chapters, so the
        // text must match NodeStyle.TAGS.
        var chapterEnd = NodeStyle.TAGS.First(t => t.Kind == "ENDING chapter").Colour;
        // Two endings that lead to the same chapter share one box, but each gets its own link
        // below.
        foreach (var chapter in graph.NextChapters.Select(n => n.Chapter).Distinct())
        {
            dot.Append("  ").Append(Quote(chapter)).Append(" [label=").Append(Quote("next: " + chapter))
                .Append(", style=\"rounded,dashed\", color=").Append(Quote(chapterEnd)).Append("];\n");
        }
        foreach (var (from, chapter) in graph.NextChapters)
            dot.Append("  ").Append(NodeName(from)).Append(" -> ").Append(Quote(chapter)).Append(";\n");
        dot.Append("}\n");
        return dot.ToString();
    }

    /// <summary>"12 Magpie KEY_POINT": the node's ID, speaker and tag.</summary>
    public static string Title(GraphNode node) =>
        string.Join(" · ", new[] { node.ID.ToString(CultureInfo.InvariantCulture), NodeStyle.SpeakerName(node.Speaker), node.TagText }.Where(s => s.Length > 0));

    /// <summary>
    /// The ellipsis counts towards the limit: with 40, a text of 41 letters keeps its first 39,
    /// less trailing spaces, plus "…". The limit must be at least 1 for a non-empty text, or the
    /// range is invalid.
    /// </summary>
    public static string Shorten(string text, int letters) => text.Length <= letters ? text : text[..(letters - 1)].TrimEnd() + "…";

    // A DOT string: quotes and backslashes escaped, line breaks as "\n".
    private static string Quote(string text) =>
        "\"" + text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal) + "\"";
}
