using System.Globalization;
using Brassfinch.Story;
using StoryTool.Checking;

namespace StoryTool.Coverage;

/// <summary>
/// Where the unplayed part of a chapter begins: each never-reached node that a reached node leads to,
/// with how it is entered (a reply, a plain next, or a KARMA level no run's attitude met). The nodes
/// after these were missed because these were.
/// </summary>
internal static class MissedEntries
{
    public static IEnumerable<string> Describe(ChapterGraph graph, Reactions reactions, Func<int, bool> isReached)
    {
        foreach (var (id, _) in graph.Facts.Where(f => !isReached(f.Key)))
        {
            var ways = graph.PredecessorsOf(id).Where(isReached).Order().Select(from => Way(graph, reactions, from, id)).ToList();
            if (ways.Count > 0)
                yield return $"{Number(id)} ({string.Join("; ", ways)})";
        }
    }

    private static string Way(ChapterGraph graph, Reactions reactions, int from, int to)
    {
        var facts = graph.Facts[from];
        if (facts.IsKarma && facts.Partner is { } partner)
        {
            var levels = (reactions.Data.Attitudes ?? []).Where(a => a.InterlocutorType == partner && a.NextNodeID == to)
                .Select(a => $"{Number(a.LowBorder)}..{Number(a.HighBorder)}");
            return $"from node {Number(from)} by KARMA: {partner}'s level {string.Join(", ", levels)}";
        }
        if (facts.Node.IsPlayer)
        {
            var replies = facts.Node.Messages.Take(2).Select((m, i) => (m.NextID, Reply: i + 1)).Where(r => r.NextID == to).Select(r => Number(r.Reply));
            return $"from node {Number(from)} by reply {string.Join("/", replies)}";
        }
        return $"from node {Number(from)}";
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
