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
            case OnlineStatusEvent status when IsRepeatedOnline(status):
                break;
            case OnlineStatusEvent status:
                Append(new HistoryOnlineStatusEntry(status, GameApplication.Strings, OnlineStatus) { Sound = status.Value ? OnlineSound : OfflineSound });
                break;
            case BeginChapterEvent begin:
                if (ChapterEntry(begin) is { } chapter)
                {
                    // The card is for the player watching the chapter begin, not for one reading older entries.
                    var watched = IsFollowing;
                    // A chapter begun again from its start (from the chapter list) is delivered once more after
                    // the record that already holds it, as the newest event of a restart is: its line shows once.
                    if (Newest is HistoryChapterEntry shown && shown.TitleID == chapter.TitleID)
                        chapter = shown;
                    else
                        Append(chapter);
                    if (watched)
                        ChapterCard?.Show(chapter);
                }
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

    private HistoryChapterEntry? ChapterEntry(BeginChapterEvent begin) =>
        HistoryChapterEntry.For(begin, GameApplication.Content, GameApplication.Strings, Chapter);

    /// <summary>"Is online" for a partner who was online already says nothing; the chapter's line stands in for it.</summary>
    private bool IsRepeatedOnline(OnlineStatusEvent status) => status.Value && Iterator?.Parent.WasOnlineBefore(status) == true;

    private void AppendTyping(TypingEvent typing)
    {
        var entry = new HistoryNpcEntry(typing, TemplateOf(typing.MessageType));
        // Only the bubble just above the new one gives up its avatar; a slot of older entries keeps its own.
        var last = IsLastMessageVisible ? LastNonEmptySlot() : null;
        // Known before its widget starts, so that the bubble can wait for the avatar above it to fold.
        if (Newest is { } newest)
            entry.SetPrevious(newest);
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
        var following = IsFollowing;
        entry.SetPrevious(last.Previous);
        _history[^1] = entry;
        if (!following)
        {
            // Read later, when the player comes back down: the story goes on meanwhile.
            entry.AnimationStatus = ChatElementAnimationStatus.NotRequired;
            ShowNewMessagesMarker();
        }
        if (!replacedOnScreen)
            return;
        KeepViewStill(following, () => LastSlot!.UpdateEntry(entry));
        if (!following)
            return;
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
            // The answer above, when it is on screen, folds its avatar away for the new one.
            if (player.Entry?.Previous is HistoryPlayerEntry { IsAvatarVisible: false } above
                && _pool.FirstOrDefault(slot => slot.Entry == above)?.Element is ChatPlayerWidget shown)
                shown.DismissAvatar();
            return;
        }
        // The offered replies were scrolled away (the autoplay bot answers without looking): their entry
        // takes the answer, shown finished when the player comes back; a silent answer leaves nothing.
        if (Newest is HistoryPlayerEntry { Status: HistoryPlayerEntry.PlayerStatus.Choosing } offered)
        {
            offered.MakeChoice(answer);
            offered.AnimationStatus = ChatElementAnimationStatus.NotRequired;
            if (answer.SkipPrinting)
                PopEnd();
            ShowNewMessagesMarker();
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
