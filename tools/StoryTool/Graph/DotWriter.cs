using System.Text;
using StoryTool.Checking;

namespace StoryTool.Graph;

/// <summary>The chapter graph as Graphviz DOT, with the same colours as the picture.</summary>
internal static class DotWriter
{
    public static string Write(ChapterGraph chapter)
    {
        var dot = new StringBuilder();
        dot.Append("digraph \"").Append(chapter.Name).Append("\" {\n");
        dot.Append("  node [shape=box, style=\"filled,rounded\", fontname=\"Noto Sans\", fontcolor=white, penwidth=2];\n");
        foreach (var (id, facts) in chapter.Facts)
        {
            dot.Append($"  n{id} [label=\"{Escape(GraphStyle.Label(facts))}\", fillcolor=\"{GraphStyle.Fill(facts)}\", color=\"{GraphStyle.Outline(facts)}\"];\n");
            foreach (var next in chapter.Successors[id])
                dot.Append($"  n{id} -> n{next};\n");
            if (facts.IsChapterEnd)
                dot.Append($"  n{id} -> \"{Escape(facts.Extra)}\";\n");
        }
        foreach (var next in chapter.Facts.Values.Where(f => f.IsChapterEnd).Select(f => f.Extra).Distinct())
            dot.Append($"  \"{Escape(next)}\" [fillcolor=\"{GraphStyle.NEXT_CHAPTER_FILL}\", color=\"#40A0FF\"];\n");
        dot.Append("}\n");
        return dot.ToString();
    }

    private static string Escape(string text) => text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal);
}
