using Brassfinch.Story;
using Brassfinch.Story.Core;
using StoryTool.Checking;
using StoryTool.Loading;

namespace StoryTool.Graph;

/// <summary>One node as the picture shows it: its ID, who speaks, its tag, and its first words in English.</summary>
internal sealed record GraphNode(int ID, MessageType Speaker, string TagText, NodeStyle Style, IReadOnlyList<string> Lines);

/// <summary>A link between two nodes of a chapter: "1"/"2" for the player's replies, "karma" for an attitude jump.</summary>
internal sealed record GraphEdge(int From, int To, string Label);

/// <summary>A chapter's dialogue as nodes and links, ready to be written as DOT or drawn.</summary>
internal sealed class DialogueGraph
{
    public const string KARMA_LABEL = "karma";

    private DialogueGraph(string name, int startID, List<GraphNode> nodes, List<GraphEdge> edges, List<(int From, string Chapter)> nextChapters)
    {
        Name = name;
        StartID = startID;
        Nodes = nodes;
        Edges = edges;
        NextChapters = nextChapters;
    }

    public string Name { get; }
    public int StartID { get; }

    /// <summary>In ascending ID order.</summary>
    public IReadOnlyList<GraphNode> Nodes { get; }

    /// <summary>One per linked pair of nodes; both replies to the same node make one link "1/2".</summary>
    public IReadOnlyList<GraphEdge> Edges { get; }

    /// <summary>The endings that lead on, with the chapter each one starts.</summary>
    public IReadOnlyList<(int From, string Chapter)> NextChapters { get; }

    /// <summary>The chapter's graph, with its texts in English.</summary>
    public static DialogueGraph Build(StoryFolder story, ChapterGraph chapter)
    {
        story.Strings.SetCurrentLanguage(StringData.EN_CODE);
        var nodes = chapter.Facts.Values.Select(f => new GraphNode(f.Node.ID, f.Speaker, TagText(f), NodeStyle.For(f), Lines(f))).ToList();
        var edges = new List<GraphEdge>();
        foreach (var facts in chapter.Facts.Values)
        {
            var links = Links(story, facts).Where(l => chapter.Facts.ContainsKey(l.To));
            foreach (var group in links.GroupBy(l => l.To))
                edges.Add(new GraphEdge(facts.Node.ID, group.Key, string.Join("/", group.Select(l => l.Label).Where(l => l.Length > 0).Distinct())));
        }
        var nextChapters = chapter.Facts.Values.Where(f => f.IsChapterEnd && f.Extra.Length > 0).Select(f => (f.Node.ID, f.Extra)).ToList();
        return new DialogueGraph(chapter.Name, chapter.Dialogue.StartID, nodes, edges, nextChapters);
    }

    private static IEnumerable<(int To, string Label)> Links(StoryFolder story, NodeFacts facts)
    {
        if (facts.IsKarma)
            return facts.Partner is { } partner ? NodeFacts.KarmaTargets(story.Reactions, partner).Select(id => (id, KARMA_LABEL)) : [];
        if (facts.IsEnding)
            return [];
        if (facts.Node.IsPlayer)
            return facts.Node.Messages.Take(2).Select((m, i) => (m.NextID, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        return facts.Node.Messages.Take(1).Select(m => (m.NextID, ""));
    }

    private static string TagText(NodeFacts facts) =>
        facts.Tag.Length == 0 ? "" : facts.Extra.Length == 0 ? facts.Tag : $"{facts.Tag} {facts.Extra}";

    // The first phrase of a character's node, or the two replies of the player's.
    private static List<string> Lines(NodeFacts facts)
    {
        var messages = facts.Node.Messages;
        if (facts.Node.IsPlayer)
            return [.. messages.Take(2).Select((m, i) => $"{i + 1}: {Tidy(m.Text.LocalizedText)}")];
        if (messages.Count == 0 || messages[0].Text.RawText.Length == 0)
            return [];
        var phrases = messages[0].Text.GetPhrases();
        return phrases.Length == 0 ? [] : [Tidy(phrases[0])];
    }

    private static string Tidy(string text) => string.Join(' ', text.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries));
}
