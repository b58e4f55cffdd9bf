using Brassfinch.Story;

namespace Brassfinch.Chat.Window;

/// <summary>What the quest drive shows the story on: the message list, after the window's own handling.</summary>
public sealed partial class ChatWindow
{
    bool IQuestPresenter.IsReadyForNextEvent =>
        MessageList is not { } list || (!list.IsAnimationInProgress && list.IsReadyForNextEvent);

    void IQuestPresenter.LoadHistory(QuestEventManager.QuestIterator history) => MessageList?.LoadHistory(history);

    void IQuestPresenter.Present(QuestEvent questEvent, Quest quest) => OnEvent(questEvent, quest);

    void IQuestPresenter.UpdateStandingByMessage(float timeLeft) => MessageList?.UpdateStandingByMessage(timeLeft);

    /// <summary>The host leaves once it has finished coming in: a skip during its arrival waits for it.</summary>
    private void ReturnFromMinigame()
    {
        if (!_isReturnFromMinigamePending || ViewManager is not { } views || Minigames is null || !views.CanTransitTo(Minigames))
            return;
        _isReturnFromMinigamePending = false;
        views.GoBack(null);
    }

    /// <summary>Waits and minigames are the window's own; then the list shows what it draws.</summary>
    private void OnEvent(QuestEvent questEvent, Quest quest)
    {
        switch (questEvent.Type)
        {
            case QuestEventType.StartMinigame:
                // A name no minigame answers to is passed over by the quest: no invitation that leads nowhere,
                // nor one for the next node's minigame, which the quest may already have made.
                if (quest.MinigameOf(questEvent) is not { } minigame)
                    return;
                Minigames?.Initialize(minigame);
                break;
            case QuestEventType.EndMinigame:
                _isReturnFromMinigamePending = ViewManager?.TopView == Minigames && Minigames is not null;
                ReturnFromMinigame();
                break;
            case QuestEventType.GameOver:
                _lastGameOver = (GameOverEvent)questEvent;
                break;
        }
        MessageList?.AddEventToQueue(questEvent);
    }
}
