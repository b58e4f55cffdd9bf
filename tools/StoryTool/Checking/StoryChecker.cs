/*
 * Loads the story, builds a graph for each chapter, and passes both to the checks, which add to
 * one shared fault list. Checks of a single chapter run first, then those that need the whole
 * story. Faults therefore come out in the order of the calls here.
 */
using Brassfinch.Story.Core;
using StoryTool.Loading;

namespace StoryTool.Checking;

/// <summary>Runs every check over a data folder and gathers the faults.</summary>
internal static class StoryChecker
{
    /// <summary>
    /// Story is null when loading failed; Faults then holds only what the loader reported.
    /// </summary>
    public sealed record Result(IReadOnlyList<Fault> Faults, IReadOnlyList<string> Warnings, StoryFolder? Story);

    /// <summary>Checks the data folder; with a folder of chapter scripts also the continuity facts they state.</summary>
    public static Result Check(Brassfinch.Engine.IO.IFileStore files, string root, bool pendingArt = false, string? scripts = null)
    {
        var faults = new FaultList();
        var story = StoryFolder.Load(files, root, faults);
        if (story is null)
            return new Result(faults.All, [], null);

        // One instance serves both ReferenceCheck and NotepadCheck, so the warnings of both end up
        // in the same list.
        var pictures = new Pictures(story, pendingArt);
        // All graphs are built up front, because several later checks take the whole dictionary.
        var graphs = story.Chapters.ToDictionary(c => c.Key, c => new ChapterGraph(story, c.Key, c.Value), StringComparer.Ordinal);
        foreach (var graph in graphs.Values)
        {
            GraphCheck.Run(graph, MinigameContentCheck.KNOWN_TAGS, faults);
            TextCheck.Run(story, graph, faults);
            TagCheck.Run(story, graph, MinigameContentCheck.KNOWN_TAGS, faults);
            ReferenceCheck.Run(story, graph, pictures, faults);
            KarmaCheck.CheckChapter(story, graph, faults);
        }
        var usedMinigames = graphs.Values.SelectMany(g => g.Facts.Values).Where(f => f.IsMinigame).Select(f => f.Tag);
        MinigameContentCheck.Run(story, usedMinigames, faults);
        KarmaCheck.CheckLevels(story, faults);
        KarmaCheck.CheckReactionEntries(story, faults);
        ContentCheck.Run(story, graphs, faults);
        ColdStartCheck.Run(story, graphs, faults);
        NotepadCheck.Run(story, pictures, faults);
        AchievementsCheck.Run(story, graphs, faults);
        MapCheck.Run(story, faults);
        // A missing scripts folder skips the continuity check without a fault.
        if (scripts is not null && files.DirectoryExists(scripts))
            FactCheck.Run(graphs, FactCheck.ReadScripts(files, scripts, faults), faults);
        // MinigameContentCheck may have switched the language, so callers get the story back in a
        // known one.
        story.Strings.SetCurrentLanguage(StringData.EN_CODE);
        return new Result(faults.All, pictures.Warnings, story);
    }
}
