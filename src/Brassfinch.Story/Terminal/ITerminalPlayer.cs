namespace Brassfinch.Story.Terminal;

/// <summary>Who answers the quest in the terminal: the autoplay bot or a person typing.</summary>
public interface ITerminalPlayer
{
    /// <summary>
    /// Called after a frame once every recorded event has been shown: answers what the quest waits for.
    /// An outcome ends the run.
    /// </summary>
    TerminalOutcome? Act(QuestDriver driver, TranscriptPresenter presenter);
}
