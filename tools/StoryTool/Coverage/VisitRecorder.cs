using Brassfinch.Story;

namespace StoryTool.Coverage;

/// <summary>
/// Stands where the chat would: takes every event the drive delivers at once and keeps the
/// (chapter, node) of each, in order, for the coverage.
/// </summary>
internal sealed class VisitRecorder : IQuestPresenter
{
    public bool IsReadyForNextEvent => true;

    public QuestEvent? LastEvent { get; private set; }

    /// <summary>The positions shown, in order; a node of several phrases appears once per phrase.</summary>
    public List<(string Chapter, int Node)> Visits { get; } = [];

    public void LoadHistory(QuestEventManager.QuestIterator history)
    {
        // Nothing to rebuild: only what is played from here counts.
    }

    public void Present(QuestEvent questEvent, Quest quest)
    {
        LastEvent = questEvent;
        Visits.Add((questEvent.Chapter, questEvent.State.ID));
    }

    public void UpdateStandingByMessage(float timeLeft)
    {
    }
}
