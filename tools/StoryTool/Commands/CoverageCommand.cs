using Brassfinch.Engine.IO;
using StoryTool.Checking;
using StoryTool.Coverage;
using StoryTool.Loading;

namespace StoryTool.Commands;

/// <summary>
/// `coverage --runs N`: N seeded playthroughs of the real quest from the start; the endings and nodes
/// reached and never reached. The last line is "endings R/T nodes R/T"; exit code 1 when a run's path
/// ended without an ending or the story stood still. With --report the same goes into a Markdown page
/// that also links each chapter's graph.
/// </summary>
internal static class CoverageCommand
{
    public static int Run(IFileStore files, CommandOptions options, TextWriter output)
    {
        var faults = new FaultList();
        var story = StoryFolder.Load(files, options.DataFolder, faults);
        if (story is null || story.Chapters.Count == 0)
        {
            foreach (var fault in faults.All)
                output.WriteLine(fault);
            output.WriteLine("no story to play");
            return 1;
        }
        foreach (var fault in faults.All)
            output.WriteLine("warning: " + fault);

        var graphs = story.Chapters.ToDictionary(c => c.Key, c => new ChapterGraph(story, c.Key, c.Value), StringComparer.Ordinal);
        var playthrough = new QuestPlaythrough(story);
        var tally = new CoverageTally(graphs);
        for (var run = 0; run < options.Runs; run++)
            tally.Add(playthrough.Play(options.Seed + run));
        foreach (var warning in playthrough.Warnings)
            output.WriteLine("game warning: " + warning);
        var text = new StringWriter();
        var chapters = CoverageReport.Write(story, graphs, tally, options.Seed, text);
        output.Write(text.ToString());
        if (options.ReportFile is { } report)
        {
            files.CreateDirectory(Path.GetDirectoryName(report)!);
            files.WriteAllText(report, CoverageMarkdown.Write(options, text.ToString(), chapters));
        }
        return tally.Stopped.Count == 0 ? 0 : 1;
    }
}
