using Brassfinch.Engine.IO;

namespace Brassfinch.Story.Chapters;

/// <summary>
/// What the player has found of the story map, read from the records only: a chapter is found once any
/// run entered it (the current run, a key point or a snapshot taken there, its chapter opened in the
/// catalogue as that chapter's beginning, or an ending of it found); an ending once the catalogue has
/// it. The route is the current run's chapters in order, with the ending it stands at, if any.
/// </summary>
public sealed class StoryMapState
{
    private readonly HashSet<string> _found = new(StringComparer.Ordinal);
    private readonly HashSet<(string From, string To)> _routeLinks = [];
    private readonly HashSet<string> _route = new(StringComparer.Ordinal);

    public int FoundEndings { get; private set; }

    public int TotalEndings { get; private set; }

    public bool IsFound(StoryMapBox box) => _found.Contains(box.ID);

    public bool IsOnRoute(StoryMapBox box) => _route.Contains(box.ID);

    public bool IsOnRoute(StoryMapLink link) => _routeLinks.Contains((link.From, link.To));

    public static StoryMapState Read(StoryMapData map, Content content, QuestProgress progress, IFileStore files)
    {
        var state = new StoryMapState();
        var entered = new HashSet<string>(progress.GetChaptersNames(), StringComparer.Ordinal);
        entered.UnionWith(KeyPointChapters(files, progress.Root));
        entered.UnionWith(SnapshotChapters(files, progress.Root));
        foreach (var chapter in content.Chapters.Where(c => c.IsOpened))
            entered.Add(chapter.FirstChapterID);

        foreach (var box in map.Boxes.Where(b => b.IsEnding))
        {
            state.TotalEndings++;
            if (!content.Chapters.Any(c => c.State.IsEndingFound(box.Chapter, box.NodeID)))
                continue;
            state.FoundEndings++;
            state._found.Add(box.ID);
            entered.Add(box.Chapter);
        }
        foreach (var box in map.Boxes.Where(b => !b.IsEnding && entered.Contains(b.ID)))
            state._found.Add(box.ID);

        var run = progress.GetChaptersNames();
        state._route.UnionWith(run);
        for (var i = 1; i < run.Length; i++)
            state._routeLinks.Add((run[i - 1], run[i]));
        if (run.Length > 0 && progress.GetChapterState(run[^1]) is { Count: > 0 } events && events[^1].Type == QuestEventType.GameOver)
        {
            var ending = run[^1] + events[^1].ID.ToString(System.Globalization.CultureInfo.InvariantCulture);
            state._route.Add(ending);
            state._routeLinks.Add((run[^1], ending));
        }
        return state;
    }

    /// <summary>"States/Quest_CHAPTER_NODE.json": a key point is taken at every chapter's beginning.</summary>
    private static IEnumerable<string> KeyPointChapters(IFileStore files, string root)
    {
        var folder = Path.Join(root, QuestProgressFiles.STATES_FOLDER);
        if (!files.DirectoryExists(folder))
            yield break;
        var prefix = QuestProgress.QUEST_FILE_NAME + "_";
        foreach (var file in files.EnumerateFiles(folder, prefix + "*.json"))
        {
            var name = Path.GetFileNameWithoutExtension(file)[prefix.Length..];
            var cut = name.LastIndexOf('_');
            if (cut > 0 && int.TryParse(name.AsSpan(cut + 1), out _))
                yield return name[..cut];
        }
    }

    /// <summary>"Snapshots/CHAPTER": a snapshot is taken when its chapter begins.</summary>
    private static IEnumerable<string> SnapshotChapters(IFileStore files, string root)
    {
        var folder = Path.Join(root, QuestProgressFiles.SNAPSHOTS_FOLDER);
        return files.DirectoryExists(folder) ? files.EnumerateDirectories(folder).Select(Path.GetFileName).OfType<string>() : [];
    }
}
