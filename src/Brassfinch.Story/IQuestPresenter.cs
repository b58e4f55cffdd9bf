namespace Brassfinch.Story;

/// <summary>
/// What the quest drive shows the story on: the chat's message list in the window, the transcript in
/// the terminal. The drive hands it one event at a time and waits while it is busy with the last one.
/// </summary>
public interface IQuestPresenter
{
    /// <summary>False while an event is still queued or being animated; the story then stands still.</summary>
    bool IsReadyForNextEvent { get; }

    /// <summary>Rebuilds what was shown before, reading backwards from the end (a restart, a new chat screen).</summary>
    void LoadHistory(QuestEventManager.QuestIterator history);

    /// <summary>One event taken from the story, in record order. The quest is there for a minigame's model.</summary>
    void Present(QuestEvent questEvent, Quest quest);

    /// <summary>Called on every tick of a wait with the seconds still to run.</summary>
    void UpdateStandingByMessage(float timeLeft);
}
