namespace Brassfinch;

/// <summary>Writes each event the drive hands over: the transcript line in autoplay, the chat's text for a player.</summary>
public sealed class TranscriptPresenter(EventLines lines, TextWriter output, bool isAutoplay) : IQuestPresenter
{
    /// <summary>The terminal shows an event at once: it is always ready for the next.</summary>
    public bool IsReadyForNextEvent => true;

    /// <summary>Events shown in this run.</summary>
    public int Count { get; private set; }

    public QuestEvent? LastEvent { get; private set; }

    public void LoadHistory(QuestEventManager.QuestIterator history)
    {
        // The story goes on from its last event, which is shown again; earlier ones stay unprinted.
    }

    public void Present(QuestEvent questEvent, Quest quest)
    {
        Count++;
        LastEvent = questEvent;
        if (isAutoplay)
        {
            output.WriteLine(lines.Autoplay(questEvent));
            return;
        }
        foreach (var line in lines.Player(questEvent))
            output.WriteLine(line);
    }

    public void UpdateStandingByMessage(float timeLeft)
    {
    }
}
