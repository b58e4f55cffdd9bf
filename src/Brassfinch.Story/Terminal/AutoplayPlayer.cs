namespace Brassfinch.Story.Terminal;

/// <summary>
/// Plays by itself: replies from the given list, then at random; minigames and waits skipped; a lost
/// game started again from its key point a limited number of times.
/// </summary>
public sealed class AutoplayPlayer(ChoiceSource choices, int maxRestarts) : ITerminalPlayer
{
    public int Restarts { get; private set; }

    public TerminalOutcome? Act(QuestDriver driver, TranscriptPresenter presenter) => Act(driver, presenter.LastEvent);

    /// <summary>One move on whatever the quest waits for; <paramref name="last"/> is the last event shown.</summary>
    public TerminalOutcome? Act(QuestDriver driver, QuestEvent? last)
    {
        var quest = driver.Quest;
        switch (quest.Mode)
        {
            case Quest.QuestMode.Choosing:
                if (choices.Next() == 0)
                    driver.LeftChoice();
                else
                    driver.RightChoice();
                break;
            case Quest.QuestMode.Minigame:
                if (quest.Minigame is { } minigame)
                {
                    minigame.Skip();
                    minigame.MarkAsProcessed();
                }
                break;
            case Quest.QuestMode.StandingBy:
                driver.SkipWaiting();
                break;
            case Quest.QuestMode.GameOver:
                return AfterGameOver(driver, last);
        }
        return null;
    }

    private TerminalOutcome? AfterGameOver(QuestDriver driver, QuestEvent? last)
    {
        if (last is not GameOverEvent gameOver)
            return TerminalOutcome.PathEnd;
        if (gameOver.Success)
            return TerminalOutcome.Success;
        if (Restarts >= maxRestarts)
            return TerminalOutcome.Fail;
        Restarts++;
        driver.Restart();
        return null;
    }
}
