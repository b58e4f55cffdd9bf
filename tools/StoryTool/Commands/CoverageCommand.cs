using System.Globalization;
using Brassfinch.Engine.IO;
using StoryTool.Checking;
using StoryTool.Coverage;
using StoryTool.Loading;

namespace StoryTool.Commands;

/// <summary>
/// `coverage --runs N`: N seeded playthroughs; the endings and nodes reached and never reached. The last
/// line is "endings R/T nodes R/T".
/// </summary>
internal static class CoverageCommand
{
    public static int Run(IFileStore files, CommandOptions options, TextWriter output)
    {
        var faults = new FaultList();
        var story = StoryFolder.Load(files, options.DataFolder, faults);
        if (story is null || !story.Chapters.ContainsKey(PlaythroughWalker.START_CHAPTER))
        {
            foreach (var fault in faults.All)
                output.WriteLine(fault);
            output.WriteLine("no story to play");
            return 1;
        }

        var walker = new PlaythroughWalker(story);
        var reached = new HashSet<(string Chapter, int Node)>();
        var endingsFound = new HashSet<(string, int)>();
        var stalls = new List<string>();
        for (var run = 0; run < options.Runs; run++)
        {
            var result = walker.Play(options.Seed + run);
            reached.UnionWith(result.Nodes);
            endingsFound.UnionWith(result.Endings.Select(e => (e.Chapter, e.Node)));
            if (result.Stop != "won" && result.Stop != "gave up after lost games")
                stalls.Add($"seed {options.Seed + run}: {result.Stop}");
        }

        var allNodes = story.Chapters.Where(c => c.Key != ContentCheck.TEST_CHAPTER)
            .SelectMany(c => c.Value.Nodes.Select(n => (Chapter: c.Key, Node: n.ID))).ToList();
        var allEndings = story.Content.SelectMany(l => l.Chapters).SelectMany(c => c.Endings.Select(e => (c.ID, e.NodeID))).ToList();
        output.WriteLine($"runs: {options.Runs} from seed {options.Seed}");
        foreach (var stall in stalls.Take(20))
            output.WriteLine("stopped: " + stall);
        foreach (var (chapter, node) in allEndings.Where(e => !endingsFound.Contains(e)))
            output.WriteLine($"ending never reached: {chapter}{node}");
        foreach (var group in allNodes.Where(n => !reached.Contains(n)).GroupBy(n => n.Chapter))
            output.WriteLine($"nodes never reached in {group.Key}: {string.Join(", ", group.Select(n => n.Node.ToString(CultureInfo.InvariantCulture)))}");
        var endingsReached = allEndings.Count(endingsFound.Contains);
        var nodesReached = allNodes.Count(reached.Contains);
        output.WriteLine($"endings {endingsReached}/{allEndings.Count} nodes {nodesReached}/{allNodes.Count}");
        return stalls.Count == 0 ? 0 : 1;
    }
}
