using Brassfinch.Story;
using StoryTool.Loading;

namespace StoryTool.Checking;

/// <summary>Every text a node shows is a string id with both languages, split into the same number of phrases.</summary>
internal static class TextCheck
{
    public static void Run(StoryFolder story, ChapterGraph graph, FaultList faults)
    {
        foreach (var (id, facts) in graph.Facts)
        {
            var node = facts.Node;
            var shown = node.IsPlayer ? 2 : 1;
            for (var i = 0; i < Math.Min(shown, node.Messages.Count); i++)
            {
                var key = $"Texts[{i}].Text";
                var text = node.Messages[i].Text.RawText;
                if (text.Length == 0)
                {
                    if (node.IsPlayer || !IsSilent(facts))
                        faults.AtNode(graph.File, id, key, "the text is empty but the player sees it");
                    continue;
                }
                CheckStringId(story, text, graph.File, Fault.NodePlace(id), key, faults);
            }
            if (facts.PhraseCounts.Count == NodeFacts.LANGUAGES.Length && facts.PhraseCounts.Values.Distinct().Count() > 1)
            {
                var counts = string.Join(", ", facts.PhraseCounts.Select(p => $"{p.Key} {p.Value}"));
                faults.AtNode(graph.File, id, "Texts[0].Text", $"the languages split into different numbers of phrases at \"<br>\" ({counts})");
            }
        }
    }

    /// <summary>A string id used by the data must exist with a text in both languages.</summary>
    public static void CheckStringId(StoryFolder story, string id, string file, string place, string key, FaultList faults)
    {
        if (!story.Strings.Strings.TryGetValue(id, out var entry))
        {
            faults.Add(file, place, key, $"the string id \"{id}\" is not in {StoryFolder.STRINGS_FILE}");
            return;
        }
        foreach (var language in NodeFacts.LANGUAGES)
        {
            if (entry.Languages[language].Trim().Length == 0)
                faults.Add(file, place, key, $"the string id \"{id}\" has no {language} text");
        }
    }

    // Nodes whose text never reaches the chat: the engine records only the tag's event.
    private static bool IsSilent(NodeFacts facts) =>
        facts.Tag is TagWords.ADD_NOTE or TagWords.MUSIC or TagWords.UNLOCK or TagWords.UNLOCK_ADS || facts.IsKarma;
}
