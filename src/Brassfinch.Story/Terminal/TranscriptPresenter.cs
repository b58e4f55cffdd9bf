namespace Brassfinch.Story.Terminal;

/// <summary>Writes each event the drive hands over: the transcript line in autoplay, the chat's text for a player.</summary>
public sealed class TranscriptPresenter(EventLines lines, TextWriter output, bool isAutoplay) : IQuestPresenter
{
    private bool _isHistoryShown;

    /// <summary>Events read back when a story is resumed, to show a player where it stood.</summary>
    public const int HISTORY_EVENTS = 12;

    /// <summary>The terminal shows an event at once: it is always ready for the next.</summary>
    public bool IsReadyForNextEvent => true;

    /// <summary>Events shown in this run.</summary>
    public int Count { get; private set; }

    public QuestEvent? LastEvent { get; private set; }

    /// <summary>
    /// A player coming back reads the last few lines said before; the last event itself is shown again
    /// when the story goes on. Autoplay's transcript starts with that event.
    /// </summary>
    public void LoadHistory(QuestEventManager.QuestIterator history)
    {
        // A restart within the run goes on under what is already on the screen.
        if (isAutoplay || _isHistoryShown)
            return;
        _isHistoryShown = true;
        var earlier = history.ProvidePrevEvents(HISTORY_EVENTS);
        foreach (var questEvent in earlier.Take(earlier.Count - 1).Where(e => e is not ChoiceEvent))
        {
            foreach (var line in lines.Player(questEvent))
                output.WriteLine(line);
        }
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
        // A wait that does not last is over before the player is asked anything: it is told as it is shown.
        if (questEvent is StartStandingByEvent wait && quest.WaitPace == WaitPace.NoWaiting)
            output.WriteLine(lines.Text("terminal_wait_none", lines.SpeakerName(wait.MessageType), wait.StandingByTime));
    }

    public void UpdateStandingByMessage(float timeLeft)
    {
    }
}
