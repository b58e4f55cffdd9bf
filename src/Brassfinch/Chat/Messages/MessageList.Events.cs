using Brassfinch.Chat.History;
using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Story;

namespace Brassfinch.Chat.Messages;

public sealed partial class MessageList
{
    private void ProcessEvent(QuestEvent questEvent)
    {
        switch (questEvent)
        {
            case TypingEvent typing:
                AppendTyping(typing);
                break;
            case PhotoEvent photo:
                OnNpcMessage(new HistoryNpcEntry(photo, Npc));
                break;
            case AnswerEvent answer:
                OnAnswer(answer);
                break;
            case EndMinigameEvent endMinigame:
                OnEndMinigame(endMinigame);
                break;
            case OnlineStatusEvent status:
                Append(new HistoryOnlineStatusEntry(status, GameApplication.Strings, OnlineStatus) { Sound = status.Value ? OnlineSound : OfflineSound });
                break;
            case StartStandingByEvent:
                Append(new HistoryStandingByEntry(StandingByTimeProvider, StandingBy));
                PlaySound(SYSTEM_MESSAGE_SOUND);
                break;
            case MessageEvent message when questEvent.Type == QuestEventType.Message:
                OnNpcMessage(new HistoryNpcEntry(message, TemplateOf(message.MessageType)));
                break;
            case ChoiceEvent choice:
                Append(new HistoryPlayerEntry(choice, Player));
                PlaySound(SYSTEM_MESSAGE_SOUND);
                break;
            case GameOverEvent gameOver:
                Append(new HistoryGameOverEntry(gameOver, GameOver));
                break;
            case StartMinigameEvent:
                Append(new HistoryStartMinigameEntry(Minigame));
                PlaySound(SYSTEM_MESSAGE_SOUND);
                break;
            case EndStandingByEvent:
                HideStandingByMessage();
                break;
        }
    }

    private string TemplateOf(MessageType author) => author == MessageType.System ? System : Npc;

    private void AppendTyping(TypingEvent typing)
    {
        var entry = new HistoryNpcEntry(typing, TemplateOf(typing.MessageType));
        var last = LastNonEmptySlot();
        Append(entry);
        if (last is { Entry: HistoryNpcEntry { IsAvatarVisibile: false }, Element: ChatNpcWidget npc })
            npc.DismissAvatar();
    }

    /// <summary>
    /// A message or photo: it replaces the typing bubble in place; one that is already the newest
    /// message (delivered again after a restart) is ignored.
    /// </summary>
    private void OnNpcMessage(HistoryNpcEntry entry)
    {
        if (Newest is not HistoryNpcEntry last)
        {
            Append(entry);
            PlaySound(SYSTEM_MESSAGE_SOUND);
            return;
        }
        if (last.State == HistoryNpcEntry.NpcState.Message)
            return;
        var replacedOnScreen = IsLastMessageVisible && LastSlot?.Entry == last;
        entry.SetPrevious(last.Previous);
        _history[^1] = entry;
        if (!replacedOnScreen)
            return;
        LastSlot!.UpdateEntry(entry);
        IsAnimationInProgress = true;
        PlaySound(CHAT_MESSAGE_SOUND);
    }

    private void OnAnswer(AnswerEvent answer)
    {
        if (LastSlot?.Element is ChatPlayerWidget { IsChoosing: true } player)
        {
            player.MakeChoice(answer, () =>
            {
                PopEnd();
                ClearLastPlacement();
            });
            return;
        }
        Append(new HistoryPlayerEntry(answer, Player));
    }

    private void HideStandingByMessage()
    {
        if (LastSlot is { Entry: HistoryStandingByEntry, Element: ChatStandingByWidget clock })
        {
            clock.Hide(() =>
            {
                ClearLastPlacement();
                PopEnd();
            });
            return;
        }
        PopEnd();
    }

    private void OnEndMinigame(EndMinigameEvent endMinigame)
    {
        var result = new HistoryEndMinigameEntry(endMinigame, MinigameAnswer);
        if (LastSlot is { Entry: HistoryStartMinigameEntry, Element: ChatMinigameWidget invitation })
        {
            invitation.Hide(() =>
            {
                ClearLastPlacement();
                PopEnd();
                Append(result);
                PlaySound(CHAT_MESSAGE_SOUND);
            });
            return;
        }
        Append(result);
    }

    private void PlaySound(string name) => Sounds.Play(GENERAL_SOUNDS, name);

    private MessagePlacement? LastNonEmptySlot()
    {
        for (var i = _pool.Count - 1; i >= 0; i--)
        {
            if (_pool[i].Entry is not null)
                return _pool[i];
        }
        return null;
    }
}
