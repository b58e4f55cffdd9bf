using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Story;

/// <summary>
/// The events a restart after a lost game cut from one chapter, kept beside the story so the history
/// can still show what was tried ("Lost/chapter.json"). The chapter's own file is the one the quest
/// replays; this one is only read back for showing, and a missing or unreadable one shows nothing.
/// </summary>
public sealed class LostBranchesState
{
    public List<LostBranchState> Branches { get; set; } = [];
}

/// <summary>One lost try: where it left the kept events (their count at the cut) and what was cut.</summary>
public sealed class LostBranchState
{
    /// <summary>How many of the chapter's events were kept: the branch followed the last of them.</summary>
    public int At { get; set; }

    public List<QuestEventState> States { get; set; } = [];
}

/// <summary>Reads and writes the lost tries of the chapters below the saves folder.</summary>
public sealed class LostBranches(SaveStorage storage, string root)
{
    public const string FOLDER = "Lost";

    public string PathOf(string chapterName) => Path.Join(root, FOLDER, chapterName + ".json");

    /// <summary>
    /// The chapter's lost tries that still fit its kept events: a try recorded before the chapter was
    /// replayed from the start (its cut lies past the events now kept) is left out.
    /// </summary>
    public IReadOnlyList<LostBranchState> Read(string chapterName, int keptCount)
    {
        var state = storage.TryLoad<LostBranchesState>(PathOf(chapterName), moveAsideWhenBroken: false);
        return state is null ? [] : state.Branches.Where(b => b.At > 0 && b.At <= keptCount && b.States.Count > 0).ToList();
    }

    public void Add(string chapterName, int at, List<QuestEventState> cut)
    {
        if (cut.Count == 0)
            return;
        var path = PathOf(chapterName);
        var state = storage.TryLoad<LostBranchesState>(path) ?? new LostBranchesState();
        state.Branches.Add(new LostBranchState { At = at, States = cut });
        storage.Save(path, state);
    }

    /// <summary>A chapter played again from its start has no lost tries yet.</summary>
    public void Forget(string chapterName) => storage.Files.Delete(PathOf(chapterName));
}
