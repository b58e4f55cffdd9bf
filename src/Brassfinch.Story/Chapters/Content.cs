using Brassfinch.Engine.IO;
using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Story.Chapters;

/// <summary>
/// The catalogue of logical chapters from "Content.json": which the player has opened and which endings
/// were found in each. Every game over is announced through <see cref="OnEnding"/> with the running total.
/// </summary>
public sealed class Content : IEventListener, IStateOwner<ContentState>
{
    public const string FILE_NAME = "Content.json";

    /// <summary>The quest events the chat subscribes the catalogue to.</summary>
    public static QuestEventType[] SubscribedTypes => [QuestEventType.BeginChapter, QuestEventType.GameOver];

    private readonly IFileStore _files;
    private readonly List<LogicalChapter> _chapters = [];
    private readonly Dictionary<string, LogicalChapter> _chaptersMap = new(StringComparer.Ordinal);

    public Content(IFileStore files)
    {
        _files = files;
    }

    /// <summary>The logical chapters in file order.</summary>
    public IReadOnlyList<LogicalChapter> Chapters => _chapters;

    public IReadOnlyDictionary<string, LogicalChapter> ChaptersMap => _chaptersMap;

    public ContentState State { get; private set; } = new();

    /// <summary>Raised on every game over with the dialogue chapter, the ending's node and the endings found in all chapters.</summary>
    public event Action<string, int, int>? OnEnding;

    /// <summary>Reads the catalogue (a missing file gives an empty one); a broken file throws naming it.</summary>
    public void Initialize(string path)
    {
        var records = JsonDataLoader.LoadArray<LogicalChapterData>(_files, path);
        ContentFileValidator.Validate(path, records);
        State = new ContentState();
        _chapters.Clear();
        _chaptersMap.Clear();
        foreach (var record in records)
        {
            var chapter = new LogicalChapter(record);
            _chapters.Add(chapter);
            _chaptersMap.Add(chapter.ID, chapter);
        }
    }

    /// <summary>
    /// Gives each chapter its saved state, or a hidden one that is only written once the chapter opens.
    /// Saved chapters the catalogue no longer has stay in the save untouched.
    /// </summary>
    public void ApplyState(ContentState state)
    {
        State = state;
        var opened = state.GetOpenedChapterStates();
        foreach (var chapter in _chapters)
        {
            var saved = Array.Find(opened, s => string.Equals(s.ID, chapter.ID, StringComparison.Ordinal));
            chapter.ApplyState(saved ?? state.AddHidden(chapter.ID));
        }
    }

    /// <summary>Opens every logical chapter that contains the dialogue chapter.</summary>
    public void OpenChapter(string chapterID)
    {
        foreach (var chapter in _chapters)
        {
            if (!chapter.ContainsChapter(chapterID))
                continue;
            if (!State.IsOpened(chapter.ID))
                State.Open(chapter.ID);
            chapter.State.MarkAsOpened();
        }
    }

    /// <summary>
    /// Records the ending for the first chapter that lists it and has not found it yet; an ending listed in
    /// two chapters is found for the second only at a later game over.
    /// </summary>
    public void OpenEnding(string chapterID, int nodeID)
    {
        var chapter = _chapters.Find(c => c.CanOpenEnding(chapterID, nodeID));
        chapter?.OpenEnding(chapterID, nodeID);
    }

    public int GetTotalFoundEndings() => _chapters.Sum(c => c.FoundEndings);

    /// <summary>Where each logical chapter is entered, in catalogue order: the quest progress takes a snapshot there.</summary>
    public IEnumerable<string> GetFirstChapterIDs() => _chapters.Select(c => c.FirstChapterID);

    public void OnEvent(QuestEvent questEvent)
    {
        switch (questEvent)
        {
            case BeginChapterEvent begin:
                OpenChapter(begin.ChapterID);
                break;
            case GameOverEvent gameOver:
                OpenEnding(gameOver.ChapterID, gameOver.NodeID);
                OnEnding?.Invoke(gameOver.ChapterID, gameOver.NodeID, GetTotalFoundEndings());
                break;
        }
    }
}
