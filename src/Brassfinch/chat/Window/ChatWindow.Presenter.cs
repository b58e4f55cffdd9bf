namespace Brassfinch;

/// <summary>What the quest drive shows the story on: the message list, after the window's own handling.</summary>
public sealed partial class ChatWindow
{
    bool IQuestPresenter.IsReadyForNextEvent =>
        MessageList is not { } list || (!list.IsAnimationInProgress && list.IsReadyForNextEvent);

    void IQuestPresenter.LoadHistory(QuestEventManager.QuestIterator history) => MessageList?.LoadHistory(history);

    void IQuestPresenter.Present(QuestEvent questEvent, Quest quest) => OnEvent(questEvent, quest);

    void IQuestPresenter.UpdateStandingByMessage(float timeLeft) => MessageList?.UpdateStandingByMessage(timeLeft);

    /// <summary>Waits and minigames are the window's own; then the list shows what it draws.</summary>
    private void OnEvent(QuestEvent questEvent, Quest quest)
    {
        switch (questEvent.Type)
        {
            case QuestEventType.StartMinigame:
                // A name no minigame answers to is passed over by the quest: no invitation that leads nowhere.
                if (quest.Minigame is not { } minigame)
                    return;
                Minigames?.Initialize(minigame);
                break;
            case QuestEventType.EndMinigame:
                if (ViewManager?.TopView == Minigames && Minigames is not null)
                    ViewManager?.GoBack(null);
                break;
            case QuestEventType.GameOver:
                _lastGameOver = (GameOverEvent)questEvent;
                break;
        }
        MessageList?.AddEventToQueue(questEvent);
    }
}
