/*
 * Reports faults in the attitude levels, KARMA jumps and reaction entries that come from the
 * reactions data. StoryChecker calls CheckChapter once for each chapter graph, and CheckLevels and
 * CheckReactionEntries once for the whole story. The three share no state and don't depend on each
 * other's order; each only adds to the fault list it is given.
 */
using Brassfinch.Story;
using StoryTool.Loading;

namespace StoryTool.Checking;

/// <summary>
/// The attitude levels of "Reactions.json" and the chapters that branch on them: levels in ascending
/// order from a border of at most 0, and every level's node present where KARMA is used.
/// </summary>
internal static class KarmaCheck
{
    public static void CheckLevels(StoryFolder story, FaultList faults)
    {
        var levels = story.Reactions.Data.Attitudes ?? [];
        foreach (var partner in story.Reactions.Interlocutors.Select(i => i.InterlocutorType))
        {
            // Each level keeps its index in the whole array, because that is the place the writer
            // sees: if entries 0 and 2 belong to one partner, a fault in its second level names
            // Attitudes[2].
            var indexed = levels.Select((level, index) => (level, index)).Where(l => l.level.InterlocutorType == partner).ToList();
            // A partner without levels is no fault here; CheckChapter reports it once a chapter
            // uses KARMA on that partner.
            if (indexed.Count == 0)
                continue;
            if (indexed[0].level.LowBorder > 0)
                faults.Add(Reactions.FILE_NAME, $"Attitudes[{indexed[0].index}]", "LowBorder", $"{partner}'s lowest level starts at {indexed[0].level.LowBorder}; at attitude 0 there would be no level");
            for (var i = 1; i < indexed.Count; i++)
            {
                // Equal borders fail too, and each level is compared only with the one before it:
                // borders -10, 5, 0, 3 give one fault, at the 0.
                if (indexed[i].level.LowBorder <= indexed[i - 1].level.LowBorder)
                    faults.Add(Reactions.FILE_NAME, $"Attitudes[{indexed[i].index}]", "LowBorder", $"{partner}'s levels must come in ascending order of \"LowBorder\"");
            }
            foreach (var (level, index) in indexed)
                TextCheck.CheckStringId(story, level.Description, Reactions.FILE_NAME, $"Attitudes[{index}]", "Description", faults);
        }
    }

    public static void CheckChapter(StoryFolder story, ChapterGraph graph, FaultList faults)
    {
        // KARMA nodes without a partner drop out here; TagCheck reports them on character nodes.
        var partners = graph.Facts.Values.Where(f => f.IsKarma && f.Partner is not null).Select(f => f.Partner!.Value).Distinct();
        foreach (var partner in partners)
        {
            var targets = NodeFacts.KarmaTargets(story.Reactions, partner).ToList();
            // The partner came from such a node, so First always finds one. Only this node is
            // named, even if several use KARMA on the partner.
            var firstKarma = graph.Facts.Values.First(f => f.IsKarma && f.Partner == partner).Node.ID;
            if (targets.Count == 0)
                faults.AtNode(graph.File, firstKarma, "Extra", $"KARMA on {partner}, but {Reactions.FILE_NAME} gives {partner} no attitude levels");
            foreach (var target in targets.Where(t => !graph.Facts.ContainsKey(t)))
                faults.AtNode(graph.File, firstKarma, "Extra", $"KARMA on {partner} may jump to node {target} (one of the levels), which the chapter lacks");
        }
    }

    /// <summary>Each reaction sits on a position that exists: a phrase, or on a player node one of the two replies.</summary>
    public static void CheckReactionEntries(StoryFolder story, FaultList faults)
    {
        var entries = story.Reactions.Data.ReactionEntries;
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i];
            var place = $"ReactionEntries[{i}]";
            if (!story.Chapters.TryGetValue(entry.ChapterName, out var dialogue))
            {
                faults.Add(Reactions.FILE_NAME, place, "ChapterName", $"no chapter \"{entry.ChapterName}\"");
                // Without the chapter there is no node to look in, so the entry's remaining checks
                // are skipped until the name is right.
                continue;
            }
            // The null test must come first, since the later branches read the node. A character
            // node with three phrases accepts indexes 0 to 2.
            var node = dialogue.GetNodeById(entry.NodeID);
            if (node is null)
                faults.Add(Reactions.FILE_NAME, place, "NodeID", $"\"{entry.ChapterName}\" has no node {entry.NodeID}");
            else if (node.IsPlayer && entry.MessageIndex is not (0 or 1))
                faults.Add(Reactions.FILE_NAME, place, "MessageIndex", "a reply is 0 or 1");
            else if (!node.IsPlayer && (entry.MessageIndex < 0 || entry.MessageIndex >= node.GetPhrases().Length))
                faults.Add(Reactions.FILE_NAME, place, "MessageIndex", $"node {entry.NodeID} has no phrase {entry.MessageIndex}");
            if (story.Reactions.GetInterlocutor(entry.Interlocutor) is null)
                faults.Add(Reactions.FILE_NAME, place, "Interlocutor", $"only {Partners(story.Reactions)} react");
            // An enum can hold a number that has no named member, so the value is tested and
            // printed as a number.
            if (!Enum.IsDefined(entry.Type))
                faults.Add(Reactions.FILE_NAME, place, "Type", $"no reaction type {(int)entry.Type}");
        }
    }

    /// <summary>"Magpie (0) and Helga (1)": the partners with the numbers the file names them by.</summary>
    private static string Partners(Reactions reactions) =>
        string.Join(" and ", reactions.Interlocutors.Select(i => $"{i.InterlocutorType} ({(int)i.InterlocutorType})"));
}
